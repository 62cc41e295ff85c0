namespace Corvanel.Engine;

/// <summary>A transform that is also a rectangle, placed and sized from anchors on its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    /// <summary>Where the pivot lies in the parent's space when the anchored position is zero.</summary>
    private Vector2 anchorPoint;
    private Rect fittedRect = new(-50, -50, 100, 100);

    /// <summary>Fractions of the parent's rectangle. Anchors that are apart make the size follow the parent's.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that is positioned, turned and scaled about, as fractions of the size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set => LocalPosition = value + new Vector3(anchorPoint, 0);
    }

    /// <summary>From the lower anchors to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchors to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => fittedRect;

    public Vector2 Size
    {
        get => fittedRect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The middle of the rectangle in the world, which on a screen canvas is in pixels.</summary>
    public Vector3 WorldCenter => TransformPoint(new(fittedRect.Center, 0));

    /// <summary>Raised when the rectangle's size or pivot has changed.</summary>
    public event Action? Resized;

    /// <summary>The layout that arranges this rectangle's children.</summary>
    internal LayoutGroup? Layout { get; set; }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretched(Insets margin = default) => Between(Vector2.Zero, Vector2.One, margin);

    /// <summary>A rectangle that spans the given fractions of its parent.</summary>
    public static RectTransform Between(Vector2 min, Vector2 max, Insets margin = default)
    {
        var rect = new RectTransform { AnchorMin = min, AnchorMax = max };
        rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        return rect;
    }

    /// <summary>A rectangle of a fixed size, whose own <paramref name="anchor"/> point is offset from its parent's.</summary>
    public static RectTransform At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            SizeDelta = size,
            AnchoredPosition = offset,
        };

    /// <summary>A point of the screen in this rectangle's own space. False while it is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var m = LocalToWorld;
        var invertible = Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = invertible ? Vector2.Transform(screenPoint, inverse) : default;
        return invertible;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && fittedRect.Contains(local);

    internal void InvalidateParentLayout() => (Parent as RectTransform)?.Layout?.Invalidate();

    internal override void OnChildrenChanged() => Layout?.Invalidate();

    protected override void OnParentChanged() => Refit();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Refit();
    }

    private void Refit()
    {
        var parent = ParentRect;
        var anchored = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        AnchoredPosition = anchored;

        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == fittedRect)
            return;

        fittedRect = rect;
        for (var i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.Refit();
        Layout?.Invalidate();
        InvalidateParentLayout();
        Resized?.Invoke();
    }
}
