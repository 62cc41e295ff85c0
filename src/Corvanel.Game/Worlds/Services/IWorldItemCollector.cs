namespace Corvanel;

/// <summary>An item that lies in the world only for a while.</summary>
public interface IWorldItemCollector
{
    /// <summary>The item must disappear.</summary>
    void OnWorldItemCollected();
}
