namespace Corvanel.Engine;

/// <summary>On a screen canvas, shows what is below it only inside its rectangle, and takes input only there.</summary>
public sealed class RectMask : Component
{
    internal Rect ScreenRect
    {
        get
        {
            var rect = RectTransform;
            var (a, b) = (rect.TransformPoint(new(rect.Rect.Min, 0)), rect.TransformPoint(new(rect.Rect.Max, 0)));
            var (min, size) = (Vector3.Min(a, b), Vector3.Abs(a - b));
            return new(min.X, min.Y, size.X, size.Y);
        }
    }
}
