namespace Corvanel.Engine;

/// <summary>The ears: positioned sounds are heard from the listener that was switched on last.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    /// <summary>Silences every sound and holds it where it is.</summary>
    public static bool Pause { get; set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
