/*
 * Catches coins or planks in mid-flight, leaves the game in one of two ways, and checks that the
 * next launch holds the full amount. The amount due is fixed before the flight starts, and the
 * test first makes sure that part of it is still in the air. A kill is imitated by keeping the
 * bytes of the save written at the loss of focus and putting them back during the relaunch.
 */
using static Corvanel.CurrencyType;
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

/// <summary>What is in the air when the player leaves the game is in the file that the next launch reads.</summary>
public sealed class ShippedLeavingTests
{
    private const int GiftCoins = 25;

    [Theory]
    [InlineData("a claimed gift", "loses focus and is killed")]
    [InlineData("a claimed gift", "is closed out of focus")]
    [InlineData("planks for the backpack", "loses focus and is killed")]
    [InlineData("planks for the backpack", "is closed out of focus")]
    public void What_flies_to_the_player_is_paid_before_the_game_is_left(string flying, string leaving)
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        var (kind, amount) = flying == "a claimed gift" ? (Coins, GiftCoins) : (Planks, 3);
        ResourceConverterBuildingBehavior? mill = null;
        if (kind == Planks)
        {
            game.PlayChain(until: "planks");
            mill = Entity.FindAll<ResourceConverterBuildingBehavior>().Single(mill => mill.ID.EndsWith("_sawmill"));
            mill.OutStorage.AddResources(new Resource(Planks, amount));
        }
        else
        {
            game.Open<UIStore>(Hud.StoreButton);
        }
        var expected = Works.Held(kind) + amount;

        if (mill is null)
            game.Click(Entity.FindFirst<TimerRewardsHolder>()!.Button);
        else
            TestGame.Player.Warp(mill.OutStorage.ResourceGivingPoint!.Transform.Position);
        // For the gift this holds at once; for the planks it waits until the outlet has let go of
        // all three.
        game.RunUntil(() => mill is null || mill.OutStorage.IsEmpty(), what: "the planks to set off");
        game.Run(0.3f);
        // Had everything landed already, the check at the end would pass without proving anything.
        Assert.True(Works.Held(kind) < expected, $"All of {kind} had landed.");

        if (leaving == "is closed out of focus")
        {
            Application.SetFocus(false);
            game.Relaunch();
        }
        else
        {
            Application.SetFocus(false);
            // The file is read only once the pending writes are done, or the copy could predate
            // the save made on losing focus.
            SaveController.WaitForWrites();
            var saved = File.ReadAllBytes(SavePath(game));
            // Putting the copy back discards whatever the orderly shutdown saved, which a killed
            // game would not have written.
            game.Relaunch(() => File.WriteAllBytes(SavePath(game), saved));
        }

        game.Play();
        Assert.Equal(expected, Works.Held(kind));
    }

    private static string SavePath(TestGame game) => Path.Combine(game.DataPath, SaveController.SAVE_FILE_NAME);
}
