namespace Corvanel.Content;

/// <summary>A moment of a cycle, from 0 to 1.</summary>
public readonly record struct Beat(float Phase)
{
    /// <summary>The same moment for the limb on the other side.</summary>
    public Beat Opposite => new(Phase + 0.5f);

    /// <summary>A sine of the given number of waves a cycle, lagging by a share of one wave.</summary>
    public float Wave(float lag = 0, int waves = 1) => MathF.Sin((Phase * waves - lag) * MathF.Tau);

    /// <summary>As <see cref="Wave"/>, from 0 to 1.</summary>
    public float Swell(float lag = 0, int waves = 1) => 0.5f + 0.5f * Wave(lag, waves);
}
