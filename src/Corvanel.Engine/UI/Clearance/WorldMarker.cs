namespace Corvanel.Engine;

/// <summary>
/// A model in the world that leads the player somewhere, such as the marker over a mission's target. It shrinks away
/// while it would show under a control of the screen (a <see cref="Keepout"/>); a readout that makes way turns
/// see-through over it instead, since where to go matters more than reading the card again.
/// </summary>
public sealed class WorldMarker : Component
{
    private const float ShrinkSeconds = 0.15f;

    private static readonly List<WorldMarker> shown = [];

    private Renderer model = null!;
    private Vector3 defaultScale;
    private float size = 1;

    /// <summary>Where it stands on the screen at its full size, as of the last frame.</summary>
    private Rect? area;

    /// <summary>Whether a shown marker stands in the rectangle, in pixels.</summary>
    public static bool AnyIn(Rect rectangle)
    {
        foreach (var marker in shown)
            if (marker.area is { } at && at.Overlaps(rectangle))
                return true;
        return false;
    }

    protected override void OnCreate()
    {
        model = Entity.Require<Renderer>();
        defaultScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        (size, area) = (1, null);
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        shown.Remove(this);
        Transform.LocalScale = defaultScale;
    }

    protected override void OnLateUpdate()
    {
        // Measured at its full size, so that shrinking does not bring it out from under what it shrinks for.
        Transform.LocalScale = defaultScale;
        area = Camera.Main is { } camera ? ScreenBounds.Of(model, camera) : null;
        var shows = area is not { } at || Keepout.Over(at, forMarker: true) is null;
        size = Scalar.MoveTowards(size, shows ? 1 : 0, Time.UnscaledDelta / ShrinkSeconds);
        Transform.LocalScale = defaultScale * size;
    }
}
