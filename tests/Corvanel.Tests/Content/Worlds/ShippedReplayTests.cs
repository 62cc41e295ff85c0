/*
 * Launches the shipped game, dies at each mission of a world's chain in turn, and checks that the
 * missions replayed up to that point still lead to something that can finish them. PlayUntil
 * drives the chain and hands a mission to the check while it is active; Fault then compares its
 * Target with the nearest of its Finishers and words any mismatch. TakeTreasure empties the chests
 * and digging spots that missions point at, so later replays run without them. One game and one
 * list of faults serve the whole loop, so the world's changes build up and the faults are reported
 * together.
 */
namespace Corvanel.Tests;

/// <summary>A death restarts the chain while what was opened, dug and built stays: each mission must still lead somewhere.</summary>
public sealed class ShippedReplayTests
{
    /// <summary>How far from what finishes it a pointer may stand: a cluster's middle, or between a workshop's pads.</summary>
    private const float Reach = 3.5f;

    /// <summary>
    /// Read from the current world at each call, so it gives Pine Reach's missions only after the
    /// arrival there.
    /// </summary>
    private static Mission[] Chain => WorldController.WorldBehavior!.MissionsHolder!.Missions;

    [Theory]
    [InlineData(HearthIsle.ID)]
    [InlineData(PineReach.ID)]
    public void After_a_death_at_any_mission_each_mission_played_again_points_at_what_can_finish_it(string world)
    {
        using var game = TestGame.LaunchShipped();
        if (world == PineReach.ID)
        {
            game.PlayChain(until: "raft");
            game.Arrive(PineReach.ID);
        }

        List<string> faults = [];
        // The ids are copied before the first death, and PlayUntil looks each mission up again by
        // its id.
        foreach (var death in Chain.Select(mission => mission.ID).ToList())
        {
            // The first pass only reaches the mission and the second, after the death, does the
            // checking. For the third mission of a chain the replay checks the first, the second
            // and the third itself, and the next turn of the loop carries on from there.
            PlayUntil(game, death, check: null);
            game.Run(1f);
            game.Die();
            PlayUntil(game, death, check: mission => faults.AddRange(Fault(mission, death)));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Solves the chain until a mission is under way, looking at each one as it starts.</summary>
    private static void PlayUntil(TestGame game, string id, Action<Mission>? check)
    {
        // Collected ends the loop as well as Active, so a mission that is already over does not
        // keep it waiting. The check after the loop is then skipped, since it looks only at an
        // active mission.
        var last = MissionsController.GetMissionById(id)!;
        while (last.MissionStage is not (Mission.Stage.Active or Mission.Stage.Collected))
        {
            var mission = MissionsController.ActiveMission!;
            if (mission.MissionStage == Mission.Stage.Active)
            {
                // The check must come before the treasure is taken and the mission solved: an
                // opened chest no longer counts among the Givers, so a later look could report a
                // fault that the player never meets.
                check?.Invoke(mission);
                TakeTreasure(mission);
                MissionFixtures.Page.MissionRewardPopUp.HideImmediately();
                game.Solve(mission);
            }
            // If the active mission is the last one itself and has not started yet, ActiveMission
            // does not change, and only the stage can end the wait.
            game.RunUntil(
                () => last.MissionStage is Mission.Stage.Active || MissionsController.ActiveMission != mission,
                what: $"{mission.ID} to end"
            );
        }
        if (last.MissionStage == Mission.Stage.Active)
            check?.Invoke(last);
    }

    /// <summary>A player opens the chest or digs the spot that the mission points at, which then never comes back.</summary>
    private static void TakeTreasure(Mission mission)
    {
        // Only a counting mission names a currency, which is what the search for treasure goes by.
        if (mission is not CountingMission count)
            return;

        var target = Target(mission);
        // The list is completed before the first hit, because Givers is lazy and filters on the
        // very state that a hit changes. Heights are left out of the distance.
        var taken = Givers(count.CurrencyType)
            .Where(giver => giver is ChestBehavior or DiggingSpotBehavior)
            .Where(giver => Vector3.Distance(giver.Transform.Position.Flat, target.Flat) <= Reach)
            .ToList();
        foreach (var treasure in taken)
            ((IHitable)treasure).GetHit(PlayerBehavior.Position, drop: true, TestGame.Player);
    }

    /// <summary>Where the mission leads once the player is in the right room.</summary>
    private static Vector3 Target(Mission mission) =>
        mission.UseCustomTargetPosition ? mission.CustomPointerLocation!.Position : mission.GetDefaultPreviewPosition();

    /// <summary>What is wrong with where the mission points, if anything.</summary>
    private static IEnumerable<string> Fault(Mission mission, string death)
    {
        // A mission that shows no pointer, arrow or line leads nowhere, so it cannot mislead.
        if (!mission.ShowPositionPointer && !mission.ShowGuidingArrow && !mission.ShowGuidingLine)
            yield break;

        var target = Target(mission);
        var finishers = Finishers(mission).ToList();
        // This has to return before MinBy, which throws on an empty sequence of tuples.
        if (finishers.Count == 0)
        {
            yield return $"{mission.ID} ({mission.GetFormattedProgress()}), after a death at {death}: nothing can finish it";
            yield break;
        }

        // The nearest finisher is chosen by flat distance alone and its room is compared
        // afterwards. One 2 units away inside a subworld is a fault if the pointer stands in the
        // open, and so is one 4 units away in the right room; exactly 3.5 units passes.
        var (nearest, room) = finishers.MinBy(finisher => Vector3.Distance(finisher.Position.Flat, target.Flat));
        var pointedRoom = mission.IsTargetInSubworld ? mission.SubworldBehavior : null;
        if (Vector3.Distance(nearest.Flat, target.Flat) > Reach || room != pointedRoom)
            yield return $"{mission.ID} ({mission.GetFormattedProgress()}), after a death at {death}: "
                + $"points at {target} in {pointedRoom?.Name ?? "the open"}, "
                + $"and the nearest thing that finishes it is at {nearest} in {room?.Name ?? "the open"}";
    }

    /// <summary>Where the things stand that can finish the mission now, and the room that holds each.</summary>
    private static IEnumerable<(Vector3 Position, SubworldBehavior? Room)> Finishers(Mission mission)
    {
        // A kind of mission without an arm here, or an upgrade that is not local, gets no places,
        // so Fault reports it if it shows a pointer. A new kind of mission therefore needs its own
        // arm.
        IEnumerable<Component?> places = mission switch
        {
            CountingMission count => Givers(count.CurrencyType),
            CampFireIntroMission => [CampFireController.Instance.Storage],
            UnlockingMission unlocking => Sites(unlocking.LinkedBuilding),
            HelperMission { HelperBehavior: var helper } => helper
                .LinkedTiles.Concat<IUnlockableComplex>(helper.LinkedBuildings)
                .SelectMany(Sites),
            SubworldEnterMission enter => [enter.SubworldEntrance],
            WorldChangeMission leave => [leave.WorldChangeZone],
            UpgradeMission { UpgradeType: UpgradeType.Local } upgrade => WorldController
                .WorldBehavior!.GetAllInChildren<BuildingBehavior>()
                .Where(building => building.GetAllInChildren<AbstractLocalUpgrade>().Contains(upgrade.LocalUpgrade))
                .Select(building => (Component?)building.UpgradesTrigger),
            _ => [],
        };
        // Nulls drop out first, then whatever is switched off. This is what limits the answer to
        // the present moment: a purchaser or construction point counts only while it is active.
        return places
            .OfType<Component>()
            .Where(place => place.Exists() && place.Entity.ActiveInHierarchy)
            .Select(place => (place.Transform.Position, place.GetInParent<SubworldBehavior>()));
    }

    /// <summary>Whatever yields the goods: sources grow back, while chests and dug spots are gone once taken.</summary>
    private static IEnumerable<Component> Givers(CurrencyType kind)
    {
        // Sources and converters count whatever their state, while a chest must be unopened and a
        // spot active. A spot qualifies by its own drop or by that of the chest it holds.
        var world = WorldController.WorldBehavior!;
        return world
            .GetAllInChildren<ResourceSourceBehavior>()
            .Where(source => source.Drop.AmountOf(kind) > 0)
            .Concat<Component>(
                world.GetAllInChildren<ChestBehavior>().Where(chest => !chest.IsOpened && chest.Drop.Any(Holds))
            )
            .Concat(
                world
                    .GetAllInChildren<DiggingSpotBehavior>()
                    .Where(spot => spot.IsActive && (spot.Drop.Any(Holds) || spot.ChestDrop.Any(Holds)))
            )
            .Concat(
                world
                    .GetAllInChildren<ResourceConverterBuildingBehavior>()
                    .Where(converter => converter.Recipe.ResultResourceType == kind)
            )
            .Concat(kind == CurrencyType.Fish ? world.GetAllInChildren<FishingPlaceBehavior>() : []);

        bool Holds(Resource resource) => resource.currency == kind;
    }

    /// <summary>
    /// Both places are returned whichever of them is in use, and Finishers keeps the active one. A
    /// complex of another type has none.
    /// </summary>
    private static IEnumerable<Component> Sites(IUnlockableComplex complex) =>
        (
            complex switch
            {
                GroundTileComplexBehavior tile => [tile.Purchaser, tile.ConstructionPoint],
                BuildingComplexBehavior building => [building.Purchaser, building.ConstructionPoint],
                _ => Array.Empty<Component?>(),
            }
        ).OfType<Component>();
}
