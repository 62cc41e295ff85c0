namespace Corvanel;

/// <summary>Every kind that was ever brought to a storage building, in order of first arrival.</summary>
public sealed class ResourcesSave : ISaveObject
{
    public CurrencyType[]? saveCost;

    private List<CurrencyType>? resources;

    public List<CurrencyType> Resources =>
        resources ??= [
            .. (saveCost ?? []).Where(kind =>
                SavedValue.IsKnown(Enum.IsDefined(kind), $"[Storage Building]: Currency {kind}")
            ),
        ];

    public void Init() => resources = Resources;

    public void Flush() => saveCost = [.. Resources];
}
