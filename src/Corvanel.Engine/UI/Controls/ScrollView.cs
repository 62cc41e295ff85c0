namespace Corvanel.Engine;

/// <summary>Moves its content inside a viewport by dragging or the wheel, and lets it glide to a stop.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float UnitsPerNotch = 120;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    private const float Glide = 0.02f;

    private const float RestSpeed = 10;

    private Vector2 velocity;
    private Vector2 dragged;

    /// <summary>A child of the viewport.</summary>
    public required RectTransform Content { get; init; }

    public required RectTransform Viewport { get; init; }
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; } = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (
            Viewport.TryScreenToLocal(pointer.Position, out var to)
            && Viewport.TryScreenToLocal(pointer.Position - pointer.Delta, out var from)
        )
            dragged += to - from;
    }

    internal void OnWheel(float notches) => Move(new Vector2(notches, -notches) * UnitsPerNotch);

    protected override void OnLateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (EventSystem.IsDragging(Entity) || dragged != Vector2.Zero)
        {
            velocity = delta > 0 ? Vector2.Lerp(velocity, dragged / delta, 0.4f) : velocity;
            Move(dragged);
            dragged = Vector2.Zero;
            return;
        }

        // Also at rest, because the content may have shrunk or the viewport grown.
        velocity = velocity.Length() > RestSpeed ? velocity * MathF.Pow(Glide, delta) : Vector2.Zero;
        Move(velocity * delta);
    }

    protected override void OnDisable() => velocity = dragged = Vector2.Zero;

    private void Move(Vector2 by)
    {
        var origin = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);
        var (toMin, toMax) = (
            Viewport.Rect.Min - origin - Content.Rect.Min,
            Viewport.Rect.Max - origin - Content.Rect.Max
        );

        // Content that is smaller than the viewport rests at its top left.
        var step = new Vector2(
            Horizontal ? MathF.Min(MathF.Max(by.X, toMax.X), toMin.X) : 0,
            Vertical ? MathF.Max(MathF.Min(by.Y, toMin.Y), toMax.Y) : 0
        );
        if (step.LengthSquared() > 1e-4f)
            Content.AnchoredPosition += step;
    }
}
