/*
 * Drives the upgrades page and the on-screen interaction hint in a launched game, then reads back
 * what the rows and the hint show. Tests open the page by its HUD button or through Show, which
 * fills it with Mill upgrades whose prices and stages are known. A purchase ends in
 * Mill.UpgradeStage, and the hint reaches the same counter through Interact, so UpgradeIndex
 * records both. Show needs the page closed, so a test that opens it again closes it first.
 */
using static Corvanel.CurrencyController;
using static Corvanel.CurrencyType;
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

public sealed class UpgradesPageTests
{
    private static UIUpgrades Page => UIController.GetPage<UIUpgrades>();

    [Fact]
    public void A_purchase_needs_its_price_and_greys_the_rows_that_are_now_too_dear()
    {
        using var game = TestGame.Launch();
        var rows = game.Open<UIUpgrades>(Hud.UpgradesButton).UpgradeUIPanels;
        // Index 1 prices the step from LVL 1 to LVL 2, so holding exactly this many coins must
        // leave 0 after the purchase.
        var price = rows[0].Upgrade.GetUpgradeCost(1).amount;

        Set(Coins, price - 1);
        game.Use(rows[0].UpgradeButton);
        Assert.Equal("LVL 1", rows[0].LevelText.Text);

        // The page stays open while the last coin arrives, so the button has to turn active
        // without a reopening.
        Add(Coins, 1);
        Assert.Same(rows[0].ButtonActiveSprite, rows[0].ButtonImage.Sprite);
        game.Use(rows[0].UpgradeButton);
        Assert.Equal(("LVL 2", 0), (rows[0].LevelText.Text, Get(Coins)));
        Assert.All(rows, row => Assert.Same(row.ButtonDisableSprite, row.ButtonImage.Sprite));
    }

    [Fact]
    public void A_building_upgrade_bought_with_a_video_redraws_and_follows_its_next_currency_up_to_the_last_stage()
    {
        using var game = TestGame.Launch();
        var row = Show(game, new Mill("Mill")).Single();

        game.Click(row.AdsButtonObject.Transform);
        // No Wood is given, so the stage priced at 2 Wood can come from the video alone. The mill
        // raises no event, so the row has to redraw without being told by it.
        game.AnswerVideo(watchToEnd: true);
        Assert.Equal(("LVL 2", "3 <sprite name=Stone>"), (row.LevelText.Text, row.PriceText.Text));

        Add(Stone, 3);
        Assert.Same(row.ButtonActiveSprite, row.ButtonImage.Sprite);
        game.Use(row.UpgradeButton);
        // The second purchase brings UpgradeIndex to 2 and UpgradeLevel to 3, the length of costs,
        // which makes the mill maxed out.
        Assert.Equal(
            (true, false, ""),
            (row.MaxObject.ActiveSelf, row.AdsButtonObject.ActiveSelf, row.DescriptionText.Text)
        );
    }

    [Fact]
    public void Highlighted_rows_come_first_for_that_opening_only_and_the_sheet_fits_its_rows()
    {
        using var game = TestGame.Launch();
        // Sorts by height with the top row first, so it checks where the rows stand and not their
        // order in the list.
        string Titles() =>
            string.Concat(
                Page.UpgradeUIPanels.OrderByDescending(row => row.Transform.Position.Y).Select(row => row.NameText.Text)
            );

        Show(game, new Mill("a"), new Mill("b") { IsHighlighted = true }, new Mill("c") { IsHighlighted = true });
        // Of two highlighted rows the later stands higher, so a, b, c with b and c highlighted
        // reads c, b, a.
        Assert.Equal("cba", Titles());
        Assert.Equal(
            [Page.HighlightedColor, Page.HighlightedColor, Page.DefaultColor],
            Page.UpgradeUIPanels.Select(row => row.BackgroundImage.Color)
        );
        Assert.Equal(Page.ScrollRect!.Content.Size.Y, Page.ViewportRectTransform.Size.Y, 0.1);
        game.Use(Page.CloseButton);

        Assert.Empty(Show(game));
        game.Use(Page.CloseButton);

        // None of these is highlighted, so they must keep the order given; a reordering left over
        // from the first opening would show here.
        Show(game, new Mill("x"), new Mill("y"), new Mill("z"));
        Assert.Equal("xyz", Titles());
    }

    [Fact]
    public void A_gamepad_walks_a_long_list_without_wrapping_or_losing_sight_of_its_row()
    {
        using var game = LaunchWithGamepad();
        var rows = Show(game, [.. Enumerable.Range(0, 12).Select(i => new Mill($"{i}"))]);
        // Two Wood pays for one stage of one mill, so the South press can raise a single row.
        Set(Wood, 2);

        Walk(PadButton.Down);
        game.Press(PadButton.South);
        Assert.Equal([rows[^1]], rows.Where(row => row.Upgrade.UpgradeIndex > 0));
        Assert.Equal([rows[^1]], rows.Where(row => row.Outline.Enabled));

        Walk(PadButton.Up);
        Assert.Equal(0, Page.SelectedItemId);

        void Walk(PadButton direction)
        {
            // This makes 13 presses for 12 rows. From row 0 a wrapping list would end on row 1,
            // while one that stops at its end stays on row 11.
            for (var press = 0; press <= rows.Count; press++)
            {
                game.Press(direction);
                Assert.True(
                    Page.ViewportRectTransform.OnScreen().Encloses(Page.SelectedItem!.OnScreen()),
                    $"Row {Page.SelectedItemId} is out of view."
                );
            }
        }
    }

    [Fact]
    public void The_hint_cycles_through_what_is_near_and_is_deaf_while_a_page_is_open()
    {
        using var game = LaunchWithGamepad();
        var (first, second) = (new Mill("First"), new Mill("Second"));
        GamepadIndicatorUI.AddGamepadInteractiopPoint(first);
        GamepadIndicatorUI.AddGamepadInteractiopPoint(second);

        // The first shoulder press moves from First to Second, and the next stays there because
        // the hint does not wrap. North then raises Second to 1. Start opens a page, so the second
        // North must not make it 2, and East closes the page.
        game.Press(
            PadButton.RightShoulder,
            PadButton.RightShoulder,
            PadButton.North,
            PadButton.Start,
            PadButton.North,
            PadButton.East
        );
        Assert.Equal((0, 1), (first.UpgradeIndex, second.UpgradeIndex));

        // Second is the selected point, so taking it away must bring the hint back to First;
        // without any point the hint hides.
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(second);
        Assert.Equal("First", Hud.GamepadInteractor.DescriptionText.Text);
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(first);
        Assert.False(Hud.GamepadInteractor.Entity.ActiveSelf);
    }

    [Fact]
    public void On_the_keyboard_the_hint_shows_the_keys_that_work_it_and_a_gamepad_taken_up_shows_its_own()
    {
        using var game = TestGame.Launch(input: InputType.Keyboard);
        GamepadIndicatorUI.AddGamepadInteractiopPoint(new Mill("First"));
        GamepadIndicatorUI.AddGamepadInteractiopPoint(new Mill("Second"));
        var hint = Hud.GamepadInteractor;

        // R moves on to Second, the last point, so the onward icon disappears and the icons for
        // back (Q) and use (E) remain.
        game.Tap(Key.R);
        game.Step();
        Assert.Equal("Second", hint.DescriptionText.Text);
        Assert.Equal([Icons.KeyQ, Icons.KeyE], Shown());

        Gamepad.SetConnected(true);
        // One press both switches the input type and steps back to First, where the back icon is
        // the hidden one.
        game.Press(PadButton.LeftShoulder);
        Assert.Equal((InputType.Gamepad, "First"), (Control.InputType, hint.DescriptionText.Text));
        Assert.Equal([Icons.PadY, Icons.PadRB], Shown());

        Sprite?[] Shown() =>
            [
                .. new[] { hint.LbImage, hint.UseImage, hint.RbImage }
                    .Where(image => image.Entity.ActiveSelf)
                    .Select(image => image.Sprite),
            ];
    }

    /// <summary>
    /// Opens the page with these upgrades and runs two seconds before handing over its rows, so
    /// callers find it settled.
    /// </summary>
    private static List<UpgradeUIPanel> Show(TestGame game, params IUpgrade[] upgrades)
    {
        Assert.False(Page.IsPageDisplayed);
        GlobalUpgradesController.OpenUpgradesPage([.. upgrades]);
        game.Run(2);
        return Page.UpgradeUIPanels;
    }

    /// <summary>A building's upgrade of three stages, each priced in another currency.</summary>
    private sealed class Mill(string title) : IUpgrade, IGamepadInteraction
    {
        /// <summary>
        /// Indexed by stage: a mill starts at index 0, so a first purchase costs 2 Wood and the
        /// second 3 Stone.
        /// </summary>
        private static readonly Resource[] costs = [new(Coins, 0), new(Wood, 2), new(Stone, 3)];

        public UpgradeType Type => UpgradeType.Local;
        public string Title => title;
        public string Description => title;
        public Sprite? Icon => null;
        public int UpgradeIndex { get; private set; }
        public int UpgradeLevel => UpgradeIndex + 1;
        public bool IsMaxedOut => UpgradeLevel == costs.Length;
        public bool IsHighlighted { get; set; }

        public Resource GetUpgradeCost(int stageIndex) => costs[stageIndex];

        public string GetUpgradeDescription(int stageIndex) => "Faster";

        public void UpgradeStage() => UpgradeIndex++;

        public void Interact() => UpgradeStage();
    }
}
