namespace Corvanel.Engine;

/// <summary>Lines its active children up along one axis, whenever one of them or its own size has changed.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly Queue<LayoutGroup> pending = new();

    private readonly int axis;
    private bool isPending;

    private protected LayoutGroup(int axis) => this.axis = axis;

    public Insets Padding { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Children are resized to fill the group across its axis.</summary>
    public bool StretchChildren { get; init; }

    /// <summary>The group's own width follows its children.</summary>
    public bool FitWidth { get; init; }

    /// <summary>The group's own height follows its children.</summary>
    public bool FitHeight { get; init; }

    /// <summary>Arranges every group that has changed, and then those that this changed in turn.</summary>
    internal static void ArrangePending()
    {
        while (pending.TryDequeue(out var group))
        {
            // Still marked while it works, so that resizing its own children does not queue it again for ever.
            if (group.Exists() && group.IsActiveAndEnabled)
                group.Arrange();
            group.isPending = false;
        }
    }

    internal void Invalidate()
    {
        if (isPending)
            return;
        isPending = true;
        pending.Enqueue(this);
    }

    protected override void OnEnable()
    {
        RectTransform.Layout = this;
        Invalidate();
    }

    private void Arrange()
    {
        var across = 1 - axis;
        if (StretchChildren)
            ResizeChildren(across, RectTransform.Size[across] - Padding.Total[across]);

        var (content, shares) = Measure();
        var fitted = content + Padding.Total;
        RectTransform.Size = new(
            FitWidth ? fitted.X : RectTransform.Size.X,
            FitHeight ? fitted.Y : RectTransform.Size.Y
        );

        var corner = RectTransform.Rect.Min + new Vector2(Padding.Left, Padding.Bottom);
        var room = RectTransform.Size - Padding.Total;
        var spare = room[axis] - content[axis];

        // Rows run left to right and columns top to bottom, against the y axis.
        var travelled = shares > 0 ? 0 : spare * (axis == 0 ? Alignment.X : 1 - Alignment.Y);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i, out var element) is not { } child)
                continue;
            if (element is { Flexible: > 0 })
                Resize(child, axis, MathF.Max(0, spare) * element.Flexible / shares);

            var slot = Slot(child, element);
            var offset = Vector2.Zero;
            offset[axis] = axis == 0 ? travelled : room.Y - travelled - slot.Y;
            offset[across] = (room[across] - slot[across]) * Alignment[across];
            child.LocalPosition = new(corner + offset + (slot - child.Size) / 2 - child.Rect.Min, 0);
            travelled += slot[axis] + Spacing;
        }
    }

    private (Vector2 Content, float Shares) Measure()
    {
        var (content, shares, count) = (Vector2.Zero, 0f, 0);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Member(i, out var element) is not { } child)
                continue;
            var slot = Slot(child, element);
            var share = element?.Flexible ?? 0;
            content[axis] += (share > 0 ? 0 : slot[axis]) + (count++ > 0 ? Spacing : 0);
            content[1 - axis] = MathF.Max(content[1 - axis], slot[1 - axis]);
            shares += share;
        }
        return (content, shares);
    }

    private void ResizeChildren(int along, float length)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Member(i, out _) is { } child)
                Resize(child, along, length);
    }

    private RectTransform? Member(int index, out LayoutElement? element)
    {
        var child = Transform.GetChild(index);
        child.Entity.TryGet(out element);
        return child.Entity.ActiveSelf && element is not { Ignored: true } ? child as RectTransform : null;
    }

    private static void Resize(RectTransform child, int along, float length)
    {
        var size = child.Size;
        size[along] = length;
        child.Size = size;
    }

    private static Vector2 Slot(RectTransform child, LayoutElement? element) =>
        new(
            element is { PreferredWidth: >= 0 } ? element.PreferredWidth : child.Size.X,
            element is { PreferredHeight: >= 0 } ? element.PreferredHeight : child.Size.Y
        );
}

/// <summary>A row of children, left to right.</summary>
public sealed class HorizontalLayout() : LayoutGroup(axis: 0);

/// <summary>A column of children, top to bottom.</summary>
public sealed class VerticalLayout() : LayoutGroup(axis: 1);
