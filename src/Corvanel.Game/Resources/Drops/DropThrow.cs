namespace Corvanel;

/// <summary>Turns what a hit yields into drops, thrown from the thing that was hit.</summary>
public readonly record struct DropThrow(
    Transform Origin,
    Vector3 HitPosition,
    DropAnimation? Animation,
    IHitter? Hitter = null
)
{
    private const float AutoPickDelay = 0.5f;

    /// <summary>Cuts each resource into portions of the given size; the last portion also holds the remainder.</summary>
    public static IEnumerable<Resource> Split(IEnumerable<Resource> resources, int portion)
    {
        portion = Math.Max(1, portion);
        foreach (var resource in resources)
        {
            var count = Math.Max(1, resource.amount / portion);
            for (var i = 1; i < count; i++)
                yield return new(resource.currency, portion);
            yield return resource - (count - 1) * portion;
        }
    }

    /// <summary>Throws about one item per portion, with the remainder spread over them, unlike <see cref="Split"/>.</summary>
    public void Scatter(Resource resource, int portion, Vector3 start)
    {
        var count = Math.Max(1, resource.amount / Math.Max(1, portion));
        var each = resource.amount / count;
        for (var i = 1; i <= count; i++)
            Throw(new(resource.currency, i < count ? each : resource.amount - (count - 1) * each), start);
    }

    public void Throw(Resource resource, Vector3 start)
    {
        var drop = ResourceDropBehavior.Take(resource).SetDropAnimation(Animation).Throw(Origin, start, HitPosition);
        if (Hitter is IResourcePicker { AutoPickResources: true } picker)
            drop.ActivateAutoPick(AutoPickDelay, picker);
    }
}
