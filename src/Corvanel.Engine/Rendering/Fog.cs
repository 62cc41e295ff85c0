namespace Corvanel.Engine;

/// <summary>The scene's fog.</summary>
public static class Fog
{
    public static bool Enabled { get; set; }
    public static Color Color { get; set; } = Color.White;
    public static FogMode Mode { get; set; } = FogMode.ExponentialSquared;

    /// <summary>Per unit of distance, in the exponential modes.</summary>
    public static float Density { get; set; }

    /// <summary>Where linear fog begins.</summary>
    public static float StartDistance { get; set; }

    /// <summary>Where linear fog hides everything.</summary>
    public static float EndDistance { get; set; }
}
