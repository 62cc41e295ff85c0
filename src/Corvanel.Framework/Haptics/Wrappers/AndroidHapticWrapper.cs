/*
 * Plays single vibrations and registered patterns through objects reached over the bridge. Init
 * comes first: until it has found the vibrator, both Play methods return without doing anything.
 * Patterns are converted once, at registration, and found again by the hash of their ID. The calls
 * to the platform run inside Try, so a failure is logged and not thrown.
 */
namespace Corvanel;

/// <summary>Drives the vibrator across the Android bridge.</summary>
public sealed class AndroidHapticWrapper(IAndroidBridge bridge) : BaseHapticWrapper
{
    private const int LastSdkWithoutEffects = 25;
    private const int NoRepeat = -1;

    private readonly Dictionary<int, AndroidHapticPattern> registeredPatterns = [];
    private IAndroidObject? vibrationService;
    private int sdkVersion;

    public override void Init() =>
        Try(
            () =>
            {
                var activity = bridge.HostPlayer.Get<IAndroidObject>("currentActivity");
                vibrationService = activity.Call<IAndroidObject?>("getSystemService", "vibrator");
                // Read last: if this throws, the vibrator is already kept and sdkVersion stays 0,
                // so both Play methods use the calls without effects.
                sdkVersion = bridge.GetClass("android.os.Build$VERSION").Get<int>("SDK_INT");
            },
            "Failed to Initialize haptic module!"
        );

    public override void Play(float duration, float intensity)
    {
        if (vibrationService is not { } vibrator)
            return;

        var milliseconds = AndroidHapticPattern.ToMilliseconds(duration);
        var amplitude = AndroidHapticPattern.ToAmplitude(intensity);
        Try(
            () =>
            {
                // Level 26 and up takes an effect with an amplitude; up to 25 only the length is
                // passed, so intensity changes nothing.
                if (sdkVersion > LastSdkWithoutEffects)
                    vibrator.Call("vibrate", CreateEffect("createOneShot", milliseconds, amplitude));
                else
                    vibrator.Call("vibrate", milliseconds);
            },
            "Failed to play haptic!"
        );
    }

    public override void Play(string patternID)
    {
        if (
            vibrationService is not { } vibrator
            || !registeredPatterns.TryGetValue(NameHash.Of(patternID), out var wave)
        )
            return;

        Try(
            () =>
            {
                if (sdkVersion > LastSdkWithoutEffects)
                    vibrator.Call("vibrate", CreateEffect("createWaveform", wave.Pattern, wave.Amplitudes, NoRepeat));
                else
                    vibrator.Call("vibrate", wave.Pattern, NoRepeat);
            },
            $"Failed to play pattern with ID: {patternID}!"
        );
    }

    /// <summary>
    /// The first pattern under an ID stays, because TryAdd ignores a later one.
    /// </summary>
    public override void RegisterPattern(HapticPattern pattern) =>
        registeredPatterns.TryAdd(NameHash.Of(pattern.ID), new AndroidHapticPattern(pattern));

    private IAndroidObject CreateEffect(string factory, params object[] arguments) =>
        bridge.GetClass("android.os.VibrationEffect").Call<IAndroidObject>(factory, arguments);
}
