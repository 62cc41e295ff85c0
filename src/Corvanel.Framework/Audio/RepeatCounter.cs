namespace Corvanel;

/// <summary>Counts quick repeats, so that a sound's pitch or a vibration's strength can climb with them.</summary>
internal struct RepeatCounter
{
    private int step;
    private float resetsAt;
    private bool hasStarted;

    /// <summary>Counts a repeat and tells how far up the steps it is; a long pause starts again at 0.</summary>
    public float Next(float now, int steps, float resetTime)
    {
        step = hasStarted && now <= resetsAt ? step + 1 : 0;
        hasStarted = true;
        resetsAt = now + resetTime;
        return (float)step / Math.Max(steps, 1);
    }
}
