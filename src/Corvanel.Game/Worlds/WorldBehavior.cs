namespace Corvanel;

/// <summary>The root of an island's scene. It reports to the world controller on its first frame.</summary>
public sealed class WorldBehavior : BaseWorldBehavior
{
    public MissionsHolder? MissionsHolder { get; set; }
    public required NavMeshSurface NavMeshSurface { get; init; }
    public DiggingSpawnSettings DiggingSpawnSettings { get; set; } = new();

    /// <summary>The player arrives for the first time with nothing but <see cref="DefaultCurrency"/>.</summary>
    public bool ResetCurrencyOnFirstTimeLoad { get; set; }
    public List<CurrencyPrice> DefaultCurrency { get; init; } = [];
    public bool RestoreHungerPointsOnFirstTimeLoad { get; set; }

    public SubworldHandler SubworldHandler { get; } = new();

    public override void OnSceneSaving()
    {
        base.OnSceneSaving();
        SubworldHandler.CacheSubworlds(this);
    }

    public override void Initialise()
    {
        base.Initialise();
        var worldSave = SaveController.GetSaveObject<WorldSave>(WorldSaveName);
        MissionsHolder?.Initialise();
        SubworldHandler.Initialise(this);

        if (!worldSave.IsFirstEnter)
            EquipForFirstEntry();
        worldSave.IsFirstEnter = true;
    }

    public void RegisterAndRecalculateNavMesh(SimpleCallback onWorldLoaded)
    {
        NavMeshController.AddNavMeshSurface(NavMeshSurface);
        Tween.NextFrame(() => NavMeshController.CalculateNavMesh(onWorldLoaded), unscaledTime: true);
    }

    /// <summary>The world carries on as it is while the player is inside.</summary>
    public void OnSubworldEntered() { }

    public void OnSubworldLeft()
    {
        CurvatureManager.Instance?.RemoveCurveOverride();
        ApplyEnvironment();
    }

    /// <summary>After a death, indoors or out: the world's own sky, with its days counted from the first.</summary>
    public void StartDaysOver()
    {
        EnvironmentController.OnWorldUnloaded();
        EnvironmentController.GetPreset(EnvironmentPresetType)?.Reset();
        OnSubworldLeft();
    }

    public override void Unload()
    {
        base.Unload();
        SubworldHandler.Unload();
    }

    protected override void OnStart() => WorldController.SetWorld(this);

    private void EquipForFirstEntry()
    {
        if (ResetCurrencyOnFirstTimeLoad)
        {
            foreach (var currency in CurrencyController.Currencies.Where(currency => currency.Amount > 0))
                CurrencyController.Set(currency.CurrencyType, 0);
            foreach (var (type, amount) in DefaultCurrency)
                CurrencyController.Add(type, amount);
        }

        if (RestoreHungerPointsOnFirstTimeLoad && EnergyController.IsEnergySystemEnabled)
            EnergyController.RestoreEnergyPoints(float.MaxValue);
    }
}
