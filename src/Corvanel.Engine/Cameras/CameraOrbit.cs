namespace Corvanel.Engine;

/// <summary>Two axes that swing a virtual camera around its target.</summary>
public sealed class CameraOrbit
{
    /// <summary>Degrees of tilt at either end of the vertical axis.</summary>
    public float TiltRange { get; init; } = 25f;

    /// <summary>Degrees around the vertical.</summary>
    public float HorizontalAxis { get; set; }

    /// <summary>From -1, lowest, to 1, highest.</summary>
    public float VerticalAxis { get; set; }

    public void Recentre() => HorizontalAxis = VerticalAxis = 0f;

    internal Vector3 Turn(Vector3 offset) => Quaternion.Euler(VerticalAxis * TiltRange, HorizontalAxis, 0f) * offset;
}
