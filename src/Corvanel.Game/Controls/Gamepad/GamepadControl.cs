namespace Corvanel;

/// <summary>Moves with the left stick, tracks the buttons, and hands over to the keyboard when a key is pressed.</summary>
public sealed class GamepadControl() : DeviceControl(InputType.Gamepad)
{
    /// <summary>In the order of <see cref="GamepadButtonType"/>.</summary>
    private static readonly PadButton[] buttons =
    [
        PadButton.South,
        PadButton.East,
        PadButton.West,
        PadButton.North,
        PadButton.Start,
        PadButton.Left,
        PadButton.Right,
        PadButton.Up,
        PadButton.Down,
        PadButton.RightShoulder,
        PadButton.LeftShoulder,
        PadButton.LeftStick,
        PadButton.RightStick,
        PadButton.RightTrigger,
        PadButton.LeftTrigger,
        PadButton.Select,
    ];

    private static readonly Dictionary<GamepadButtonType, float> gamepadButtonPressedTime = [];

    /// <summary>The triggers are analogue and never count as pressed.</summary>
    public static bool WasButtonPressedThisFrame(GamepadButtonType button) =>
        Gamepad.IsConnected
        && button
            is >= GamepadButtonType.A
                and <= GamepadButtonType.Select
                and not (GamepadButtonType.RT or GamepadButtonType.LT)
        && Gamepad.WasPressed(buttons[(int)button]);

    /// <summary>The game time at which a held button went down, or -1.</summary>
    public static float GetButtonPressedTime(GamepadButtonType button) =>
        gamepadButtonPressedTime.TryGetValue(button, out var time) ? time : -1f;

    protected override void OnUpdate()
    {
        if (!Gamepad.IsConnected || Keyboard.AnyPressed)
        {
            Control.ChangeInputType(InputType.Keyboard);
            return;
        }

        for (var i = 0; i < buttons.Length; i++)
        {
            if (Gamepad.IsDown(buttons[i]))
                gamepadButtonPressedTime.TryAdd((GamepadButtonType)i, Time.Now);
            else
                gamepadButtonPressedTime.Remove((GamepadButtonType)i);
        }

        Steer(InputControl.LeftStick.Read());
    }

    protected override void OnDisable() => gamepadButtonPressedTime.Clear();
}
