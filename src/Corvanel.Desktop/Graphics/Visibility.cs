namespace Corvanel.Desktop;

/// <summary>Decides what a camera can see of the bent world: inside its view, and not yet sunk behind the horizon.</summary>
internal readonly struct Visibility
{
    /// <summary>Room for what the wind moves.</summary>
    private const float Margin = 0.3f;

    /// <summary>Sea or ground is taken to cover everything down from this far below the level of the land.</summary>
    private const float FloorDepth = 1f;

    private readonly Frustum view;
    private readonly Frustum? culling;
    private readonly WorldCurve curve;
    private readonly float eyeAhead;
    private readonly float eyeHeight;
    private readonly float horizonAhead = float.MaxValue;
    private readonly float horizonSlope;

    public Visibility(Camera camera)
    {
        view = new Frustum(camera.ViewProjection);
        culling = camera.CullingMatrix is { } matrix ? new Frustum(matrix) : null;
        curve = WorldCurve.SeenBy(camera);
        eyeAhead = curve.Locate(camera.Transform.Position).X;
        eyeHeight = camera.Transform.Position.Y;

        var floor = MathF.Min(ShaderGlobals.GetVector(ShaderIds.PlayerPosition).Y, 0f) - FloorDepth;
        var (power, flatReach) = (curve.Power.X, curve.Offset.X - eyeAhead);
        if (power <= 0f || flatReach <= 0f || eyeHeight <= floor)
            return;

        // The horizon is where the line of sight is a tangent of the parabola.
        var beyondFlat = MathF.Sqrt(flatReach * flatReach + (eyeHeight - floor) / power) - flatReach;
        horizonAhead = curve.Offset.X + beyondFlat;
        horizonSlope = 2f * power * beyondFlat;
    }

    public bool Sees(Vector3 centre, Vector3 extents)
    {
        extents += new Vector3(Margin);
        if (culling is { } wide && !wide.Touches(centre, extents))
            return false;

        var place = curve.Locate(centre);
        var heading = Vector2.Abs(curve.Forward);
        var depth = heading.X * extents.X + heading.Y * extents.Z;
        var width = heading.Y * extents.X + heading.X * extents.Z;
        var nearest = place.X - depth;
        if (
            nearest > horizonAhead
            && centre.Y + extents.Y - curve.Drop(nearest, 0f) < eyeHeight - horizonSlope * (nearest - eyeAhead)
        )
            return false;

        var least = curve.Drop(nearest, MathF.Abs(place.Y) - width);
        var most = curve.Drop(place.X + depth, MathF.Abs(place.Y) + width);
        return view.Touches(
            centre - Vector3.UnitY * ((least + most) / 2f),
            extents + Vector3.UnitY * ((most - least) / 2f)
        );
    }
}
