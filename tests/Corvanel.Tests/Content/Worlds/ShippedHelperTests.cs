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
        Assert.True(
            carried >= 16 && rope >= 4 && lying == 0,
            $"The roper carried {carried} fibre, {rope} rope was made, and {lying} fibre lies on the ground."
        );
    }
}
