namespace Corvanel;

/// <summary>For a platform without a writable folder: keeps nothing.</summary>
public sealed class WebGLSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => new();

    public override void Save(GlobalSave globalSave, string fileName) { }

    public override void Delete(string fileName) { }
}
