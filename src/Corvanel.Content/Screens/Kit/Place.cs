namespace Corvanel.Content;

/// <summary>Where an element goes in its parent. Offsets from an edge count inward; from the middle, right and up.</summary>
public static class Place
{
    public static RectTransform Fill(Insets margin = default) => RectTransform.Stretched(margin);

    /// <summary>Also the way to give a size to a member of a row or column.</summary>
    public static RectTransform Center(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Center, width, height, x, y);

    public static RectTransform TopLeft(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.TopLeft, width, height, x, y);

    public static RectTransform Top(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Top, width, height, x, y);

    public static RectTransform TopRight(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.TopRight, width, height, x, y);

    public static RectTransform Left(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Left, width, height, x, y);

    public static RectTransform Right(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Right, width, height, x, y);

    public static RectTransform BottomLeft(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.BottomLeft, width, height, x, y);

    public static RectTransform Bottom(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Bottom, width, height, x, y);

    public static RectTransform BottomRight(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.BottomRight, width, height, x, y);

    /// <summary>As wide as the parent less the side margins, hanging from its top.</summary>
    public static RectTransform TopBand(float height, float y = 0, float left = 0, float right = 0) =>
        Band(1, height, -y, left, right);

    public static RectTransform BottomBand(float height, float y = 0, float left = 0, float right = 0) =>
        Band(0, height, y, left, right);

    /// <summary>Keeps the rectangle where it is, but makes it grow and turn about its middle.</summary>
    public static RectTransform Centered(this RectTransform rect)
    {
        rect.AnchoredPosition += (Anchor.Center - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = Anchor.Center;
        return rect;
    }

    private static RectTransform At(Vector2 anchor, float width, float height, float x, float y) =>
        RectTransform.At(anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y), new(width, height));

    private static RectTransform Band(float edge, float height, float y, float left, float right) =>
        new()
        {
            AnchorMin = new(0, edge),
            AnchorMax = new(1, edge),
            Pivot = new(0.5f, edge),
            SizeDelta = new(-left - right, height),
            AnchoredPosition = new((left - right) / 2, y),
        };
}
