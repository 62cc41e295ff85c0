namespace Corvanel;

/// <summary>One platform's way to vibrate.</summary>
public abstract class BaseHapticWrapper
{
    public abstract void Init();

    public abstract void Play(float duration, float intensity);

    public abstract void Play(string patternID);

    public abstract void RegisterPattern(HapticPattern pattern);

    /// <summary>A vibration is never worth a crash: what the platform throws is only logged.</summary>
    protected static void Try(SimpleCallback action, string errorMessage)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Engine.Log.Error($"[Haptic]: {errorMessage}");
            Engine.Log.Exception(exception);
        }
    }

    protected static void Log(string message)
    {
        if (Haptic.VerboseLogging)
            Engine.Log.Info($"[Haptic]: {message}");
    }
}
