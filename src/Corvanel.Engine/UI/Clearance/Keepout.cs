namespace Corvanel.Engine;

/// <summary>A piece of a screen canvas, such as a corner button, under which nothing that gives way may pass.</summary>
/// <seealso cref="GivesWay"/>
public sealed class Keepout : Component
{
    private static readonly List<Keepout> shown = [];

    /// <summary>What a shown keepout covers of the window where it covers part of the rectangle, in pixels.</summary>
    public static Rect? Over(Rect area)
    {
        foreach (var keepout in shown)
            if (ScreenBounds.Of(keepout.Transform, camera: null) is { } covered && covered.Overlaps(area))
                return covered;
        return null;
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
