/*
 * Hands out clones of templates and takes them back for reuse, keeping one list of clones per
 * template index. Subclasses supply the templates through TemplateCount and TemplateAt, and call
 * HandOut or AddClone with an index. Both of those, like CreatePoolObjects, go through Init first,
 * which validates the pool and registers it once with PoolManager. The active flag of a clone is
 * the only record of whether it is in use.
 */
namespace Corvanel;

/// <summary>What all pools share: registration, and a list of clones for each template.</summary>
public abstract class PoolBase : IPool
{
    private List<Entity>[] pooledObjects = [];
    private bool inited;

    public string Name { get; init; } = "";

    /// <summary>The parent of new clones; without one they sit at the scene root.</summary>
    public Transform? ObjectsContainer { get; init; }

    public bool CapSize { get; init; }
    public int MaxSize { get; init; } = 10;

    protected abstract int TemplateCount { get; }

    public abstract Entity GetPooledObject();

    public void Init()
    {
        // Without this guard a second call would find the pool's own name registered and report it
        // as a duplicate.
        if (inited)
            return;
        // Calls overridden members, so a constructor that ends in Init must have set its name and
        // templates before. After a fault the pool stays uninitialised, and the next use checks
        // and logs again.
        if (FindFault() is { } fault)
        {
            Log.Error(fault);
            return;
        }

        pooledObjects = [.. Enumerable.Range(0, TemplateCount).Select(_ => new List<Entity>())];
        PoolManager.AddPool(this);
        inited = true;
    }

    public void CreatePoolObjects(int count)
    {
        Init();
        // The count is a target for each template: with 3 clones held and a count of 5, two are
        // added. After a failed Init the array is still empty, so the inner loop, which relies on
        // AddClone growing the list, is not entered.
        for (var index = 0; index < pooledObjects.Length; index++)
            while (pooledObjects[index].Count < count)
                AddClone(index, active: false);
    }

    public void ReturnToPoolEverything(bool resetParent = false)
    {
        foreach (var list in pooledObjects)
            for (var i = 0; i < list.Count; i++)
            {
                if (!list[i].Exists())
                    continue;
                if (resetParent)
                    list[i].Transform.SetParent(ObjectsContainer ?? PoolManager.DefaultContainer);
                list[i].SetActive(false);
            }
    }

    public void Clear()
    {
        foreach (var list in pooledObjects)
        {
            foreach (var clone in list)
                if (clone.Exists())
                    clone.Destroy();
            list.Clear();
        }
    }

    protected abstract Template? TemplateAt(int index);

    /// <summary>Why the pool cannot work, as a line for the log.</summary>
    protected virtual string? FindFault()
    {
        if (string.IsNullOrEmpty(Name))
            return "[Pool]: Pool initialization failed. A unique name (ID) must be provided. Please ensure the 'name' field is not empty before proceeding.";
        if (PoolManager.HasPool(Name))
            return $"[Pool]: Pool initialization failed. A pool with the name '{Name}' already exists in the PoolManager. Please use a unique name for each pool to avoid conflicts.";
        if (TemplateCount == 0 || Enumerable.Range(0, TemplateCount).Any(index => TemplateAt(index) is null))
            return $"[Pool] Pool initialization failed. There's no attached prefab at pool: {Name}.";
        return null;
    }

    protected Entity? HandOut(int index)
    {
        Init();
        if (!inited)
            return null;

        // Takes the first inactive clone in list order; destroyed ones are logged and passed over.
        foreach (var clone in pooledObjects[index])
        {
            if (!clone.Exists())
            {
                Log.Error(
                    $"[Pool]: A pooled object ({Name}) was destroyed externally. This may indicate that an object was not properly returned to the pool, or its parent object was destroyed. Please review your object management logic to prevent unintended object destruction."
                );
            }
            else if (!clone.ActiveSelf)
            {
                clone.SetActive(true);
                return clone;
            }
        }
        // Reached when no clone is free. With CapSize and a MaxSize of 10, a list of ten gives
        // null; without CapSize it grows by one.
        return CapSize && pooledObjects[index].Count >= MaxSize ? null : AddClone(index, active: true);
    }

    protected Entity? AddClone(int index, bool active)
    {
        Init();
        if (!inited)
            return null;

        // Created inactive, so that the clone has its name and its place in the list before it is
        // switched on.
        var clone = TemplateAt(index)!.Instantiate(ObjectsContainer, active: false);
        // The count is read before the clone is added, so numbering starts at 0: the third clone
        // of "Coin" becomes "Coin e2".
        clone.Name = PoolManager.FormatName(Name, pooledObjects[index].Count);
        pooledObjects[index].Add(clone);
        clone.SetActive(active);
        return clone;
    }
}
