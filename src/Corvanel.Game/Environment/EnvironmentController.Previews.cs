/*
 * Switches off the day cycle, the weather cycle or both, then applies the chosen look at once. The
 * flags stay off until other code sets them again.
 */
namespace Corvanel;

// For developers: hold the world at one look.
public sealed partial class EnvironmentController
{
    public static void StartDayPreset() => Hold(PartOfDay.Day);

    public static void StartEveningPreset() => Hold(PartOfDay.Evening);

    public static void StartNightPreset() => Hold(PartOfDay.Night);

    public static void StartMorningPreset() => Hold(PartOfDay.Morning);

    public static void ApplyPresetDev(EnvironmentPreset preset, PartOfDayPreset part)
    {
        // Starting another preset also starts its cycle and weather, so it comes before the
        // weather is removed and the part applied, or it would undo both.
        if (preset != CurrentPreset)
            SetPreset(preset.Type);

        DayNightEnabled = WeatherEnabled = false;
        weatherModule.RemoveWeatherPreset(0f);
        ApplyDayPartPreset(CurrentPartOfDay = part);
    }

    public static void ApplyWeatherDev(EnvironmentWeatherPreset preset)
    {
        WeatherEnabled = false;
        weatherModule.SetWeatherPreset(preset, 0f);
        ApplyDayPartPreset(CurrentPartOfDay!);
    }

    private static void Hold(PartOfDay part)
    {
        // A part that the current place's cycle lacks changes nothing.
        if (PartsOfDayPresets.Find(preset => preset.DayPart == part) is not { } held)
            return;

        (DayNightEnabled, IsDebug) = (false, true);
        ApplyDayPartPreset(CurrentPartOfDay = held);
    }
}
