/*
 * Each public method adds an upgrade component to the building and wraps it in a container with
 * its upgrade type, so a call changes the entity as well as returning a value. Stages pairs prices
 * with values by index; stage 0 costs nothing and holds the starting value.
 */
namespace Corvanel.Content;

/// <summary>The upgrades that single buildings offer, all paid in coins.</summary>
public static class BuildingUpgradeTable
{
    /// <summary>
    /// The number of prices sets the number of stages, so a further price adds a stage with a
    /// computed value.
    /// </summary>
    private static readonly int[] SpeedPrices = [0, 30, 70, 140];
    /// <summary>
    /// Shared by ConverterRoom and Room, so a change here reprices both.
    /// </summary>
    private static readonly int[] RoomPrices = [0, 25, 60, 120];

    /// <summary>
    /// Each stage takes 0.7 of the time before it: 10 s becomes 7, 4.9, then 3.43. Doubled braces
    /// leave placeholders for later formatting.
    /// </summary>
    public static BuildingUpgradeContainer Speed(Entity building, string title, float seconds) =>
        new(
            BuildingUpgradeType.ConversionDuration,
            building.Add(
                new SimpleFloatUpgrade
                {
                    Title = title,
                    Icon = Icons.Clock,
                    DescriptionFormat = $"Takes\n{{0:0.#}}s {UpgradeTable.To} {{1:0.#}}s",
                    Stages = Stages(SpeedPrices, stage => seconds * MathF.Pow(0.7f, stage)),
                }
            )
        );

    public static BuildingUpgradeContainer ConverterRoom(Entity building, string title) =>
        new(
            BuildingUpgradeType.StorageCapacity,
            building.Add(
                new ConverterCapacityUpgrade
                {
                    Title = title,
                    Icon = Icons.Crate,
                    DescriptionFormat = $"Holds\n{{0}} {UpgradeTable.To} {{1}}",
                    Stages = Stages(RoomPrices, stage => new CapacityData(10 + 5 * stage, 10 + 5 * stage)),
                }
            )
        );

    /// <summary>
    /// Adds half the base capacity per stage, multiplying before the integer division so that
    /// rounding does not build up: 5 gives 5, 7, 10, 12.
    /// </summary>
    public static BuildingUpgradeContainer Room(Entity building, string title, int capacity) =>
        new(
            BuildingUpgradeType.StorageCapacity,
            building.Add(
                new SimpleIntUpgrade
                {
                    Title = title,
                    Icon = Icons.Crate,
                    DescriptionFormat = $"Holds\n{{0}} {UpgradeTable.To} {{1}}",
                    Stages = Stages(RoomPrices, stage => capacity + capacity * stage / 2),
                }
            )
        );

    /// <summary>
    /// Has just two stages, so any stage above 0 means the better recipe, whose product also
    /// supplies the icon.
    /// </summary>
    public static BuildingUpgradeContainer Recipes(Entity building, string title, Recipe first, Recipe better) =>
        new(
            BuildingUpgradeType.Recipe,
            building.Add(
                new ConverterRecipeUpgrade
                {
                    Title = title,
                    Icon = Icons.Of(better.ResultResourceType),
                    DescriptionFormat = "Now makes\n<sprite name={0}>",
                    Stages = Stages([0, 90], stage => stage == 0 ? first : better),
                }
            )
        );

    private static LocalUpgrade<T>.SimpleUpgradeStage[] Stages<T>(int[] prices, Func<int, T> valueAt) =>
        [
            .. prices.Select(
                (price, stage) => new LocalUpgrade<T>.SimpleUpgradeStage(new(CurrencyType.Coins, price), valueAt(stage))
            ),
        ];
}
