namespace Corvanel.Content;

/// <summary>Writes a world's missions in the order they are played. Ids are in the save, so they must not change.</summary>
/// <remarks>
/// A death restarts the chain while buildings stay, and missions about what already stands then finish by themselves.
/// </remarks>
public sealed class MissionChain(WorldBehavior world)
{
    /// <summary>Clear of the price that hangs over a pad.</summary>
    private const float PadMarkerHeight = 3f;

    private readonly MissionsHolder holder = world.MissionsHolder = world
        .Entity.Child("Missions")
        .Add<MissionsHolder>();

    /// <summary>Teaches the axe and the bag at a spot within reach of a tree.</summary>
    public Mission Chop(string id, int logs, Vector3 spot, string title)
    {
        var mission = Add(id, title, new ChopTreeMission { CurrencyType = CurrencyType.Wood, Amount = logs }).At(spot);
        (mission.ShowGuidingLine, mission.ShowGuidingArrow) = (true, false);
        return mission;
    }

    /// <summary>Has no pointers, unless it is given a place with <see cref="MissionNotes.At"/>.</summary>
    public Mission Collect(string id, Resource goal, string title) =>
        Add(id, title, new CollectMission { CurrencyType = goal.currency, Amount = goal.amount });

    public Mission LightFire(string id, Vector3 fire, string title) =>
        Add(id, title, new CampFireIntroMission()).At(fire);

    public Mission Open(GroundTileComplexBehavior tile, string title) =>
        Add($"open_{tile.ID}", title, new GroundUnlockMission { GroundTile = tile })
            .At(PadOf(tile.Purchaser, tile), height: PadMarkerHeight);

    public Mission Build(BuildingComplexBehavior building, string title) =>
        Add($"build_{building.ID}", title, new BuildingMission { BuildingComplex = building })
            .At(PadOf(building.Purchaser, building), height: PadMarkerHeight);

    public Mission Meet(string id, HelperBehavior helper, string title) =>
        Add(id, title, new HelperMission { HelperBehavior = helper }).Pointed();

    public Mission Enter(string id, SubworldEntrance door, string title) =>
        Add(id, title, new SubworldEnterMission { SubworldEntrance = door }).Pointed();

    public Mission Sail(string id, WorldChangeZoneBehavior zone, string title) =>
        Add(id, title, new WorldChangeMission { WorldChangeZone = zone }).Pointed();

    public Mission Upgrade(string id, GlobalUpgradeType perk, int level, string title) =>
        Add(
            id,
            title,
            new UpgradeMission
            {
                GlobalUpgradeType = perk,
                UpgradeLevel = level,
                HighlightInTheList = true,
                HighlightTheUIButton = true,
            }
        );

    public Mission Upgrade(string id, AbstractLocalUpgrade upgrade, int level, string title) =>
        Add(
            id,
            title,
            new UpgradeMission
            {
                UpgradeType = UpgradeType.Local,
                LocalUpgrade = upgrade,
                UpgradeLevel = level,
                HighlightInTheList = true,
                HighlightTheUIButton = true,
            }
        );

    private static Vector3 PadOf(Component? pad, Component complex) => (pad ?? complex).Transform.Position;

    private Mission Add(string id, string title, Mission mission)
    {
        (mission.ID, mission.Title) = (id, title);
        (mission.AnalyticsStartEvent, mission.AnalyticsFinishEvent) = ($"mission_{id}_start", $"mission_{id}_finish");
        return holder.Entity.Child(id).Add(mission);
    }
}
