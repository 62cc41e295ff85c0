/*
 * Feeds raw device events between frames and checks what the per-frame state shows after each
 * step. Events are queued by the setters and become visible through host.Step, so the order of
 * setting and stepping is what these tests are about.
 */
namespace Corvanel.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void A_tap_inside_one_frame_is_seen_once()
    {
        using var host = new HeadlessHost();
        Keyboard.Set(Key.W, true);
        Keyboard.Set(Key.W, false);

        host.Step();
        Assert.True(Keyboard.WasPressed(Key.W) && Keyboard.IsDown(Key.W));
        host.Step();
        Assert.False(Keyboard.WasPressed(Key.W) || Keyboard.IsDown(Key.W));
    }

    [Fact]
    public void Presses_quicker_than_the_frames_each_get_a_frame_of_their_own_in_the_order_they_came()
    {
        using var host = new HeadlessHost();
        foreach (var key in new[] { Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.Enter })
        {
            Keyboard.Set(key, true);
            Keyboard.Set(key, false);
        }
        // This last press has no release, so Right stays held to the end.
        Keyboard.Set(Key.RightArrow, true);

        // What each frame shows: a press of Right (P) or Enter (E), Right held (d), or nothing.
        var frames = "";
        for (var frame = 0; frame < 9; frame++)
        {
            host.Step();
            frames +=
                Keyboard.WasPressed(Key.Enter) ? 'E'
                : Keyboard.WasPressed(Key.RightArrow) && Keyboard.IsDown(Key.RightArrow) ? 'P'
                : Keyboard.IsDown(Key.RightArrow) ? 'd'
                : '.';
        }

        // Repeated presses of one key need a frame with the key up between them, hence the dots.
        // Enter is a different key and follows at once, as does the final Right, which then stays
        // down for the two remaining frames.
        Assert.Equal("P.P.PEPdd", frames);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything()
    {
        using var host = new HeadlessHost();
        Keyboard.Set(Key.W, true);
        Pointers.Press(Vector2.One);
        Gamepad.SetLeftStick(Vector2.UnitY);
        // The step makes the key, pointer and stick states current before the focus goes;
        // otherwise there would be nothing to let go of.
        host.Step();

        Application.SetFocus(false);
        host.Step();

        Assert.False(Keyboard.IsDown(Key.W) || Pointers.IsDown || Gamepad.LeftStick != Vector2.Zero);
    }
}
