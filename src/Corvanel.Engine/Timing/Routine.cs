/*
 * Runs a stack of nested enumerators, the innermost on top, until one yields a wait or null.
 * Routines resumes it once at the start and then on each pass where it is due. An empty stack
 * means it has ended, by itself, by Stop or by an exception.
 */
using System.Collections;

namespace Corvanel.Engine;

/// <summary>Steps that run over several frames. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> steps = [];
    private Wait? awaited;
    private int yieldedFrame;

    internal Routine(Component owner, IEnumerator first)
    {
        Owner = owner;
        owner.RoutineCount++;
        steps.Push(first);
    }

    public bool IsRunning => steps.Count > 0;

    internal Component Owner { get; }

    protected internal override bool IsOver => !IsRunning;

    public void Stop()
    {
        // A second Stop must not lower the owner's count again.
        if (IsRunning)
            Owner.RoutineCount--;
        steps.Clear();
    }

    /// <param name="phase">One of the two phase waits, or null for the pass after the updates.</param>
    internal void ResumeIfDue(Wait? phase)
    {
        var waitsForPhase = awaited == FixedStep || awaited == EndOfFrame;
        // Outside the phases, a routine that yielded in this frame waits for a later one.
        if (waitsForPhase ? awaited == phase : phase is null && yieldedFrame != Time.FrameCount)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsRunning && awaited?.IsOver != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void RunToNextWait()
    {
        while (steps.TryPeek(out var current))
        {
            var yielded = current.MoveNext();
            // The step may have stopped this very routine; a push now would revive it uncounted.
            if (!IsRunning)
                return;

            if (!yielded && steps.Count == 1)
                Stop();
            else if (!yielded)
                steps.Pop();
            else if (current.Current is IEnumerator nested)
                steps.Push(nested);
            else
            {
                // Yielding anything else fails the cast, which Resume logs, ending the routine.
                awaited = (Wait?)current.Current;
                awaited?.Begin();
                yieldedFrame = Time.FrameCount;
                return;
            }
        }
    }
}
