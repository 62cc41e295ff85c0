namespace Corvanel.Desktop;

/// <summary>
/// Keeps the player in view. Tall things that come between the camera and the player open a dithered window around
/// them, which eases in and out, so that a tree being chopped or a wall walked behind never hides where they stand.
/// </summary>
internal sealed class PlayerSight
{
    /// <summary>From the feet to the middle of the body, the point the camera must keep in sight.</summary>
    private const float BodyHeight = 0.9f;

    /// <summary>How far from that line of sight something still covers part of the body.</summary>
    private const float BodyRadius = 0.8f;

    /// <summary>Things that end lower than this above the feet leave the head in view.</summary>
    private const float TallEnough = 1.5f;

    /// <summary>Anything wider is ground, which must stay solid.</summary>
    private const float Widest = 16f;

    /// <summary>The window's radius, in units at the player.</summary>
    private const float WindowRadius = 1.6f;

    /// <summary>What lies less far than this in front of the body stays solid, such as the ground at the feet.</summary>
    private const float Clearance = 0.8f;

    /// <summary>A window opens or closes in a quarter of a second.</summary>
    private const float Speed = 4f;

    private Dictionary<MeshRenderer, float> shown = [];
    private Dictionary<MeshRenderer, float> showing = [];
    private Transform? player;
    private Vector3 eye;
    private Vector3 body;
    private bool watching;

    /// <summary>xy: the body's pixel; z: 1 / the window's radius in pixels; w: the depth in front of which things clear.</summary>
    public Vector4 Window { get; private set; }

    /// <summary>xyz: the middle of the body; w: 1 while the player is in view, else 0.</summary>
    public Vector4 Body => new(body, watching ? 1f : 0f);

    public void Aim(Camera camera)
    {
        (shown, showing) = (showing, shown);
        showing.Clear();

        player = PlayerBehavior.GetBehavior()?.Transform;
        eye = camera.Transform.Position;
        body = ShaderGlobals.GetVector(ShaderIds.PlayerPosition).AsVector3() + Vector3.UnitY * BodyHeight;
        var centre = Project(camera, body);
        var edge = Project(camera, body + camera.Transform.Up * WindowRadius);
        var front = Project(camera, body + Vector3.Normalize(eye - body) * Clearance);
        watching =
            player is not null
            && centre.W > 0f
            && front.W > 0f
            && MathF.Abs(centre.X) < 1f
            && MathF.Abs(centre.Y) < 1f
            && centre.Z < 1f;

        var pixels = Screen.Size / 2f;
        var radius = Vector2.Distance(centre.AsVector2(), edge.AsVector2()) * pixels.Y;
        Window = watching
            ? new Vector4(
                (centre.AsVector2() + Vector2.One) * pixels,
                1f / MathF.Max(radius, 1f),
                front.Z * 0.5f + 0.5f
            )
            : Vector4.Zero;
    }

    /// <summary>How far open the window in a thing is this frame: 0 solid, 1 fully open.</summary>
    public float OpeningOf(MeshRenderer renderer, in Bounds bounds)
    {
        var hides =
            watching
            && bounds.Max.Y > body.Y - BodyHeight + TallEnough
            && MathF.Max(bounds.Size.X, bounds.Size.Z) < Widest
            && CrossesSight(bounds)
            && !renderer.Transform.IsChildOf(player!);
        shown.TryGetValue(renderer, out var opening);
        opening = Scalar.MoveTowards(opening, hides ? 1f : 0f, Time.UnscaledDelta * Speed);
        if (opening > 0f)
            showing[renderer] = opening;

        return opening;
    }

    /// <returns>x, y and z from -1 to 1 in view; w is negative behind the camera.</returns>
    private static Vector4 Project(Camera camera, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), camera.ViewProjection);
        return new Vector4(clip.AsVector3() / clip.W, clip.W);
    }

    /// <summary>Whether the line from the eye to the body passes through the box, grown by the body's radius.</summary>
    private bool CrossesSight(in Bounds bounds)
    {
        var along = body - eye;
        // A line parallel to a side would divide by zero.
        along = Vector3.CopySign(Vector3.Max(Vector3.Abs(along), new Vector3(1e-5f)), along);
        var first = (bounds.Min - new Vector3(BodyRadius) - eye) / along;
        var second = (bounds.Max + new Vector3(BodyRadius) - eye) / along;
        var (near, far) = (Vector3.Min(first, second), Vector3.Max(first, second));
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f));
        var leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, 1f));
        return enter <= leave;
    }
}
