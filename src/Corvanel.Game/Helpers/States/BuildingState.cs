namespace Corvanel.AI;

/// <summary>Hammers at a construction point until it is built.</summary>
public sealed class BuildingState(HelperBehavior helper) : TaskState<ConstructionTask>(helper)
{
    private ConstructionPointBehavior Point => Task.ConstructionPoint;

    public override void OnUpdate()
    {
        if (Target.ActiveTask is not { IsActive: true } || Point.IsBuilt)
            InvokeOnFinished();
    }

    protected override void SetOut()
    {
        Target.SetTargetHitableObject(Point);
        WalkTo(Target.GetApproach(Point.Transform.Position, Point.BoxCollider.Size.XZ.Length() / 2f), OnArrived);
    }

    private void OnArrived()
    {
        if (!Point.IsBuilt)
            Point.ActivateInteractionAnimation(Target.Interaction);
        Target.Transform.LookAlong((Point.Transform.Position - Position).Flat);
    }
}
