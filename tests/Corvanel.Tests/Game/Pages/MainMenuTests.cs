/*
 * Checks that time on the title screen neither plays the game nor disturbs its save. The tests go
 * back and forth between menu and world with Play, the pause page's exit and Relaunch, whose
 * callback moves the clock while the game is closed. What they compare is energy, the last exit
 * time, the number of saves and the wood store's contents.
 */
namespace Corvanel.Tests;

/// <summary>The title screen of the shipped game, where nothing of a world is played.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// Read from the save and not from the controller, so a change that has only been written to
    /// one of them shows up.
    /// </summary>
    private static float SavedEnergy =>
        SaveController.GetGlobalSave().GetSaveObject<EnergyController.EnergySave>("Energy").energyPoints;

    [Fact]
    public void Half_a_minute_on_the_title_screen_leaves_the_save_as_it_was()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        EnergyController.EnergyPoints = 50f;
        game.Relaunch();
        // Noted after the relaunch, so the saves made by playing and closing are already included.
        var (exitTime, saves) = (SaveController.GetGlobalSave().LastExitTime, SaveCount(game));

        game.Run(30f);
        Assert.Equal((50f, 50f), (EnergyController.EnergyPoints, SavedEnergy));
        Assert.Equal((exitTime, saves), (SaveController.GetGlobalSave().LastExitTime, SaveCount(game)));

        game.Play();
        // Energy may fall a little once a world is played, but the half minute on the menu must
        // not be charged.
        Assert.InRange(EnergyController.EnergyPoints, 49f, 50f);
    }

    [Fact]
    public void The_wood_store_fills_with_the_time_away_however_long_the_title_screen_was_up_or_closed()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        var store = WoodStore();
        game.PlayChain(until: $"build_{store.ID}");
        game.RunUntil(() => store.Storage.GetResourceCount(CurrencyType.Wood) > 0, 60f);

        // Back after an hour and a half, the player looks at the title screen, closes the game and soon plays.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromMinutes(90)));
        game.Run(30f);
        // If the title screen or this second closing marked a new exit time, only the last minute
        // or so would count and the store would not be full.
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromMinutes(1)));
        game.Play();
        // Looked up again, because the earlier object belongs to the game before the relaunches.
        store = WoodStore();
        Assert.True(store.IsFull, $"The store holds {store.Storage.GetResourceCount(CurrencyType.Wood)}.");
    }

    [Fact]
    public void The_first_days_card_once_closed_stays_closed_after_the_title_screen_and_a_relaunch()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        var help = UIController.GetPage<UIGame>().FTUERoot;
        Assert.True(help.ActiveSelf);
        game.Use(help.GetAllInChildren<Button>().Single());

        // Leaves by the pause page first, without closing the game, so the card's state is checked
        // in memory before the relaunch checks the save.
        game.Use(game.Open<UIPause>(PageDriver.Hud.PauseButton).Items.OfType<PauseExitItem>().Single());
        game.Play();
        Assert.False(help.ActiveSelf);

        game.Relaunch();
        game.Play();
        Assert.False(UIController.GetPage<UIGame>().FTUERoot.ActiveSelf);
    }

    /// <summary>
    /// Inactive entities are included because the store is looked up before the mission chain has
    /// built it. Single fails if no ID, or more than one, ends this way.
    /// </summary>
    private static ResourceStorageBuildingBehavior WoodStore() =>
        Entity
            .FindAll<ResourceStorageBuildingBehavior>(includeInactive: true)
            .Single(store => store.ID.EndsWith("wood_store"));

    /// <summary>
    /// Saves are counted by their log line, so the text here has to match the message that the game
    /// writes.
    /// </summary>
    private static int SaveCount(TestGame game) => game.Messages.Count(line => line.Contains("Game is saved!"));
}
