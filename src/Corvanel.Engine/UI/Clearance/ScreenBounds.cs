namespace Corvanel.Engine;

/// <summary>What an element and the shown parts below it cover of the window, in pixels.</summary>
public static class ScreenBounds
{
    /// <param name="camera">Sees the element, when it stands in the world.</param>
    /// <returns>Null when nothing of it is shown, or when it stands behind the camera.</returns>
    public static Rect? Of(Transform root, Camera? camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        return Gather(root, camera, ref min, ref max) && min.X <= max.X ? Rect.FromMinMax(min, max) : null;
    }

    /// <summary>Where a model in the world is drawn, by the corners of its bounds.</summary>
    /// <returns>Null when a corner stands behind the camera.</returns>
    public static Rect? Of(Renderer renderer, Camera camera)
    {
        var bounds = renderer.Bounds;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
            var shown = camera.WorldToScreenPoint(point);
            if (shown.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, shown.XY), Vector2.Max(max, shown.XY));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <returns>False when a part stands behind the camera.</returns>
    private static bool Gather(Transform transform, Camera? camera, ref Vector2 min, ref Vector2 max)
    {
        if (!transform.Entity.ActiveInHierarchy)
            return true;
        if (
            transform.Entity.TryGet(out Graphic? graphic)
            && graphic is { Enabled: true, Color.A: > 0 }
            && transform is RectTransform rect
        )
        {
            var (low, high) = (rect.Rect.Min, rect.Rect.Max);
            ReadOnlySpan<Vector2> corners = [low, high, new(low.X, high.Y), new(high.X, low.Y)];
            foreach (var corner in corners)
            {
                var point = rect.TransformPoint(new(corner, 0));
                if (camera is not null)
                {
                    point = camera.WorldToScreenPoint(point);
                    if (point.Z <= 0)
                        return false;
                }
                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
        }
        for (var i = 0; i < transform.ChildCount; i++)
            if (!Gather(transform.GetChild(i), camera, ref min, ref max))
                return false;
        return true;
    }
}
