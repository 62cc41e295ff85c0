namespace Corvanel;

/// <summary>Where saves are kept.</summary>
public abstract class BaseSaveWrapper
{
    public static BaseSaveWrapper ActiveWrapper { get; set; } = new DefaultSaveWrapper();

    public abstract GlobalSave Load(string fileName);

    /// <summary>Throws when the save was not written.</summary>
    public abstract void Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    /// <summary>Whether <see cref="Save"/> may be called on a worker thread.</summary>
    public virtual bool UseThreads() => false;

    /// <summary>Keeps a copy of a save that is partly unreadable, and says where; null when there is none.</summary>
    public virtual string? KeepDamagedCopy(string fileName) => null;
}
