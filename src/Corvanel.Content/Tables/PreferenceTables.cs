namespace Corvanel.Content;

/// <summary>What the game keeps with its preferences rather than in the save, and the values that each may take.</summary>
public static class PreferenceTables
{
    public static PreferenceSchema Schema =>
        field ??= new(
            "the count of days and nights, the campfire and the count of launches",
            Bounds().DistinctBy(bound => bound.Key).ToDictionary(),
            [FirebaseDebugger.OverridePrefix, FirebaseDebugger.PlayerOverridePrefix, MonitoringActions.CounterPrefix]
        );

    private static IEnumerable<KeyValuePair<string, PreferenceBound>> Bounds()
    {
        // Both worlds name their parts alike, so that the count goes on across the sea.
        foreach (var part in Environments.Database.Presets.SelectMany(preset => preset.GetCycle()))
        {
            yield return new(part.CountKey, new(1, PartOfDayPreset.MaxCount));
            yield return new(part.UnderWayKey, new(1, 1));
        }

        var fire = SurvivalTables.CampFire;
        yield return new(CampFireSettings.LevelKey, new(0, fire.LevelsCount - 1));
        yield return new(
            CampFireController.AmountKey,
            new(0, fire.ProgressInfos.Max(info => info.Capacity), Whole: false)
        );

        yield return new(AdsManager.FirstLaunchKey, new(1, 1));
        foreach (
            var launches in (string[])
                [GameConstants.SESSIONS_COUNT, GameConstants.GAME_PLAY_START_COUNT, GameConstants.GAME_OVER_COUNT]
        )
            yield return new(launches, new(0, int.MaxValue));
    }
}
