using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

/// <summary>Pine Reach's jam kitchen, where food is made, handed out and eaten.</summary>
public sealed class ShippedKitchenTests
{
    private static ResourceConverterBuildingBehavior JamKitchen =>
        Entity.FindAll<ResourceConverterBuildingBehavior>().Single(kitchen => kitchen.ID.EndsWith("_jam_kitchen"));

    [Fact]
    public void A_player_takes_from_the_jam_kitchen_only_what_hunger_asks_for()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "build_world02_garden_jam_kitchen");
        var outlet = JamKitchen.OutStorage;
        outlet.AddResources(new Resource(Jam, outlet.SpaceLeft));
        var stock = outlet.GetResourceCount(Jam);

        EnergyController.EnergyPoints = 99.7f;
        TestGame.Player.Warp(outlet.ResourceGivingPoint!.Transform.Position);
        game.Run(8f);
        Assert.Equal((stock, 0), (outlet.GetResourceCount(Jam), CurrencyController.Get(Jam)));

        // Room for two jams and a bit: two are eaten, each for all it is worth, and the third stays.
        EnergyController.EnergyPoints = 35f;
        game.Run(3f);
        Assert.Equal((stock - 2, 0), (outlet.GetResourceCount(Jam), CurrencyController.Get(Jam)));
        Assert.Equal(
            35f + 2 * 30f - 3f * EnergyController.Data.EnergyDecreaseRate,
            EnergyController.EnergyPoints,
            0.2f
        );
    }

    [Fact]
    public void A_full_backpack_is_named_only_at_an_outlet_of_goods_it_would_carry()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "build_world02_garden_jam_kitchen");
        var backpack = TestGame.Player.Inventory;
        TestGame.Give(new Resource(Stone, backpack.MaxCapacity - backpack.CurrentCapacity));
        backpack.RecalculateCapacity();
        Assert.True(backpack.IsFull());

        // Fed, the player refuses the jams for hunger, which is no matter of the backpack.
        var jams = JamKitchen.OutStorage;
        jams.AddResources(new Resource(Jam, 3));
        EnergyController.EnergyPoints = 99.7f;
        TestGame.Player.Warp(jams.ResourceGivingPoint!.Transform.Position);
        Assert.False(SaysFull(game, seconds: 5f));

        var planks = Entity
            .FindAll<ResourceConverterBuildingBehavior>()
            .First(mill => mill.Recipe.ResultResourceType == Planks && mill.OutStorage.ResourceGivingPoint is not null)
            .OutStorage;
        planks.AddResources(new Resource(Planks, 3));
        TestGame.Player.Warp(planks.ResourceGivingPoint!.Transform.Position);
        Assert.True(SaysFull(game, seconds: 5f));
    }

    private static bool SaysFull(TestGame game, float seconds) => Says(game, "FULL!", seconds);

    private static bool Says(TestGame game, string text, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; game.Run(0.1f))
        {
            if (PlayerInventoryTests.FloatingTexts.Contains(text))
                return true;
        }
        return false;
    }

    [Theory]
    [InlineData(99.7f)] // Fed: no dish fits.
    [InlineData(55f)] // Room for the old jam, not for the big one.
    public void The_big_jam_to_taste_is_on_the_counter_and_taken_at_once_before_an_old_jam(float energy)
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "build_world02_garden_soup_kitchen");
        var kitchen = JamKitchen;
        var outlet = kitchen.OutStorage;
        outlet.AddResources(new Resource(Jam, 1));
        game.PlayChain(until: "big_jam");
        var tasting = MissionsController.GetMissionById("taste_big_jam")!;
        game.RunUntil(() => tasting.MissionStage == Mission.Stage.Active);

        // The old jam is put out at once, and for a while no big jam comes.
        game.RunUntil(() => outlet.GetResourceCount(Jam) == 1);
        kitchen.InStorage.RemoveResource([.. kitchen.InStorage.Storage]);
        game.RunUntil(() => !kitchen.IsConversionActive, 10f);
        outlet.RemoveResource([.. outlet.Storage.Where(dish => dish.currency == BigJam)]);

        // A fed player who waits for the big jam leaves the old one, and is not told off.
        var pad = outlet.ResourceGivingPoint!.Transform.Position;
        EnergyController.EnergyPoints = 99.7f;
        TestGame.Player.Warp(pad);
        Assert.False(Says(game, "NOT HUNGRY!", 3f));
        Assert.Equal(1, outlet.GetResourceCount(Jam));

        // Nine big jams fill the outlet beside it.
        TestGame.Player.Warp(WorldController.WorldBehavior!.SpawnPoint);
        outlet.AddResources(new Resource(BigJam, outlet.SpaceLeft));
        Assert.Equal((1, 9), (outlet.GetResourceCount(Jam), outlet.GetResourceCount(BigJam)));
        var panel = ((ConverterResourceCanvas)outlet.ResourceCanvas!).ResourceUIList.Single();
        Assert.Equal("10/10", panel.ResourceAmountText.Text);
        Assert.Equal([BigJam], DishesOnTheCounter(kitchen));

        var eaten = new ResourcesList();
        foreach (var dish in new[] { Jam, BigJam })
            CurrencyController.GetCurrency(dish).OnCurrencyChanged += (_, gained) =>
                eaten += new Resource(dish, Math.Max(0, gained));
        EnergyController.EnergyPoints = energy;
        TestGame.Player.Warp(pad);
        game.RunUntil(() => tasting.MissionStage >= Mission.Stage.Finished, 3f);
        Assert.Equal(100f, EnergyController.EnergyPoints, 0.5f);

        // Tasted, the rest is left for hunger, and the player is told so.
        Assert.True(Says(game, "NOT HUNGRY!", 5f));
        game.Run(3f);
        Assert.Equal((0, 1), (eaten.AmountOf(Jam), eaten.AmountOf(BigJam)));
        Assert.Equal(1, outlet.GetResourceCount(Jam));
        Assert.Equal($"{outlet.Storage.Total}/10", panel.ResourceAmountText.Text);
    }

    private static List<CurrencyType> DishesOnTheCounter(ResourceConverterBuildingBehavior kitchen)
    {
        var counter = kitchen.Require<FoodConverterAnimation>().ResultPreviewSpawnPosition.Position;
        return Entity
            .FindAll<FlyingResourceBehavior>()
            .Where(item => item.Entity.ActiveInHierarchy && (item.Transform.Position - counter).XZ.Length() < 0.01f)
            .Select(item => item.ResourceType)
            .ToList();
    }

    [Fact]
    public void Teaching_the_jam_kitchen_a_bigger_jam_keeps_its_berries_and_its_jams()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "build_world02_garden_soup_kitchen");
        var kitchen = JamKitchen;
        var (pot, outlet) = (kitchen.InStorage, kitchen.OutStorage);
        pot.AddResources(new Resource(Berries, pot.RequiredMaxAmount(Berries)));
        outlet.AddResources(new Resource(Jam, 4));
        game.RunUntil(() => kitchen.IsConversionActive);

        // The jam under way is called off, and its berries go back into the pot.
        EnergyController.EnergyPoints = 10f;
        var (berries, jams) = (pot.GetResourceCount(Berries) + 3, outlet.GetResourceCount(Jam));
        kitchen.RecipeUpgrade!.UpgradeStage();
        Assert.Equal(CurrencyType.BigJam, kitchen.Recipe.ResultResourceType);
        Assert.Equal(
            (berries, 10f, 0, 0),
            (
                pot.GetResourceCount(Berries),
                EnergyController.EnergyPoints,
                CurrencyController.Get(Berries),
                CurrencyController.Get(Jam)
            )
        );

        // A jam waits at the outlet beside the first big jam, and hunger with room for either takes the big jam.
        game.StayFedUntil(() => outlet.GetResourceCount(BigJam) == 1, 20f);
        Assert.Equal(1, outlet.GetResourceCount(Jam));
        EnergyController.EnergyPoints = 40f;
        TestGame.Player.Warp(outlet.ResourceGivingPoint!.Transform.Position);
        game.Run(2f);
        Assert.Equal((1, 0), (outlet.GetResourceCount(Jam), outlet.GetResourceCount(BigJam)));
        Assert.Equal(100f - 2f * EnergyController.Data.EnergyDecreaseRate, EnergyController.EnergyPoints, 0.2f);

        // The jams come out one at a time whenever the outlet is empty, and a hungry player eats them all.
        var eaten = new ResourcesList();
        foreach (var dish in new[] { Jam, BigJam })
            CurrencyController.GetCurrency(dish).OnCurrencyChanged += (_, gained) =>
                eaten += new Resource(dish, Math.Max(0, gained));
        game.RunUntil(
            () =>
            {
                EnergyController.EnergyPoints = 10f;
                return eaten.AmountOf(Jam) == jams && eaten.AmountOf(BigJam) >= 1;
            },
            30f
        );
        Assert.Equal((0, 0), (CurrencyController.Get(Jam), CurrencyController.Get(BigJam)));
    }
}
