/*
 * Feeds keys, pointer drags and gamepad input into a launched game and checks the player's
 * movement and the device in charge. Push puts a device into a held state and does not release it,
 * so a test can change modes or switch movement off while the input goes on. The remaining tests
 * look at how devices replace each other and which on-screen buttons a gamepad may press.
 */
namespace Corvanel.Tests;

public sealed class ControlTests
{
    private static Vector3 Input => Control.CurrentControl!.MovementInput;

    [Theory]
    [InlineData(InputType.UIJoystick, "keys")]
    [InlineData(InputType.UIJoystick, "drag")]
    [InlineData(InputType.UIJoystick, "stick")]
    [InlineData(InputType.Keyboard, "keys")]
    [InlineData(InputType.Keyboard, "stick")]
    public void Every_device_walks_the_player_up_and_to_the_right_at_full_speed(InputType mode, string device)
    {
        using var game = TestGame.Launch(input: mode);
        Push(device);
        // Half a second passes before measuring, so that getting up to speed does not count.
        game.Run(0.5f);

        var start = PlayerBehavior.Position;
        game.Run(1f);

        // Full speed is 5 units a second in any direction. The diagonal therefore gives about 3.54
        // on each axis, not 5, even for a stick pushed to (1, 1), whose length is 1.41.
        var expected = Vector3.Normalize(new(1, 0, 1));
        Assert.InRange(Vector3.Distance(PlayerBehavior.Position - start, expected * 5f), 0, 0.05f);
        Assert.InRange(Vector3.Angle(PlayerBehavior.Forward, expected), 0, 1);
    }

    [Theory]
    [InlineData(InputType.UIJoystick)]
    [InlineData(InputType.Keyboard)]
    public void Held_keys_do_nothing_while_movement_is_off_and_count_again_afterwards(InputType mode)
    {
        using var game = TestGame.Launch(input: mode);
        Push("keys");
        game.Run(0.3f);

        Control.DisableMovementControl();
        // The position is taken right after the switch and compared exactly, so not even a short
        // glide is allowed.
        var stop = PlayerBehavior.Position;
        game.Run(0.3f);
        Push("stick");
        game.Run(0.3f);
        Assert.Equal(stop, PlayerBehavior.Position);

        Control.EnableMovementControl();
        // Nothing is pressed anew: input that was held all along must count again within two
        // frames.
        game.Step(2);
        Assert.True(PlayerBehavior.IsRunning);
    }

    [Fact]
    public void Click_does_not_stop_a_walk_with_the_keys()
    {
        using var game = TestGame.Launch();
        Keyboard.Set(Key.W, true);
        game.Step(2);

        // A press at this point is also how Push begins a drag, and letting go of it must not wipe
        // out the direction from W.
        game.Click(Screen.Size / 2);

        Assert.Equal(Vector3.Forward, Input);
    }

    [Fact]
    public void Keyboard_and_gamepad_take_over_from_each_other()
    {
        using var game = TestGame.Launch(input: InputType.Keyboard);
        List<InputType> changes = [];
        Control.OnInputChanged += changes.Add;

        Gamepad.SetConnected(true);
        // A deflection of 0.05 stands for a stick that does not rest quite at its centre; it must
        // not take control from the keyboard.
        Gamepad.SetLeftStick(new(0.05f, 0));
        game.Step(5);
        Assert.Empty(changes);

        Push("stick");
        game.Step(5);
        game.Tap(Key.S);
        game.Step(5);
        game.Tap(PadButton.West);
        Gamepad.SetConnected(false);
        game.Step(5);
        Assert.Equal([InputType.Gamepad, InputType.Keyboard, InputType.Gamepad, InputType.Keyboard], changes);
        // Four changes of device must leave one control component behind, not one for each change.
        Assert.Single(Initializer.Root.GetAll<DeviceControl>());
    }

    [Theory]
    [InlineData(UIGamepadButtonTag.Game, true)]
    [InlineData(UIGamepadButtonTag.Store, false)]
    public void Gamepad_clicks_only_the_buttons_of_an_active_group(UIGamepadButtonTag active, bool jumps)
    {
        using var game = TestGame.Launch(input: InputType.Keyboard);
        Gamepad.SetConnected(true);
        // The game starts in keyboard mode, so this harmless tap hands control to the gamepad
        // before the button under test is pressed.
        game.Tap(PadButton.LeftStick);
        UIGamepadButton.EnableOnly(active);

        game.Tap(PadButton.South);
        game.Run(0.3f);

        Assert.Equal(jumps, PlayerBehavior.Position.Y > 1f);
    }

    private static void Push(string device)
    {
        switch (device)
        {
            case "keys":
                Keyboard.Set(Key.W, true);
                Keyboard.Set(Key.RightArrow, true);
                break;
            case "drag":
                Pointers.Press(Screen.Size / 2);
                Pointers.Move(Screen.Size / 2 + new Vector2(200));
                break;
            default:
                Gamepad.SetConnected(true);
                Gamepad.SetLeftStick(Vector2.One);
                break;
        }
    }
}
