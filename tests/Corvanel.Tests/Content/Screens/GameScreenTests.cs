/*
 * Plays short scenes and checks the game screen's energy bar, help card, gamepad buttons and
 * drags. Each test launches its own game, sends input or solves a mission, and lets frames run
 * before it reads the static controllers, since input takes effect only as the game steps.
 */
namespace Corvanel.Tests;

public sealed class GameScreenTests
{
    [Fact]
    public void A_new_game_starts_with_a_full_energy_bar()
    {
        using var game = TestGame.LaunchShipped();

        Assert.InRange(UIController.GetPage<UIGame>().HungerUI.FrontFillImage.FillAmount, 0.95f, 1);
    }

    [Fact]
    public void The_first_days_card_leaves_once_the_first_logs_are_bagged()
    {
        using var game = TestGame.LaunchShipped();
        var help = UIController.GetPage<UIGame>().FTUERoot;
        // Kept from before the solving, so that the wait below can tell when the next mission has
        // taken over.
        var first = MissionsController.ActiveMission!;
        Assert.True(help.ActiveSelf);

        game.Solve(first);
        game.RunUntil(() => MissionsController.ActiveMission != first);

        Assert.False(help.ActiveSelf);
    }

    [Fact]
    public void A_gamepad_alone_works_the_tools_the_flashlight_the_jump_and_the_help()
    {
        using var game = TestGame.Launch(input: InputType.Keyboard);
        var help = UIController.GetPage<UIGame>().FTUERoot;
        // The game was launched for the keyboard, so the pad is connected by hand before its first
        // button.
        Gamepad.SetConnected(true);
        Press(PadButton.RightShoulder);
        Assert.True(help.ActiveSelf);

        Press(PadButton.East);
        Assert.False(help.ActiveSelf);

        foreach (var (button, index) in new[] { (PadButton.Left, 0), (PadButton.Right, 1) })
        {
            Press(button);
            Assert.True(ToolsManager.Instance.IsToolSelected(UIToolsInventory.Instance.Items[index].Data.Id));
        }

        Press(PadButton.West);
        Assert.True(UIFlashLightController.Instance.IsFlashing);

        Press(PadButton.South);
        // A jump takes time to rise, so its height is awaited for up to a second instead of being
        // read right after the press.
        game.RunUntil(() => PlayerBehavior.Position.Y > 0.3f, timeoutSeconds: 1);

        void Press(PadButton button)
        {
            game.Tap(button);
            game.Step(4);
        }
    }

    [Fact]
    public void A_drag_that_starts_on_the_readouts_or_the_help_still_walks()
    {
        using var game = TestGame.Launch();
        var hud = UIController.GetPage<UIGame>();

        foreach (
            var element in new[]
            {
                hud.HungerUI.Entity,
                hud.FTUERoot,
                hud.CurrenciesUIController.GetCurrencyUI(CurrencyType.Coins)!.Entity,
            }
        )
        {
            // Read anew for each element, as the player has already walked on from the earlier
            // drags.
            var (from, start) = (element.RectTransform.WorldCenter.XY, PlayerBehavior.Position);
            Pointers.Press(from);
            Pointers.Move(from + new Vector2(80, 0));
            // The pointer is held 80 pixels to the right for half a second, which must carry the
            // player more than one unit along X.
            game.Run(0.5f);
            Pointers.Release(from);
            game.Run(0.5f);

            Assert.True(PlayerBehavior.Position.X > start.X + 1, element.Name);
        }
    }
}
