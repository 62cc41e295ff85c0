namespace Corvanel.Engine;

/// <summary>Picks a value from 0 to 1 by dragging a handle from left to right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public event Action<float>? ValueChanged;

    /// <summary>Travels across its parent, which is the track.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>Its right anchor follows the value.</summary>
    public RectTransform? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Scalar.Clamp01(value);
            if (field == value)
                return;
            field = value;
            PlaceParts();
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle.Parent!.RectTransform;
        if (IsPressed && track.Size.X > 0 && track.TryScreenToLocal(pointer.Position, out var local))
            Value = (local.X - track.Rect.Min.X) / track.Size.X;
    }

    protected override void OnEnable() => PlaceParts();

    private void PlaceParts()
    {
        Handle.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle.AnchorMax = Handle.AnchorMax with { X = Value };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
    }
}
