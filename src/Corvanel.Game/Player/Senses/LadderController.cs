namespace Corvanel;

/// <summary>A trigger volume in which the player climbs instead of walking.</summary>
public sealed class LadderController : Component, ITriggerEnter, ITriggerExit
{
    public void OnTriggerEnter(Collider other) => ClimberOf(other)?.OnLadderEnter();

    public void OnTriggerExit(Collider other) => ClimberOf(other)?.OnLadderExit();

    private static PlayerBehavior? ClimberOf(Collider other) =>
        other.Entity.Layer == PhysicsHelper.LAYER_CHARACTER ? other.Get<PlayerBehavior>() : null;
}
