/*
 * Reads and writes one skin's saved unlock flag. Init fetches the save object by ID, so it must
 * run before IsUnlocked or Unlock is used.
 */
namespace Corvanel;

/// <summary>A skin whose unlocking is saved under its id.</summary>
public abstract class AbstractSkinData : ISkinData
{
    private SkinSave save = null!;

    public required string ID { get; init; }
    public int Hash => NameHash.Of(ID);
    public bool IsUnlocked => save.IsUnlocked;
    public AbstractSkinDatabase SkinsProvider { get; private set; } = null!;

    public virtual void Init(AbstractSkinDatabase provider)
    {
        save = SaveController.GetSaveObject<SkinSave>(ID);
        SkinsProvider = provider;
    }

    public void Unlock() => save.IsUnlocked = true;
}
