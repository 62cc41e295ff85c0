/*
 * On creation the component hands its screen type to the button and toggle trackers below it, and
 * each time it is enabled it starts a routine that reports the screen one frame later. A screen
 * type of none turns off both the hand-over and that report. Disabling can also report a return to
 * the previous screen.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Reports that its screen is shown, and tells the trackers below it which screen they are on.</summary>
public class AnalyticScreen : Component
{
    private bool skipsNextShowing;

    public MonitoringScreen ScreenType { get; init; }
    public bool IsSkipSendAnalyticsFirstTime { get; init; }
    public bool IsCallScreenOpenedOnEnable { get; init; } = true;
    public bool IsCallPreviousScreenOnDisable { get; init; }

    public virtual void CallAnalytics()
    {
        if (ScreenType != MonitoringScreen.none)
            MonitoringActions.ScreenOpened(ScreenType.ToString());
    }

    protected virtual void SendAnalytics() => StartRoutine(ReportNextFrame());

    protected override void OnCreate()
    {
        // OnEnable uses up this copy, so only the first showing goes unreported.
        skipsNextShowing = IsSkipSendAnalyticsFirstTime;
        if (ScreenType == MonitoringScreen.none)
            return;

        // Inactive children are included, so a tracker that is switched on later already knows its
        // screen.
        foreach (var button in Entity.GetAllInChildren<AnalyticButton>(includeInactive: true))
            button.SetupParams(ScreenType);
        foreach (var toggle in Entity.GetAllInChildren<AnalyticToggle>(includeInactive: true))
            toggle.SetupParams(ScreenType, isPopupScreen: false);
    }

    protected override void OnEnable()
    {
        if (skipsNextShowing)
            skipsNextShowing = false;
        else
            SendAnalytics();
    }

    protected override void OnDisable()
    {
        if (IsCallPreviousScreenOnDisable)
            MonitoringActions.PreviousScreenOpened(ScreenType);
    }

    private IEnumerator ReportNextFrame()
    {
        yield return null;
        // CallAnalytics does not look at this flag, so a direct call still reports.
        if (IsCallScreenOpenedOnEnable)
            CallAnalytics();
    }
}
