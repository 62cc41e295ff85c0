/*
 * Plays one work animation at a time on a character and keeps the matching hand tool informed.
 * Initialise must run first, because it supplies the animator, its clip overrides and the layer
 * index used afterwards. Activate then releases the previous tool, raises the layer to full
 * weight, swaps the clip and enables the tool, while Disable releases the tool and fades the layer
 * out. Hits and named events are passed to whichever tool is active, and ActiveAnimation and
 * ActiveToolBehavior hold the state that these calls share.
 */
namespace Corvanel;

/// <summary>Shows a character's work: swaps the clip of its "Interactions" layer and wakes the tool in its hand.</summary>
public sealed partial class Interaction
{
    public const string ANIMATOR_LAYER_INTERACTIONS = "Interactions";
    public static readonly int ANIMATOR_BOOL_INTERACTION_HASH = NameHash.Of("Interaction");

    private const string OverrideSlot = "Interaction";
    private const float FadeOutDuration = 0.5f;

    private Animator characterAnimator = null!;
    private ClipOverrides? animatorOverrideController;
    private int interactionsLayer;
    private TweenCase? layerWeightTweenCase;

    public delegate void CustomEventCallback(string eventName);

    /// <summary>Subscribers last only as long as the active tool.</summary>
    public event CustomEventCallback? CustomEventInvoked;

    public required InteractionData Data { get; init; }

    /// <summary>Its first child is the tool in the hand.</summary>
    public required Transform ToolHolder { get; init; }

    public InteractionAnimationData? ActiveAnimation { get; private set; }
    public ToolBehavior? ActiveToolBehavior { get; private set; }
    public bool IsAnimationActive => ActiveAnimation is not null;

    public void Initialise(Animator animator)
    {
        characterAnimator = animator;
        animatorOverrideController = animator.Overrides;
        interactionsLayer = animator.GetLayerIndex(ANIMATOR_LAYER_INTERACTIONS);
        if (interactionsLayer == -1)
            Log.Error("Interactions layer is missing in the character animator!");
    }

    public void Activate(InteractionAnimationType animationType)
    {
        // Repeating the type that is already active changes nothing, so the tool is not disabled
        // and enabled again in mid-work.
        if (ActiveAnimation?.AnimationType == animationType)
            return;

        // The old tool goes before the new one is enabled, and its event subscribers go with it.
        // Whoever wants CustomEventInvoked from the new tool has to subscribe after this call.
        ReleaseTool();
        var data = GetAnimationData(animationType);

        // A fade-out begun by Disable may still be running, and would pull the weight back to 0
        // after it is set to 1 here.
        layerWeightTweenCase.KillActive();
        characterAnimator.SetLayerWeight(interactionsLayer, 1f);
        characterAnimator.SetBool(ANIMATOR_BOOL_INTERACTION_HASH, true);
        OverrideAnimation(OverrideSlot, data.AnimationClip);
        ActiveAnimation = data;

        if (data.ToolBehaviorTemplate is { } template)
        {
            ActiveToolBehavior = SpawnTool(template);
            ActiveToolBehavior?.OnToolEnabled();
        }
    }

    public void Disable()
    {
        ReleaseTool();
        ActiveAnimation = null;

        layerWeightTweenCase.KillActive();
        layerWeightTweenCase = characterAnimator.DOLayerWeight(interactionsLayer, 0f, FadeOutDuration);
        characterAnimator.SetBool(ANIMATOR_BOOL_INTERACTION_HASH, false);
    }

    public void InvokeHitEvent() => ActiveToolBehavior?.OnHitPerformed();

    public void InvokeCustomEvent(string eventName)
    {
        // The active tool reacts before the outside subscribers do.
        ActiveToolBehavior?.OnCustomEventInvoked(eventName);
        CustomEventInvoked?.Invoke(eventName);
    }

    /// <summary>
    /// A kind without an entry gets the default data, so callers that must tell the two apart use
    /// IsAnimationExists or compare the AnimationType of the result.
    /// </summary>
    public InteractionAnimationData GetAnimationData(InteractionAnimationType animationType) =>
        FindAnimationData(animationType) ?? Data.DefaultAnimationData;

    public bool IsAnimationExists(InteractionAnimationType animationType) =>
        FindAnimationData(animationType) is not null;

    public AnimationClip? GetInteractionAnimation(Template tool) =>
        Array.Find(Data.AnimationsData, data => data.ToolBehaviorTemplate == tool)?.AnimationClip;

    public void OverrideAnimation(string slotName, AnimationClip? clip) => animatorOverrideController?[slotName] = clip;

    private InteractionAnimationData? FindAnimationData(InteractionAnimationType animationType) =>
        Array.Find(Data.AnimationsData, data => data.AnimationType == animationType);

    /// <summary>
    /// Instantiates nothing: it takes the holder's first child and hands it to TransferToolData
    /// together with the template. An empty holder gives null, and the animation then plays without
    /// a tool.
    /// </summary>
    private ToolBehavior? SpawnTool(Template template)
    {
        if (ToolHolder.ChildCount == 0)
            return null;

        var tool = ToolHolder.Children[0];
        TransferToolData(template, tool);
        return tool.Entity.Get<ToolBehavior>();
    }

    private void ReleaseTool()
    {
        if (ActiveToolBehavior is null)
            return;

        // The tool is told while it is still the active one and its subscribers are still
        // attached.
        ActiveToolBehavior.OnToolDisabled();
        CustomEventInvoked = null;
        ActiveToolBehavior = null;
    }
}
