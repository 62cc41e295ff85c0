namespace Corvanel;

/// <summary>Runs one state at a time. A subclass fills <see cref="States"/> and starts the machine.</summary>
public abstract class AbstractStateMachine<T> : Component, IStateMachine
    where T : struct, Enum
{
    // Kept, so that changing state allocates no delegate.
    private readonly SimpleCallback onStateFinished;

    protected AbstractStateMachine() => onStateFinished = OnStateFinished;

    public T StartingState { get; set; }
    public T CurrentState { get; private set; }
    public bool IsPlaying { get; private set; }

    protected Dictionary<T, StateCase> States { get; } = [];

    public void StartMachine()
    {
        IsPlaying = true;
        CurrentState = StartingState;
        StartState();
    }

    /// <summary>Does nothing to a machine that is not running.</summary>
    public void StopMachine()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        EndState();
    }

    public Enum GetCurentState() => CurrentState;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        States[CurrentState].State.OnUpdate();

        // The state may have stopped its own machine.
        if (IsPlaying)
            FollowFirstOpen(StateTransitionType.Independent);
    }

    protected void StartState()
    {
        var state = States[CurrentState].State;
        state.SubscribeOnFinish(onStateFinished);
        state.OnStart();
    }

    protected void EndState()
    {
        var state = States[CurrentState].State;
        state.UnsubscribeFromFinish(onStateFinished);
        state.OnEnd();
    }

    private void OnStateFinished() => FollowFirstOpen(StateTransitionType.OnFinish);

    private void FollowFirstOpen(StateTransitionType type)
    {
        foreach (var transition in States[CurrentState].Transitions)
        {
            if (transition.TransitionType != type || !transition.Evaluate(out var next))
                continue;

            EndState();
            CurrentState = next;
            StartState();
            return;
        }
    }

    /// <summary>A state and its ways out, in the order they are tested.</summary>
    public sealed record StateCase(IStateBehavior State, List<StateTransition<T>> Transitions);
}
