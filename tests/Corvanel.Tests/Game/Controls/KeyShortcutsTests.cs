using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

public sealed class KeyShortcutsTests
{
    [Theory]
    [InlineData(InputType.UIJoystick, "game", Key.Space, "jump")]
    [InlineData(InputType.Keyboard, "game", Key.Space, "jump")]
    [InlineData(InputType.UIJoystick, "game", Key.Digit1, "tool 1")]
    [InlineData(InputType.Keyboard, "game", Key.Digit2, "tool 2")]
    [InlineData(InputType.UIJoystick, "game", Key.Escape, "pause")]
    [InlineData(InputType.Keyboard, "pause", Key.Escape, "")]
    [InlineData(InputType.UIJoystick, "store", Key.Escape, "")]
    [InlineData(InputType.Keyboard, "store", Key.Space, "store")]
    [InlineData(InputType.UIJoystick, "store", Key.Digit2, "store")]
    public void A_key_acts_on_the_screen_in_front_only(InputType mode, string front, Key key, string effect)
    {
        using var game = TestGame.Launch(input: mode);
        if (front == "pause")
            game.Open<UIPause>(Hud.PauseButton);
        else if (front == "store")
            game.Open<UIStore>(Hud.StoreButton);

        var ground = PlayerBehavior.Position.Y;
        game.Tap(key);
        var peak = ground;
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();
            peak = MathF.Max(peak, PlayerBehavior.Position.Y);
        }

        var tool = UIToolsInventory.Instance.SelectedIndex;
        string?[] seen =
        [
            peak > ground + 0.3f ? "jump" : null,
            tool >= 0 ? $"tool {tool + 1}" : null,
            UIController.IsDisplayed<UIPause>() ? "pause" : null,
            UIController.IsDisplayed<UIStore>() ? "store" : null,
        ];
        Assert.Equal(effect, string.Join(' ', seen.OfType<string>()));
    }
}
