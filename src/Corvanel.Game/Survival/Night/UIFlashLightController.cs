/*
 * Runs a battery lamp from one button: a press toggles the light while charge is left, and on an
 * empty battery shows a rewarded video, which refills it and lights the lamp. OnStart fetches the
 * upgrade that sets the capacity, so it must run before Reset or Charge. While lit, each frame
 * drains the battery through Charge, and at zero Switch puts the lamp out. Only Charge writes the
 * battery level and only Switch the lit state, each updating its own visuals.
 */
namespace Corvanel;

/// <summary>The flashlight's button and battery. A video refills an empty battery.</summary>
public sealed class UIFlashLightController : Singleton<UIFlashLightController>
{
    private const float Empty = 0.001f;

    private FlashlightUpgrade flashlightUpgrade = null!;

    /// <summary>Battery seconds used per second.</summary>
    public float ConsumpsionRate { get; init; } = 1f;
    public required Image Bar { get; init; }
    public required Button FlashLightButton { get; init; }
    public required Entity ActiveIcon { get; init; }
    public required Entity InactiveIcon { get; init; }
    public required Entity AdsIcon { get; init; }

    /// <summary>Battery seconds left.</summary>
    public float CurEnergy { get; private set; }
    public bool IsFlashing { get; private set; }

    /// <summary>
    /// Read from the upgrade's current stage at each use, so the bar is always scaled to the stage
    /// in force.
    /// </summary>
    private float Capacity => flashlightUpgrade.GetCurrentStage().DurationinSeconds;

    public void Reset()
    {
        Charge(Capacity);
        Switch(false);
    }

    protected override void OnStart()
    {
        flashlightUpgrade = GlobalUpgradesController.GetUpgrade<FlashlightUpgrade>(GlobalUpgradeType.Flashlight);
        Charge(Capacity);
        FlashLightButton.Clicked += OnButtonClicked;
    }

    protected override void OnUpdate()
    {
        if (!IsFlashing)
            return;

        Charge(CurEnergy - ConsumpsionRate * Time.Delta);
        if (CurEnergy == 0f)
            Switch(false);
    }

    /// <summary>The lamp goes with the player who held it, so the button must not stay lit or drain.</summary>
    public void OnWorldUnloaded() => Switch(false);

    private void OnButtonClicked()
    {
        if (IsFlashing)
        {
            Switch(false);
        }
        else if (CurEnergy > 0f)
        {
            Switch(true);
            MonitoringActions.EventAchieved(MonitoringActions.BtnFlashLight);
        }
        else
        {
            MonitoringActions.EventAchieved(MonitoringActions.BtnFlashLightAds);
            AdsManager.ShowRewardBasedVideo(OnVideoEnded);
        }
    }

    private void OnVideoEnded(bool rewarded)
    {
        if (!rewarded)
            return;

        Charge(Capacity);
        Switch(true);
    }

    /// <summary>
    /// Anything below Empty, negatives included, is stored as exactly zero, which the equality
    /// tests here and in OnUpdate rely on: 0.01 seconds less a drain of 0.016 gives -0.006, kept as
    /// 0.
    /// </summary>
    private void Charge(float seconds)
    {
        CurEnergy = seconds < Empty ? 0f : seconds;
        Bar.FillAmount = CurEnergy / Capacity;
        AdsIcon.SetActive(CurEnergy == 0f);
    }

    private void Switch(bool on)
    {
        IsFlashing = on;
        ActiveIcon.SetActive(on);
        InactiveIcon.SetActive(!on);
        if (on)
            FlashLightController.Instance.Show();
        else
            FlashLightController.Instance.Hide();
    }
}
