namespace Corvanel;

/// <summary>A named stock of clones. A clone is taken back by being deactivated.</summary>
public interface IPool
{
    string Name { get; }

    void Init();

    /// <summary>An active clone. Null only from a capped pool that is used up, or from a pool that logged why it cannot work.</summary>
    Entity GetPooledObject();

    /// <summary>Tops the pool up with inactive clones.</summary>
    void CreatePoolObjects(int count);

    void ReturnToPoolEverything(bool resetParent = false);

    /// <summary>Destroys the clones; the pool stays usable.</summary>
    void Clear();
}
