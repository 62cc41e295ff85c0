/*
 * Offers the giver's stock to the visitors in order of arrival, on each update once the cooldown
 * has passed. The first visitor that can take something gets one batch and ends the round. TryGive
 * picks the kind and amount, and Send in the base class moves them and restarts the cooldown
 * through the giver.
 */
namespace Corvanel;

/// <summary>Hands a storage's contents to the carriers in the zone, one batch at a time in all.</summary>
public sealed class ResourceGivingPointBehavior : ResourcePointBehavior<IResourceTaker>
{
    /// <summary>Where items set off from, if not from the zone itself.</summary>
    public Transform? ResourceSpawnPoint { get; init; }

    public IResourceGiver? ResourceGiver { get; private set; }
    public Vector3 ResourceSpawnPosition => (ResourceSpawnPoint ?? Transform).Position;

    public void SetResourceGiver(IResourceGiver giver) => ResourceGiver = giver;

    protected override void OnUpdate()
    {
        if (
            ResourceGiver is not { IsResourceGivingBlocked: false } giver
            || Time.Now - giver.LastTimeResourceGiven <= Cooldown
        )
            return;

        for (var i = 0; i < Visits.Count; i++)
        {
            var visit = Visits[i];
            if (!visit.IsPresent || visit.Carrier.IsResourceTakingBlocked)
                continue;
            if (TryGive(giver, visit))
                return;
            // Reached when none of the wanted kinds could be given although there is stock. This
            // can repeat on every update, as a refusal starts no cooldown.
            if (giver.HasResources())
                visit.Carrier.Rejected(giver);
        }
    }

    private static bool TryGive(IResourceGiver giver, Visit visit)
    {
        var taker = visit.Carrier;
        foreach (var kind in taker.RequiredResources)
        {
            // After 8 transfers the visit's batch is 4; with 10 in stock and room for 3, the batch
            // becomes 3.
            var batch = new Resource(kind, Math.Min(visit.Batch, Transferable(kind, giver, taker)));
            // CanTakeResource comes last because it may lower the amount, and Send must use the
            // lowered one.
            if (batch.amount < 1 || !giver.HasResource(batch) || !taker.CanTakeResource(ref batch))
                continue;

            Send(batch, giver, taker, visit);
            // Leaves the loop at once, since the transfer may have changed the list being walked.
            return true;
        }
        return false;
    }
}
