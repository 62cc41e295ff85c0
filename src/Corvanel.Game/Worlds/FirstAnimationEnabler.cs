namespace Corvanel;

/// <summary>Lets the player wake up on the ground, once ever. It must start after its world's root.</summary>
public sealed class FirstAnimationEnabler : Component
{
    private const float WakeUpSeconds = 3f;

    public required string ID { get; init; }

    protected override void OnStart()
    {
        var played = SaveController.GetSaveObject<SimpleBoolSave>("FirstAnimation" + ID);
        if (played.Value)
            return;

        Control.DisableMovementControl();
        PlayerBehavior.GetBehavior()!.PlayerGraphics.RunWakeUpAnimation();
        played.Value = true;
        SaveController.MarkAsSaveIsRequired();
        Tween.DelayedCall(WakeUpSeconds, Control.EnableMovementControl);
    }
}
