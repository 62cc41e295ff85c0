/*
 * Measures helpers at work while the player keeps out of the way at the spawn point. The first
 * test follows fibre from the roper's hands to the ropewalk's outlet, and the second compares the
 * player's energy with what the passing of time alone would take. That second test then makes the
 * player chop, to show that the harvest's price is still charged to the one who swings.
 */
namespace Corvanel.Tests;

public sealed class ShippedHelperTests
{
    [Fact]
    public void The_roper_cuts_grass_for_the_ropewalk_while_the_player_is_away()
    {
        using var game = TestGame.LaunchShipped();
        game.PlayChain(until: "build_world01_meadow_ropewalk");
        var roper = WorldController
            .WorldBehavior!.GetAllInChildren<HelperBehavior>()
            .Single(helper => helper.Entity.Name == "roper");
        var ropewalk = Entity
            .FindAll<ResourceConverterBuildingBehavior>()
            .Single(converter => converter.Recipe.ResultResourceType == CurrencyType.Rope);
        TestGame.Player.Warp(WorldController.WorldBehavior.SpawnPoint);

        var carried = 0;
        var held = 0;
        // The roper's count falls again at each delivery, so only the rises are added up: 0, 4, 0,
        // 3 makes 7 carried.
        roper.Inventory.OnCapacityChanged += () =>
        {
            var now = roper.Inventory.GetResourceCount(CurrencyType.Fiber);
            carried += Math.Max(0, now - held);
            held = now;
        };
        var end = Time.Now + 120f;
        game.StayFedUntil(() => Time.Now > end, 121f);

        var rope = ropewalk.OutStorage.GetResourceCount(CurrencyType.Rope);
        var lying = Entity
            .FindAll<ResourceDropBehavior>()
            .Where(drop => drop.CurrencyType == CurrencyType.Fiber)
            .Sum(drop => drop.DropAmount);
        // No fibre may be left lying, so what was cut must also have been picked up. The message
        // gives all three figures, since any one of them can fail the test.
        Assert.True(
            carried >= 16 && rope >= 4 && lying == 0,
            $"The roper carried {carried} fibre, {rope} rope was made, and {lying} fibre lies on the ground."
        );
    }

    [Fact]
    public void Helpers_at_work_cost_the_player_no_energy_and_the_player_s_own_work_does()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "build_world02_garden_jam_kitchen");
        var rate = EnergyController.Data.EnergyDecreaseRate;
        var kitchen = Entity.FindAll<BuildingComplexBehavior>().Single(site => site.ID.EndsWith("_soup_kitchen"));
        TestGame.Give([.. kitchen.CostLeft]);
        // Standing at the taking point pays the cost that was just handed over; the site can then
        // no longer be purchased but still has to be constructed.
        TestGame.Player.Warp(kitchen.Purchaser!.ResourceTakingPoint!.Transform.Position);
        game.RunUntil(() => !kitchen.CanBePurchased);

        // The builder puts the kitchen up and the forager and the miner gather, while the player stands idle.
        TestGame.Player.Warp(WorldController.WorldBehavior!.SpawnPoint);
        // Starting below the full 100 lets a wrongful gain show as well as a wrongful loss.
        EnergyController.EnergyPoints = 80f;
        var start = Time.Now;
        game.RunUntil(() => !kitchen.CanBeConstructed, 120f);
        // Only time may have cost energy: at a rate of 0.1 a second, 60 seconds would leave 74.
        Assert.Equal(80f - rate * (Time.Now - start), EnergyController.EnergyPoints, 0.05f);

        // A swing of the player's own at an intact pine costs the harvest's price, once for each pine it fells into.
        var pines = Entity
            .FindAll<ResourceSourceBehavior>()
            .Where(source => source.InteractionAnimationType == InteractionAnimationType.Chopping && source.IsActive)
            .ToList();
        var pine = pines.MinBy(source => Vector3.Distance(source.Position, PlayerBehavior.Position))!;
        ToolsManager.Instance.SelectTool("tool_axe");
        // Dropping the height keeps the offset level, so the player lands 1.2 units from the pine
        // on the side already faced.
        var away = (PlayerBehavior.Position - pine.Position) with { Y = 0f };
        TestGame.Player.Warp(pine.Position + away.Normalized * 1.2f);
        (EnergyController.EnergyPoints, start) = (80f, Time.Now);
        game.RunUntil(() => pine.Health < 1f, 10f);
        // One swing can reach several pines, and each one struck is charged, so two pines cost
        // twice the price.
        var struck = pines.Count(source => source.Health < 1f);
        Assert.Equal(
            80f - rate * (Time.Now - start) - EnergyController.Data.EnergyCostForHarvesting * struck,
            EnergyController.EnergyPoints,
            0.05f
        );
    }
}
