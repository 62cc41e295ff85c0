using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

/// <summary>The islet's chest, which asks a price, and the stepping stones' chest, which asks for a video.</summary>
public sealed class ShippedChestTests
{
    private const int Price = 30;

    /// <summary>Near enough for the panel, too far to reach the lid.</summary>
    private const float PanelDistance = 2f;

    [Theory]
    [InlineData("relaunches")]
    [InlineData("goes to the title screen")]
    [InlineData("sails away and back")]
    public void A_chest_paid_for_or_watched_for_and_left_unopened_stays_paid_for(string leaving)
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        OpenGround(game);

        TestGame.Give(new Resource(Coins, Price + 10));
        Approach(game, Priced);
        Assert.True(IsAsking(Priced), "The islet's chest shows no price.");
        Press(game, Priced.ChestUI.PurchaseButton);
        game.Run(0.5f);
        Approach(game, Watched);
        Press(game, Watched.ChestUI.AdsButton);
        game.Run(0.5f);
        game.Click(Entity.FindFirst<AdDummyController>()!.RewardedVideoRewardButton.Transform);
        game.Run(0.5f);
        Assert.Equal((10, true, true), (Works.Held(Coins), Priced.IsUnlocked, Watched.IsUnlocked));

        Leave(game, leaving);
        OpenGround(game);

        // Enough to pay again, which the chest must not ask for.
        TestGame.Give(new Resource(Coins, Price + 10 - Works.Held(Coins)));
        var expected = (Price + 10 + Watched.Drop[0].amount, Gained(Planks) + Priced.Drop[0].amount);
        List<string> asking = [];
        foreach (var chest in new[] { Priced, Watched })
        {
            Approach(game, chest);
            if (IsAsking(chest))
                asking.Add(chest.UniqueSaveID);
        }
        Assert.True(asking.Count == 0, $"After the player {leaving}, {string.Join(" and ", asking)} asks again.");

        foreach (var chest in new[] { Priced, Watched })
        {
            TestGame.Player.Warp(chest.Transform.Position + Outwards(chest) * 0.9f);
            game.RunUntil(() => chest.IsOpened, 10f, $"{chest.UniqueSaveID} to open");
        }
        game.Run(3f);
        Assert.Equal(expected, (Gained(Coins), Gained(Planks)));
    }

    private static int Gained(CurrencyType kind) => Works.Held(kind) + Works.Lying(kind);

    private static ChestBehavior Priced => Chest("islet");

    private static ChestBehavior Watched => Chest("stones_chest");

    private static ChestBehavior Chest(string place) =>
        WorldController.WorldBehavior!.Transform.Find(place)!.Entity.GetInChildren<ChestBehavior>()!;

    /// <summary>Its panel is up, with the price or the video button on it.</summary>
    private static bool IsAsking(ChestBehavior chest) =>
        chest.ChestUI.Get<Canvas>()!.Enabled && chest.ChestUI.Get<CanvasGroup>()!.Alpha > 0.5f;

    /// <summary>Away from the sea, on the chest's own ground.</summary>
    private static Vector3 Outwards(ChestBehavior chest)
    {
        var ground = chest.Transform.Parent!.Position - chest.Transform.Position;
        return ground.Flat.Length() > 0.1f ? ground.Flat.Normalized : Vector3.Back;
    }

    private static void Approach(TestGame game, ChestBehavior chest)
    {
        TestGame.Player.Warp(chest.Transform.Position + Outwards(chest) * PanelDistance);
        game.Run(1f);
    }

    /// <summary>The stepping stones lie beyond ground that is not what this is about, and is not kept.</summary>
    private static void OpenGround(TestGame game)
    {
        foreach (var tile in Entity.FindAll<GroundTileComplexBehavior>().Where(tile => tile.CanBePurchased))
            tile.Purchase();
        game.Run(2f);
    }

    /// <summary>Clicks a button that hangs in the world.</summary>
    private static void Press(TestGame game, Button button) =>
        game.Click(Camera.Main!.WorldToScreenPoint(button.Transform.Position).XY);

    private static void Leave(TestGame game, string leaving)
    {
        switch (leaving)
        {
            case "relaunches":
                game.Relaunch();
                break;
            case "goes to the title screen":
                GameController.OpenMainMenu();
                game.RunUntil(() => UIController.IsDisplayed<UIMainMenu>() && PlayerBehavior.GetBehavior() is null);
                game.Run(1f);
                break;
            default:
                game.SwitchWorld(PineReach.ID);
                game.SwitchWorld(HearthIsle.ID);
                game.Run(1f);
                return;
        }
        game.Play();
    }
}
