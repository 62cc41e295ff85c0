namespace Corvanel.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public required Graphic Checkmark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            Checkmark.Enabled = field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void ClearListeners() => ValueChanged = null;

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnable() => Checkmark.Enabled = IsOn;
}
