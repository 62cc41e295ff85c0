namespace Corvanel;

/// <summary>Where movement input comes from.</summary>
public enum InputType
{
    Keyboard = 0,
    UIJoystick = 1,
    Gamepad = 2,
}
