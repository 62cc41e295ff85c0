/*
 * Drives a launched game from one moment to the next and has LayoutCheck report what is laid out
 * badly at each. The reports gather in a list that is asserted once at the end, so one run names
 * all the faults it met and not just the first. The first test plays on in a single window size
 * per case, while the second goes through the pages and pop-ups and tries each at all the sizes in
 * LayoutCheck.Windows. The local functions share the game and the list, and each step starts from
 * the state the one before it left, so their order matters.
 */
namespace Corvanel.Tests;

public sealed class ScreenFitTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void The_game_screen_is_whole_through_a_busy_first_day(int width, int height)
    {
        using var game = TestGame.LaunchShipped();
        Screen.Resize(width, height);
        TestGame.Give(
            new(CurrencyType.Coins, 12345),
            new(CurrencyType.Wood, 12),
            new(CurrencyType.Stone, 8),
            new(CurrencyType.Planks, 8)
        );
        List<string> faults = [];

        Look("on waking", settle: 1);
        // The sort reads its distances once, when the loop starts, so the warps inside the loop
        // don't change which three pads are visited.
        foreach (var pad in Entity.FindAll<PurchasePoint>().OrderBy(Distance).Take(3))
        {
            TestGame.Player.Warp(pad.Transform.Position + new Vector3(0, 0, -1.5f));
            Look($"beside {pad.Entity}", settle: 1);
            if (PriceFault(pad) is { } fault)
                faults.Add(fault);
        }
        TestGame.Player.Warp(CampFireController.Instance.Transform.Position + new Vector3(1.5f, 0, -1.5f));
        Look("by the fire", settle: 1);

        // The next mission's card pops in, with a bounce that may brush its neighbours but must keep to the window.
        var first = MissionsController.ActiveMission!;
        // The mission is held in a variable because ActiveMission moves on once it is solved, and
        // the wait below needs the old one to compare with.
        game.Solve(first);
        game.RunUntil(() => MissionsController.ActiveMission != first);
        // With no time to settle, the card is looked at while it is still moving. Only faults
        // about leaving the window count here, and the frame number in the text keeps the same
        // fault in two frames apart.
        for (var frame = 0; frame < 30; frame++)
            Look($"as the next card comes in, frame {frame}", settle: 0, fault => fault.Contains("leaves the window"));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // Steps once before anything else, so that a warp or a resize has had a frame to take
        // effect even when settle is 0. Without a filter, all faults are kept.
        void Look(string moment, float settle, Func<string, bool>? which = null)
        {
            game.Step();
            game.Run(settle);
            faults.AddRange(LayoutCheck.Faults().Where(which ?? (_ => true)).Select(fault => $"{moment}: {fault}"));
        }

        // The price stands on its pad, and not so far over it that it reads as the yield of whatever is near.
        static string? PriceFault(PurchasePoint pad)
        {
            var camera = Camera.Main!;
            var middle = camera.WorldToScreenPoint(pad.Transform.Position).XY;
            // A price without bounds on the screen has no place to judge, so it yields no fault.
            if (ScreenBounds.Of(pad.ResourceCanvas!.Transform, camera) is not { } price)
                return null;
            // Screen Y grows upwards, so over is the gap from the pad's middle up to the price's
            // lower edge. In a window 720 high the limit is 60 px, and a price 80 px wide may
            // stand up to 40 px to either side. A price that reaches below the middle gives a
            // negative gap, which passes.
            var (over, aside) = (price.Min.Y - middle.Y, price.Center.X - middle.X);
            return over > Screen.Height / 12f || MathF.Abs(aside) > price.Width / 2
                ? $"the price of {pad.Entity} stands {over:0} px over it and {aside:0} px aside"
                : null;
        }

        static float Distance(PurchasePoint pad) => Vector3.Distance(pad.Transform.Position, PlayerBehavior.Position);
    }

    [Fact]
    public void Every_page_is_readable_and_whole_in_every_window()
    {
        // Filled in by the callback while the game launches, hence null here and the
        // null-forgiving marks further down.
        ButtonUpgradesTrigger? sawmill = null;
        using var game = TestGame.Launch(isle =>
            sawmill = (ButtonUpgradesTrigger)
                Converters.Sawmill(isle.Place(0, 8), "sawmill", [], 0).Placed().Unlockable!.UpgradesTrigger!
        );
        var hud = UIController.GetPage<UIGame>();
        TestGame.Give(new(CurrencyType.Coins, 12345), new(CurrencyType.Wood, 12), new(CurrencyType.Planks, 8));
        hud.FTUERoot.SetActive(true);
        List<string> faults = [];

        Inspect("the game");
        Visit<UIUpgrades>(() => game.Click(hud.UpgradesButton));
        Visit<InventoryUIPage>(() => game.Click(hud.InventoryButton));
        Visit<UIStore>(() => game.Click(hud.StoreButton));
        Visit<UIPause>(() => game.Click(hud.PauseButton));

        game.WalkTo(sawmill!.Transform.Position + new Vector3(0, 0, -2.5f));
        game.Run(1);
        Inspect("beside the sawmill");
        // The button's place in the world is read now, but turned into a screen point only at the
        // click. Inspect leaves the window at the last size it tried, so a point worked out for
        // another size would miss.
        var button = sawmill.WorldSpaceButtonRef.RectTransform.WorldCenter;
        Visit<UIUpgrades>(() => game.Click(Camera.Main!.WorldToScreenPoint(button).XY));
        Assert.True(sawmill.CanvasRef.Enabled, "The sawmill's button is back once its sheet has gone.");

        hud.MissionRewardPopUp.Show(
            new() { PreviewIcon = Icons.Of(CurrencyType.Planks), MainText = "A sharp new axe for the tallest trees" }
        );
        Inspect("the reward pop-up");
        // The pop-up has to go before the next one is shown, or both would be measured together.
        game.Click(hud.MissionRewardPopUp.ContinueButton);
        game.Run(1);

        hud.WorldTransitionPopUp.Show(() => { });
        Inspect("the journey question");
        hud.WorldTransitionPopUp.Hide();
        game.Run(1);

        UIController.ShowPage<UIMainMenu>();
        Inspect("the main menu");

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        void Visit<T>(Action open)
            where T : UIPage
        {
            // The page must count as displayed right after the click, before Inspect gives it any
            // time. The wait at the end lets it close fully, so that it isn't measured along with
            // the next page.
            open();
            Assert.True(UIController.IsDisplayed<T>());
            Inspect(typeof(T).Name);
            UIController.HidePage<T>();
            game.RunUntil(() => !UIController.IsDisplayed<T>());
        }

        void Inspect(string moment)
        {
            // The long wait lets what was just opened come to rest. After that, each window size
            // needs only the shorter one for the layout to follow the resize.
            game.Run(1.5f);
            foreach (var (width, height) in LayoutCheck.Windows)
            {
                Screen.Resize(width, height);
                game.Run(0.5f);
                faults.AddRange(LayoutCheck.Faults().Select(fault => $"{moment}, {width}x{height}: {fault}"));
            }
        }
    }
}
