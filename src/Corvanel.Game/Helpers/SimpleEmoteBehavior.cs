/*
 * Detaches the bubble from its parent at the start and from then on moves it by hand. Initialise
 * must run first, because it records the parent, offset and scale that Update and Show use. While
 * the bubble is hidden lastEmote is null, and Update leaves it where it is.
 */
namespace Corvanel;

/// <summary>The bubble over a helper's head that says why it is idle.</summary>
public sealed class SimpleEmoteBehavior
{
    private EmoteType? lastEmote;
    private TweenCase? scaleTweenCase;
    private Transform parentTransform = null!;
    private Vector3 defaultOffset;
    private Vector3 defaultScale;

    public enum EmoteType
    {
        StorageIsFull = 0,
        Hunger = 1,
    }

    /// <summary>Its entity is the bubble.</summary>
    public required CanvasGroup CanvasGroup { get; init; }
    public required Image EmoteImage { get; init; }
    public EmoteData[] Emotes { get; init; } = [];
    public Sprite? DefaultEmoteIcon { get; init; }

    private Transform Panel => CanvasGroup.Transform;

    public void Initialise()
    {
        Panel.Entity.SetActive(false);
        parentTransform = Panel.Parent!;
        defaultScale = Panel.LocalScale;
        // Parent minus panel, so Update subtracts it: with the parent at height 0 and the panel at
        // 2 this is -2, and 0 - (-2) gives 2 again.
        defaultOffset = parentTransform.Position - Panel.Position;

        // Set free, so that it does not turn with the helper.
        var defaultRotate = Quaternion.Euler(Panel.LocalEulerAngles.X, 0f, 0f);
        Panel.SetParent(null);
        Panel.Rotation = defaultRotate;
    }

    public void Update()
    {
        if (lastEmote is not null)
            Panel.Position = parentTransform.Position - defaultOffset;
    }

    public void Show(EmoteType type)
    {
        // The waiting state asks on every update; repeating the same emote must not restart the
        // tween.
        if (lastEmote == type)
            return;

        lastEmote = type;
        EmoteImage.Sprite = GetEmote(type)?.Icon ?? DefaultEmoteIcon;
        scaleTweenCase.KillActive();
        // Update skips a hidden bubble, so it is moved to the helper here, before it appears.
        Update();
        Panel.LocalScale = Vector3.Zero;
        Panel.Entity.SetActive(true);
        scaleTweenCase = Panel.DOScale(defaultScale, 0.3f).SetEasing(Ease.Type.BackOut);
    }

    public void Hide()
    {
        lastEmote = null;
        scaleTweenCase.KillActive();
        Panel.Entity.SetActive(false);
    }

    public EmoteData? GetEmote(EmoteType type) => Array.Find(Emotes, emote => emote.EmoteType == type);

    public void Unload() => scaleTweenCase.KillActive();

    public sealed record EmoteData(EmoteType EmoteType, Sprite Icon);
}
