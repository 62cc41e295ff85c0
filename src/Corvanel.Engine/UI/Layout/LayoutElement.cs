namespace Corvanel.Engine;

/// <summary>Tells the parent's layout how much room to give this child, in place of the child's own size.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Negative for the child's own width.</summary>
    public float PreferredWidth
    {
        get;
        set => Change(ref field, value);
    } = -1;

    /// <summary>Negative for the child's own height.</summary>
    public float PreferredHeight
    {
        get;
        set => Change(ref field, value);
    } = -1;

    /// <summary>Above zero, the child is resized to this share of the room that the others leave.</summary>
    public float Flexible { get; init; }

    /// <summary>The layout leaves the child where it is.</summary>
    public bool Ignored { get; init; }

    protected override void OnEnable() => RectTransform.InvalidateParentLayout();

    private void Change(ref float stored, float value)
    {
        stored = value;
        if (IsActiveAndEnabled)
            RectTransform.InvalidateParentLayout();
    }
}
