/*
 * Turns short rows of values and prices into the typed stages of the player's perks. Each perk
 * hands its rows to Stages, directly or by way of Durations, and Stages calls back with the index,
 * value and price to make each stage. The backpack and the axe also use that index to pick a tool
 * id and a picture, so ToolIds and Icons must have an entry for each value in the row.
 */
namespace Corvanel.Content;

/// <summary>The player's five perks, each with five stages priced in coins.</summary>
public static class UpgradeTable
{
    /// <summary>
    /// Rich text markup for an arrow between two values. In the interpolated formats below, doubled
    /// braces come out single, so the backpack's text becomes "Holds", a line break, then {0}, this
    /// sprite and {1}, ready for a later format call.
    /// </summary>
    internal const string To = "<sprite name=ArrowRight>";

    public static GlobalUpgradesDatabase Database =>
        field ??= new() { Upgrades = [Backpack(), Axe(), Boots(), Swimming(), Flashlight()] };

    /// <summary>
    /// Index 0 holds 20 and is free. Index 1 holds 35, costs the first price, 60, and carries the
    /// id tool_bag_02.
    /// </summary>
    private static CapacityUpgrade Backpack() =>
        new()
        {
            GlobalUpgradeType = GlobalUpgradeType.Capacity,
            Title = "Backpack",
            Icon = Icons.Backpack,
            DescriptionFormat = $"Holds\n{{0}} {To} {{1}}",
            Upgrades = Stages(
                [20, 35, 50, 75, 100],
                prices: [60, 160, 340, 600],
                (index, capacity, price) =>
                    new CapacityUpgrade.CapacityUpgradeStage
                    {
                        Capacity = capacity,
                        Price = price,
                        BaseID = "tool_bag",
                        ToolID = ToolIds.Bags[index],
                        PreviewSprite = Icons.Bags[index],
                    }
            ),
        };

    /// <summary>
    /// The multipliers follow the axe's versions: the last, index 4, gives 3 for 700 coins with
    /// tool_axe_05.
    /// </summary>
    private static GatheringUpgrade Axe() =>
        new()
        {
            GlobalUpgradeType = GlobalUpgradeType.Gathering,
            Title = "Gathering",
            Icon = Icons.Axe,
            DescriptionFormat = $"Power\nx{{0}} {To} x{{1}}",
            Upgrades = Stages(
                [1f, 1.25f, 1.5f, 2f, 3f],
                prices: [80, 180, 360, 700],
                (index, power, price) =>
                    new GatheringUpgrade.GatheringUpgradeStage
                    {
                        DamageMultiplier = power,
                        Price = price,
                        BaseID = "tool_axe",
                        ToolID = ToolIds.Axes[index],
                        PreviewSprite = Icons.Axes[index],
                    }
            ),
        };

    /// <summary>
    /// Acceleration is six times the speed, from 30 at speed 5 to 42 at speed 7, so the two keep
    /// their ratio at each stage. No tool goes with this perk, so the index is ignored.
    /// </summary>
    private static MovementSpeedUpgrade Boots() =>
        new()
        {
            GlobalUpgradeType = GlobalUpgradeType.MovementSpeed,
            Title = "Running",
            Icon = Icons.Boot,
            DescriptionFormat = $"Speed\n{{0}} {To} {{1}}",
            Upgrades = Stages(
                [5f, 5.5f, 6f, 6.5f, 7f],
                prices: [70, 150, 300, 550],
                (_, speed, price) =>
                    new MovementSpeedUpgrade.MovementSpeedStage
                    {
                        PlayerMovementSpeed = speed,
                        PlayerAcceleration = speed * 6,
                        Price = price,
                    }
            ),
        };

    private static SwimmingDurationUpgrade Swimming() =>
        new()
        {
            GlobalUpgradeType = GlobalUpgradeType.SwimmingDuration,
            Title = "Swimming",
            Icon = Icons.SwimRing,
            DescriptionFormat = $"Afloat\n{{0}}s {To} {{1}}s",
            Upgrades = Durations(seconds: [16, 20, 25, 32, 45], prices: [50, 110, 220, 400]),
        };

    private static FlashlightUpgrade Flashlight() =>
        new()
        {
            GlobalUpgradeType = GlobalUpgradeType.Flashlight,
            Title = "Flashlight",
            Icon = Icons.Flashlight,
            DescriptionFormat = $"Battery\n{{0}}s {To} {{1}}s",
            Upgrades = Durations(seconds: [20, 28, 36, 48, 60], prices: [60, 130, 260, 450]),
        };

    /// <summary>
    /// Serves the flashlight as well as swimming, since both perks take the same type of stage, so
    /// a change to that type touches both.
    /// </summary>
    private static SwimmingDurationUpgrade.DurationStage[] Durations(float[] seconds, int[] prices) =>
        Stages(
            seconds,
            prices,
            (_, duration, price) =>
                new SwimmingDurationUpgrade.DurationStage { DurationinSeconds = duration, Price = price }
        );

    /// <param name="prices">One fewer than the values, since the first stage is free.</param>
    private static TStage[] Stages<TValue, TStage>(
        TValue[] values,
        int[] prices,
        Func<int, TValue, int, TStage> stage
    ) => [.. values.Select((value, index) => stage(index, value, index == 0 ? 0 : prices[index - 1]))];
}
