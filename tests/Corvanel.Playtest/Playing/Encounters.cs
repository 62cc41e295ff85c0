namespace Corvanel.Playtest;

/// <summary>Which kinds of thing the player has met so far, out of all that the game has.</summary>
internal sealed class Encounters
{
    private readonly HashSet<object> met = [];

    // Each job of each helper in the worlds visited, since one that works would hide another that cannot.
    private readonly HashSet<string> helperJobs = [];
    private object? watchedCurrencies;
    private WorldBehavior? watchedWorld;

    /// <summary>The names of the kinds that are still to be met, and of the helpers' jobs still to be seen done.</summary>
    public IEnumerable<string> Unmet =>
        Everything()
            .Where(kind => !met.Contains(kind))
            .Select(kind => (kind as Type)?.Name ?? kind.ToString()!)
            .Concat(helperJobs.Where(job => !met.Contains(job)).Order());

    public bool Has(CurrencyType currency) => met.Contains(currency);

    public void Observe(Mind mind)
    {
        // Food is gone within the call that gives it, so looking now and then would miss it.
        if (watchedCurrencies != (watchedCurrencies = CurrencyController.Currencies))
            CurrencyController.SubscribeGlobalCallback(OnCurrencyChanged);
        if (watchedWorld != (watchedWorld = mind.Island.World))
            foreach (var helper in watchedWorld.GetAllInChildren<HelperBehavior>(includeInactive: true))
                helperJobs.UnionWith(
                    Jobs().Where(job => helper.AvailableTaskTypes.HasFlag(job)).Select(job => Job(helper, job))
                );

        Meet(MissionsController.ActiveMission?.GetType());
        Meet((mind.Player.ActiveHitable as ResourceSourceBehavior)?.Name);
        Meet((mind.Player.ActiveHitable as ChestBehavior)?.Lock);
        foreach (var site in mind.Island.All<BuildingComplexBehavior>().Where(site => site.IsOpen))
            Meet(site.Unlockable!.GetType());
        foreach (var helper in mind.Island.All<HelperBehavior>())
            if (helper.ActiveTask is { } task)
            {
                Meet(task.Type);
                Meet(Job(helper, task.Type));
            }
        foreach (var point in mind.Island.All<EnemySpawnPoint>().Where(point => point.Enemy is not null))
            Meet(point.EnemyType);
    }

    private static IEnumerable<object> Everything() =>
        [
            .. typeof(Mission)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract)
                .Where(type => type.IsSubclassOf(typeof(Mission)) || type.IsSubclassOf(typeof(BuildingBehavior))),
            .. typeof(Sources).GetProperties().Select(kind => ((SourceKind)kind.GetValue(null)!).Name),
            .. Jobs(),
            .. Enum.GetValues<EnemyType>(),
            .. Enum.GetValues<ChestBehavior.UnlockType>(),
            .. Enum.GetValues<CurrencyType>(),
        ];

    private static IEnumerable<HelperTaskType> Jobs() =>
        Enum.GetValues<HelperTaskType>().Where(job => job != HelperTaskType.Gathering);

    private static string Job(HelperBehavior helper, HelperTaskType job) => $"{helper.Entity.Name}: {job}";

    private void OnCurrencyChanged(Currency currency, int difference) =>
        Meet(difference > 0 ? currency.CurrencyType : null);

    private void Meet(object? kind)
    {
        if (kind is not null)
            met.Add(kind);
    }
}
