namespace Corvanel;

// Being carried off in a boat that leaves the world.
public sealed partial class PlayerBehavior
{
    /// <summary>Sits in a leaving boat until the world goes: neither blows nor hunger reach the player there.</summary>
    public bool IsSeated { get; private set; }

    public void SitDown(Transform seat)
    {
        IsSeated = true;
        Disable();

        // A passenger is carried: the body must neither fall nor be pushed out of the seat.
        (rigid.IsKinematic, rigid.DetectCollisions) = (true, false);
        Transform.SetParent(seat);
        (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
        playerAnimator.Play("Sitting");
    }
}
