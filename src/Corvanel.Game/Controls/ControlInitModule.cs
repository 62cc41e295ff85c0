/*
 * Starts movement input by settling the input type, storing it in Control and adding the component
 * that serves it, followed by the key shortcuts.
 */
namespace Corvanel;

/// <summary>Chooses the input type at start-up.</summary>
public sealed class ControlInitModule : InitModule
{
    public override string ModuleName => "Control Manager";

    public bool SelectAutomatically { get; init; } = true;
    public InputType InputType { get; set; }
    public GamepadData? GamepadData { get; init; }

    public bool IsJoystickCondition() => SelectAutomatically || InputType == InputType.UIJoystick;

    public override void CreateComponent()
    {
        if (SelectAutomatically)
            InputType = ControlUtils.GetCurrentInputType();

        Control.Init(InputType, GamepadData);
        // Reads the type that Init has just stored, so it must come second; for UIJoystick it adds
        // nothing.
        Control.AddDeviceControl();
        Initializer.Root.Add<KeyShortcuts>();
    }
}
