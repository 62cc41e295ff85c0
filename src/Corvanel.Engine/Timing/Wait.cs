namespace Corvanel.Engine;

/// <summary>What a routine may yield, besides null (one frame) and other steps (run in place).</summary>
public abstract class Wait
{
    /// <summary>Resumes after the next physics step.</summary>
    public static Wait FixedStep { get; } = new Phase();

    /// <summary>Resumes after this frame's late updates and layout.</summary>
    public static Wait EndOfFrame { get; } = new Phase();

    protected internal abstract bool IsOver { get; }

    /// <summary>Game time. May be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new Timer(seconds, unscaled: false);

    /// <summary>Time that goes on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new Timer(seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition, true);

    public static Wait While(Func<bool> condition) => new Condition(condition, false);

    /// <summary>Resumes on the main thread once the task has ended, however it ended.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Called each time the wait is yielded.</summary>
    protected internal virtual void Begin() { }

    private sealed class Phase : Wait
    {
        protected internal override bool IsOver => true;
    }

    private sealed class Condition(Func<bool> condition, bool awaited) : Wait
    {
        protected internal override bool IsOver => condition() == awaited;
    }

    private sealed class Timer(float seconds, bool unscaled) : Wait
    {
        private float end;

        protected internal override bool IsOver => Clock >= end;

        private float Clock => unscaled ? Time.UnscaledNow : Time.Now;

        protected internal override void Begin() => end = Clock + seconds;
    }
}
