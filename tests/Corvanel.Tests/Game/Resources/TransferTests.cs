/*
 * Checks that goods moving between player, storage and building site are neither lost nor doubled.
 * A store is built by the furnishing callback and kept in a field, and the storage is read through
 * that field, so both follow the world when a relaunch builds it anew. The player is then sent to
 * the taking and giving pads, and the tests compare what is held, stored and paid. Relaunches in
 * the middle of a transfer and a giver that vanishes cover the interrupted cases.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

public sealed class TransferTests
{
    private ResourceStorageBuildingBehavior store = null!;

    private SimpleResourceStorageBehavior Storage => store.Storage;

    [Fact]
    public void Batches_grow_during_a_visit_stop_at_the_capacity_and_start_small_again()
    {
        using var game = Launch(capacity: 17, Wood);
        List<int> batches = [];
        Storage.OnResourceAmountAdded += (_, amount) => batches.Add(amount);
        TestGame.Give(new Resource(Wood, 20));

        game.StandOn(Storage.ResourceTakingPoint!, 3);
        // Four batches of 1 and four of 2 make 12, and the 4 brings it to 16. The last batch
        // shrinks to 1 because only one place of the 17 is left.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 2, 4, 1], batches);
        Assert.Equal(["17/17", "FULL"], Storage.ResourceCanvas!.Texts());

        game.StandOn(Storage.ResourceGivingPoint!, 3);
        // The 3 wood that did not fit stayed with the player, and the 17 stored come back.
        Assert.Equal((20, 0), (Works.Held(Wood), Storage.Storage.Total));
        batches.Clear();
        game.StandOn(Storage.ResourceTakingPoint!, 0.5f);
        Assert.Equal(1, batches[0]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_item_appears_or_vanishes_in_any_mix_of_visits_and_relaunches(int seed)
    {
        ResourcesList price = [new(Wood, 9), new(Stone, 7)];
        GroundTileComplexBehavior tile = null!;
        using var game = TestGame.Launch(
            isle =>
            {
                store = Works.Store(isle.Place(0, 3), capacity: 40, Wood, Stone);
                tile = Works.Tile(isle.Place(0, 4), "tile", price);
            },
            seed: seed
        );
        // Stocked after the launch and not in the callback, which runs again at each relaunch and
        // would add new items to the count.
        Storage.AddResources([new(Wood, 15), new(Stone, 15)]);
        TestGame.Give(new(Wood, 6), new(Stone, 6));
        // The store's taking pad, its giving pad and the tile's pad. The last is the origin, since
        // the tile stands at z = 4 and its pad lies 4 before it.
        Vector3[] pads = [new(-2.5f, 0, 3), new(2.5f, 0, 3), default];

        var dice = new Dice(seed);
        for (var visit = 0; visit < 24; visit++)
        {
            game.WalkTo(dice.Pick(pads));
            game.Run(dice.Range(0.1f, 0.9f));
            // True for visits 5, 11, 17 and 23, so there are four relaunches.
            if (visit % 6 == 5)
            {
                // In the middle of a transfer, with items in the air.
                game.Relaunch();
            }
        }
        // Away from all three pads, so that transfers stop and items in the air can land before
        // they are counted.
        game.WalkTo(new(0, 0, -4));
        game.Run(1);

        var paid = price - tile.CostLeft;
        // Without a payment the sum below would hold without testing the tile.
        Assert.NotEmpty(paid);
        Assert.All(
            [Wood, Stone],
            kind => Assert.Equal(21, Works.Held(kind) + Storage.GetResourceCount(kind) + paid.AmountOf(kind))
        );
    }

    [Fact]
    public void What_flies_to_the_player_when_the_game_closes_is_not_lost()
    {
        using var game = Launch(capacity: 10, Wood);
        Storage.AddResources(new Resource(Wood, 10));
        game.WalkTo(Storage.ResourceGivingPoint!.Transform.Position);
        // At least three items have left the storage by now, and the relaunch follows before they
        // need have arrived.
        game.RunUntil(() => Storage.Storage.Total < 8);
        game.Relaunch();
        Assert.Equal(10, Works.Held(Wood) + Storage.Storage.Total);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_carrier_that_vanishes_while_giving_leaves_the_zone_working(bool destroyed)
    {
        using var game = Launch(capacity: 10, Wood);
        // Stands on the taking pad as a helper would, with a body and a collider for the zone to
        // notice.
        var carrier = new Entity("Carrier") { Layer = PhysicsHelper.LAYER_HELPER };
        carrier.Transform.Position = Storage.ResourceTakingPoint!.Transform.Position;
        carrier.Add(new Rigidbody { IsKinematic = true });
        carrier.Add(new SphereCollider { Radius = 0.3f });
        carrier.Add(new OneTimeGiver(destroyed ? carrier.Destroy : () => carrier.SetActive(false)));
        game.Run(1);
        // The giver is gone by the time its first item is handed over, yet that item still counts,
        // and no second one follows although it claims to have five.
        Assert.Equal(1, Storage.Storage.Total);

        TestGame.Give(new Resource(Wood, 3));
        game.StandOn(Storage.ResourceTakingPoint, 2);
        Assert.Equal(4, Storage.Storage.Total);
    }

    [Fact]
    public void A_relative_pile_follows_its_storage_and_is_rebuilt_after_being_hidden()
    {
        using var game = Launch(capacity: 20, Wood);
        var pile = store
            .Entity.Child("Pile")
            .Add(
                new StorageResourcePileBehavior
                {
                    CurrencyToVisualise = Wood,
                    StorageReference = Storage,
                    VisualizationType = ResourcePileVisType.Relative,
                }
            );
        Storage.AddResources(new Resource(Wood, 20));
        Storage.RemoveResource(new Resource(Wood, 15));
        game.Run(1);
        // The pile shows a share and not a count: with 5 of 20 left in store it holds two items.
        Assert.Equal(2, Entity.FindAll<FlyingResourceBehavior>().Count);

        pile.Entity.SetActive(false);
        Assert.Empty(Entity.FindAll<FlyingResourceBehavior>());
        pile.Entity.SetActive(true);
        // No frame has run since the pile was shown again, so it must be rebuilt during the
        // activation itself.
        Assert.Equal(2, pile.Count);
    }

    private TestGame Launch(int capacity, params CurrencyType[] kinds) =>
        TestGame.Launch(isle => store = Works.Store(isle.Place(0, 3), capacity, kinds));

    /// <summary>
    /// Claims to hold goods without end, so only its vanishing can stop the transfer. It vanishes
    /// inside the give call, while the zone is still dealing with it.
    /// </summary>
    private sealed class OneTimeGiver(Action vanish) : Component, IResourceGiver
    {
        public Vector3 FlyingResourceSpawnPosition => Transform.Position;
        public float LastTimeResourceGiven => 0;
        public bool IsResourceGivingBlocked => false;
        public bool IsPlayer => false;

        public bool HasResource(Resource resource) => true;

        public int GetResourceCount(CurrencyType currencyType) => 5;

        public void GiveResource(Resource resource) => vanish();

        public bool HasResources() => true;
    }
}
