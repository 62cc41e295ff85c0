namespace Corvanel;

/// <summary>A step that must be over before the game scene loads. It completes once.</summary>
public abstract class LoadingTask
{
    public enum CompleteStatus
    {
        Skipped = 0,
        Completed = 1,
        Failed = 2,
    }

    public event Action<CompleteStatus>? OnTaskCompleted;

    public bool IsActive { get; private set; }
    public bool IsFinished { get; private set; }
    public CompleteStatus Status { get; private set; }

    public void Activate()
    {
        IsActive = true;
        try
        {
            OnTaskActivated();
        }
        catch (Exception failure)
        {
            Log.Warning($"[Loading]: {GetType().Name} failed: {failure.Message}");
            CompleteTask(CompleteStatus.Failed);
        }
    }

    public void CompleteTask(CompleteStatus status)
    {
        if (IsFinished)
            return;

        Status = status;
        IsFinished = true;
        OnTaskCompleted?.Invoke(status);
    }

    /// <summary>The task's own work, which ends by calling <see cref="CompleteTask"/>, now or later.</summary>
    protected abstract void OnTaskActivated();
}
