/*
 * Halts any walk on entry and then does nothing more.
 */
namespace Corvanel.AI;

/// <summary>Stands still.</summary>
public sealed class WaitingState(HelperBehavior helper) : HelperStateBehavior(helper)
{
    public override void OnStart() => NavMeshAgent.Stop();
}
