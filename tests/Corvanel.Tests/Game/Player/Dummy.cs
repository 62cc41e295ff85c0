/*
 * Gives the hitting tests a target that is set up by initialiser, put on the hittable layer by At,
 * and then struck by the player.
 */
namespace Corvanel.Tests;

/// <summary>A hittable that counts its hits.</summary>
internal sealed class Dummy : AbstractHitableBehavior
{
    public int Kind { get; init; }
    public bool IsRestricted { get; init; }
    public Action? WhenHit { get; set; }
    public int Hits { get; private set; }

    public override bool IsMutlipleObjectsHitRestricted => IsRestricted;
    public override int HittableID => Kind;

    public Dummy At(float x, float z)
    {
        var entity = new Entity("Dummy") { Layer = PhysicsHelper.LAYER_HITTABLE };
        entity.Transform.Position = new(x, 0, z);
        entity.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        IsActive = true;
        return entity.Add(this);
    }

    public override bool IsHittable() => true;

    public override void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        // Counted before the callback runs, so WhenHit already sees this hit, even if it
        // deactivates or destroys targets.
        Hits++;
        WhenHit?.Invoke();
    }
}
