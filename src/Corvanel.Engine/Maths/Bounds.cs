/*
 * Stores an axis-aligned box as centre and full size, and works out its corners and tests from
 * half that size.
 */
namespace Corvanel.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Points on the faces count as inside; a negative size on any axis contains nothing.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// Touching boxes intersect: with sizes 2 and 4 on an axis, centres up to 1 + 2 = 3 apart pass.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    /// <summary>The smallest axis-aligned box around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z
        );
}
