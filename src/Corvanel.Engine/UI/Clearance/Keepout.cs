namespace Corvanel.Engine;

/// <summary>A piece of a screen canvas, such as a corner button, under which nothing that gives way may pass.</summary>
/// <seealso cref="GivesWay"/>
/// <seealso cref="WorldMarker"/>
public sealed class Keepout : Component
{
    private const float FadeSeconds = 0.15f;

    /// <summary>How much of a piece that makes way is left over a marker: enough to read it, and to see the marker through.</summary>
    private const float SeeThrough = 0.55f;

    private static readonly List<Keepout> shown = [];

    private CanvasGroup? group;

    /// <summary>As of the last frame, which is soon enough for things that fade.</summary>
    private Rect? covered;

    /// <summary>A readout that turns see-through over a <see cref="WorldMarker"/>, rather than hide it.</summary>
    public bool MakesWay { get; init; }

    /// <summary>What a shown keepout covers of the window where it covers part of the rectangle, in pixels.</summary>
    /// <param name="forMarker">Leaves out the pieces that make way for a marker.</param>
    public static Rect? Over(Rect area, bool forMarker = false)
    {
        foreach (var keepout in shown)
            if (keepout.covered is { } covered && covered.Overlaps(area) && !(forMarker && keepout.MakesWay))
                return covered;
        return null;
    }

    /// <summary>A group of its own, since an owner may fade the same piece for its own reasons.</summary>
    protected override void OnCreate()
    {
        if (MakesWay)
            group = Entity.Add(new CanvasGroup());
    }

    protected override void OnEnable()
    {
        covered = ScreenBounds.Of(Transform, camera: null);
        shown.Add(this);
    }

    protected override void OnLateUpdate()
    {
        covered = ScreenBounds.Of(Transform, camera: null);
        if (group is null)
            return;
        var over = covered is { } area && WorldMarker.AnyIn(area);
        group.Alpha = Scalar.MoveTowards(group.Alpha, over ? SeeThrough : 1, Time.UnscaledDelta / FadeSeconds);
    }

    protected override void OnDisable() => shown.Remove(this);
}
