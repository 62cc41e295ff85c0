namespace Corvanel;

/// <summary>Lets the night's enemies out and greets each day and night. It must start before its world's root.</summary>
public sealed class DayNightStoryController : Singleton<DayNightStoryController>
{
    private FirstDayHelpCard firstDayHelp = null!;

    public DayNightSettings DayNightSettings { get; init; } = new();

    /// <summary>Groups of spawn points, switched off by day; a night opens at most one of each kind.</summary>
    public List<Entity> DeerRoots { get; init; } = [];

    /// <inheritdoc cref="DeerRoots"/>
    public List<Entity> MobsRoots { get; init; } = [];

    protected override void OnStart()
    {
        firstDayHelp = UIController.GetPage<UIGame>().FTUERoot.Require<FirstDayHelpCard>();
        EnvironmentController.OnPartOfDayStarted += OnPartOfDayStarted;
        EnvironmentController.OnPartOfDayEnded += OnPartOfDayEnded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnvironmentController.OnPartOfDayStarted -= OnPartOfDayStarted;
        EnvironmentController.OnPartOfDayEnded -= OnPartOfDayEnded;
    }

    private void OnPartOfDayStarted(PartOfDay part, int count, string name, float duration)
    {
        if (part == PartOfDay.Night)
        {
            var night = DayNightSettings.NightInfos.ElementAtOrDefault(count - 1);
            if (night is not null)
            {
                Release(DeerRoots, night.DeerSpawnProbability);
                Release(MobsRoots, night.MobsSpawnProbability);
            }

            Play(night?.Sound ?? DayNightSettings.NightSound);
        }
        else if (part == PartOfDay.Day)
        {
            // A night that was cut short, by a death or a visit indoors, never reported its end.
            CloseAllGroups();
            if (count == 1)
                firstDayHelp.Show();
            Play(DayNightSettings.DayInfos.ElementAtOrDefault(count - 1)?.Sound ?? DayNightSettings.DaySound);
        }
    }

    private void OnPartOfDayEnded(PartOfDay part, int count, string name)
    {
        if (part == PartOfDay.Night)
            CloseAllGroups();
        // The first day's help is for that day only.
        else if (part == PartOfDay.Day && count == 1)
            firstDayHelp.Hide();
    }

    private void CloseAllGroups()
    {
        foreach (var root in DeerRoots.Concat(MobsRoots))
            root.SetActive(false);
    }

    private static void Release(List<Entity> groups, float probability)
    {
        if (groups.Count == 0 || !Rng.Rules.Chance(probability))
            return;

        var group = Rng.Rules.Pick(groups);
        group.SetActive(true);
        group.GetAllInChildren<EnemySpawnPoint>().ForEach(point => point.ForceSpawn());
    }

    private static void Play(AudioClip? clip)
    {
        if (clip is not null)
            AudioController.PlaySound(clip);
    }
}
