namespace Corvanel;

/// <summary>Something that lives and dies with a world.</summary>
public interface IWorldElement
{
    /// <summary>Higher goes first.</summary>
    int InitialisationOrder { get; }

    /// <summary>The world or subworld that owns the element; set before <see cref="OnWorldLoaded"/>.</summary>
    BaseWorldBehavior LinkedWorldBehavior { get; set; }

    void OnWorldLoaded();

    /// <summary>An element of a subworld hears this twice: from the world and from the subworld.</summary>
    void OnWorldUnloaded();
}
