namespace Corvanel;

/// <summary>Starts the save controller. Comes before every module that fetches save objects.</summary>
public sealed class SaveInitModule : InitModule
{
    /// <summary>Seconds of game time between autosaves; 0 for none.</summary>
    public float AutoSaveDelay { get; init; }

    /// <summary>Ignores the save file, which the next save then overwrites.</summary>
    public bool CleanSaveStart { get; init; }

    public override string ModuleName => "Save Controller";

    // Long enough to read a sentence with a path in it; a tap closes it sooner.
    private const float DamageNoticeSeconds = 15;
    private const float WorksAgainSeconds = 4;

    public override void CreateComponent()
    {
        SaveController.Init(AutoSaveDelay, CleanSaveStart);

        // A player who started the game from a desktop sees no log, so the screen says it once the game is up: of the
        // save and of the preferences, which keep the day and the fire, alike.
        var notice = string.Join(" ", new[] { SaveController.DamageNotice, Preferences.DamageNotice }.OfType<string>());
        if (notice.Length > 0)
            GameLoading.OnLoadingFinished += () => SystemMessage.ShowMessage(notice, DamageNoticeSeconds);

        // Only the log would know that play is not being kept.
        SaveController.Notice += notice =>
            SystemMessage.ShowMessage(
                notice,
                notice == SaveController.WorksAgainNotice ? WorksAgainSeconds : DamageNoticeSeconds
            );
    }
}
