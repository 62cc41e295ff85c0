namespace Corvanel;

/// <summary>A sphere around the player that tells them, every physics step, what is within reach.</summary>
public abstract class PlayerTrigger : Component, ITriggerEnter, ITriggerStay
{
    private SphereCollider sphereCollider = null!;

    protected PlayerBehavior Player { get; private set; } = null!;

    public void Init(PlayerBehavior player) => (Player, sphereCollider) = (player, Require<SphereCollider>());

    public void SetRadius(float radius) => sphereCollider.Radius = radius;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public abstract void OnTriggerStay(Collider other);
}
