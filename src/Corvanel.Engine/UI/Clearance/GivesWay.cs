namespace Corvanel.Engine;

/// <summary>
/// Fades out what floats over the world, a label in the world or a readout that follows something in it, while any
/// part of it lies under a <see cref="Keepout"/>.
/// </summary>
public sealed class GivesWay : Component
{
    private const float FadeSeconds = 0.15f;

    private CanvasGroup group = null!;

    /// <summary>A group of its own, since an owner may fade the same element for its own reasons.</summary>
    protected override void OnCreate() => group = Entity.Add(new CanvasGroup());

    protected override void OnLateUpdate()
    {
        var camera = Entity.GetInParent<Canvas>() is { Mode: CanvasMode.World } ? Camera.Main : null;
        var shows = ScreenBounds.Of(Transform, camera) is not { } area || Keepout.Over(area) is null;
        group.Alpha = Scalar.MoveTowards(group.Alpha, shows ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
    }
}
