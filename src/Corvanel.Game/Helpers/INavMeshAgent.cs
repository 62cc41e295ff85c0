namespace Corvanel;

/// <summary>The owner of a <see cref="NavMeshAgentBehaviour"/>.</summary>
public interface INavMeshAgent
{
    /// <summary>The world's ground can be navigated from now on.</summary>
    void OnNavMeshInitialised();

    void OnNavMeshWaypointChanged(Vector3 point) { }

    void OnNavMeshAgentStartedMovement(Vector3 point);

    void OnNavMeshAgentStopped();

    void OnNavMeshWarpStarted() { }

    void OnNavMeshWarpFinished() { }
}
