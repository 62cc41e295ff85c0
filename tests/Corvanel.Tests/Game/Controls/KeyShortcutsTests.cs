/*
 * Plays by keyboard shortcuts and checks that a key reaches only what is in front: the game, a
 * page or the nearest chest. Tests open pages by their buttons or by keys, tap further keys, and
 * read the effect from the player's height, the selected tool, the chests and the displayed pages.
 * SelectedRow bridges the different page types so that one loop can test them all.
 */
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

public sealed class KeyShortcutsTests
{
    /// <summary>
    /// The last column lists what is to be seen afterwards, not what changed. An empty text after
    /// Escape means the page closed and no other opened, and "store" after Space means it stayed
    /// open and the player did not jump.
    /// </summary>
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
        // The highest point is kept over 80 frames because a jump may be over again by the end.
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
        // Effects that did not happen are null and drop out, so an unexpected second effect would
        // make the text longer and fail the test.
        Assert.Equal(effect, string.Join(' ', seen.OfType<string>()));
    }

    [Theory]
    [InlineData(InputType.UIJoystick)]
    [InlineData(InputType.Keyboard)]
    public void E_opens_the_chest_that_Q_and_R_choose_of_those_near(InputType mode)
    {
        using var game = TestGame.Launch(
            isle =>
            {
                Chests.Priced(isle.Place(-1.4f, 3), "left", coins: 5, new Resource(CurrencyType.Stone, 2)).Placed();
                Chests.Priced(isle.Place(1.4f, 3), "right", coins: 5, new Resource(CurrencyType.Wood, 2)).Placed();
            },
            input: mode
        );
        // The coins pay for one chest only, so the choice made before E decides which of the two
        // opens.
        TestGame.Give(new Resource(CurrencyType.Coins, 5));
        game.WalkTo(new(0, 0, 1.6f));
        game.Run(1);
        var hint = Hud.GamepadInteractor;
        Assert.True(hint.Entity.ActiveInHierarchy, "No hint shows what E would open.");

        var chests = Entity.FindAll<ChestBehavior>().OrderBy(chest => chest.Transform.Position.X).ToArray();
        // The player stands midway between the chests. R, Q and R again must end on the right one,
        // which also shows that Q undoes a step of R.
        game.Tap(Key.R);
        game.Tap(Key.Q);
        game.Tap(Key.R);
        game.Tap(Key.E);
        game.Run(1);
        Assert.Equal((false, true, 0), (chests[0].IsUnlocked, chests[1].IsUnlocked, Works.Held(CurrencyType.Coins)));
        // The left chest is still closed and near, so the hint has to go on offering it.
        Assert.Equal(("Open Chest", Icons.KeyE), (hint.DescriptionText.Text, hint.UseImage.Sprite));
    }

    [Fact]
    public void The_keyboard_alone_plays_from_the_title_and_reaches_every_page_its_rows_and_the_flashlight()
    {
        using var game = TestGame.Launch(input: InputType.Keyboard);

        // As the pause page's way out does, which a test game without a title screen lacks.
        UIController.HidePage<UIGame>();
        GameController.OpenMainMenu();
        // The page alone is not enough to wait for: the old player must be gone too, or the wait
        // after Enter could be met by the world being left.
        game.RunUntil(() => UIController.IsDisplayed<UIMainMenu>() && PlayerBehavior.GetBehavior() is null);
        game.Run(1f);
        game.Tap(Key.Enter);
        game.RunUntil(() => PlayerBehavior.GetBehavior() is not null && !UIController.IsDisplayed<UIMainMenu>());
        game.Run(2f);
        // Two kinds of resource give the inventory a second row for the down arrow to move to.
        TestGame.Give(new(CurrencyType.Wood, 3), new(CurrencyType.Stone, 2));

        foreach (
            var (key, isOpen) in new (Key, Func<bool>)[]
            {
                (Key.Tab, UIController.IsDisplayed<InventoryUIPage>),
                (Key.U, UIController.IsDisplayed<UIUpgrades>),
                (Key.M, UIController.IsDisplayed<UIStore>),
                (Key.Escape, UIController.IsDisplayed<UIPause>),
            }
        )
        {
            game.Tap(key);
            // Opening and closing each get 1.3 seconds, because the next key would otherwise meet
            // a page still on its way.
            game.Run(1.3f);
            Assert.True(isOpen(), $"{key} opens nothing");
            game.Tap(Key.DownArrow);
            // Rows count from zero, so 1 is the second row, one step down from the first.
            Assert.Equal(1, SelectedRow());
            // Each page is closed before the next key is tried. In the last round Escape both
            // opens the pause page and closes it.
            game.Tap(Key.Escape);
            game.Run(1.3f);
            Assert.False(isOpen(), $"Escape leaves what {key} opened");
        }

        game.Tap(Key.F);
        game.Run(0.5f);
        Assert.True(
            UIFlashLightController.Instance.IsFlashing,
            $"{UIGamepadButton.ActiveButtonTags} {UIFlashLightController.Instance.CurEnergy} {Time.Scale} {UIController.IsDisplayed<UIPause>()}"
        );
    }

    /// <summary>
    /// Takes the row from whichever page is displayed. The inventory comes last without a check of
    /// its own, so the result means something only while one of the four pages is open.
    /// </summary>
    private static int SelectedRow() =>
        UIController.GetPage<UIUpgrades>() is { IsPageDisplayed: true } upgrades ? upgrades.SelectedItemId
        : UIController.GetPage<UIStore>() is { IsPageDisplayed: true } store ? store.SelectedItemId
        : UIController.GetPage<UIPause>() is { IsPageDisplayed: true } pause ? pause.SelectedItemId
        : UIController.GetPage<InventoryUIPage>().SelectedItemId;
}
