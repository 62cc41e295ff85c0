namespace Corvanel;

/// <summary>One look that can be unlocked and selected.</summary>
public interface ISkinData
{
    string ID { get; }
    int Hash { get; }
    bool IsUnlocked { get; }
    AbstractSkinDatabase SkinsProvider { get; }

    void Init(AbstractSkinDatabase provider);

    void Unlock();
}
