/*
 * Opens chests of every kind by walking and clicking as a player would, and checks that the loot
 * appears once and the chest stays gone. Each test launches a game with one chest or spawner,
 * tries the ways that must fail, and ends in OpenForGood, which relaunches to prove the opening
 * was saved. The chest is looked up anew at each use, because it vanishes after opening.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class ChestTests
{
    private static readonly Resource Loot = new(Stone, 6);
    private static readonly Vector3 Front = new(0, 0, 1.9f);

    /// <summary>
    /// Null when no chest is in the world, which the tests use as the sign that it was opened and
    /// removed.
    /// </summary>
    private static ChestBehavior? Chest => Entity.FindFirst<ChestBehavior>();

    [Fact]
    public void A_free_chest_opens_once()
    {
        using var game = Launch(root => Chests.Free(root, "free", Loot));
        OpenForGood(game);
    }

    [Fact]
    public void A_priced_chest_opens_only_for_its_whole_price()
    {
        using var game = Launch(root => Chests.Priced(root, "priced", coins: 250, Loot));
        // One coin short: the click must neither open the chest nor take the 249. The single coin
        // given next completes the price, and all 250 are spent.
        TestGame.Give(new Resource(Coins, 249));
        Approach(game);
        Press(game, Chest!.ChestUI.PurchaseButton);
        Assert.Equal((false, 249), (Chest.IsUnlocked, Works.Held(Coins)));

        TestGame.Give(Coins);
        Press(game, Chest.ChestUI.PurchaseButton);
        Assert.Equal(0, Works.Held(Coins));
        OpenForGood(game);
    }

    [Fact]
    public void A_video_chest_opens_only_for_a_video_that_was_rewarded()
    {
        using var game = Launch(root => Chests.Video(root, "video", Loot));
        var video = Entity.FindFirst<AdDummyController>()!;
        Approach(game);
        Press(game, Chest!.ChestUI.AdsButton);
        // Closing the video early earns nothing, and the chest must still offer its button for a
        // second try.
        game.Click(video.RewardedVideoCloseButton.Transform);
        game.Run(2);
        Assert.False(Chest.IsUnlocked);

        Press(game, Chest.ChestUI.AdsButton);
        game.Click(video.RewardedVideoRewardButton.Transform);
        OpenForGood(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_spawner_has_one_chest_out_or_pending_and_none_after_it_is_opened(float delay)
    {
        ChestSpawner spawner = null!;
        using var game = Launch(root =>
            spawner = root.Add(
                new ChestSpawner
                {
                    UniqueSaveID = "drift",
                    ChestTemplate = Chests.Wooden,
                    SpawnChance = 1,
                    SpawnDelay = delay,
                    Drop = [Loot],
                }
            )
        );
        spawner.TrySpawnChest();
        // Four seconds outlast the longer delay of 3, so a second chest would be out by the time
        // they are counted.
        game.Run(4);
        spawner.TrySpawnChest();
        game.Run(4);
        Assert.Single(Entity.FindAll<ChestBehavior>());

        OpenForGood(game);
        game.Run(4);
        Assert.Null(Chest);
    }

    private static TestGame Launch(Func<Entity, Component> build) =>
        TestGame.Launch(isle => build(isle.Place(0, 3)).Placed());

    private static void Approach(TestGame game)
    {
        game.WalkTo(Front);
        game.Run(1);
    }

    private static void Press(TestGame game, Button button)
    {
        // The button stands in the world, so its position is projected through the main camera to
        // find the screen point to click.
        game.Click(Camera.Main!.WorldToScreenPoint(button.Transform.Position).XY);
        game.Run(0.3f);
    }

    private static void OpenForGood(TestGame game)
    {
        game.WalkTo(Front);
        game.RunUntil(() => Chest is null);
        // The player stands close enough to pick up some of the loot, so stones on the ground and
        // in hand are added up.
        Assert.Equal(Loot.amount, Works.Lying(Stone) + Works.Held(Stone));

        game.Relaunch();
        Assert.Null(Chest);
    }
}
