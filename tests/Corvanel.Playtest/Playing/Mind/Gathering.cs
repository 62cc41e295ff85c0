namespace Corvanel.Playtest;

/// <summary>Finds what the island gives for nothing: drops, stocks, sources, fish, mounds and chests.</summary>
internal sealed class Gathering(PlayerBehavior player, Island island)
{
    private const float DropsWorthFetching = 9;

    private readonly List<KeyChestRestocker> keyHomes = island.World.GetAllInChildren<KeyChestRestocker>(
        includeInactive: true
    );

    public IEnumerable<ResourceSourceBehavior> Sources =>
        island
            .All<ResourceSourceBehavior>()
            .Where(source => UnlockableToolsController.IsToolUnlocked(source.InteractionAnimationType));

    /// <summary>The next step to more of any of those kinds, or none when nothing gives them just now.</summary>
    public Move? Get(Func<CurrencyType, bool> wanted, string why)
    {
        // What is half done gets finished before its drops are fetched.
        if (
            player is { IsHitting: true, ActiveHitable: ResourceSourceBehavior { IsActive: true, Health: < 1 } begun }
            && Yields(begun)
        )
            return Move.WorkOn(begun, why);
        if (PickUp(wanted, why) is { } pickUp)
            return pickUp;

        IEnumerable<Component> givers =
        [
            .. Stocks().Where(stock => IsWorthEmptying(stock, wanted)).Select(stock => stock.ResourceGivingPoint!),
            .. Sources.Where(source => source.IsActive && Yields(source)),
            .. island.All<FishingPlaceBehavior>().Where(place => IsReady(place) && wanted(place.DropType)),
            .. island.All<ChestBehavior>().Where(chest => IsReady(chest) && chest.Drop.Any(Wanted)),
            .. island
                .All<DiggingSpotBehavior>()
                .Where(spot => IsReady(spot) && spot.Drop.Concat(spot.ChestDrop).Any(Wanted)),
        ];
        return island.Nearest(givers) switch
        {
            null => null,
            ResourceGivingPointBehavior pad => Move.StandOn(pad, why),
            var thing => Move.WorkOn(thing, why),
        };

        bool Wanted(Resource resource) => wanted(resource.currency);
        bool Yields(ResourceSourceBehavior source) => wanted(source.Drop[0].currency);
    }

    public Move? PickUp(Func<CurrencyType, bool> wanted, string why) =>
        island.Nearest(
            island.All<ResourceDropBehavior>().Where(drop => !drop.IsPicked && wanted(drop.CurrencyType)),
            DropsWorthFetching
        )
            is { } drop
            ? Move.StandOn(drop, why) with
            {
                Within = 1.2f,
                Tool = drop.Tools.Length > 0 ? Tool.Bag : null,
            }
            : null;

    /// <summary>Waits beside a source that is growing back.</summary>
    public Move? AwaitRegrowth(CurrencyType kind) =>
        island.Nearest(Sources.Where(source => source.Drop[0] == kind)) is { } stump
            ? Move.WorkOn(stump, $"wait for {kind}")
            : null;

    /// <summary>
    /// Goes back into the room where a one-of-a-kind key was found: one that faded away before it was picked up lies
    /// in a new chest there for whoever comes in again.
    /// </summary>
    public Move? LookAgainFor(CurrencyType kind, string why) =>
        keyHomes.Find(home => home.Key == kind) is { } home
        && island.Room != home.Subworld
        && float.IsFinite(island.WalkTo(home.Transform.Position))
            ? new($"look again for {kind} to {why}") { Place = home.Transform.Position, Within = 1.5f }
            : null;

    private static bool IsReady(IHitable thing) => thing.IsActive && thing.IsHittable();

    private static bool IsWorthEmptying(SimpleResourceStorageBehavior stock, Func<CurrencyType, bool> wanted) =>
        stock.Storage is [var goods, ..]
        && wanted(goods.currency)
        && (
            goods.amount >= 4
            || EnergyController.IsFoorResource(goods.currency)
            || Legs.IsAt(stock.ResourceGivingPoint!.Transform.Position, 2)
        );

    private IEnumerable<SimpleResourceStorageBehavior> Stocks() =>
        island.All<SimpleResourceStorageBehavior>().Where(stock => stock.ResourceGivingPoint is not null);
}
