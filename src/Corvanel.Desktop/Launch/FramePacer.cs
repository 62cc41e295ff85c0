using System.Diagnostics;

namespace Corvanel.Desktop;

/// <summary>Holds the frame rate on any display, since some rules count frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the one before.</summary>
    public float WaitForNextFrame()
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(Application.TargetFrameRate, 1));
        due += period;
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        else if (early < -period)
            due = clock.Elapsed; // Time lost in a stall is not made up for with a burst of frames.

        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }
}
