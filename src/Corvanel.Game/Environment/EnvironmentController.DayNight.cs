using System.Collections;

namespace Corvanel;

public sealed partial class EnvironmentController
{
    private static Routine? dayNightRoutine;
    private static float partEnd;

    public delegate void PartOfDayStartedCallback(PartOfDay part, int count, string name, float duration);

    public delegate void PartOfDayEndedCallback(PartOfDay part, int count, string name);

    public static event PartOfDayStartedCallback? OnPartOfDayStarted;
    public static event PartOfDayEndedCallback? OnPartOfDayEnded;

    public static bool TransitionInProgress { get; private set; }

    /// <summary>Seconds until the current part may end: none once its time is up, though a hold may keep it on.</summary>
    public static float PartTimeLeft => MathF.Max(0f, partEnd - Time.Now);

    /// <summary>
    /// Gives the current part its whole time again from now, for one that was held from its start and is let go. It
    /// has begun already, so it is not announced again, and its count stays.
    /// </summary>
    public static void RestartPartClock() => partEnd = Time.Now + CurrentPartOfDay!.PartOfDayDuration;

    private static IEnumerator CycleDayAndNight()
    {
        EndWhatWasCutShort();
        for (var index = 0; ; index = (index + 1) % PartsOfDayPresets.Count)
        {
            var part = CurrentPartOfDay = PartsOfDayPresets[index];
            partEnd = Time.Now + part.PartOfDayDuration;

            // A listener's fault must not stop the clock for good.
            Log.Guard(() => OnPartOfDayStarted?.Invoke(part.DayPart, part.Count, part.Name, part.PartOfDayDuration));

            // The first part that goes on after a relaunch has been reported already.
            if (!part.IsUnderWay)
                Report(part, MonitoringActions.ActionDayStarted, MonitoringActions.ActionNightStarted);
            part.IsUnderWay = true;

            // On the disk as soon as the report is, or a kill before the next write would report the part again.
            Preferences.Save();

            // A held part outlasts its time, and ends as soon as it is let go.
            yield return Wait.Until(() => Time.Now >= partEnd && DayNightEnabled);

            End(part);
            part.Count++;
            Preferences.Save();

            yield return CrossFade(part, PartsOfDayPresets[(index + 1) % PartsOfDayPresets.Count]);
        }
    }

    /// <summary>
    /// The cycle starts again at its first part, at a launch or on coming back from elsewhere. A later part that was
    /// under way then ends now, and those that never came are passed by, so that each part goes on from the number of
    /// the first, as at any start of it: the night after day n is night n.
    /// </summary>
    private static void EndWhatWasCutShort()
    {
        var first = PartsOfDayPresets[0];
        foreach (var part in PartsOfDayPresets.Skip(1))
        {
            if (part.IsUnderWay)
                End(part);
            part.Count = first.Count;
        }
    }

    private static void End(PartOfDayPreset part)
    {
        Log.Guard(() => OnPartOfDayEnded?.Invoke(part.DayPart, part.Count, part.Name));
        Report(part, MonitoringActions.ActionDayEnded, MonitoringActions.ActionNightEnded);
        part.IsUnderWay = false;
    }

    private static IEnumerator CrossFade(PartOfDayPreset from, PartOfDayPreset to)
    {
        TransitionInProgress = true;
        var duration = CurrentPreset!.DayPartTransitionDuration;
        for (var time = 0f; time < duration; )
        {
            time += Time.Delta;
            Apply(from, to, Scalar.Clamp01(time / duration));
            do yield return null;
            while (!DayNightEnabled);
        }

        ApplyDayPartPreset(to);
        TransitionInProgress = false;
    }

    private static void Report(PartOfDayPreset part, string dayAction, string nightAction)
    {
        if (part.DayPart is PartOfDay.Day or PartOfDay.Night)
            MonitoringActions.EventAchieved(
                $"{(part.DayPart == PartOfDay.Day ? dayAction : nightAction)}_{part.Count}"
            );
    }
}
