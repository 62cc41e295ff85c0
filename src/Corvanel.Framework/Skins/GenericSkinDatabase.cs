/*
 * Looks skins up in a fixed array, by position or by ID, and on Init passes itself to each skin,
 * which keeps it as its SkinsProvider.
 */
namespace Corvanel;

/// <summary>A database over a designer's array of skins.</summary>
public abstract class GenericSkinDatabase<T> : AbstractSkinDatabase
    where T : class, ISkinData
{
    public required T[] Skins { get; init; }

    public override int SkinsCount => Skins.Length;
    public override Type SkinType => typeof(T);

    public override ISkinData GetSkinData(int index) => Skins[index];

    public override ISkinData? GetSkinData(string id) => Array.Find(Skins, skin => skin.ID == id);

    public override void Init() => Array.ForEach(Skins, skin => skin.Init(this));
}
