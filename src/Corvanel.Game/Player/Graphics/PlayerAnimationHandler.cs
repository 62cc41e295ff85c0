/*
 * Turns the named events of animation clips into calls. OnAnimationEvent picks the method, which
 * then drives the current interaction, the player or the graphics. Inititalise has to run before
 * the first event, since it fills the references that the handlers use.
 */
namespace Corvanel;

/// <summary>Passes the events of the player's clips on to whoever acts on them.</summary>
public sealed class PlayerAnimationHandler : Component, IAnimationEventReceiver
{
    private PlayerGraphics playerGraphics = null!;
    private PlayerBehavior playerBehavior = null!;
    private Interaction interaction = null!;

    public void Inititalise(PlayerGraphics graphics, PlayerBehavior player) =>
        (playerGraphics, playerBehavior, interaction) = (graphics, player, graphics.InteractionAnimations);

    public void OnAnimationEvent(string name, string argument)
    {
        // Clips must send these methods' exact names, so renaming a method changes what they have
        // to send; other names do nothing.
        switch (name)
        {
            case nameof(OnHit):
                OnHit();
                break;
            case nameof(OnCustomInteractionEvent):
                OnCustomInteractionEvent(argument);
                break;
            case nameof(Step):
                Step();
                break;
        }
    }

    public void OnHit()
    {
        // An event from a work clip that has since been disabled lands no blow.
        if (!interaction.IsAnimationActive)
            return;

        interaction.InvokeHitEvent();
        playerBehavior.OnResourceHit();
    }

    public void OnCustomInteractionEvent(string eventName) => interaction.InvokeCustomEvent(eventName);

    public void Step() => playerGraphics.Step();
}
