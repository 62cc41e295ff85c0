/*
 * Holds the monetization switches in static properties that the ads code reads whenever it needs
 * them. Init has to run before AdsManager.Init, which activates no provider while IsActive is
 * false.
 */
namespace Corvanel;

/// <summary>The monetization module's settings and switches as they stand.</summary>
public static class Monetization
{
    public static bool IsActive { get; private set; }
    public static bool DebugMode { get; private set; }
    public static bool VerboseLogging { get; private set; }
    public static MonetizationSettings? Settings { get; private set; }
    public static AdsSettings? AdsSettings => Settings?.AdsSettings;

    public static void Init(MonetizationSettings settings)
    {
        Settings = settings;
        UpdateData(settings);
    }

    /// <summary>
    /// Copies the three flags and leaves Settings alone, so a flag changed later on the settings
    /// object counts only after another call.
    /// </summary>
    public static void UpdateData(MonetizationSettings settings)
    {
        IsActive = settings.IsModuleActive;
        DebugMode = settings.DebugMode;
        VerboseLogging = settings.VerboseLogging;
    }

    internal static void LogVerbose(string message)
    {
        if (VerboseLogging)
            Log.Info(message);
    }
}
