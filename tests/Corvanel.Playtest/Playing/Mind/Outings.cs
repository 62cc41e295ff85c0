/*
 * Explore carries on with the chosen destination until Visit has no more moves for it, and then
 * looks for another. Choosing needs the player outdoors and on the mainland, and is limited to one
 * destination for each mission, save while the mission is to leave the world. Visit either has
 * Missions unlock a tile or gets to a chest and opens it, by way of stepping stones or through a
 * thicket where needed. When there is no outing to make, Taste may offer unfamiliar food instead.
 * The destination, the mission it was taken in and the next stone are kept between calls.
 */
namespace Corvanel.Playtest;

/// <summary>What lies off the missions' path: spare land, hidden chests and untasted food. One outing for each mission.</summary>
internal sealed class Outings(
    PlayerBehavior player,
    Island island,
    Gathering gathering,
    Missions missions,
    Encounters encounters
)
{
    /// <summary>
    /// Leap crosses these by index, so the order of this list is the route.
    /// </summary>
    private readonly List<Collider> stones =
    [
        .. island
            .World.GetAllInChildren<Collider>(includeInactive: true)
            .Where(collider => collider.Entity.Layer == PhysicsHelper.LAYER_JUMP_GROUND),
    ];
    private Mission? lastTakenDuring;
    private Component? destination;
    /// <summary>
    /// Index of the stone to jump to; equal to the number of stones once the player stands on the
    /// last.
    /// </summary>
    private int nextStone;

    private Mission[] Chain => island.World.MissionsHolder?.Missions ?? [];

    public Move? Explore()
    {
        // This comes before the checks below, so an outing under way goes on even while the player
        // is swimming or on a stone.
        if (Visit(destination) is { } onward)
            return onward;

        // Nothing is left unseen for the sake of catching the boat.
        var mission = MissionsController.ActiveMission;
        if (island.Room is not null || !island.IsOnMainland(PlayerBehavior.Position))
            return null;
        if (mission == lastTakenDuring && mission is not WorldChangeMission)
            return Taste();

        destination = island
            .All<ChestBehavior>()
            .Concat<Component>(island.All<GroundTileComplexBehavior>())
            .FirstOrDefault(IsWorthAnOuting);
        // A search that finds nothing does not use up the mission's outing, so the next call looks
        // again.
        if (destination is not null)
            lastTakenDuring = mission;
        return Visit(destination) ?? Taste();
    }

    /// <summary>
    /// A locked chest waits until the missions are past halfway: with 10 in the chain, the last
    /// completed index must be at least 6. The trial Visit can run Leap and so may change
    /// nextStone.
    /// </summary>
    private bool IsWorthAnOuting(Component sight) =>
        sight switch
        {
            GroundTileComplexBehavior tile => tile.Purchaser is { IsActiveAndEnabled: true }
                && !Chain.Any(mission => Missions.SiteOf(mission) == tile),
            // Rooms are left for the missions that lead there, and the sea until the tools for the land are earned.
            ChestBehavior chest => !island.IsIndoors(chest.Transform.Position)
                && Visit(chest) is not null
                && (chest.IsUnlocked || Chain.Length < 2 * MissionsController.GetLastCompletedMissionIndex()),
            _ => false,
        };

    /// <summary>
    /// A chest without a price passes the money check, as null is not false. An opened chest or
    /// tile yields null, which ends the outing.
    /// </summary>
    private Move? Visit(Component? sight) =>
        sight switch
        {
            GroundTileComplexBehavior { IsOpen: false } tile => missions.Unlock(tile),
            ChestBehavior { IsOpened: false } chest
                when chest.IsUnlocked || chest.UnlockPrice?.EnoughMoneyOnBalance() != false => Reach(chest)
                ?? Open(chest),
            _ => null,
        };

    private static Move Open(ChestBehavior chest) =>
        Move.WorkOn(chest, "open a hidden chest") with
        {
            Swims = true,
            Click = chest.IsUnlocked
                ? null
                : new(
                    chest.Lock == ChestBehavior.UnlockType.Ad ? chest.ChestUI.AdsButton : chest.ChestUI.PurchaseButton
                ),
        };

    /// <summary>Deals with what bars the way to a chest, other than water.</summary>
    private Move? Reach(ChestBehavior chest)
    {
        var place = chest.Transform.Position;
        // A walk may be found from the middle of the crossing too; the second check keeps the
        // player jumping until the last stone.
        if (float.IsFinite(island.WalkTo(place)) && !IsAboveStones())
            return null;
        if (stones.Exists(stone => IsOver(stone, place)))
            return Leap();

        var hedge = gathering.Sources.Where(source =>
            source is { IsActive: true, InteractionAnimationType: InteractionAnimationType.Clearing }
            && Vector3.Distance(source.Position, place) < 5
        );
        // Without a thicket to clear, null lets Visit go on to Open, whose move may swim.
        return island.Nearest(hedge) is { } thicket ? Move.WorkOn(thicket, "clear the way") : null;

        bool IsAboveStones() => nextStone > 0 && nextStone < stones.Count;
    }

    private Move? Leap()
    {
        var here = PlayerBehavior.Position;
        // The feet must be level with a stone's top to within 0.05 for it to count as reached.
        // Falling into the water starts the crossing over, while in mid-air the target stays as it
        // was.
        if (
            stones.FindIndex(stone => IsOver(stone, here) && MathF.Abs(stone.Bounds.Max.Y - here.Y) < 0.05f)
            is >= 0
                and var underfoot
        )
            nextStone = underfoot + 1;
        else if (player.IsSwimming || here.Y < 0)
            nextStone = 0;
        if (nextStone == stones.Count)
            return null;

        var top = stones[nextStone].Bounds;
        // The jump starts from 2.5 away for the first stone and from 6 between stones, measured
        // flat; from farther off the player first comes closer.
        return new("jump the stepping stones")
        {
            Place = top.Center with { Y = top.Max.Y },
            Within = nextStone == stones.Count - 1 ? 1.6f : 0.3f,
            Swims = true,
            Leaps = !player.IsSwimming && (top.Center - here).XZ.Length() < (nextStone == 0 ? 2.5f : 6),
        };
    }

    /// <summary>
    /// Needs at least four missions in the chain, with the fourth already collected.
    /// </summary>
    private Move? Taste() =>
        EnergyController.EnergyPoints < 90 && Chain is [_, _, _, { MissionStage: Mission.Stage.Collected }, ..]
            ? gathering.Get(
                kind => EnergyController.IsFoorResource(kind) && !encounters.Has(kind),
                "taste something new"
            )
            : null;

    /// <summary>
    /// Treats the stone as round and ignores height: one 2 wide reaches 1.3 from its centre.
    /// </summary>
    private static bool IsOver(Collider stone, Vector3 place) =>
        (stone.Bounds.Center - place).XZ.Length() < stone.Bounds.Extents.X + 0.3f;
}
