/*
 * Sends vibration requests to the one wrapper chosen for the platform, provided the switch is on.
 * Init loads the saved switch, picks the wrapper and registers the built-in pattern; until then
 * the switch is off and play requests do nothing. Later changes go through IsActive, which updates
 * the save and tells subscribers.
 */
namespace Corvanel;

/// <summary>Plays vibrations through the platform's wrapper and keeps the saved on-off switch.</summary>
public static class Haptic
{
    public static readonly HapticData HAPTIC_LIGHT = new(0.05f, 0f);
    public static readonly HapticData HAPTIC_MEDIUM = new(0.08f, 0.4f);
    public static readonly HapticData HAPTIC_HARD = new(0.12f, 0.6f);

    public static readonly HapticPattern PATTERN_LIGHT = new(
        "light",
        [new HapticEvent(Intensity: 1f, Sharpness: 0f, StartTime: 0f, Duration: 0.3f)]
    );

    private static BaseHapticWrapper? WRAPPER;
    private static HapticSave? save;
    private static bool isActive;

    public static event SimpleBoolCallback? StateChanged;

    public static bool IsInitialized { get; private set; }
    public static bool VerboseLogging { get; private set; }

    /// <summary>
    /// The save object is updated and marked before StateChanged is raised, so a subscriber sees
    /// the new value in both places. Before Init there is no save object, and Init then replaces
    /// the value with the saved one.
    /// </summary>
    public static bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            save?.IsActive = value;
            SaveController.MarkAsSaveIsRequired();
            if (VerboseLogging)
                Log.Info($"[Haptic]: Haptic state changed: {(value ? "Active" : "Disabled")}");
            StateChanged?.Invoke(value);
        }
    }

    public static void Init()
    {
        save = SaveController.GetSaveObject<HapticSave>("haptic");
        isActive = save.IsActive;

        // EnableVerboseLogging has to come before Init to matter here, since the choice is made
        // once. With no wrapper IsInitialized stays false, though the switch has been loaded.
        WRAPPER = ChooseWrapper();
        if (WRAPPER is null)
        {
            Log.Warning("[Haptic]: Unsupported platform");
            return;
        }

        IsInitialized = true;
        WRAPPER.Init();
        WRAPPER.RegisterPattern(PATTERN_LIGHT);
    }

    public static void Play(HapticData data) => Play(data.Duration, data.Intensity);

    public static void Play(float duration, float intensity = 1f)
    {
        // A duration of zero or less is ignored before it reaches the wrapper.
        if (isActive && duration > 0f)
            WRAPPER?.Play(duration, intensity);
    }

    public static void Play(HapticPattern pattern) => Play(pattern.ID);

    public static void Play(string patternID)
    {
        if (isActive)
            WRAPPER?.Play(patternID);
    }

    /// <summary>
    /// Patterns go straight to the wrapper and are not stored here, so one registered before Init
    /// is lost.
    /// </summary>
    public static void RegisterPattern(HapticPattern pattern) => WRAPPER?.RegisterPattern(pattern);

    public static void EnableVerboseLogging() => VerboseLogging = true;

    public static void UnloadStatic()
    {
        // Sets the field rather than the property, so the player's saved choice is not overwritten
        // and no event is raised. Play stays silent until Init loads the switch again.
        isActive = false;
        IsInitialized = false;
        save = null;
        StateChanged = null;
    }

    private static BaseHapticWrapper? ChooseWrapper()
    {
        // The order decides: a registered Android bridge wins over the operating system checks.
        if (Services.Find<IAndroidBridge>() is { } bridge)
            return new AndroidHapticWrapper(bridge);
        if (OperatingSystem.IsIOS())
            return new IOSHapticWrapper();
        if (OperatingSystem.IsBrowser())
            return new WebGLHapticWrapper();

        // Where nothing can vibrate, a developer can still read what would have.
        return VerboseLogging ? new EditorHapticWrapper() : null;
    }
}
