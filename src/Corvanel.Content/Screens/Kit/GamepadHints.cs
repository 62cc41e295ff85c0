namespace Corvanel.Content;

/// <summary>The gamepad's icons, and the way to bind one of its buttons to a button on the screen.</summary>
public static class GamepadHints
{
    public static GamepadData Data =>
        field ??= new()
        {
            Data =
            [
                new(GamepadButtonType.A, Icons.PadA),
                new(GamepadButtonType.B, Icons.PadB),
                new(GamepadButtonType.X, Icons.PadX),
                new(GamepadButtonType.Y, Icons.PadY),
                new(GamepadButtonType.Start, Icons.PadStart),
                new(GamepadButtonType.Select, Icons.PadSelect),
                new(GamepadButtonType.DLeft, Icons.PadLeft),
                new(GamepadButtonType.DRight, Icons.PadRight),
                new(GamepadButtonType.DUp, Icons.PadUp),
                new(GamepadButtonType.DDown, Icons.PadDown),
                new(GamepadButtonType.LB, Icons.PadLB),
                new(GamepadButtonType.RB, Icons.PadRB),
                new(GamepadButtonType.LT, Icons.PadLT),
                new(GamepadButtonType.RT, Icons.PadRT),
                new(GamepadButtonType.L3, Icons.PadL3),
                new(GamepadButtonType.R3, Icons.PadR3),
            ],
        };

    /// <summary>Lets a gamepad click the button while a group is active, and shows how on the button's corner.</summary>
    /// <param name="switchTo">The group that takes over from <paramref name="group"/> after a click.</param>
    public static Button Gamepad(
        this Button button,
        GamepadButtonType type,
        UIGamepadButtonTag group,
        UIGamepadButtonTag switchTo = UIGamepadButtonTag.None
    )
    {
        button.Entity.Add(
            new UIGamepadButton
            {
                ButtonType = type,
                ButtonTag = group,
                ButtonsToDisable = switchTo == UIGamepadButtonTag.None ? UIGamepadButtonTag.None : group,
                ButtonsToEnable = switchTo,
                GamepadButtonIcon = button.Entity.Icon(null, Place.TopLeft(76, 76, x: -28, y: -26).Centered()),
            }
        );
        return button;
    }
}
