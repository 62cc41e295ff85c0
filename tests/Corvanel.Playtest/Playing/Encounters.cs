namespace Corvanel.Playtest;

/// <summary>Which kinds of thing the player has met so far, out of all that the game has.</summary>
internal sealed class Encounters
{
    private readonly HashSet<object> met = [];
    private object? watchedCurrencies;

    /// <summary>The names of the kinds that are still to be met.</summary>
    public IEnumerable<string> Unmet =>
        Everything().Where(kind => !met.Contains(kind)).Select(kind => (kind as Type)?.Name ?? kind.ToString()!);

    public bool Has(CurrencyType currency) => met.Contains(currency);

    public void Observe(Mind mind)
    {
        // Food is gone within the call that gives it, so looking now and then would miss it.
        if (watchedCurrencies != (watchedCurrencies = CurrencyController.Currencies))
            CurrencyController.SubscribeGlobalCallback(OnCurrencyChanged);

        Meet(MissionsController.ActiveMission?.GetType());
        Meet((mind.Player.ActiveHitable as ResourceSourceBehavior)?.Name);
        Meet((mind.Player.ActiveHitable as ChestBehavior)?.Lock);
        foreach (var site in mind.Island.All<BuildingComplexBehavior>().Where(site => site.IsOpen))
            Meet(site.Unlockable!.GetType());
        foreach (var helper in mind.Island.All<HelperBehavior>())
            Meet(helper.ActiveTask?.Type);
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
            .. Enum.GetValues<HelperTaskType>().Where(job => job != HelperTaskType.Gathering),
            .. Enum.GetValues<EnemyType>(),
            .. Enum.GetValues<ChestBehavior.UnlockType>(),
            .. Enum.GetValues<CurrencyType>(),
        ];

    private void OnCurrencyChanged(Currency currency, int difference) =>
        Meet(difference > 0 ? currency.CurrencyType : null);

    private void Meet(object? kind)
    {
        if (kind is not null)
            met.Add(kind);
    }
}
