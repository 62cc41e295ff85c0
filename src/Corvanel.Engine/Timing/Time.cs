namespace Corvanel.Engine;

/// <summary>The game clock, in seconds. The host advances it; nothing here reads a real clock.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame: a stall slows the game instead of throwing bodies through walls.</summary>
    public const float MaxDelta = 0.1f;

    // Doubles, so that hours of play do not round frames away.
    private static double now;
    private static double unscaledNow;
    private static double fixedNow;
    private static float frameDelta;

    public static float Now => (float)now;
    public static float UnscaledNow => (float)unscaledNow;

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a fixed step.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>0 stops game time from the next frame on.</summary>
    public static float Scale { get; set; } = 1f;
    public static int FrameCount { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(seconds, 0f, MaxDelta);
        Delta = frameDelta = UnscaledDelta * MathF.Max(Scale, 0f);
        unscaledNow += UnscaledDelta;
        now += Delta;
    }

    internal static bool TryBeginFixedStep()
    {
        var due = fixedNow + FixedDelta <= now;
        if (due)
            fixedNow += FixedDelta;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }
}
