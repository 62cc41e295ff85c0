/*
 * Tests three services that a world relies on, each on a bare host without a game: distance
 * toggles, the expiry of items lying about, and navigation mesh requests. Zone and Item are small
 * recorders that keep what the service told them.
 */
namespace Corvanel.Tests;

public sealed class WorldServicesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Field initialisers run before the constructor's body, so the host is already up when the
    /// tween entity is made.
    /// </summary>
    public WorldServicesTests() => new Entity("Tween").Add(new Tween()).Init();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_zone_is_measured_on_the_level_and_includes_its_edge()
    {
        var player = new Entity("Player").Transform;
        var zone = new Zone();
        DistanceToggle.AddObject(zone);
        DistanceToggle.Initialise(player);

        // With a radius of 6, exactly 6 is inside and 6.01 is not. The height of 20 would put
        // every position outside if it were counted.
        foreach (var (x, inside) in new[] { (7f, false), (6f, true), (6.01f, false) })
        {
            player.Position = new Vector3(x, 20f, 0f);
            host.Step(5);
            Assert.Equal(inside, zone.IsDistanceToggleInCloseMode);
        }
    }

    [Fact]
    public void Items_expire_in_real_time_unless_they_went_by_themselves()
    {
        var (lying, picked) = (new Item(), new Item());
        WorldItemCollector.Initialise();
        WorldItemCollector.RegisterWorldItem(lying, 30f);
        // Registering returns a handle, and marking it disabled keeps the item from being
        // collected later.
        WorldItemCollector.RegisterWorldItem(picked, 30f).MarkAsDisabled();
        // With the clock stopped, just real time can bring the 30 seconds to an end: nothing by
        // 29, one call by 59.
        Time.Scale = 0f;

        host.Run(29f);
        Assert.Equal(0, lying.Collected);
        host.Run(30f);
        Assert.Equal((1, 0), (lying.Collected, picked.Collected));
    }

    [Fact]
    public void Every_navigation_request_and_subscriber_is_answered_once()
    {
        List<string> calls = [];
        NavMeshController.InvokeOrSubscribe(() => calls.Add("subscriber"));
        NavMeshController.CalculateNavMesh(() => calls.Add("first"));
        // This request arrives while the first is pending, and its answer makes another, which
        // must neither be lost nor answered ahead of the waiting subscriber.
        NavMeshController.CalculateNavMesh(() => NavMeshController.CalculateNavMesh(() => calls.Add("chained")));
        Assert.Empty(calls);

        host.Step(3);
        // The mesh exists by now, so the callback runs at once, without a further step.
        NavMeshController.InvokeOrSubscribe(() => calls.Add("late"));

        Assert.Equal(["first", "subscriber", "chained", "late"], calls);
    }

    private sealed class Zone : IDistanceToggle
    {
        public bool DistanceToggleActivated => true;
        public bool IsDistanceToggleInCloseMode { get; private set; }
        public float ActivationDistanceOfDT => 6f;
        public Vector3 OriginPositionOfDT => Vector3.Zero;

        public void PlayerEnteredZone() => IsDistanceToggleInCloseMode = true;

        public void PlayerLeavedZone() => IsDistanceToggleInCloseMode = false;
    }

    private sealed class Item : IWorldItemCollector
    {
        public int Collected { get; private set; }

        public void OnWorldItemCollected() => Collected++;
    }
}
