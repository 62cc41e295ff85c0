namespace Corvanel;

public static partial class CoreExtensions
{
    /// <summary>A point at the same height, on one of 360 bearings.</summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Rules.Range(0, 360) * Scalar.DegToRad);
        return position + new Vector3(radius * cos, 0, radius * sin);
    }

    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius) =>
        position.GetRandomPositionAroundObject(Rng.Rules.Range(minRadius, maxRadius));

    public static Vector3 GetRandomPosition(this Bounds box) => box.GetRandomPosition(Quaternion.Identity);

    /// <summary>A point in the box after growing it by the offset on every side and turning it about its centre.</summary>
    public static Vector3 GetRandomPosition(this Bounds box, Quaternion rotation, float offset = 0)
    {
        var half = box.Extents.AddFloat(offset);
        return box.Center + rotation * new DuoVector3(-half, half).Random();
    }

    /// <summary>Random draws that the generator itself lacks.</summary>
    public static class ExtendedRandom
    {
        public static bool TrueFalse() => Rng.Rules.Range(0, 2) == 0;
    }
}
