/*
 * Checks selling from the backpack page, by mouse, gamepad and keys, and the Hud's display of a
 * full backpack. The tests set amounts directly in CurrencyController, work the rows of
 * InventoryUIPage and compare what is left with the coins earned. Price takes its rates from the
 * game's own data, so the expected sums follow a change of rates. The amounts must be set after
 * launch, as they belong to the running game.
 */
using static Corvanel.CurrencyController;
using static Corvanel.CurrencyType;
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

public sealed class InventoryPageTests
{
    /// <summary>
    /// With ten held, the slider spans one to ten. Its middle is 5.5 and counts as 6, and its
    /// lowest position still sells one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 6)]
    [InlineData(1, 10)]
    public void The_slider_sells_between_one_and_all(float value, int sold)
    {
        using var game = TestGame.Launch();
        Set(Wood, 10);
        var row = Rows(game.Open<InventoryUIPage>(Hud.InventoryButton)).Single();

        row.CountSlider.Value = value;
        // The row must announce the same count and price that the sale below then carries out.
        Assert.Equal(($"{sold}/10", $"{Price(Wood, sold)}"), (row.CurrencyCountText.Text, row.MoneyCountText.Text));
        game.Use(row.SellButton);

        Assert.Equal((10 - sold, Price(Wood, sold)), (Get(Wood), Get(Coins)));
    }

    [Fact]
    public void A_row_follows_each_sale_and_what_the_world_takes_behind_the_page()
    {
        using var game = TestGame.Launch();
        Set(Wood, 10);
        Set(Stone, 2);
        var page = game.Open<InventoryUIPage>(Hud.InventoryButton);
        var wood = Rows(page)[0];

        game.Use(wood.SellButton);
        // The count returns to one after a sale, out of the nine that are left.
        Assert.Equal("1/9", wood.CurrencyCountText.Text);

        // The slider asks for all nine, then the world takes six. The sale must settle for the
        // three that remain, so wood brings in 1 + 3 = 4 prices in total and never goes below
        // zero.
        wood.CountSlider.Value = 1;
        Substract(Wood, 6);
        game.Use(wood.SellButton);
        Assert.Equal((0, Price(Wood, 4)), (Get(Wood), Get(Coins)));
        // The sold-out wood row gives up the selection to the next one.
        Assert.Equal(Stone, page.SelectedItem!.CurrencyType);

        // Nothing is sold here: the page has to notice by itself that its last row has run out.
        Substract(Stone, 2);
        Assert.Empty(Rows(page));
        Assert.True(page.EmptyInventoryPanel.ActiveSelf && !page.SellAllButton.Entity.ActiveSelf);
    }

    [Fact]
    public void Selling_all_for_a_video_pays_triple_and_only_when_it_is_watched()
    {
        using var game = TestGame.Launch();
        Set(Wood, 4);
        Set(Stone, 3);
        var page = game.Open<InventoryUIPage>(Hud.InventoryButton);

        // A plain click, because AnswerVideo does the waiting for the video to appear.
        game.Click(page.SellAllAdButton);
        game.AnswerVideo(watchToEnd: false);
        // Breaking off the video costs no goods and pays no coins.
        Assert.Equal((4, 0), (Get(Wood), Get(Coins)));

        game.Click(page.SellAllAdButton);
        game.AnswerVideo(watchToEnd: true);
        Assert.Equal((0, 0, 3 * (Price(Wood, 4) + Price(Stone, 3))), (Get(Wood), Get(Stone), Get(Coins)));
    }

    [Fact]
    public void A_gamepad_picks_a_row_and_a_count_and_one_press_sells_one_row()
    {
        using var game = LaunchWithGamepad();
        Set(Wood, 5);
        Set(Stone, 5);
        Set(Fiber, 5);

        // Down opens the backpack. Up on the first row keeps wood selected, two steps right raise
        // the count from one to three, and South sells them: 5 - 3 = 2.
        game.Press(PadButton.Down, PadButton.Up, PadButton.Right, PadButton.Right, PadButton.South);
        Assert.Equal((2, 5, 5), (Get(Wood), Get(Stone), Get(Fiber)));

        // Moves to the stone row, where the right stick raises the count to all five before the
        // sale.
        game.Press(PadButton.Down, PadButton.RightStick, PadButton.South);
        Assert.Equal((2, 0, 5), (Get(Wood), Get(Stone), Get(Fiber)));

        // The B that turns the video down must not also close the page.
        game.Press(PadButton.North, PadButton.East, PadButton.West);
        // West sells what is left at the plain price, which needs the page to be still open.
        // Together with the earlier sales, each good has then been paid for exactly five times.
        Assert.Equal(Price(Wood, 5) + Price(Stone, 5) + Price(Fiber, 5), Get(Coins));

        game.Press(PadButton.East);
        Assert.False(UIController.IsDisplayed<InventoryUIPage>());
        Assert.Equal(UIGamepadButtonTag.Game, UIGamepadButton.ActiveButtonTags);
    }

    public static TheoryData<InputType> BothModes => [InputType.Keyboard, InputType.UIJoystick];

    /// <summary>
    /// Presses and releases that fall between two frames must still count, each one in its order.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothModes))]
    public void Keys_pressed_quicker_than_the_frames_each_move_the_rows_and_the_slider(InputType mode)
    {
        using var game = LaunchCarrying(mode, Wood, Stone, Fiber);
        game.Tap(Key.Tab);
        game.Run(1.3f);
        var rows = Rows(UIController.GetPage<InventoryUIPage>());
        // In keyboard mode the first row is outlined from the start, in joystick mode none is
        // until a key is used.
        Assert.Equal(mode == InputType.Keyboard ? [rows[0]] : [], rows.Where(row => row.Outline.Enabled));

        // Two steps down reach the third row and three to the right take its count from 1 to 4.
        // Enter then sells those four, leaving 6.
        Quickly(Key.DownArrow, Key.DownArrow, Key.RightArrow, Key.RightArrow, Key.RightArrow);
        Assert.Equal([rows[2]], rows.Where(row => row.Outline.Enabled));
        Assert.Equal(["1/10", "1/10", "4/10"], rows.Select(row => row.CurrencyCountText.Text));

        Quickly(Key.Enter);
        Assert.Equal([10, 10, 6], rows.Select(row => row.Currency.Amount));

        void Quickly(params Key[] keys)
        {
            // Every key is down and up again before a single frame runs, so code that only looked
            // at the current key state would miss them all.
            foreach (var key in keys)
            {
                Keyboard.Set(key, true);
                Keyboard.Set(key, false);
            }
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Small amounts make one piece a large share of the slider, where rounding could skip or
    /// repeat a count.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    public void Each_press_of_right_sells_one_more_and_left_one_fewer_whatever_is_held(int held)
    {
        using var game = LaunchCarrying(InputType.Keyboard, Wood);
        // Replaces the ten that LaunchCarrying put in.
        Set(Wood, held);
        game.Tap(Key.Tab);
        game.Run(1.3f);
        var row = Rows(UIController.GetPage<InventoryUIPage>()).Single();

        var counts = new List<string>();
        foreach (var key in Enumerable.Repeat(Key.RightArrow, held).Concat(Enumerable.Repeat(Key.LeftArrow, held)))
        {
            game.Tap(key);
            game.Run(0.1f);
            counts.Add(row.CurrencyCountText.Text);
        }
        // One press more than there are steps, in each direction, shows that the count stops at
        // the ends. For 3 held: 2, 3, 3 going up and 2, 1, 1 going down.
        int[] up = [.. Enumerable.Range(2, held - 1), held];
        int[] down = [.. Enumerable.Range(1, held - 1).Reverse(), 1];
        Assert.Equal(up.Concat(down).Select(count => $"{count}/{held}"), counts);
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void A_key_held_for_walking_leaves_the_slider_of_a_backpack_opened_meanwhile_alone(InputType mode)
    {
        using var game = LaunchCarrying(mode, Wood);
        // The key goes down before the page opens and stays down, so it belongs to walking and
        // must not raise the count from one.
        Keyboard.Set(Key.D, true);
        game.Run(0.5f);

        var row = Rows(game.Open<InventoryUIPage>(Hud.InventoryButton)).Single();
        Assert.Equal("1/10", row.CurrencyCountText.Text);
        Keyboard.Set(Key.D, false);
    }

    [Fact]
    public void A_full_backpack_says_so_until_there_is_room_again()
    {
        using var game = TestGame.Launch();
        var max = TestGame.Player.Inventory.MaxCapacity;

        Set(Wood, max);
        game.Run(1);
        Assert.Equal(
            ("FULL!", $"BACKPACK\n<color=#FF0000>{max}/{max}</color>"),
            (Hud.InventoryCapacityText.Text, Hud.InvetoryText.Text)
        );
        Assert.Equal(0.5f, Hud.InventoryShine.Color.A, 0.02);

        // A single free place is enough to take back the word, the shine and the red dot.
        Substract(Wood, 1);
        game.Run(1);
        Assert.Equal(
            ($"{max - 1}/{max}", 0, 0),
            (Hud.InventoryCapacityText.Text, Hud.InventoryShine.Color.A, Hud.InventoryRedDot.LocalScale.X)
        );
    }

    /// <summary>The shipped game with ten of each of those in the backpack.</summary>
    private static TestGame LaunchCarrying(InputType mode, params CurrencyType[] goods)
    {
        var game = TestGame.LaunchShipped(mode);
        Array.ForEach(goods, static type => Set(type, 10));
        return game;
    }

    /// <summary>
    /// Collects the rows anew on each call, so call it again after a sale that may have removed
    /// one.
    /// </summary>
    private static List<InventoryUIItem> Rows(InventoryUIPage page) => page.GetAllInChildren<InventoryUIItem>();

    private static int Price(CurrencyType type, int count) => count * GetCurrency(type).Data.MoneyConversionRate;
}
