namespace Corvanel.Engine;

/// <summary>Leads to another state when all its conditions hold; without any, when the motion has played through.</summary>
/// <param name="from">A state's name, or <see cref="AnyState"/>.</param>
public sealed class AnimatorTransition(string? from, string to, params When[] conditions)
{
    public const string? AnyState = null;

    private readonly int? fromId = from is null ? null : NameHash.Of(from);

    /// <summary>Seconds of cross-fade.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>The share of the motion that must have played first.</summary>
    public float ExitTime { get; init; } = conditions.Length == 0 ? 1f : 0f;

    internal int ToId { get; } = NameHash.Of(to);

    /// <summary>Uses up the triggers that it waited for.</summary>
    internal bool TryTake(Animator animator, AnimatorState current, float phase)
    {
        if ((fromId ?? current.Id) != current.Id || phase < ExitTime)
            return false;

        var isTriggered = false;
        foreach (var condition in conditions)
        {
            if (!condition.Holds(animator))
                return false;
            isTriggered |= condition.IsTrigger;
        }

        // Only a trigger restarts a state: a lasting condition would do so every frame.
        if (fromId is null && ToId == current.Id && !isTriggered)
            return false;

        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
                animator.ResetTrigger(condition.ParameterId);
        }
        return true;
    }
}
