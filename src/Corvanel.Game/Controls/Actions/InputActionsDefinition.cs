/*
 * Builds the asset that InputActions wraps: five control schemes and two maps, "Player" and "UI".
 * PlayerMap and InterfaceMap list the actions, and the small helpers below them turn a key, a
 * button or a named control into a binding for its usual scheme. Controls with a reader take a
 * lambda over Pointers, so the value is fetched when it is read and not when the asset is built.
 */
using static Corvanel.Engine.InputActionType;
using static Corvanel.Engine.InputControl;

namespace Corvanel;

/// <summary>The game's actions, and the controls bound to them.</summary>
internal static class InputActionsDefinition
{
    /// <summary>
    /// These names serve twice, as scheme names in Build and as the schemes of each binding, and
    /// InputActions finds its schemes by them.
    /// </summary>
    public const string Desk = "Keyboard&Mouse";
    public const string Pad = "Gamepad";
    public const string Touch = "Touch";
    public const string Stick = "Joystick";
    public const string XR = "XR";

    /// <summary>
    /// Created once and shared by Move and Navigate. Each direction accepts a letter or an arrow
    /// key.
    /// </summary>
    public static InputControl DirectionKeys { get; } =
        Composite(
            "WASD",
            up: [Of(Key.W), Of(Key.UpArrow)],
            down: [Of(Key.S), Of(Key.DownArrow)],
            left: [Of(Key.A), Of(Key.LeftArrow)],
            right: [Of(Key.D), Of(Key.RightArrow)]
        );

    /// <summary>
    /// The mouse button and the touch press differ in device and name but read the same
    /// Pointers.IsDown.
    /// </summary>
    private static InputControl MouseButton => Button(InputDevices.Mouse, "leftButton", () => Pointers.IsDown);
    private static InputControl TouchPress => Button(InputDevices.Touch, "press", () => Pointers.IsDown);

    /// <summary>
    /// Returns a new asset on each call, so two InputActions objects share no maps.
    /// </summary>
    public static InputActionAsset Build() =>
        new(
            "Input Actions",
            [
                new(Desk, InputDevices.Keyboard | InputDevices.Mouse),
                new(Pad, InputDevices.Gamepad),
                new(Touch, InputDevices.Touch),
                new(Stick, InputDevices.Joystick),
                new(XR, InputDevices.XR),
            ],
            PlayerMap(),
            InterfaceMap()
        );

    /// <summary>
    /// The left mouse button and a touch tap are bound to both Attack and Place, so a change to
    /// either control's binding should be weighed for both actions. Move also lists the XR axis
    /// under the desk scheme.
    /// </summary>
    private static InputActionMap PlayerMap() =>
        new(
            "Player",
            new(
                "Move",
                Value,
                new(LeftStick, Pad),
                new(DirectionKeys, Desk),
                new(new(InputDevices.XR, "primary2DAxis"), XR, Desk),
                OnStick("stick")
            )
            {
                InitialStateCheck = true,
            },
            new("Look", Value, new(RightStick, Pad), new(PointerDelta(), Desk, Touch), OnStick("hatswitch"))
            {
                InitialStateCheck = true,
            },
            Pressed(
                "Attack",
                On(PadButton.West),
                new(MouseButton, Desk),
                Tap(),
                OnStick("trigger"),
                OnXR("primaryAction"),
                On(Key.Enter)
            ),
            new("Interact", InputActionType.Button, On(Key.E), On(PadButton.North))
            {
                Interaction = InputInteraction.Hold,
            },
            Pressed("Crouch", On(PadButton.East), On(Key.C)),
            Pressed("Jump", On(Key.Space), On(PadButton.South), OnXR("secondaryButton")),
            Pressed("Previous", On(Key.Digit1), On(PadButton.Left)),
            Pressed("Next", On(Key.Digit2), On(PadButton.Right)),
            Pressed("Sprint", On(Key.LeftShift), On(PadButton.LeftStick), OnXR("trigger")),
            Pressed("Place", new(MouseButton, Desk, Touch), Tap())
        );

    /// <summary>
    /// Enter, Escape and the pad's South and East buttons are bound here for Submit and Cancel,
    /// while the "Player" map uses three of them: Enter and South for Attack and Jump, East for
    /// Crouch.
    /// </summary>
    private static InputActionMap InterfaceMap() =>
        new(
            "UI",
            new(
                "Navigate",
                PassThrough,
                new(LeftStick, Pad),
                new(RightStick, Pad),
                new(DPad, Pad),
                OnStick("stick"),
                new(DirectionKeys, Desk)
            ),
            Pressed("Submit", Everywhere(Of(Key.Enter)), Everywhere(Of(PadButton.South))),
            Pressed("Cancel", Everywhere(Of(Key.Escape)), Everywhere(Of(PadButton.East))),
            new(
                "Point",
                PassThrough,
                new(Position(InputDevices.Mouse), Desk),
                new(new(InputDevices.Pen, "position"), Desk),
                new(Position(InputDevices.Touch), Touch)
            )
            {
                InitialStateCheck = true,
            },
            new(
                "Click",
                PassThrough,
                new(MouseButton, Desk),
                new(new(InputDevices.Pen, "tip"), Desk),
                new(TouchPress, Touch),
                OnXR("trigger")
            )
            {
                InitialStateCheck = true,
            },
            new("RightClick", PassThrough, OnMouse("rightButton")),
            new("MiddleClick", PassThrough, OnMouse("middleButton")),
            new("ScrollWheel", PassThrough, OnMouse("scroll", () => new(0f, Pointers.Scroll))),
            new("TrackedDevicePosition", PassThrough, OnXR("devicePosition")),
            new("TrackedDeviceOrientation", PassThrough, OnXR("deviceRotation"))
        );

    /// <summary>
    /// InputActionType is spelled out because both static imports bring in a Button, the other
    /// being the InputControl method.
    /// </summary>
    private static InputAction Pressed(string name, params InputBinding[] bindings) =>
        new(name, InputActionType.Button, bindings);

    /// <summary>
    /// The argument's type picks the overload: a Key goes to the desk scheme, a PadButton to the
    /// gamepad one.
    /// </summary>
    private static InputBinding On(Key key) => new(Of(key), Desk);

    private static InputBinding On(PadButton button) => new(Of(button), Pad);

    /// <summary>
    /// The reader is optional. ScrollWheel passes one that puts the wheel's amount in Y and leaves
    /// X at 0.
    /// </summary>
    private static InputBinding OnMouse(string name, Func<Vector2>? read = null) =>
        new(new(InputDevices.Mouse, name, read), Desk);

    private static InputBinding OnStick(string name) => new(new(InputDevices.Joystick, name), Stick);

    private static InputBinding OnXR(string name) => new(new(InputDevices.XR, name), XR);

    /// <summary>
    /// Puts the control in all five schemes, whatever its device, so the Enter key counts as part
    /// of the gamepad scheme too.
    /// </summary>
    private static InputBinding Everywhere(InputControl control) => new(control, Desk, Pad, Touch, Stick, XR);

    /// <summary>
    /// The same control as a plain TouchPress, but with the tap interaction; the UI's Click uses
    /// the plain one.
    /// </summary>
    private static InputBinding Tap() => new(TouchPress, Touch) { Interaction = InputInteraction.Tap };

    private static InputControl Position(InputDevices device) => new(device, "position", () => Pointers.Position);

    /// <summary>
    /// One control covers both devices, which lets Look use a single binding for the desk and touch
    /// schemes.
    /// </summary>
    private static InputControl PointerDelta() =>
        new(InputDevices.Mouse | InputDevices.Touch, "delta", () => Pointers.Delta);
}
