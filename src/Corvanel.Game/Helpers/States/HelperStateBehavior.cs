namespace Corvanel.AI;

/// <summary>The base of every helper state.</summary>
public abstract class HelperStateBehavior(HelperBehavior helper) : StateBehavior<HelperBehavior>(helper)
{
    protected NavMeshAgentBehaviour NavMeshAgent => Target.NavMeshAgentBehaviour;

    protected void WalkTo(Vector3 point, SimpleCallback onArrived)
    {
        // In this order: setting waypoints drops earlier subscribers.
        NavMeshAgent.SetWaypoints(point);
        NavMeshAgent.PathFinished += onArrived;
    }
}
