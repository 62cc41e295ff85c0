using Corvanel.AI;

namespace Corvanel;

/// <summary>A job on a world's board. The object that posts it switches it on while it can be done.</summary>
/// <param name="skipIfTaken">The job serves one helper at a time.</param>
public abstract class BaseTask(
    HelperTaskType type,
    Transform targetTransform,
    int priority = 0,
    bool skipIfTaken = true,
    float offsetRadius = 0f
)
{
    private bool isTaken;
    private TaskHandler? taskHandler;

    public HelperTaskType Type => type;
    public int Priority => priority;
    public bool IsActive { get; private set; }
    public Transform TargetTransform => targetTransform;

    /// <summary>How far short of the target a path may end.</summary>
    public float OffsetRadius => offsetRadius;

    public void Activate()
    {
        (IsActive, isTaken) = (true, false);
        OnTaskActivated();
    }

    public void Disable()
    {
        (IsActive, isTaken) = (false, false);
        OnTaskDisabled();
    }

    public void Take(HelperBehavior helper)
    {
        if (!IsActive)
            return;

        isTaken = true;
        OnTaskTaken(helper);
    }

    public void Reset()
    {
        isTaken = false;
        OnTaskReseted();
    }

    public void Register(TaskHandler board)
    {
        taskHandler = board;
        board.RegisterTask(this);
    }

    public void Destroy() => taskHandler?.RemoveTask(this);

    public bool IsTypeAvailable(HelperTaskType availableTasks) => availableTasks.IsTypeAvailable(Type);

    /// <summary>Measured from where the helper rests, so that it does not wander off from job to job.</summary>
    public virtual bool IsInRange(HelperBehavior helper) =>
        helper.TasksDistance <= 0f
        || Vector3.Distance(helper.GetRestPosition(), TargetTransform.Position) <= helper.TasksDistance;

    public virtual bool IsPathExists(HelperBehavior helper) =>
        TargetTransform.Exists()
        && helper.NavMeshAgentBehaviour.PathExists(
            helper.GetApproach(TargetTransform.Position, MathF.Max(OffsetRadius, 0f))
        );

    public virtual bool IsTaken() => skipIfTaken && isTaken;

    public virtual void Unload() { }

    public virtual bool Validate(HelperBehavior helper) => true;

    public virtual bool GetStateMachineState(out HelperStateMachine.State nextState)
    {
        nextState = HelperStateMachine.State.WaitingForTask;
        return true;
    }

    public virtual int GetPriority(HelperBehavior helper) => Priority;

    public override string ToString() => $"{GetType().Name} (P:{Priority}) IsActive:{IsActive}; IsTaken:{IsTaken()};";

    protected virtual void OnTaskActivated() { }

    protected virtual void OnTaskDisabled() { }

    protected virtual void OnTaskTaken(HelperBehavior helper) { }

    protected virtual void OnTaskReseted() { }
}
