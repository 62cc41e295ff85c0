namespace Corvanel;

/// <summary>A world's board of jobs.</summary>
public sealed class TaskHandler
{
    private readonly List<BaseTask> tasks = [];
    private readonly List<(BaseTask Task, int Priority, float Lot)> candidates = [];

    public IReadOnlyList<BaseTask> Tasks => tasks;

    /// <summary>A new board is ready as it is.</summary>
    public void Initialise() { }

    public void RegisterTask(BaseTask task) => tasks.Add(task);

    public void RemoveTask(BaseTask task) => tasks.Remove(task);

    /// <summary>The most urgent job that the helper may do and can reach; among equals, one by lot.</summary>
    public BaseTask? GetAvailableTask(HelperBehavior helper)
    {
        candidates.Clear();
        foreach (var task in tasks)
        {
            if (
                task.IsActive
                && !task.IsTaken()
                && task.IsTypeAvailable(helper.AvailableTaskTypes)
                && task.IsInRange(helper)
            )
                candidates.Add((task, task.GetPriority(helper), Rng.Rules.Value));
        }

        candidates.Sort(
            static (a, b) => a.Priority != b.Priority ? b.Priority.CompareTo(a.Priority) : a.Lot.CompareTo(b.Lot)
        );

        // Paths are costly, so they are sought last and only until one is found.
        foreach (var (task, _, _) in candidates)
        {
            if (task.Validate(helper) && task.IsPathExists(helper))
                return task;
        }

        return null;
    }

    public void Unload()
    {
        tasks.ForEach(task => task.Unload());
        tasks.Clear();
    }

    public void DebugPrint() => tasks.ForEach(task => Log.Info(task.ToString()));
}
