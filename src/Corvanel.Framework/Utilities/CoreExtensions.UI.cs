/*
 * Reads and changes the size, colour and position of interface elements, and scrolls views to a
 * target. The Graphic overloads for position and width go through the element's RectTransform. The
 * scroll helpers measure in the viewport's local space: Overhang compares one edge of the target
 * with the same edge of the viewport, the two visibility tests read its sign, and the snaps pass
 * its negative to ScrollBy, which moves the content.
 */
namespace Corvanel;

public static partial class CoreExtensions
{
    /// <summary>The point under a pixel, at that distance from the main camera.</summary>
    public static Vector3 ToWorldPosition(this Vector2 screenPoint, float depth) =>
        Camera.Main!.ScreenToWorldPoint(new(screenPoint, depth));

    public static T SetAlpha<T>(this T graphic, float alpha)
        where T : Graphic
    {
        graphic.Color = graphic.Color.WithAlpha(alpha);
        return graphic;
    }

    public static void SetWidth(this Graphic graphic, float width) =>
        graphic.RectTransform.SizeDelta = graphic.RectTransform.SizeDelta.SetX(width);

    /// <summary>
    /// Reads SizeDelta, the value that SetWidth writes, and not the Size that Overhang measures
    /// with.
    /// </summary>
    public static float GetWidth(this RectTransform rect) => rect.SizeDelta.X;

    public static float GetWidth(this Graphic graphic) => graphic.RectTransform.GetWidth();

    public static float GetAnchoredPositionX(this Graphic graphic) => graphic.RectTransform.AnchoredPosition.X;

    public static RectTransform SetAnchoredPositionX(this RectTransform rect, float value)
    {
        rect.AnchoredPosition = rect.AnchoredPosition.SetX(value);
        return rect;
    }

    public static RectTransform SetAnchoredPositionY(this RectTransform rect, float value)
    {
        rect.AnchoredPosition = rect.AnchoredPosition.SetY(value);
        return rect;
    }

    public static RectTransform SetAnchoredPositionX(this Graphic graphic, float value) =>
        graphic.RectTransform.SetAnchoredPositionX(value);

    public static RectTransform SetAnchoredPositionY(this Graphic graphic, float value) =>
        graphic.RectTransform.SetAnchoredPositionY(value);

    /// <summary>
    /// A top edge 30 above the viewport's gives 30, so a target that is still partly visible counts
    /// too.
    /// </summary>
    public static bool IsTargetHigherThanViewport(this ScrollView view, RectTransform target) =>
        view.Overhang(target, edge: 1) > 0;

    public static bool IsTargetLowerThanViewport(this ScrollView view, RectTransform target) =>
        view.Overhang(target, edge: 0) < 0;

    /// <summary>
    /// A top edge 30 above the viewport's moves the content by -30, which lines the two up. A
    /// positive offsetY leaves the target that much lower.
    /// </summary>
    public static void SnapTargetTop(
        this ScrollView view,
        RectTransform target,
        float offsetX = 0,
        float offsetY = 0
    ) => view.ScrollBy(-offsetX, -view.Overhang(target, edge: 1) - offsetY);

    /// <summary>
    /// A bottom edge 20 below the viewport's has an overhang of -20, so the content moves up by 20.
    /// </summary>
    public static void SnapTargetBottom(
        this ScrollView view,
        RectTransform target,
        float offsetX = 0,
        float offsetY = 0
    ) => view.ScrollBy(-offsetX, -view.Overhang(target, edge: 0) - offsetY);

    /// <summary>Scrolls until a world point, moved by the offsets, lies where the content starts.</summary>
    public static void SnapToTarget(this ScrollView view, Vector3 target, float offsetX = 0, float offsetY = 0)
    {
        var fromContent =
            view.Viewport.InverseTransformPoint(target) - view.Viewport.InverseTransformPoint(view.Content.Position);
        // ScrollBy adds to the present position, so that position is subtracted here to make the
        // move absolute: content at 40 that belongs at -100 gets a step of -140.
        var step = -(fromContent.XY + new Vector2(offsetX, offsetY)) - view.Content.AnchoredPosition;
        view.ScrollBy(step.X, step.Y);
    }

    /// <summary>
    /// An axis that the view does not scroll keeps its position, whatever step the caller passes.
    /// </summary>
    private static void ScrollBy(this ScrollView view, float x, float y) =>
        view.Content.AnchoredPosition += new Vector2(view.Horizontal ? x : 0, view.Vertical ? y : 0);

    /// <summary>How far the target's bottom (0) or top (1) edge lies above the same edge of the viewport.</summary>
    private static float Overhang(this ScrollView view, RectTransform target, float edge)
    {
        var targetEdge = view.Viewport.InverseTransformPoint(target.TransformPoint(EdgeOf(target)));
        return targetEdge.Y - EdgeOf(view.Viewport).Y;

        // Local coordinates start at the pivot: with a height of 100 and a pivot of 0.5, the top
        // is at 50 and the bottom at -50.
        Vector3 EdgeOf(RectTransform rect) => new(0, (edge - rect.Pivot.Y) * rect.Size.Y, 0);
    }
}
