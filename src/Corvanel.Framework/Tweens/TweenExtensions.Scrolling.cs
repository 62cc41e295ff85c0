namespace Corvanel;

// Scrolls a list to one of its rows.
public static partial class TweenExtensions
{
    /// <summary>Slides the content until the target, a world position, lies at the content's anchor.</summary>
    public static TweenCase SnapToTarget(
        this ScrollView scrollView,
        Vector3 target,
        float duration,
        float offsetX = 0,
        float offsetY = 0
    )
    {
        var content = scrollView.Viewport.InverseTransformPoint(scrollView.Content.Position);
        var aim = scrollView.Viewport.InverseTransformPoint(target + new Vector3(offsetX, offsetY, 0));
        var position = new Vector2(
            scrollView.Horizontal ? content.X - aim.X : 0,
            scrollView.Vertical ? content.Y - aim.Y : 0
        );
        return scrollView.Content.DOAnchoredPosition(position, duration);
    }

    public static TweenCase DoSnapTargetTop(
        this ScrollView scrollView,
        RectTransform target,
        float duration,
        float offsetX = 0,
        float offsetY = 0
    ) => scrollView.SnapToTarget(target.Position, duration, offsetX, offsetY);

    public static TweenCase DoSnapTargetBottom(
        this ScrollView scrollView,
        RectTransform target,
        float duration,
        float offsetX = 0,
        float offsetY = 0
    )
    {
        // Heights are in canvas units and positions in pixels, so the lift goes through the viewport's scale.
        var viewport = scrollView.Viewport;
        var lifted =
            viewport.InverseTransformPoint(target.Position) + Vector3.Up * (viewport.Size.Y / 2 + target.Size.Y);
        return scrollView.SnapToTarget(viewport.TransformPoint(lifted), duration, offsetX, offsetY);
    }
}
