/*
 * Subscribes to the button's click while enabled and reports it through MonitoringActions,
 * followed by a screen event if the settings ask for one. With IsCallManual set, other code has to
 * call CallAnalytics or CallAnalyticsWithDelay instead. SetupParams supplies the screen that goes
 * into the button event's name, so it belongs before the first report. Subclasses can replace the
 * screen step by overriding SendButtonClick.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Reports the clicks of the button on its entity.</summary>
public class AnalyticButton : Component
{
    public MonitoringButtons ButtonType { get; init; }
    public bool IsCallButtonClickEvent { get; init; } = true;
    public bool IsCallPreviousScreenEvent { get; init; }
    public bool IsUseSpecificScreenEventOnCallPreviousScreen { get; init; }
    public MonitoringScreen SpecificScreenEventOnCallPreviousScreen { get; init; }

    /// <summary>Reports only when told to, not on a click.</summary>
    public bool IsCallManual { get; init; }

    public Button Button => field ??= Require<Button>();
    public MonitoringScreen Screen { get; private set; }

    public void SetupParams(MonitoringScreen screen) => Screen = screen;

    public void CallAnalytics()
    {
        if (IsCallButtonClickEvent)
        {
            // A screen of none ends the call here, so the screen event is withheld as well.
            if (!IsKnown(Screen))
                return;
            MonitoringActions.EventButton(ButtonType.ToString(), Screen.ToString());
        }

        SendButtonClick();
    }

    public void CallAnalyticsWithDelay() => StartRoutine(CallNextFrame());

    protected virtual void SendButtonClick()
    {
        if (!IsCallPreviousScreenEvent)
            return;

        if (!IsUseSpecificScreenEventOnCallPreviousScreen)
            MonitoringActions.PreviousScreenOpened(Screen);
        else if (IsKnown(SpecificScreenEventOnCallPreviousScreen))
            MonitoringActions.ScreenOpened(SpecificScreenEventOnCallPreviousScreen.ToString());
    }

    protected override void OnEnable()
    {
        if (!IsCallManual)
            Button.Clicked += CallAnalytics;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so manual buttons need no check here.
    /// </summary>
    protected override void OnDisable() => Button.Clicked -= CallAnalytics;

    private static bool IsKnown(MonitoringScreen screen)
    {
        if (screen == MonitoringScreen.none)
            Log.Error("Analytics screen type is none");
        return screen != MonitoringScreen.none;
    }

    private IEnumerator CallNextFrame()
    {
        yield return null;
        CallAnalytics();
    }
}
