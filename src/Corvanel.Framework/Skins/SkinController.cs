/*
 * Keeps one selected skin for each database and stores the hashes of those choices. Init takes the
 * save object, lets each database initialise its skins, then restores the stored choice or falls
 * back to the first skin. Later calls by id resolve through GetSkinData and go on to the overload
 * that takes a skin, which ignores null. A selection reaches the save object before SkinSelected
 * is raised.
 */
namespace Corvanel;

/// <summary>Knows which skins are unlocked, and which one of each database is selected. An unknown id is logged and changes nothing.</summary>
public sealed class SkinController : Component, ISkinsProvider
{
    private readonly Dictionary<AbstractSkinDatabase, ISkinData> selectedSkins = [];
    private SkinControllerSave save = null!;

    public delegate void SkinCallback(ISkinData skinData);

    public static event SkinCallback? SkinUnlocked;
    public static event SkinCallback? SkinSelected;

    public static SkinController Instance { get; private set; } = null!;

    public required SkinsHandler Handler { get; init; }

    public void Init()
    {
        Instance = this;
        save = SaveController.GetSaveObject<SkinControllerSave>("Skin Controller Save");
        selectedSkins.Clear();
        foreach (var provider in Handler.SkinProviders)
            InitProvider(provider);
        // Waits until the last database is restored: Update replaces the whole stored array, so
        // writing inside the loop would drop the choices of databases not yet read.
        UpdateSave();
    }

    public ISkinData? GetSkinData(string skinId)
    {
        // Databases are searched in the handler's order and the first match wins, so an id must be
        // unique across all of them, not just within its own.
        var hash = NameHash.Of(skinId);
        var found = Handler
            .SkinProviders.SelectMany(provider => provider.AllSkins)
            .FirstOrDefault(skin => skin.Hash == hash);
        if (found is null)
            Log.Error($"[Skin Controller] There are no skin with id:'{skinId}' in any connected skin databases");
        return found;
    }

    public bool IsSkinUnlocked(string skinId) => GetSkinData(skinId) is { IsUnlocked: true };

    public bool IsSkinSelected(string skinId) => IsSkinSelected(GetSkinData(skinId));

    public bool IsSkinSelected(ISkinData? skinData) => skinData is not null && selectedSkins.ContainsValue(skinData);

    public void SelectSkin(string skinId) => SelectSkin(GetSkinData(skinId));

    public void SelectSkin(ISkinData? data)
    {
        if (data is null)
            return;

        // The skin's own database is the key, so this replaces its previous choice and leaves
        // other databases alone. SkinsProvider is set by the skin's Init, which must have run.
        selectedSkins[data.SkinsProvider] = data;
        UpdateSave();
        SkinSelected?.Invoke(data);
    }

    public void UnlockSkin(string skinId, bool select = false) => UnlockSkin(GetSkinData(skinId), select);

    public void UnlockSkin(ISkinData? skinData, bool select = false)
    {
        if (skinData is null)
            return;

        skinData.Unlock();
        SkinUnlocked?.Invoke(skinData);
        // Listeners hear SkinUnlocked before SkinSelected, and hear it even if the skin was
        // already unlocked.
        if (select)
            SelectSkin(skinData);
    }

    public T? GetProvider<T>()
        where T : AbstractSkinDatabase => Handler.SkinProviders.OfType<T>().FirstOrDefault();

    public ISkinData? GetSelectedSkin(AbstractSkinDatabase? provider) =>
        provider is null ? null : selectedSkins.GetValueOrDefault(provider);

    public ISkinData? GetSelectedSkin<T>()
        where T : AbstractSkinDatabase => GetSelectedSkin(GetProvider<T>());

    /// <summary>Any skin of the database, locked or not.</summary>
    public ISkinData? GetRandomSkin<T>()
        where T : AbstractSkinDatabase =>
        GetProvider<T>() is { SkinsCount: > 0 } provider
            ? provider.GetSkinData(Rng.Rules.Range(0, provider.SkinsCount))
            : null;

    public List<ISkinData> GetUnlockedSkins<T>()
        where T : AbstractSkinDatabase => [.. GetProvider<T>()?.AllSkins.Where(skin => skin.IsUnlocked) ?? []];

    public ISkinData? UnlockAndSelect<T>()
        where T : AbstractSkinDatabase =>
        GetProvider<T>() is { } provider ? UnlockAndSelectDefaultSkin(provider) : null;

    /// <summary>
    /// Raises no event and changes the selection in memory only; the choice reaches the save object
    /// with the next UpdateSave, which Init calls at its end.
    /// </summary>
    public ISkinData? UnlockAndSelectDefaultSkin(AbstractSkinDatabase provider)
    {
        if (provider.SkinsCount == 0)
            return null;

        var skin = provider.GetSkinData(0);
        skin.Unlock();
        return selectedSkins[provider] = skin;
    }

    public void UpdateSave() => save.Update([.. selectedSkins.Values.Select(skin => skin.Hash)]);

    private void InitProvider(AbstractSkinDatabase provider)
    {
        provider.Init();
        // Stored hashes don't say which database they belong to, so each database takes its first
        // skin found among them. With 7 and 9 stored, a database holding 5 and 9 selects 9.
        var stored = Enumerable.Range(0, save.SelectedSkinsCount).Select(save.GetSelectedSkin);
        if (provider.AllSkins.FirstOrDefault(skin => stored.Contains(skin.Hash)) is { } selected)
            selectedSkins[provider] = selected;
        else
            UnlockAndSelectDefaultSkin(provider);
    }
}
