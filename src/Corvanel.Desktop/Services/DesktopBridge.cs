/*
 * Answers lookups by Android class and member name from tables of functions. A vibration passes
 * through two of them: the VibrationEffect entry builds an Effect that holds pulses, and the
 * vibrator, reached from HostPlayer through the activity and getSystemService, hands those pulses
 * to Vibrator.Play. Arguments arrive untyped and are unboxed by casts, so a duration must be a
 * long and an amplitude an int.
 */
namespace Corvanel.Desktop;

/// <summary>The little of Android that the game asks for: the vibrator is the gamepad, and a toast is a log line.</summary>
internal sealed class DesktopBridge(Vibrator vibrator) : IAndroidBridge
{
    /// <summary>Recent enough for vibration strengths and the review flow.</summary>
    private const int SdkLevel = 34;

    public IAndroidObject HostPlayer => new BridgeObject("host player") { ["currentActivity"] = _ => Activity };

    private BridgeObject Activity =>
        new("activity") { ["getSystemService"] = arguments => arguments is ["vibrator"] ? VibratorService : null };

    private BridgeObject VibratorService =>
        new("vibrator") { ["vibrate"] = BridgeObject.Does(arguments => vibrator.Play(((Effect)arguments[0]!).Pulses)) };

    /// <summary>
    /// Takes slashes or dots, so "android/widget/Toast" finds the Toast entry; a name outside the
    /// table throws instead of giving null.
    /// </summary>
    public IAndroidObject GetClass(string name) =>
        name.Replace('/', '.') switch
        {
            "android.os.Build$VERSION" => new BridgeObject(name) { ["SDK_INT"] = _ => SdkLevel },
            "android.os.VibrationEffect" => new BridgeObject(name)
            {
                ["createOneShot"] = arguments => new Effect([((long)arguments[0]!, (int)arguments[1]!)]),
                ["createWaveform"] = arguments => new Effect(((long[])arguments[0]!).Zip((int[])arguments[1]!)),
            },
            "android.widget.Toast" => new BridgeObject(name)
            {
                ["LENGTH_SHORT"] = _ => 0,
                ["makeText"] = arguments => Toast(arguments[1]),
            },
            _ => throw new TypeLoadException($"The desktop has no {name}."),
        };

    private static BridgeObject Toast(object? text) =>
        new("toast") { ["show"] = BridgeObject.Does(_ => Log.Info($"[Toast]: {text}")) };

    /// <summary>
    /// Waveform pulses stay a lazy Zip over the caller's arrays, read again at each play. Timings
    /// 0, 50 with amplitudes 0, 255 give the pulses (0, 0) and (50, 255); surplus entries of the
    /// longer array are dropped.
    /// </summary>
    private sealed class Effect(IEnumerable<(long Milliseconds, int Amplitude)> pulses) : BridgeObject("effect")
    {
        public IEnumerable<(long Milliseconds, int Amplitude)> Pulses => pulses;
    }
}
