/*
 * Drains SDL's event queue and turns each event into calls on the engine's input, screen and
 * application state. Pump is the entry point: it passes waiting events to Handle one by one, then
 * lets the gamepads report and brings the screen saver into line with what the game asks for.
 * Handle picks the case and uses the small converters for keys, positions and pointer ids; what no
 * case takes goes on to the gamepads. Positions leave here in pixels, counted from the bottom
 * left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Corvanel.Desktop;

/// <summary>Feeds what happens to the window, its keyboard, mouse and touch screen into the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Gamepads gamepads)
{
    /// <summary>
    /// The setting SDL was last given. It starts as true because SDL itself holds the screen saver
    /// off once video is started.
    /// </summary>
    private bool keepsAwake = true;
    private bool hasInputFocus = true;
    private bool isOutOfSight;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        // Comes after the loop, so that the gamepads have handled the events of this pump before
        // they report.
        gamepads.Feed();
        // SDL is called only when the wish has changed; the assignment inside the condition
        // remembers the new value.
        if (keepsAwake != Screen.KeepAwake)
            _ = (keepsAwake = Screen.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D stay together on any
    /// layout. Null means that the game has no use for the key.
    /// </summary>
    private static Key? ToKey(SDL_Scancode code) =>
        code switch
        {
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_C => Key.C,
            SDL_SCANCODE_E => Key.E,
            SDL_SCANCODE_UP => Key.UpArrow,
            SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_1 => Key.Digit1,
            SDL_SCANCODE_2 => Key.Digit2,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_F => Key.F,
            SDL_SCANCODE_Q => Key.Q,
            SDL_SCANCODE_R => Key.R,
            SDL_SCANCODE_U => Key.U,
            SDL_SCANCODE_M => Key.M,
            SDL_SCANCODE_T => Key.T,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            _ => null,
        };

    /// <summary>
    /// SDL gives fingers as fractions of the window with y pointing down. In a window of 1280 by
    /// 720 pixels, (0.25, 0.25) becomes (320, 540).
    /// </summary>
    private static Vector2 PlaceOf(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1f - finger.y) * Screen.Size;

    /// <summary>
    /// Only the low 24 bits are kept, so the cast cannot turn negative, and counting from one above
    /// MouseId keeps fingers apart from the mouse.
    /// </summary>
    private static int IdOf(in SDL_TouchFingerEvent finger) =>
        Pointers.MouseId + 1 + (int)((ulong)finger.fingerID & 0xFFFFFF);

    /// <summary>
    /// A window that is minimised while it still holds the input focus counts as unfocused, and
    /// restoring it gives the focus back only if hasInputFocus is still true.
    /// </summary>
    private void ReportFocus() => Application.SetFocus(hasInputFocus && !isOutOfSight);

    /// <summary>
    /// Scales first, then flips y: with a density of 2 and a height of 1440 pixels, a y of 100
    /// becomes 1240.
    /// </summary>
    private Vector2 MousePlace(float x, float y) =>
        new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Application.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                hasInputFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                ReportFocus();
                break;
            // Not every desktop takes the focus from a window that it minimises or hides.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                isOutOfSight = true;
                ReportFocus();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN:
                isOutOfSight = false;
                ReportFocus();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.ReportToScreen();
                break;
            // A key that ToKey does not know fails the guard and falls through to the default
            // case.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when ToKey(e.key.scancode) is { } key:
                Keyboard.Set(key, e.key.down);
                break;
            // Text comes apart from the keys, with layout and Shift already applied. It arrives
            // because GameWindow starts text input.
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Press(MousePlace(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Release(MousePlace(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(MousePlace(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointers.AddScroll(e.wheel.y);
                break;
            // GameWindow turns off SDL's imitation of the mouse by touch, so a finger is reported
            // here alone and not as a left click too.
            case SDL_EVENT_FINGER_DOWN:
                Pointers.Press(PlaceOf(e.tfinger), IdOf(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Pointers.Move(PlaceOf(e.tfinger), IdOf(e.tfinger));
                break;
            // A cancelled finger sends no FINGER_UP, so it has to be released here or it would
            // stay pressed.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Pointers.Release(PlaceOf(e.tfinger), IdOf(e.tfinger));
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }
}
