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
    public void Losing_the_focus_lets_go_of_everything()
    {
        using var host = new HeadlessHost();
        Keyboard.Set(Key.W, true);
        Pointers.Press(Vector2.One);
        Gamepad.SetLeftStick(Vector2.UnitY);
        host.Step();

        Application.SetFocus(false);
        host.Step();

        Assert.False(Keyboard.IsDown(Key.W) || Pointers.IsDown || Gamepad.LeftStick != Vector2.Zero);
    }
}
