namespace Corvanel;

/// <summary>A storage or a carrier that resources can be taken from.</summary>
public interface IResourceGiver
{
    Vector3 FlyingResourceSpawnPosition { get; }
    float LastTimeResourceGiven { get; }
    bool IsResourceGivingBlocked { get; }
    bool IsPlayer { get; }

    bool HasResource(Resource resource);

    int GetResourceCount(CurrencyType currencyType);

    void GiveResource(Resource resource);

    bool HasResources();
}
