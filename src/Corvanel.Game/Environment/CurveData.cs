namespace Corvanel;

/// <summary>How the world bends away from the player. Offsets are in units, powers in thousandths of a unit per squared unit.</summary>
public sealed class CurveData
{
    public float ForwardOffset { get; init; } = 8f;
    public float ForwardPower { get; init; } = 18f;
    public float SideOffset { get; init; }
    public float SidePower { get; init; }

    /// <summary>The culling frustum's vertical field of view, relative to the camera's.</summary>
    public float FovMultiplier { get; init; } = 1.5f;

    /// <summary>How much wider than the camera's the culling frustum is.</summary>
    public float AspectMultiplier { get; init; } = 1.3f;
}
