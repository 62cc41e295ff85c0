namespace Corvanel.AI;

/// <summary>A state that carries out the helper's active job and releases it at the end.</summary>
public abstract class TaskState<TTask>(HelperBehavior helper) : HelperStateBehavior(helper)
    where TTask : BaseTask
{
    protected TTask Task { get; private set; } = null!;

    public sealed override void OnStart()
    {
        NavMeshAgent.Stop();
        if (Target.ActiveTask is TTask task)
        {
            Task = task;
            SetOut();
        }
        else
        {
            InvokeOnFinished();
        }
    }

    public override void OnEnd()
    {
        NavMeshAgent.Stop();
        Target.Interaction.Disable();
        Target.UnlinkActiveTask();
    }

    protected abstract void SetOut();
}
