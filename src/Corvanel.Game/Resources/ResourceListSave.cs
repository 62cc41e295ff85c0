namespace Corvanel;

/// <summary>A saved list of resources. Call <see cref="Init"/> after fetching it, then change only <see cref="Resources"/>.</summary>
public class ResourceListSave : ISaveObject
{
    public Resource[]? saveCost;

    private ResourcesList? resources;

    public ResourcesList Resources
    {
        get => resources ??= [.. saveCost ?? []];
        set => resources = value;
    }

    // The object outlives its world. Reading the stored array again would undo whatever happened since the last write.
    public void Init() => resources = Resources;

    public void Flush() => saveCost = [.. Resources];
}
