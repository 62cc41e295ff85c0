/*
 * Maps the save operations onto Serializer's file calls, giving Load and Save the same backup name
 * from SaveController, so that what one writes as a backup the other can find.
 */
namespace Corvanel;

/// <summary>Keeps saves as files in the persistent data folder.</summary>
public class DefaultSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) =>
        Serializer.Deserialize(fileName, logIfFileNotExists: false, SaveController.BackupOf(fileName));

    public override void Save(GlobalSave globalSave, string fileName) =>
        Serializer.Serialize(globalSave, fileName, SaveController.BackupOf(fileName));

    public override void Delete(string fileName) => Serializer.DeleteFileAtPDP(fileName);

    /// <summary>
    /// Permits Save to run away from the main thread, so it must not come to touch scene objects.
    /// </summary>
    public override bool UseThreads() => true;

    public override string? KeepDamagedCopy(string fileName) => Serializer.KeepDamagedCopy(fileName);
}
