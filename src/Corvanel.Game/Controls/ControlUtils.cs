namespace Corvanel;

/// <summary>Picks the input type when the settings leave it open.</summary>
public static class ControlUtils
{
    /// <summary>The joystick suits every device, because keys and sticks drive it too.</summary>
    public static InputType GetCurrentInputType() => InputType.UIJoystick;
}
