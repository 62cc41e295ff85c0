namespace Corvanel;

/// <summary>A saved list of resources. Call <see cref="Init"/> after fetching it, then change only <see cref="Resources"/>.</summary>
public class ResourceListSave : ISaveObject
{
    public Resource[]? saveCost;

    private ResourcesList? resources;

    public ResourcesList Resources
    {
        get => resources ??= Read(saveCost ?? []);
        set => resources = value;
    }

    // The object outlives its world. Reading the stored array again would undo whatever happened since the last write.
    public void Init() => resources = Resources;

    public void Flush() => saveCost = [.. Resources];

    /// <summary>Kinds that the game knows, each in an amount that it can hold.</summary>
    private static ResourcesList Read(Resource[] stored)
    {
        ResourcesList read = new(stored.Length);
        foreach (var (kind, amount) in stored)
        {
            if (SavedValue.IsKnown(Enum.IsDefined(kind), $"[Resources]: Currency {kind} of a saved list"))
                read.Add(new(kind, SavedValue.Amount(amount, $"[Resources]: A saved amount of {kind}")));
        }
        return read;
    }
}
