/*
 * Measures how far a point lies from a circle, a turned rectangle or a polygon, and gives the unit
 * direction outwards. PrismCollider turns the polygon's answer into a Column, along which
 * characters are pushed out of walls, so a direction is needed even on the outline itself.
 */
namespace Corvanel.Engine;

/// <summary>Shapes seen from above. A point's Y here is the world's z; distances are negative inside.</summary>
public static class Footprint
{
    public static float ToCircle(Vector2 point, Vector2 center, float radius, out Vector2 outward)
    {
        var length = Vector2.Distance(point, center);
        outward = length > 1e-5f ? (point - center) / length : Vector2.UnitX;
        return length - radius;
    }

    /// <summary>Distance to a rectangle whose first axis points along the unit vector <paramref name="across"/>.</summary>
    public static float ToBox(Vector2 point, Vector2 center, Vector2 across, Vector2 halfSize, out Vector2 outward)
    {
        var along = new Vector2(-across.Y, across.X);
        var local = new Vector2(Vector2.Dot(point - center, across), Vector2.Dot(point - center, along));
        // Both parts are negative inside, and the larger marks the nearest side: with half size
        // (2, 1) and local (1.5, 0) they are (-0.5, -1), giving -0.5 and a way out along across.
        var beyond = Vector2.Abs(local) - halfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var length = outside.Length();
        var way =
            length > 1e-6f ? outside / length
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        outward = across * MathF.CopySign(way.X, local.X) + along * MathF.CopySign(way.Y, local.Y);
        return length > 1e-6f ? length : MathF.Max(beyond.X, beyond.Y);
    }

    /// <summary>Distance to any simple polygon, wound either way.</summary>
    public static float ToPolygon(Vector2 point, ReadOnlySpan<Vector2> corners, out Vector2 outward)
    {
        var (nearest, offset, nearestEdge, inside, area) = (float.MaxValue, Vector2.Zero, Vector2.UnitX, false, 0f);
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (from, to) = (corners[previous], corners[i]);
            var fromEdge = point - NearestOnSegment(point, from, to);
            if (fromEdge.LengthSquared() < nearest)
                (nearest, offset, nearestEdge) = (fromEdge.LengthSquared(), fromEdge, to - from);
            // A ray towards larger x flips inside at each edge it crosses. Level edges fail the
            // first test, so the division never meets zero.
            if (
                from.Y > point.Y != to.Y > point.Y
                && point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X)
            )
                inside = !inside;
            area += from.X * to.Y - to.X * from.Y;
        }

        var distance = inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
        // Inside, the negative distance turns the offset round to face out. On the outline the
        // offset is too short to give a direction, so the edge's normal serves, and the area's
        // sign points it outwards for either winding.
        outward =
            nearest > 1e-9f
                ? offset / distance
                : Vector2.Normalize(new(nearestEdge.Y, -nearestEdge.X)) * MathF.Sign(area);
        return distance;
    }

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        // The floor under the divisor makes a zero-length edge yield its start.
        return from + edge * Scalar.Clamp01(Vector2.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f));
    }
}
