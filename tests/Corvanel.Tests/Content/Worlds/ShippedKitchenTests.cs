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
    public void Teaching_the_jam_kitchen_a_bigger_jam_keeps_its_berries_and_its_jams()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "build_world02_garden_soup_kitchen");
        var kitchen = JamKitchen;
        var (pot, outlet) = (kitchen.InStorage, kitchen.OutStorage);
        pot.AddResources(new Resource(Berries, pot.RequiredMaxAmount(Berries)));
        outlet.AddResources(new Resource(Jam, 4 - outlet.GetResourceCount(Jam)));
        game.RunUntil(() => kitchen.IsConversionActive);

        // The jam under way is called off, and its berries go back into the pot.
        EnergyController.EnergyPoints = 10f;
        var berries = pot.GetResourceCount(Berries) + 3;
        kitchen.RecipeUpgrade!.UpgradeStage();
        Assert.Equal(CurrencyType.BigJam, kitchen.Recipe.ResultResourceType);
        Assert.Equal(
            (berries, 4, 10f, 0, 0),
            (
                pot.GetResourceCount(Berries),
                outlet.GetResourceCount(Jam),
                EnergyController.EnergyPoints,
                CurrencyController.Get(Berries),
                CurrencyController.Get(Jam)
            )
        );

        // The berries make big jams, and the jams are there to be eaten when hunger asks: three for 90.
        game.StayFedUntil(() => outlet.GetResourceCount(BigJam) == 1, 20f);
        EnergyController.EnergyPoints = 10f;
        TestGame.Player.Warp(outlet.ResourceGivingPoint!.Transform.Position);
        game.Run(3f);
        Assert.Equal((1, 1), (outlet.GetResourceCount(Jam), outlet.GetResourceCount(BigJam)));
        Assert.Equal(100f - 3f * EnergyController.Data.EnergyDecreaseRate, EnergyController.EnergyPoints, 0.2f);
    }
}
