namespace Corvanel.Tests;

/// <summary>A launch with nothing in it but the save controller.</summary>
internal sealed class SaveHost(float autoSaveDelay = 0)
    : HeadlessHost(() => new([], () => SaveController.Init(autoSaveDelay)))
{
    public const string Saved = "[Save Controller]: Game is saved!";

    public string SavePath => Path.Join(DataPath, "save");

    public static int Score
    {
        get => SaveController.GetSaveObject<SimpleIntSave>("score").Value;
        set => SaveController.GetSaveObject<SimpleIntSave>("score").Value = value;
    }

    /// <summary>The score in the file, once every write is over.</summary>
    public int StoredScore => SaveController.GetGlobalSave().GetSaveObject<SimpleIntSave>("score").Value;

    public void Store(int score, bool useThreads = true)
    {
        Score = score;
        SaveController.Save(forceSave: true, useThreads);
    }
}
