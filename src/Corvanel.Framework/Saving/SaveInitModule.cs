namespace Corvanel;

/// <summary>Starts the save controller. Comes before every module that fetches save objects.</summary>
public sealed class SaveInitModule : InitModule
{
    /// <summary>Seconds of game time between autosaves; 0 for none.</summary>
    public float AutoSaveDelay { get; init; }

    /// <summary>Ignores the save file, which the next save then overwrites.</summary>
    public bool CleanSaveStart { get; init; }

    public override string ModuleName => "Save Controller";

    public override void CreateComponent() => SaveController.Init(AutoSaveDelay, CleanSaveStart);
}
