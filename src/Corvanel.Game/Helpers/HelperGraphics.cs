/*
 * Takes the named events of animation clips and sends them on: a hit goes to the interaction and
 * then to the helper, a custom event to the interaction alone. Inititalise must run before the
 * first event, since it sets the helper and prepares the components.
 */
namespace Corvanel;

/// <summary>A helper's body; it passes the events of its clips on.</summary>
public sealed class HelperGraphics : CharacterGraphics, IAnimationEventReceiver
{
    private HelperBehavior helperBehavior = null!;

    public void Inititalise(HelperBehavior helper)
    {
        helperBehavior = helper;
        PrepareComponents();
        InteractionAnimations.Initialise(Animator);
    }

    public void OnAnimationEvent(string name, string argument)
    {
        // Clips must send exactly these method names, so renaming a method changes the event it
        // answers to; other names are ignored.
        if (name == nameof(OnHit))
            OnHit();
        else if (name == nameof(Step))
            Step();
        else if (name == nameof(OnCustomInteractionEvent))
            OnCustomInteractionEvent(argument);
    }

    public void OnHit()
    {
        // A hit event outside an interaction is dropped, so that no target is struck by it.
        if (!InteractionAnimations.IsAnimationActive)
            return;

        InteractionAnimations.InvokeHitEvent();
        helperBehavior.OnResourceHit();
    }

    /// <summary>Helpers walk without a sound.</summary>
    public void Step() { }

    public void OnCustomInteractionEvent(string eventName) => InteractionAnimations.InvokeCustomEvent(eventName);
}
