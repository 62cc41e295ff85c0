namespace Corvanel.Content;

/// <summary>Writes a world's missions in the order they are played. Ids are in the save, so they must not change.</summary>
/// <remarks>
/// A death restarts the chain while buildings stay, and missions about what already stands then finish by themselves.
/// </remarks>
public sealed class MissionChain(WorldBehavior world)
{
    private readonly MissionsHolder holder = world.MissionsHolder = world
        .Entity.Child("Missions")
        .Add<MissionsHolder>();

    /// <summary>Teaches the axe and the bag at a spot within reach of a tree.</summary>
    /// <remarks>Once it is done, the first day's card has taught all it has to, and leaves the island in view.</remarks>
    public Mission Chop(string id, int logs, Vector3 spot, string title)
    {
        var mission = Add(
                id,
                title,
                new ChopTreeMission
                {
                    CurrencyType = CurrencyType.Wood,
                    Amount = logs,
                    ShowGuidingLine = true,
                }
            )
            .At(spot, height: 0.15f, withArrow: false);
        mission.OnMissionCompleted += () =>
            UIController.GetPage<UIGame>().FTUERoot.Require<FirstDayHelpCard>().Dismiss();
        return mission;
    }

    /// <summary>Points at the backpack's button until some coins have been earned.</summary>
    public Mission Sell(string id, int coins, string title)
    {
        var mission = Collect(id, Goods.Coins(coins), title);
        mission.OnMissionStarted += () => UIController.GetPage<UIGame>().SetInventoryTutorialState(true);
        mission.OnMissionCompleted += () => UIController.GetPage<UIGame>().SetInventoryTutorialState(false);
        return mission;
    }

    /// <summary>Has no pointers, unless it is given a place with <see cref="MissionNotes.At"/>.</summary>
    public Mission Collect(string id, Resource goal, string title) =>
        Add(id, title, new CollectMission { CurrencyType = goal.currency, Amount = goal.amount });

    public Mission LightFire(string id, Vector3 fire, string title) =>
        Add(id, title, new CampFireIntroMission()).At(fire).Pointed();

    public Mission Open(GroundTileComplexBehavior tile, string title) =>
        Add($"open_{tile.ID}", title, new GroundUnlockMission { GroundTile = tile }).AtPad(tile);

    public Mission Build(BuildingComplexBehavior building, string title) =>
        Add($"build_{building.ID}", title, new BuildingMission { BuildingComplex = building }).AtPad(building);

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

    /// <summary>Points at the building's own upgrades button.</summary>
    public Mission Upgrade(
        string id,
        BuildingComplexBehavior building,
        BuildingUpgradeType type,
        int level,
        string title
    ) =>
        Add(
                id,
                title,
                new UpgradeMission
                {
                    UpgradeType = UpgradeType.Local,
                    LocalUpgrade = building.UpgradeOf(type),
                    UpgradeLevel = level,
                    HighlightInTheList = true,
                }
            )
            .At(building.Unlockable!.UpgradesTrigger!.Transform.Position, height: 0.6f);

    private Mission Add(string id, string title, Mission mission)
    {
        (mission.ID, mission.Title) = (id, title);
        (mission.AnalyticsStartEvent, mission.AnalyticsFinishEvent) = ($"mission_{id}_start", $"mission_{id}_finish");
        return holder.Entity.Child(id).Add(mission);
    }
}
