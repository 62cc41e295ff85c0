/*
 * Steers by the direction keys until a gamepad is used. Each update checks the pad first, because
 * switching makes Control destroy this component and nothing more may be steered from it.
 */
namespace Corvanel;

/// <summary>Moves with WASD or the arrows, and hands over to a gamepad that is picked up.</summary>
public sealed class KeyboardControl() : DeviceControl(InputType.Keyboard)
{
    /// <summary>
    /// Read at creation, so a stick that is already off centre does not count as use.
    /// </summary>
    private Vector4 lastSticks = ReadSticks();

    protected override void OnUpdate()
    {
        if (WasGamepadUsed())
        {
            Control.ChangeInputType(InputType.Gamepad);
            return;
        }

        if (Pointers.WasPressed)
            WorldSpaceRaycaster.Raycast(Pointers.Position);
        Steer(InputActionsDefinition.DirectionKeys.Read());
    }

    private static Vector4 ReadSticks()
    {
        var right = InputControl.RightStick.Read();
        return new(InputControl.LeftStick.Read(), right.X, right.Y);
    }

    private bool WasGamepadUsed()
    {
        var sticks = ReadSticks();
        // Only a change to a non-zero reading counts: a stick resting at 0.3 does not trigger
        // again, nor does one springing back to zero.
        var hasStickMoved = sticks != lastSticks && sticks != Vector4.Zero;
        lastSticks = sticks;
        return Gamepad.IsConnected && (hasStickMoved || Gamepad.AnyPressed);
    }
}
