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
        for (var index = 0; ; index = (index + 1) % PartsOfDayPresets.Count)
        {
            var part = CurrentPartOfDay = PartsOfDayPresets[index];
            partEnd = Time.Now + part.PartOfDayDuration;

            // A listener's fault must not stop the clock for good.
            Log.Guard(() => OnPartOfDayStarted?.Invoke(part.DayPart, part.Count, part.Name, part.PartOfDayDuration));
            Report(part, MonitoringActions.ActionDayStarted, MonitoringActions.ActionNightStarted);

            // A held part outlasts its time, and ends as soon as it is let go.
            yield return Wait.Until(() => Time.Now >= partEnd && DayNightEnabled);

            Log.Guard(() => OnPartOfDayEnded?.Invoke(part.DayPart, part.Count, part.Name));
            Report(part, MonitoringActions.ActionDayEnded, MonitoringActions.ActionNightEnded);
            part.Count++;

            yield return CrossFade(part, PartsOfDayPresets[(index + 1) % PartsOfDayPresets.Count]);
        }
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
