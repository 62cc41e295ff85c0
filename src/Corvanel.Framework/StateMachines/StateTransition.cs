namespace Corvanel;

/// <summary>When a transition is tested.</summary>
public enum StateTransitionType
{
    /// <summary>Every frame.</summary>
    Independent = 0,

    /// <summary>When the current state reports that it has finished.</summary>
    OnFinish = 1,
}

/// <summary>A way out of a state.</summary>
public sealed class StateTransition<T>(
    StateTransition<T>.EvaluateDelegate evaluate,
    StateTransitionType transitionType = StateTransitionType.Independent
)
    where T : struct, Enum
{
    /// <summary>True means: leave the current state for the one written out.</summary>
    public delegate bool EvaluateDelegate(out T nextState);

    public StateTransitionType TransitionType { get; } = transitionType;
    public EvaluateDelegate Evaluate { get; } = evaluate;
}
