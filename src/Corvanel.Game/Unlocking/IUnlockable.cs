namespace Corvanel;

/// <summary>What a complex opens: a building or a ground tile.</summary>
public interface IUnlockable
{
    /// <summary>It was already open when the world loaded.</summary>
    void SpawnUnlocked();

    void SpanwNotUnlocked();

    /// <summary>The player has just opened it.</summary>
    void FullyUnlock();

    void SetID(string id);
}
