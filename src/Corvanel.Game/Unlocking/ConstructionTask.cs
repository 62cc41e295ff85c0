/*
 * Offers a construction point to helpers as a building task, valid only while the point is active
 * and allows helpers. The approach points are computed once, when the task is created: a site at
 * (10, 0, 4) with a collider of size (4, 2, 6) gives x = 12 and 8, and z = 7 and 1.
 */
using Corvanel.AI;

namespace Corvanel;

/// <summary>A helper's job of hammering a construction point.</summary>
public sealed class ConstructionTask(ConstructionPointBehavior point)
    : BaseTask(HelperTaskType.Building, point.Transform, priority: 10, skipIfTaken: false, offsetRadius: 0)
{
    public ConstructionPointBehavior ConstructionPoint => point;

    /// <summary>The middle of each side of the site.</summary>
    public Vector3[] ApproachPoints { get; } =
    [
        .. new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }.Select(side =>
            point.Transform.Position + side * point.BoxCollider.Size / 2
        ),
    ];

    /// <summary>
    /// One reachable side is enough, so a site blocked on three sides can still be worked on.
    /// </summary>
    public override bool IsPathExists(HelperBehavior helper) =>
        Array.Exists(ApproachPoints, helper.NavMeshAgentBehaviour.PathExists);

    public override bool Validate(HelperBehavior helper) => point.IsHelperTaskActive && point.IsActive;

    public override bool GetStateMachineState(out HelperStateMachine.State state)
    {
        state = HelperStateMachine.State.Building;
        return true;
    }
}
