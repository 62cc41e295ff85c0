/*
 * Feeds an agent one waypoint at a time and reports progress to its owner through callbacks.
 * SetWaypoints starts a walk, Update compares the remaining distance with the stopping distance,
 * and OnWaypointReached either heads for the next point or ends the walk through Stop. Initialise
 * must come first, as it sets the owner and the agent that the other methods use. While IsMoving
 * is false, Update and Stop do nothing.
 */
namespace Corvanel;

/// <summary>Leads a navigation agent along waypoints and tells its owner when it starts, turns and stops.</summary>
public sealed class NavMeshAgentBehaviour
{
    private readonly List<Vector3> waypoints = [];
    private readonly NavMeshPath path = new();
    private int currentWaypointIndex;
    private NavMeshAgent navMeshAgent = null!;
    private INavMeshAgent owner = null!;

    /// <summary>Raised at the last waypoint. New waypoints, a stop and the arrival itself drop all subscribers.</summary>
    public event SimpleCallback? PathFinished;

    public bool IsMoving { get; private set; }

    private Vector3 CurrentPoint => waypoints[currentWaypointIndex];

    public void Initialise(INavMeshAgent agentOwner, NavMeshAgent agent)
    {
        (owner, navMeshAgent) = (agentOwner, agent);
        Unload();
    }

    /// <summary>
    /// Needs at least one point, since the first is read as soon as the agent is on the mesh. A
    /// walk under way is replaced without a stop being reported.
    /// </summary>
    public void SetWaypoints(params ReadOnlySpan<Vector3> points)
    {
        IsMoving = navMeshAgent.Enabled = true;
        PathFinished = null;
        waypoints.Clear();
        waypoints.AddRange(points);
        currentWaypointIndex = 0;
        if (!navMeshAgent.IsOnNavMesh)
            return;

        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(CurrentPoint);
        owner.OnNavMeshAgentStartedMovement(CurrentPoint);
    }

    public void Update()
    {
        if (
            IsMoving
            && navMeshAgent.IsActiveAndEnabled
            && navMeshAgent.RemainingDistance <= navMeshAgent.StoppingDistance
        )
            OnWaypointReached();
    }

    public void OnWaypointReached()
    {
        // With two points the index goes from 0 to 1 and the agent heads for the second; at 2 the
        // walk ends.
        if (++currentWaypointIndex < waypoints.Count)
        {
            navMeshAgent.SetDestination(CurrentPoint);
            owner.OnNavMeshWaypointChanged(CurrentPoint);
            return;
        }

        // Taken before the stop drops it; a subscriber may then set out on the next walk.
        var finished = PathFinished;
        Stop();
        finished?.Invoke();
    }

    public void Stop()
    {
        if (!IsMoving)
            return;

        IsMoving = false;
        navMeshAgent.IsStopped = true;
        owner.OnNavMeshAgentStopped();
        PathFinished = null;
    }

    public void Warp(Transform destination, Quaternion? rotation = null) =>
        Warp(destination.Position, rotation ?? destination.Rotation);

    public void Warp(Vector3 position, Quaternion? rotation = null)
    {
        owner.OnNavMeshWarpStarted();
        navMeshAgent.Warp(position);
        if (rotation is not null)
            navMeshAgent.Transform.Rotation = rotation.Value;
        owner.OnNavMeshWarpFinished();
    }

    /// <summary>
    /// A path that gets only part of the way counts as none.
    /// </summary>
    public bool PathExists(Vector3 point) =>
        navMeshAgent.CalculatePath(point, path) && path.Status == NavMeshPathStatus.Complete;

    /// <summary>
    /// Switches the agent off without telling the owner; the next SetWaypoints switches it on
    /// again.
    /// </summary>
    public void Unload() => IsMoving = navMeshAgent.Enabled = false;
}
