/*
 * While enabled, the tracker listens to its toggle and sends the name for the new position
 * together with the name of the screen. The screen comes from SetupParams, which has to run before
 * the first change; until then a change only logs an error.
 */
namespace Corvanel;

/// <summary>Reports the changes of the toggle on its entity.</summary>
public class AnalyticToggle : Component
{
    public MonitoringToggles ToggleOn { get; init; }
    public MonitoringToggles ToggleOff { get; init; }

    public Toggle Toggle => field ??= Require<Toggle>();
    public MonitoringScreen Screen { get; private set; }

    public void SetupParams(MonitoringScreen screen, bool isPopupScreen) => Screen = screen;

    protected virtual void SendAnalytics(bool isOn)
    {
        if (Screen == MonitoringScreen.none)
            Log.Error("Analytics screen type is none");
        else
            MonitoringActions.EventButton((isOn ? ToggleOn : ToggleOff).ToString(), Screen.ToString());
    }

    protected override void OnEnable() => Toggle.ValueChanged += SendAnalytics;

    protected override void OnDisable() => Toggle.ClearListeners();
}
