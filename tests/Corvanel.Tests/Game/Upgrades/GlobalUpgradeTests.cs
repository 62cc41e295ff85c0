/*
 * Checks one capacity upgrade of three stages on a host set up with just the save system and the
 * upgrades controller. The tests climb the stages, relaunch and read the stage back, or put an
 * impossible stage into the save first. Stages are indexed from 0 while UpgradeLevel counts from
 * 1, so the last index, 2, is level 3.
 */
namespace Corvanel.Tests;

public sealed class GlobalUpgradeTests : IDisposable
{
    private readonly HeadlessHost host = new(() =>
        new(
            [],
            () =>
            {
                // Saves are started before the controller, whose stages are kept in them.
                SaveController.Init();
                var backpack = new CapacityUpgrade
                {
                    GlobalUpgradeType = GlobalUpgradeType.Capacity,
                    DescriptionFormat = "{0} to {1}",
                    Upgrades =
                    [
                        new() { Capacity = 20 },
                        new() { Capacity = 35, Price = 60 },
                        new()
                        {
                            Capacity = 50,
                            Price = 9,
                            CurrencyType = CurrencyType.Rope,
                        },
                    ],
                };
                new Entity("Scripts")
                    .Add(new GlobalUpgradesController { UpgradesDatabase = new() { Upgrades = [backpack] } })
                    .Initialise();
            }
        )
    );

    /// <summary>
    /// Looked up on each use, so that after a relaunch it gives the upgrade registered by the new
    /// controller.
    /// </summary>
    private static CapacityUpgrade Backpack =>
        GlobalUpgradesController.GetUpgrade<CapacityUpgrade>(GlobalUpgradeType.Capacity);

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_upgrade_climbs_to_its_last_stage_announcing_each_and_stays_there_after_a_relaunch()
    {
        Assert.Equal((1, "20 to 35"), (Backpack.UpgradeLevel, Backpack.GetUpgradeDescription(0)));
        // Index 2 is the last stage, at 9 rope; index 3 lies past the table and costs 0 coins
        // instead of throwing.
        Assert.Equal(
            [new(CurrencyType.Rope, 9), new(CurrencyType.Coins, 0)],
            new[] { 2, 3 }.Select(Backpack.GetUpgradeCost)
        );

        List<string> heard = [];
        Backpack.OnUpgraded += () => heard.Add("own");
        GlobalUpgradesEventsHandler.OnUpgraded += (type, upgrade) => heard.Add($"{type} {upgrade.UpgradeLevel}");
        // Three calls for two remaining stages: the third changes nothing and is not announced.
        // For each climb the shared event is heard before the upgrade's own.
        for (var i = 0; i < 3; i++)
            Backpack.UpgradeStage();
        Assert.Equal(["Capacity 2", "own", "Capacity 3", "own"], heard);

        host.Relaunch();
        Assert.Equal(
            (true, 50, ""),
            (Backpack.IsMaxedOut, Backpack.GetCurrentStage().Capacity, Backpack.GetUpgradeDescription(2))
        );
    }

    [Theory]
    [InlineData(7, 50, 3)]
    [InlineData(-1, 20, 1)]
    [InlineData(int.MinValue, 20, 1)]
    public void A_saved_stage_beyond_the_table_is_clamped_and_an_unknown_type_is_reported(
        int saved,
        int capacity,
        int level
    )
    {
        // The stage is written into the live save object, and the relaunch carries it over. 7 is
        // pulled down to index 2, with capacity 50, and both negative values up to index 0, with
        // capacity 20.
        SaveController.GetSaveObject<UpgradeSavableObject>("upgrades:Capacity").upgradeIndex = saved;
        host.Relaunch();
        Assert.Equal((capacity, level), (Backpack.GetCurrentStage().Capacity, Backpack.UpgradeLevel));
        Assert.Contains(host.Messages, line => line.StartsWith("[Perks]: Perk level is out of range!"));

        host.ExpectError("[Perks]: Upgrade with type Flashlight isn't registered!");
        Assert.Null(GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Flashlight));
    }
}
