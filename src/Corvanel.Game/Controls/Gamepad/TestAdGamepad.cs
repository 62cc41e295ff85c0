namespace Corvanel;

/// <summary>Lets a gamepad answer one of the test ad panels, and Escape close it, and keeps both from the pages behind meanwhile.</summary>
public sealed class TestAdGamepad : Component
{
    private UIGamepadButtonTag tagsBehind;

    public required Choice[] Choices { get; init; }

    protected override void OnEnable()
    {
        tagsBehind = UIGamepadButton.ActiveButtonTags;
        UIGamepadButton.DisableAllTags();
    }

    protected override void OnDisable()
    {
        if (UIGamepadButton.ActiveButtonTags == UIGamepadButtonTag.None)
            UIGamepadButton.EnableOnly(tagsBehind);
    }

    // Late, so that the press which closes the panel has already passed the pages by.
    protected override void OnLateUpdate()
    {
        foreach (var (button, target, hint) in Choices)
        {
            hint.Enabled = Control.InputType == InputType.Gamepad;
            if (
                IsActiveAndEnabled
                && (
                    GamepadControl.WasButtonPressedThisFrame(button)
                    || KeyShortcuts.TakePress(button, UIGamepadButtonTag.None)
                )
            )
                target.OnPointerDown(default);
        }
    }

    /// <summary>A gamepad button, the button of the panel that it presses, and the icon that says so.</summary>
    public sealed record Choice(GamepadButtonType Button, EventTrigger Target, Image Hint);
}
