namespace Corvanel.Engine;

/// <summary>The kinds of device that a control can belong to.</summary>
[Flags]
public enum InputDevices
{
    Keyboard = 1,
    Mouse = 2,
    Gamepad = 4,
    Touch = 8,
    Pen = 16,
    Joystick = 32,
    XR = 64,
    All = 127,
}

/// <summary>Something on a device that an action can be bound to. A button reads as 1 in X.</summary>
/// <param name="read">None for a control that no host feeds, which always rests.</param>
public sealed class InputControl(InputDevices device, string name, Func<Vector2>? read = null)
{
    private const float StickDeadZone = 0.125f;

    public static InputControl LeftStick { get; } = Stick("leftStick", () => Gamepad.LeftStick);
    public static InputControl RightStick { get; } = Stick("rightStick", () => Gamepad.RightStick);

    public static InputControl DPad { get; } =
        Composite("dpad", [Of(PadButton.Up)], [Of(PadButton.Down)], [Of(PadButton.Left)], [Of(PadButton.Right)]);

    public InputDevices Device => device;
    public string Name => name;

    public static InputControl Of(Key key) => Button(InputDevices.Keyboard, key.ToString(), () => Keyboard.IsDown(key));

    public static InputControl Of(PadButton button) =>
        Button(InputDevices.Gamepad, button.ToString(), () => Gamepad.IsDown(button));

    public static InputControl Button(InputDevices device, string name, Func<bool> isDown) =>
        new(device, name, () => isDown() ? Vector2.UnitX : Vector2.Zero);

    /// <summary>Four directions, each held by any of its buttons, as a vector of length 0 or 1.</summary>
    public static InputControl Composite(
        string name,
        InputControl[] up,
        InputControl[] down,
        InputControl[] left,
        InputControl[] right
    ) => new(up[0].Device, name, () => new Vector2(Any(right) - Any(left), Any(up) - Any(down)).Normalized);

    public Vector2 Read() => read?.Invoke() ?? Vector2.Zero;

    private static InputControl Stick(string name, Func<Vector2> raw) =>
        new(InputDevices.Gamepad, name, () => raw().Normalized * Scalar.InverseLerp(StickDeadZone, 1f, raw().Length()));

    private static float Any(InputControl[] buttons)
    {
        var value = 0f;
        foreach (var button in buttons)
            value = MathF.Max(value, button.Read().X);
        return value;
    }
}
