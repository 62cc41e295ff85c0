namespace Corvanel;

/// <summary>A row of a <see cref="ListPage{TRow}"/>. Its outline shows while it is selected.</summary>
public abstract class ListRow : Component
{
    public required Image Outline { get; init; }

    /// <summary>Button icons that show together with the outline.</summary>
    public Image[] GamepadHints { get; init; } = [];
    public bool IsSelected { get; private set; }

    public virtual void Select()
    {
        Deselect();
        IsSelected = true;
        Control.OnInputChanged += OnControlChanged;
        OnControlChanged(Control.InputType);
    }

    public virtual void Deselect()
    {
        IsSelected = false;
        Control.OnInputChanged -= OnControlChanged;
        OnControlChanged(Control.InputType);
    }

    /// <summary>Called by the page in every frame in which this row is selected and the page takes the gamepad and the keys.</summary>
    public virtual void ReadGamepad()
    {
        if (KeyShortcuts.WasPressed(GamepadButtonType.A, UIGamepadButtonTag.None))
            Click();
    }

    /// <summary>What the A button does.</summary>
    public abstract void Click();

    protected override void OnCreate() => OnControlChanged(Control.InputType);

    protected override void OnDestroy() => Control.OnInputChanged -= OnControlChanged;

    protected virtual void OnControlChanged(InputType inputType)
    {
        Outline.Enabled = IsSelected;
        foreach (var hint in GamepadHints)
            hint.Enabled = Outline.Enabled && inputType == InputType.Gamepad;
    }
}
