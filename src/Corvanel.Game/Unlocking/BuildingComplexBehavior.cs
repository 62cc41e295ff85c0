namespace Corvanel;

/// <summary>A building site. It wakes when the ground under it opens.</summary>
public sealed class BuildingComplexBehavior : AbstractComplexBehavior<BuildingBehavior, PurchasePoint>
{
    public override void OnGroundOpen(bool immediately = false)
    {
        base.OnGroundOpen(immediately);
        Init();
    }

    public override void Purchase()
    {
        base.Purchase();

        // A building that is still popping up would carve the ground anew on every frame.
        var obstacles = GetAllInChildren<NavMeshObstacle>(includeInactive: true);
        obstacles.ForEach(obstacle => obstacle.CarveOnlyStationary = true);
        Tween.DelayedCall(0.5f, () => obstacles.ForEach(obstacle => obstacle.CarveOnlyStationary = false));
    }
}
