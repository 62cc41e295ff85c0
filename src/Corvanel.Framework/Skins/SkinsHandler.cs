/*
 * Holds the game's databases in a fixed order and finds one by position, type or reference.
 */
namespace Corvanel;

/// <summary>The game's skin databases.</summary>
public sealed class SkinsHandler
{
    public AbstractSkinDatabase[] SkinProviders { get; init; } = [];

    public int ProvidersCount => SkinProviders.Length;

    public AbstractSkinDatabase GetSkinsProvider(int index) => SkinProviders[index];

    /// <summary>
    /// Compares the exact runtime type, so asking for a base class finds nothing and gives null.
    /// </summary>
    public AbstractSkinDatabase? GetSkinsProvider(Type type) =>
        Array.Find(SkinProviders, provider => provider.GetType() == type);

    public bool HasSkinsProvider(Type type) => GetSkinsProvider(type) is not null;

    public bool HasSkinsProvider(AbstractSkinDatabase provider) => SkinProviders.Contains(provider);
}
