namespace Corvanel;

/// <summary>Sets the frame rate and whether the display may fall asleep.</summary>
public sealed class ScreenSettings : InitModule
{
    public const int NeverSleep = -1;

    public enum AllowedFrameRates
    {
        Rate30 = 30,
        Rate60 = 60,
        Rate90 = 90,
        Rate120 = 120,
    }

    /// <summary>Follows the display's refresh rate, where that is known.</summary>
    public bool SetFrameRateAutomatically { get; init; }
    public AllowedFrameRates DefaultFrameRate { get; init; } = AllowedFrameRates.Rate60;

    /// <summary>Any value but <see cref="NeverSleep"/> leaves the display to the system's own setting.</summary>
    public int SleepTimeout { get; init; } = NeverSleep;

    public override string ModuleName => "Screen Settings";

    public override void CreateComponent()
    {
        Screen.KeepAwake = SleepTimeout == NeverSleep;
        Application.TargetFrameRate =
            SetFrameRateAutomatically && Screen.RefreshRate is (not 0, not 0) rate
                ? rate.Numerator / rate.Denominator
                : (int)DefaultFrameRate;
    }
}
