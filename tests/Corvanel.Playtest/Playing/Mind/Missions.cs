/*
 * Turns the active mission into the next move, chosen by the mission's type and worked out afresh
 * on each call. Pursue handles the waiting time between missions first, then passes the work to
 * Supplies, Island or one of the methods here. Unlock and SiteOf also serve Outings, which pays
 * for land that no mission asks for. No progress is stored here; it is read from the missions,
 * sites and currencies themselves.
 */
namespace Corvanel.Playtest;

/// <summary>Does what the mission panel asks for. It knows the kinds of mission, and none of them by name.</summary>
internal sealed class Missions(Island island, Gathering gathering, Supplies supplies)
{
    /// <summary>
    /// The order of the cases counts. A counting mission in a room loots chests while an active one
    /// is left, and then falls through to plain collecting. An unknown kind of mission throws
    /// rather than leaving the bot idle.
    /// </summary>
    public Move Pursue() =>
        MissionsController.ActiveMission switch
        {
            null or { MissionStage: not Mission.Stage.Active } => Between(),
            CountingMission { IsTargetInSubworld: true } count when Loot(count) is { } loot => loot,
            CountingMission count => supplies.Gain(Outstanding(count), $"collect {count.CurrencyType}"),
            CampFireIntroMission => supplies.Deliver(
                CurrencyType.Wood,
                CampFireController.Instance.Storage.ResourceTakingPoint!,
                "light the fire"
            ),
            var mission when SiteOf(mission) is { } site => Unlock(site),
            UpgradeMission upgrade => Upgrade(upgrade.Upgrade),
            SubworldEnterMission enter => island.Enter(enter.SubworldEntrance, "look around"),
            WorldChangeMission leave => Sail(leave.WorldChangeZone),
            var unknown => throw new PlaytestException($"The bot has never seen a {unknown.GetType().Name}."),
        };

    /// <summary>The tile or the building that a mission is about, if any.</summary>
    public static Component? SiteOf(Mission mission) =>
        mission switch
        {
            UnlockingMission unlock => (Component)unlock.LinkedBuilding,
            HelperMission { HelperBehavior: var helper } => helper
                .LinkedTiles.Concat<Component>(helper.LinkedBuildings)
                .First(),
            _ => null,
        };

    /// <summary>Pays for a tile or a building, and hammers it up.</summary>
    public Move Unlock(Component site)
    {
        // Any other kind of site leaves both null and ends in the waiting move below.
        var (pad, works) = site switch
        {
            GroundTileComplexBehavior tile => (tile.Purchaser, tile.ConstructionPoint),
            BuildingComplexBehavior building => (building.Purchaser, building.ConstructionPoint),
            _ => default,
        };
        // Payment goes before building: the construction point is used once there is no purchaser
        // left.
        return pad is not null ? supplies.Deliver(pad.CostLeft, pad.ResourceTakingPoint!, $"pay for the {site.Name}")
            : works is not null ? Move.WorkOn(works, $"build the {site.Name}")
            : new($"admire the {site.Name}");
    }

    /// <summary>
    /// The pattern with var always matches and merely names the price of the next level. Too small
    /// a purse leads to earning up to the full price.
    /// </summary>
    public Move Upgrade(IUpgrade upgrade) =>
        upgrade.GetUpgradeCost(upgrade.UpgradeIndex + 1) is var price
        && CurrencyController.HasAmount(price.currency, price.amount)
            ? Interface.Buy(upgrade)
            : supplies.Earn(price.amount, $"upgrade {upgrade.Title}");

    /// <summary>
    /// Stepping into the zone comes first; once the pop-up is open, its button is pressed. Naming
    /// the pop-up in Needs keeps it from being closed as a stray page.
    /// </summary>
    public Move Sail(WorldChangeZoneBehavior zone) =>
        Interface.Hud.WorldTransitionPopUp is { PanelObject.ActiveSelf: true } question
            ? Move.Press(question.ConfirmButton, "sail") with
            {
                Needs = question,
            }
            : island.StepInto(zone, island.World.SpawnPoint.Position, "board the boat");

    /// <summary>
    /// An amount of 10 at progress 0.7 leaves 3. The floor of 1 keeps a nearly finished mission
    /// from asking for nothing.
    /// </summary>
    private static Resource Outstanding(CountingMission count) =>
        new(count.CurrencyType, Math.Max(1, Scalar.RoundToInt(count.Amount * (1 - count.GetProgress()))));

    private static Move? Loot(Mission mission) =>
        mission.SubworldBehavior!.GetAllInChildren<ChestBehavior>().Find(chest => chest.IsActive) is { } chest
            ? Move.WorkOn(chest, "loot the room")
            : null;

    /// <summary>Waits for the next mission; when there is none, lives off the land.</summary>
    private Move Between() =>
        island.World.MissionsHolder?.Missions is [.., { MissionStage: not Mission.Stage.Collected }]
            ? gathering.PickUp(kind => kind == CurrencyType.Coins, "pick up coins") ?? new("wait for a mission")
            : supplies.Earn(int.MaxValue, "pass the time");
}
