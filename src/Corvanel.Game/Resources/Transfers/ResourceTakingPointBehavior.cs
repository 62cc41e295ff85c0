namespace Corvanel;

/// <summary>Takes what a storage or purchase point needs from each carrier in the zone, a random kind at a time.</summary>
public sealed class ResourceTakingPointBehavior : ResourcePointBehavior<IResourceGiver>
{
    private readonly List<Resource> candidates = [];

    /// <summary>Where items fly to, if not to a point above the zone.</summary>
    public Transform? ResourceDestinationPoint { get; init; }

    public IResourceTaker? ResourceTaker { get; private set; }
    public Vector3 ResourceDestination => ResourceDestinationPoint?.Position ?? Transform.Position + Vector3.Up;

    public void SetResourceTaker(IResourceTaker taker) => ResourceTaker = taker;

    protected override void OnUpdate()
    {
        if (ResourceTaker is not { } taker)
            return;

        for (var i = 0; i < Visits.Count; i++)
        {
            var visit = Visits[i];
            if (
                visit.IsPresent
                && !visit.Carrier.IsResourceGivingBlocked
                && Time.Now - visit.Carrier.LastTimeResourceGiven >= Cooldown
            )
                TakeFrom(visit, taker);
        }
    }

    private void TakeFrom(Visit visit, IResourceTaker taker)
    {
        var giver = visit.Carrier;
        candidates.Clear();
        foreach (var kind in taker.RequiredResources)
            if (Transferable(kind, giver, taker) is >= 1 and var available)
                candidates.Add(new(kind, Math.Min(visit.Batch, available)));

        candidates.Shuffle();
        foreach (var batch in candidates)
        {
            if (!giver.HasResource(batch))
                continue;

            Send(batch, giver, taker, visit);
            return;
        }
    }
}
