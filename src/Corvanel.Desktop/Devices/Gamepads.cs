/*
 * Merges the plugged-in gamepads into the engine's single Gamepad. Handle takes SDL events, keeps
 * the list of open pads in order of use and passes on button changes, while Feed polls the sticks
 * and triggers of the pad in use. That pad is the last in the list, and Rumble shakes it too. The
 * constructor starts SDL's gamepad subsystem and Dispose shuts it down, so both other paths belong
 * between them.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Corvanel.Desktop;

/// <summary>The gamepads that are plugged in. The engine sees one: whichever was pressed or plugged in last.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// Ordered by last use, the current pad at the end, with no pad listed twice. Held as nint
    /// because a pointer type cannot be a type argument.
    /// </summary>
    private readonly List<nint> open = [];

    // A machine on which this fails simply reports no gamepads.
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private SDL_Gamepad* Current => open.Count > 0 ? (SDL_Gamepad*)open[^1] : null;

    /// <summary>Shakes the gamepad in use, if there is one, at a strength of 0..1. A strength of 0 stops it.</summary>
    public void Rumble(float strength, float seconds)
    {
        // Clamped first, since a strength above 1 would not fit in a ushort. A strength of 0.5
        // gives 32767.
        var motor = (ushort)(Scalar.Clamp01(strength) * ushort.MaxValue);
        if (Current is not null)
            SDL_RumbleGamepad(Current, motor, motor, (uint)(seconds * 1000f));
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL also reports pads that were already plugged in at the start, so they arrive
                // here too. A pad that fails to open comes back null, which Choose ignores.
                Choose(SDL_OpenGamepad(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Remove(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            // A button without a counterpart fails the guard, so it neither reaches the engine nor
            // changes the pad in use. Only a press chooses a pad, but a release is passed on from
            // whichever pad sent it, so a button held during a switch still comes up.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when ToButton(e.gbutton.Button) is { } button:
                if (e.gbutton.down)
                    Choose(SDL_GetGamepadFromID(e.gbutton.which));

                Gamepad.Set(button, e.gbutton.down);
                break;
        }
    }

    /// <summary>Passes on the sticks and triggers as they now stand.</summary>
    public void Feed()
    {
        if (Current is null)
            return;

        // SDL counts a stick's Y downwards, so it is negated to make up positive.
        Gamepad.SetLeftStick(new Vector2(Axis(SDL_GAMEPAD_AXIS_LEFTX), -Axis(SDL_GAMEPAD_AXIS_LEFTY)));
        Gamepad.SetRightStick(new Vector2(Axis(SDL_GAMEPAD_AXIS_RIGHTX), -Axis(SDL_GAMEPAD_AXIS_RIGHTY)));
        // The engine takes triggers as buttons, pressed from a raw value of 16384 out of 32767.
        Gamepad.Set(PadButton.LeftTrigger, Axis(SDL_GAMEPAD_AXIS_LEFT_TRIGGER) > 0.5f);
        Gamepad.Set(PadButton.RightTrigger, Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > 0.5f);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Null marks a button the engine has no use for. The triggers are missing because SDL reports
    /// them as axes, which Feed reads.
    /// </summary>
    private static PadButton? ToButton(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
            SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
            SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
            SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
            SDL_GAMEPAD_BUTTON_START => PadButton.Start,
            SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
            _ => null,
        };

    /// <summary>
    /// Needs a current pad, which Feed checks. Sticks give about -1 to 1 and triggers 0 to 1.
    /// </summary>
    private float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(Current, axis) / (float)short.MaxValue;

    private void Choose(SDL_Gamepad* pad)
    {
        if (pad is null || pad == Current)
            return;

        // Moves a known pad to the end, or appends a new one. With A and B open, a press on A
        // gives B, A, and if A is then unplugged B is in use again.
        open.Remove((nint)pad);
        open.Add((nint)pad);
        Gamepad.SetConnected(true);
    }

    private void Remove(SDL_Gamepad* pad)
    {
        // A pad that was never opened is not in the list, so there is nothing to close.
        if (!open.Remove((nint)pad))
            return;

        // Closed only after it has left the list, so Current cannot return a closed pad.
        SDL_CloseGamepad(pad);
        Gamepad.SetConnected(open.Count > 0);
    }
}
