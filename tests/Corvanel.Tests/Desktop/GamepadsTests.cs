/*
 * Attaches a virtual SDL joystick and follows its input through Gamepads into the game's Gamepad
 * state, then detaches it while still held. Step carries each change across, so nothing is visible
 * to the assertions until it has run.
 */
using Corvanel.Desktop;
using SDL;
using static SDL.SDL3;

namespace Corvanel.Tests;

public sealed unsafe class GamepadsTests
{
    [Fact]
    public void A_gamepad_plugged_in_during_play_steers_and_lets_go_when_it_is_pulled_out()
    {
        using var host = new HeadlessHost();
        using var gamepads = new Gamepads();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Step();
        // SDL finds a joystick by its ID only once it has been opened, which is why a Step comes
        // between attaching and pressing.
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        // SDL's vertical axis is lowest when pushed up, and the game is expected to read that as
        // +1.
        SDL_SetJoystickVirtualAxis(
            SDL_GetJoystickFromID(id),
            (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY,
            short.MinValue
        );
        Step();
        Assert.True(Gamepad.IsConnected && Gamepad.WasPressed(PadButton.South));
        Assert.Equal(1f, Gamepad.LeftStick.Y, 0.01f);

        // The button and stick are not released first, so letting go must come from the removal
        // itself.
        SDL_DetachVirtualJoystick(id);
        Step();
        Assert.False(Gamepad.IsDown(PadButton.South));
        Assert.Equal(Vector2.Zero, Gamepad.LeftStick);

        // Events are drained before Feed, and the host steps last, so that the frame sees the new
        // input.
        void Step()
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                gamepads.Handle(happened);

            gamepads.Feed();
            host.Step();
        }
    }
}
