namespace Corvanel;

/// <summary>A trigger that takes the player between a world and a subworld, behind the overlay.</summary>
public abstract class SubworldDoor : GroundFixture, ITriggerEnter
{
    protected static SubworldHandler Handler => WorldController.WorldBehavior.SubworldHandler;

    public void OnTriggerEnter(Collider other)
    {
        // The overlay serves one transition at a time, and a death's must run to its end.
        if (other.Entity.Tag != PhysicsHelper.TAG_PLAYER || PlayerBehavior.GetBehavior()!.IsDead || !Admit())
            return;

        Require<BoxCollider>().Enabled = false;
        Control.DisableMovementControl();
        Overlay.Show(
            GameController.OverlayFade,
            () =>
            {
                if (TryPass(Finish))
                    return;

                Log.Error($"[Subworld]: {Entity} leads nowhere.");
                Overlay.Hide(GameController.OverlayFade, Control.EnableMovementControl);
            }
        );
    }

    /// <summary>Called when the player steps in; false lets this contact go by.</summary>
    protected virtual bool Admit() => true;

    /// <summary>Called with the screen covered; false when there is nowhere to go.</summary>
    protected abstract bool TryPass(SimpleCallback onArrived);

    private void Finish() =>
        Overlay.Hide(
            GameController.OverlayFade,
            () =>
            {
                Control.EnableMovementControl();
                Require<BoxCollider>().Enabled = true;
            }
        );
}
