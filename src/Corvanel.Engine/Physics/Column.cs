namespace Corvanel.Engine;

/// <summary>A solid as an upright character meets it: an outline seen from above, between two heights.</summary>
/// <param name="Distance">From the outline; negative inside.</param>
/// <param name="Outward">The shortest way out of, or away from, the outline.</param>
/// <param name="IsFloor">Whether the top can be stood on. Characters slip off round things.</param>
internal readonly record struct Column(float Distance, Vector2 Outward, float Bottom, float Top, bool IsFloor)
{
    public static Column None => new(float.MaxValue, Vector2.UnitX, 0f, 0f, false);
}
