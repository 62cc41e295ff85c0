namespace Corvanel;

/// <summary>The player's hunger: time and work drain it, food restores it, and at zero the player starves.</summary>
public sealed partial class EnergyController : Component
{
    private static EnergyController instance = null!;
    private static EnergySave save = null!;

    private float timeToHit = -1f;

    public static event SimpleCallback? OnEnergyChanged;

    public bool IsEnergyEnabled { get; init; } = true;
    public required EnergySystemDatabase EnergySystemDatabase { get; init; }

    public static EnergySystemDatabase Data => instance.EnergySystemDatabase;
    public static bool IsEnergySystemEnabled => instance.IsEnergyEnabled;

    /// <summary>Hunger slows neither walking nor work.</summary>
    public static float LowEnergySpeedCoef => 1f;

    /// <inheritdoc cref="LowEnergySpeedCoef"/>
    public static float LowEnergyHittingSpeedCoef => 1f;

    /// <summary>No energy is left, in a game where that matters.</summary>
    public static bool IsStarving => IsEnergySystemEnabled && EnergyPoints <= 0f;

    public static float EnergyPoints
    {
        get => save.energyPoints;
        set
        {
            save.energyPoints = Math.Clamp(value, 0f, Data.MaxEnergyPoints);
            SaveController.MarkAsSaveIsRequired();
            OnEnergyChanged?.Invoke();
        }
    }

    public void Initialise()
    {
        instance = this;
        save = SaveController.GetSaveObject<EnergySave>("Energy");
        Data.Initialise();
        save.energyPoints = SavedValue.Within(
            save.energyPoints,
            0f,
            Data.MaxEnergyPoints,
            otherwise: Data.MaxEnergyPoints,
            "[Energy]: The energy"
        );
        if (!IsEnergyEnabled)
            return;

        // The richest first: a giver offers its kinds in the order that the player lists them, and hunger that has
        // room for a big meal is not to be filled up with small ones.
        foodResourceTypes =
        [
            .. Data.FoodItems.OrderByDescending(item => item.EnergyPointsRestoring).Select(item => item.Type),
        ];
        foreach (var type in foodResourceTypes)
            CurrencyController.GetCurrency(type).OnCurrencyChanged += OnFoodChanged;
        ResourceSourceBehavior.OnFirstTimeHit += OnFirstTimeHit;
        PlayerBehavior.OnResourceWillBeReceived += OnResourceWillBeReceived;
        MissionsController.OnNextMissionStarted += UpdatePlayerFoodReceiveAbility;
        MissionsController.OnMissionFinished += UpdatePlayerFoodReceiveAbility;
        Tween.DelayedCall(0.1f, HideFoodPanels);
    }

    public static void RemoveEnergyPoints(float amount)
    {
        if (!IsEnergySystemEnabled)
            return;

        var wasFull = EnergyPoints == Data.MaxEnergyPoints;
        EnergyPoints -= amount;
        if (wasFull)
            UpdatePlayerFoodReceiveAbility();
    }

    public static void RestoreEnergyPoints(float amount) => EnergyPoints += amount;

    public static void Reset()
    {
        ForgetFoodInFlight();
        EnergyPoints = Data.MaxEnergyPoints;
    }

    public static void OnConstructionHit(IHitter? hitter) => OnWork(hitter, Data.EnergyCostForBuilding);

    protected override void OnUpdate()
    {
        // Hunger is the player's, who is only there while a world is played: not on the title screen nor in between.
        if (PlayerBehavior.GetBehavior() is not { } player)
            return;

        RemoveEnergyPoints(Data.EnergyDecreaseRate * Time.Delta);
        if (!IsStarving)
            return;

        timeToHit -= Time.Delta;
        if (timeToHit >= 0f)
            return;

        player.TakeDamage(
            new DamageSource(Data.HealthHit, null, DamageCause.Hunger),
            PlayerBehavior.Position,
            shouldFlash: false
        );
        timeToHit = 1f / Data.HealthDecreaseRate;
    }

    protected override void OnDisable()
    {
        foreach (var type in foodResourceTypes)
            CurrencyController.GetCurrency(type).OnCurrencyChanged -= OnFoodChanged;
        ResourceSourceBehavior.OnFirstTimeHit -= OnFirstTimeHit;
        PlayerBehavior.OnResourceWillBeReceived -= OnResourceWillBeReceived;
        MissionsController.OnNextMissionStarted -= UpdatePlayerFoodReceiveAbility;
        MissionsController.OnMissionFinished -= UpdatePlayerFoodReceiveAbility;
    }

    private static void OnFirstTimeHit(IHitter? hitter) => OnWork(hitter, Data.EnergyCostForHarvesting);

    /// <summary>Only the player's own work makes the player hungry, not a helper's.</summary>
    private static void OnWork(IHitter? hitter, float cost)
    {
        if (hitter is PlayerBehavior)
            RemoveEnergyPoints(cost);
    }

    /// <summary>The energy left when the game was last saved.</summary>
    public sealed class EnergySave : ISaveObject
    {
        public float energyPoints;

        public void Flush() { }
    }
}
