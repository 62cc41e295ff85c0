namespace Corvanel;

/// <summary>Something to be paid for, then perhaps hammered up, and then open for good.</summary>
public interface IUnlockableComplex
{
    string ID { get; }
    bool CanBePurchased { get; }
    bool CanBeConstructed { get; }
    Vector3 Position { get; }
    ResourcesList Cost { get; }
    ResourcesList CostLeft { get; }
    int ConstructionHitsRequired { get; }
    int HitsMade { get; }

    void Purchase();
    void DisablePurchase();
    void EnablePurchase();
    void Construct();
    void DisableCounstructing();
    void EnableConstructing();
    Sprite? GetConstrutionIcon();

    // Each subscription answers whether the point that raises the event is there.
    bool SubscribeOnPurchased(SimpleCallback callback);
    void UnsubscribeOnPurchased(SimpleCallback callback);
    bool SubscribeOnResourcePlaced(SimpleCallback callback);
    void UnsubscribeOnResourcePlaced(SimpleCallback callback);
    bool SubscribeOnConstructed(SimpleCallback callback);
    void UnsubscribeOnConstructed(SimpleCallback callback);
    bool SubscribeOnGotHit(SimpleCallback callback);
    void UnsubscribeOnGotHit(SimpleCallback callback);
    bool SubscribeOnFullyUnlocked(SimpleCallback callback);
    void UnsubscribeOnFullyUnlocked(SimpleCallback callback);
}
