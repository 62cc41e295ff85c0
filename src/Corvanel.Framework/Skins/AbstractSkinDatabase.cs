namespace Corvanel;

/// <summary>All skins of one kind, of which one is selected. The first is the default.</summary>
public abstract class AbstractSkinDatabase
{
    public abstract int SkinsCount { get; }
    public abstract Type SkinType { get; }

    public IEnumerable<ISkinData> AllSkins => Enumerable.Range(0, SkinsCount).Select(GetSkinData);

    public abstract ISkinData GetSkinData(int index);

    public abstract ISkinData? GetSkinData(string id);

    public abstract void Init();
}
