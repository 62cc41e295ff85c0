namespace Corvanel.Engine;

/// <summary>A piece of a screen canvas, such as a corner button, under which nothing that gives way may pass.</summary>
/// <seealso cref="GivesWay"/>
public sealed class Keepout : Component
{
    private static readonly List<Keepout> shown = [];

    /// <summary>As of the last frame, which is soon enough for things that fade.</summary>
    private Rect? covered;

    /// <summary>What a shown keepout covers of the window where it covers part of the rectangle, in pixels.</summary>
    public static Rect? Over(Rect area)
    {
        foreach (var keepout in shown)
            if (keepout.covered is { } covered && covered.Overlaps(area))
                return covered;
        return null;
    }

    protected override void OnEnable()
    {
        covered = ScreenBounds.Of(Transform, camera: null);
        shown.Add(this);
    }

    protected override void OnLateUpdate() => covered = ScreenBounds.Of(Transform, camera: null);

    protected override void OnDisable() => shown.Remove(this);
}
