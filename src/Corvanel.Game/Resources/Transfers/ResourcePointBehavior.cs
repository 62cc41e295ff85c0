namespace Corvanel;

/// <summary>A trigger zone that moves resources for the carriers inside, in batches that grow during a visit.</summary>
public abstract class ResourcePointBehavior<TCarrier> : Component, ITriggerEnter, ITriggerExit
    where TCarrier : class
{
    public ResourceCarrierType CarrierType { get; init; } = ResourceCarrierType.Player | ResourceCarrierType.Helper;

    /// <summary>Seconds between two batches of one giver.</summary>
    public float Cooldown { get; init; } = 0.1f;

    /// <summary>In order of arrival. A transfer may end any of them, so walk the list by index.</summary>
    private protected List<Visit> Visits { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Entity;
        if (!Admits(body.Layer) || Visits.Exists(visit => visit.Body == body))
            return;

        if (body.TryGet(out TCarrier? carrier))
            Visits.Add(new Visit(body, carrier));
        else
            Log.Error($"Game Object {body.Name} does not implement {typeof(TCarrier).Name} interface");
    }

    public void OnTriggerExit(Collider other) => Visits.RemoveAll(visit => visit.Body == other.Entity);

    protected override void OnDisable() => Visits.Clear();

    private protected static void Send(Resource resource, IResourceGiver giver, IResourceTaker taker, Visit visit)
    {
        giver.GiveResource(resource);
        var item = FlyingResourceBehavior
            .Take(resource.currency)
            .InitAtPosition(giver.FlyingResourceSpawnPosition, resource.amount);
        taker.TakeResource(item, giver.IsPlayer);
        visit.Transfers++;
    }

    private protected static int Transferable(CurrencyType kind, IResourceGiver giver, IResourceTaker taker) =>
        Math.Min(giver.GetResourceCount(kind), taker.RequiredMaxAmount(kind));

    private bool Admits(int layer) =>
        layer == PhysicsHelper.LAYER_CHARACTER && (CarrierType & ResourceCarrierType.Player) != 0
        || layer == PhysicsHelper.LAYER_HELPER && (CarrierType & ResourceCarrierType.Helper) != 0;

    /// <summary>One carrier's stay in the zone.</summary>
    private protected sealed class Visit(Entity body, TCarrier carrier)
    {
        public Entity Body => body;
        public TCarrier Carrier => carrier;
        public int Transfers { get; set; }
        public int Batch => Math.Max(1, Transfers / 4 * 2);

        /// <summary>The exit of a hidden or destroyed carrier is only reported at the next physics step.</summary>
        public bool IsPresent => body.Exists() && body.ActiveInHierarchy;
    }
}
