/*
 * Takes the focus from the window at many moments, lets time run and gives it back, then compares
 * the world with what was noted before. Game time must stand still while the player is away and go
 * on once the pause page is closed, except on the title screen, where no pause may appear. Begin
 * brings the game into the situation that a case names, and Kept takes the values to compare.
 */
using Corvanel.Content;
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

/// <summary>A player who looks away from the window comes back to the world as it was, under the pause page.</summary>
public sealed class ShippedAwayTests
{
    [Theory]
    [InlineData("at play")]
    [InlineData("with the backpack open")]
    [InlineData("with the upgrades open")]
    [InlineData("with the pause closing")]
    [InlineData("while dying")]
    [InlineData("while sailing")]
    [InlineData("watching an ad")]
    public void Whatever_the_player_was_doing_the_world_stands_still_and_the_pause_is_up_on_return(string doing)
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        Begin(game, doing);
        // Noted after Begin, as getting into the situation takes game time itself.
        var clock = Time.Now;
        var energy = EnergyController.EnergyPoints;

        Application.SetFocus(false);
        game.Run(60f);
        Application.SetFocus(true);
        // Gives a death, a voyage or a closing page time to finish beneath the pause; the clock is
        // still expected not to move.
        game.Run(2f);
        if (doing == "watching an ad")
        {
            // The video is still in front, and its page waits for the answer, which pays as ever.
            game.AnswerVideo(watchToEnd: true);
            // No wood left and some coins gained shows that the sale went through after the video.
            Assert.Equal(
                (0, true),
                (CurrencyController.Get(CurrencyType.Wood), CurrencyController.Get(CurrencyType.Coins) > 0)
            );
        }

        Assert.Equal(clock, Time.Now, 0.01f);
        // A death starts the bar full, as does a first landing on an island.
        var refilled = doing is "while dying" or "while sailing";
        Assert.Equal(refilled ? EnergyController.Data.MaxEnergyPoints : energy, EnergyController.EnergyPoints);
        Assert.True(Pause.TakesInput, "The pause page is not up.");
        Assert.False(Overlay.IsUp || TestGame.Player.IsDead);
        // Exactly these two may be displayed, so a backpack or upgrades page that was open has to
        // be gone by now.
        Assert.Equal(
            [typeof(UIGame), typeof(UIPause)],
            UIController.Pages.Where(page => page.IsPageDisplayed).Select(page => page.GetType())
        );
        Assert.Equal(doing == "while sailing" ? PineReach.ID : HearthIsle.ID, WorldController.CurrentWorld.ID);

        game.Use(Pause.CloseButton);
        game.Run(3f);
        // Asks for 2 of the 3 seconds, which leaves the pause a second to close.
        Assert.True(Time.Now > clock + 2f, "The game stays still once the pause is closed.");
    }

    [Fact]
    public void Ten_minutes_away_at_the_campfire_cost_nothing_and_the_game_waits_under_the_pause()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        game.PlayChain(until: "first_logs");
        game.RunUntil(() => MissionsController.ActiveMission?.ID == "campfire", what: "the campfire mission");
        // Set after the missions before it are done, so that the count is known when the values
        // are noted.
        CurrencyController.Set(CurrencyType.Coins, 70);
        var before = Kept();

        Application.SetFocus(false);
        game.Run(600f);
        Application.SetFocus(true);
        game.Run(1f);

        // The tuples are compared value by value and without tolerance, so even the clock and the
        // energy must be exactly the same.
        Assert.Equal(before, Kept());
        Assert.True(Pause.TakesInput, "The pause page is not up.");

        game.Use(Pause.CloseButton);
        game.Run(5f);
        // The clock alone could run while the world stays frozen, so energy has to fall too.
        Assert.True(
            Time.Now > before.Clock + 4f && EnergyController.EnergyPoints < before.Energy,
            "The game stays still."
        );
    }

    [Fact]
    public void Away_from_the_title_screen_the_game_starts_as_ever()
    {
        using var game = TestGame.LaunchToMenu();
        Application.SetFocus(false);
        game.Run(30f);
        Application.SetFocus(true);
        game.Run(1f);
        // Nothing is being played yet, so coming back must not raise the pause.
        Assert.False(Pause.IsPageDisplayed);

        game.Play();
        var clock = Time.Now;
        game.Run(2f);
        Assert.False(Pause.IsPageDisplayed);
        Assert.True(Time.Now > clock + 1.9f, "The world stands still.");
    }

    private static UIPause Pause => UIController.GetPage<UIPause>();

    private static (float Clock, float Energy, int Coins, string? Mission, bool Dead) Kept() =>
        (
            Time.Now,
            EnergyController.EnergyPoints,
            CurrencyController.Get(CurrencyType.Coins),
            MissionsController.ActiveMission?.ID,
            TestGame.Player.IsDead
        );

    /// <summary>
    /// A case that isn't listed, such as "at play", leaves the game as it is.
    /// </summary>
    private static void Begin(TestGame game, string doing)
    {
        switch (doing)
        {
            case "with the backpack open":
                game.Open<InventoryUIPage>(Hud.InventoryButton);
                break;
            case "with the upgrades open":
                game.Open<UIUpgrades>(Hud.UpgradesButton);
                break;
            case "with the pause closing":
                game.Open<UIPause>(Hud.PauseButton);
                game.Click(Pause.CloseButton);
                // Three frames after the click the page is still on its way out, which is the
                // moment wanted.
                game.Step(3);
                break;
            case "while dying":
                TestGame.Player.TakeDamage(new DamageSource(10_000, null), default);
                game.Run(0.5f);
                break;
            case "watching an ad":
                TestGame.Give(new Resource(CurrencyType.Wood, 4));
                game.Click(game.Open<InventoryUIPage>(Hud.InventoryButton).SellAllAdButton);
                // The focus is to be lost during the video, so this waits until it is really
                // showing.
                game.RunUntil(() => Entity.FindFirst<AdDummyController>()!.RewardedVideoObject.ActiveSelf, 3);
                break;
            case "while sailing":
                GameController.LoadWorld(PineReach.ID, null, null);
                // Short enough that the voyage is still under way when the focus goes.
                game.Run(0.1f);
                break;
        }
    }
}
