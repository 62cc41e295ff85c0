namespace Corvanel;

/// <summary>One button of the tools bar.</summary>
public sealed class UIToolsInventoryItem : Component
{
    public required Image Image { get; init; }
    public required Label Title { get; init; }
    public required Button Button { get; init; }

    /// <summary>Marks the button whose tool is in the hand.</summary>
    public required Image Selection { get; init; }

    public UIGamepadButton? GamepadButton { get; init; }

    public ToolData Data { get; private set; } = null!;

    public void Init(ToolData data, Action<UIToolsInventoryItem> onClicked)
    {
        Data = data;
        Image.Sprite = data.Icon;
        Title.Text = data.Name;
        Button.Clicked += () => onClicked(this);
        Select(false);
    }

    /// <summary>Lets that gamepad button choose this tool; without one, none does.</summary>
    public void SetShortcut(GamepadButtonType? shortcut)
    {
        GamepadButton?.ButtonType = shortcut ?? default;
        GamepadButton?.SetFocus(shortcut.HasValue);
    }

    public void Select(bool isSelected) => Selection.Entity.SetActive(isSelected);
}
