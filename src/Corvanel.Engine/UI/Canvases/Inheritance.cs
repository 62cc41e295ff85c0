namespace Corvanel.Engine;

/// <summary>What an element takes from the canvases, groups and masks above it.</summary>
internal readonly record struct Inheritance(bool IsShown, float Alpha, bool TakesInput, Rect? Clip)
{
    /// <summary>The state below <paramref name="transform"/>, with that transform's own components applied.</summary>
    public static Inheritance At(Transform? transform) =>
        transform is null ? new(true, 1, true, null) : At(transform.Parent).Through(transform.Entity);

    /// <summary>The state that a child carries on with, in the same layer; not shown when it has a layer of its own.</summary>
    public Inheritance Into(Entity child) =>
        !child.ActiveSelf || child.TryGet(out Canvas? canvas) && canvas.IsLayer ? default : Through(child);

    private Inheritance Through(Entity entity)
    {
        var state = this;
        foreach (var component in entity.Components)
            state = component switch
            {
                Canvas { Enabled: false } => state with { IsShown = false },
                Canvas { OverrideSorting: true } => state with { Clip = null },
                GraphicRaycaster { Enabled: false } => state with { TakesInput = false },
                CanvasGroup { Enabled: true } group => state with
                {
                    Alpha = state.Alpha * group.Alpha,
                    TakesInput = state.TakesInput && group.BlocksInput,
                },
                RectMask { Enabled: true } mask => state with { Clip = Overlap(mask.ScreenRect, state.Clip) },
                _ => state,
            };
        return state;
    }

    private static Rect Overlap(Rect rect, Rect? outer)
    {
        if (outer is not { } other)
            return rect;
        var min = Vector2.Max(rect.Min, other.Min);
        var size = Vector2.Max(Vector2.Zero, Vector2.Min(rect.Max, other.Max) - min);
        return new(min.X, min.Y, size.X, size.Y);
    }
}
