/*
 * Joins each job state to the waiting state. While the helper waits, WaitForTaskStateTransition
 * looks for a job, links it to the helper and names the state that carries it out. When that state
 * finishes, TaskFinish leads back to waiting. Initialise has to fill the table before StartMachine
 * is called.
 */
namespace Corvanel.AI;

/// <summary>A helper waits for a job, does it, and waits again.</summary>
public sealed class HelperStateMachine : AbstractStateMachine<HelperStateMachine.State>
{
    private const float TASK_UPDATE_DELAY = 3f;

    private HelperBehavior helperBehavior = null!;
    /// <summary>
    /// The time before which no new search is made, not a length of time.
    /// </summary>
    private float taskWaitingDelay;

    public enum State
    {
        WaitingForTask = 0,
        Idle = 1,
        Gathering = 2,
        Storing = 3,
        Building = 4,
        ConverterStoring = 5,
        Fishing = 6,
    }

    public void Initialise(HelperBehavior helper)
    {
        helperBehavior = helper;
        List<StateTransition<State>> backToWaiting = [new(TaskFinish, StateTransitionType.OnFinish)];
        States[State.WaitingForTask] = new(new WaitingForTaskState(helper), [new(WaitForTaskStateTransition)]);
        States[State.Gathering] = new(new GatheringState(helper), backToWaiting);
        States[State.Storing] = new(new StoringState(helper), backToWaiting);
        States[State.Building] = new(new BuildingState(helper), backToWaiting);
        States[State.ConverterStoring] = new(new ConverterStoringState(helper), backToWaiting);
        States[State.Fishing] = new(new FishingState(helper), backToWaiting);
    }

    public void StartMachine(State state)
    {
        StartingState = state;
        StartMachine();
    }

    private bool WaitForTaskStateTransition(out State nextState)
    {
        // A job that is already linked needs no search, so it skips the delay, but it must still
        // suit the helper.
        if (helperBehavior.ActiveTask is { IsActive: true } linked && linked.Validate(helperBehavior))
            return linked.GetStateMachineState(out nextState);

        nextState = State.WaitingForTask;
        if (Time.Now <= taskWaitingDelay)
            return false;

        // Set before the checks below, so that a search without result also has to wait: one made
        // at 10 allows the next only after 13.
        taskWaitingDelay = Time.Now + TASK_UPDATE_DELAY;
        if (EnergyController.IsStarving || helperBehavior.FindAvailableTask() is not { } task)
            return false;

        // Linked before the state changes, because TaskState.OnStart reads the active job and
        // finishes at once without a fitting one.
        helperBehavior.SetActiveTask(task);
        return task.GetStateMachineState(out nextState);
    }

    private static bool TaskFinish(out State nextState)
    {
        nextState = State.WaitingForTask;
        return true;
    }
}
