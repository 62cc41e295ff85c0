/*
 * Keeps started routines in one list, in start order: Start runs the first steps at once, and
 * Resume runs those due in a phase, then drops the ended.
 */
using System.Collections;

namespace Corvanel.Engine;

/// <summary>Resumes all running routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Entity.ActiveInHierarchy)
        {
            running.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
            Log.Error($"A routine cannot start on {owner}, which is inactive.");
        }

        return routine;
    }

    public static void StopAll(Component owner)
    {
        // Stopped routines stay listed, so a call from within Resume's pass shifts no index.
        for (var i = 0; i < running.Count && owner.RoutineCount > 0; i++)
        {
            if (running[i].Owner == owner)
                running[i].Stop();
        }
    }

    public static void Resume(Wait? phase)
    {
        // Routines started during this pass lie beyond the count and are left out.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue(phase);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
