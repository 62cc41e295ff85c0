namespace Corvanel.Engine;

/// <summary>The bend that drops distant ground below the horizon. Only the picture bends; the rules see a flat world.</summary>
/// <param name="Centre">The point on the ground plane (x, z) around which the world stays flat.</param>
/// <param name="Forward">The camera's heading on the ground plane.</param>
/// <param name="Offset">How far the flat part reaches: ahead, and to each side.</param>
/// <param name="Power">The drop per squared unit beyond that: ahead, and to each side.</param>
public readonly record struct WorldCurve(Vector2 Centre, Vector2 Forward, Vector2 Offset, Vector2 Power)
{
    /// <summary>The global powers are in thousandths, which gives designers whole numbers.</summary>
    private const float PowerScale = 0.001f;

    /// <summary>The bend that the global shader values describe, as a camera sees it.</summary>
    public static WorldCurve SeenBy(Camera camera)
    {
        var centre = ShaderGlobals.GetVector(ShaderIds.PlayerPosition);
        var right = camera.Transform.Right;
        return new WorldCurve(
            new Vector2(centre.X, centre.Z),
            new Vector2(-right.Z, right.X),
            new Vector2(
                ShaderGlobals.GetFloat(ShaderIds.CurveForwardOffset),
                ShaderGlobals.GetFloat(ShaderIds.CurveSideOffset)
            ),
            new Vector2(
                ShaderGlobals.GetFloat(ShaderIds.CurveForwardPower),
                ShaderGlobals.GetFloat(ShaderIds.CurveSidePower)
            ) * PowerScale
        );
    }

    /// <summary>A point's distance from the centre: ahead, and to the right.</summary>
    public Vector2 Locate(Vector3 point)
    {
        var away = new Vector2(point.X, point.Z) - Centre;
        return new Vector2(Vector2.Dot(away, Forward), away.X * Forward.Y - away.Y * Forward.X);
    }

    /// <summary>How far the ground has dropped at a distance ahead and a distance to either side.</summary>
    public float Drop(float ahead, float aside)
    {
        var beyond = Vector2.Max(new Vector2(ahead, aside) - Offset, Vector2.Zero);
        return Vector2.Dot(beyond * beyond, Power);
    }

    /// <summary>Where a point is drawn.</summary>
    public Vector3 Bend(Vector3 point)
    {
        var place = Locate(point);
        return point with { Y = point.Y - Drop(place.X, MathF.Abs(place.Y)) };
    }
}
