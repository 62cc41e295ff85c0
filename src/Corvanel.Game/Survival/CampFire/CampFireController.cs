/*
 * Turns delivered wood into fuel, burns it down over time and keeps the amount in the preferences.
 * Wood enters through the storage's event: OnResourceAdded adds the fuel, raises the level on
 * overflow, lights the fire and empties the storage again. Burn runs on each update while fuel is
 * left and ends in GoOut. CurrentAmount drives the flames, the particles and the bar, so it has to
 * be set before the methods that redraw them.
 */
namespace Corvanel;

/// <summary>Burns the wood that it is given. Overfilling it raises its level; deer keep out of its circle.</summary>
public sealed class CampFireController : Singleton<CampFireController>
{
    public const string AmountKey = "CampFireAmount";
    /// <summary>
    /// Fuel below this counts as burnt out.
    /// </summary>
    private const float LastEmber = 0.001f;
    private const float RingWidth = 0.1f;

    private UICampFireController hud = null!;
    private float lightFactor;
    /// <summary>
    /// The speed of the fade, which SmoothDamp needs back on the next frame.
    /// </summary>
    private float lightDampingValocity;

    /// <summary>Raised each time the fire is lit from cold.</summary>
    public event SimpleCallback? OnActivated;

    public required CampFireSettings Settings { get; init; }

    /// <summary>Holds the light and the effects; active while fuel remains.</summary>
    public required Entity LightRoot { get; init; }
    public required ParticleSystem[] LightParticles { get; init; }
    public required Transform BarPivot { get; init; }
    public required SimpleResourceStorageBehavior Storage { get; init; }
    public required Light Light { get; init; }

    /// <summary>The hearth at each level.</summary>
    public required Entity[] Upgrades { get; init; }

    /// <summary>The flames at each level.</summary>
    public required Entity[] Fires { get; init; }
    public required CircleSegmentGenerator CircleSegmentGenerator { get; init; }
    public ArcLineRenderer? ArcLineRenderer { get; init; }

    /// <summary>The spot's angle at the first and at the top level.</summary>
    public DuoFloat LightConeRanges { get; init; } = new(100, 130);

    /// <summary>The spot's range at the first and at the top level.</summary>
    public DuoFloat LightRanges { get; init; } = new(60, 200);

    /// <summary>Seconds that the light takes to fade.</summary>
    public float LightDamping { get; init; } = 0.35f;

    /// <summary>The fuel left.</summary>
    public float CurrentAmount { get; private set; }

    /// <summary>
    /// Measures in all three axes, so height counts too; the edge itself is outside.
    /// </summary>
    public bool IsInside(Vector3 position, float additionalRange = 0f) =>
        Vector3.Distance(Transform.Position, position) < Settings.Info.Range + additionalRange;

    public bool IsActive() => LightRoot.ActiveSelf;

    public void Reset()
    {
        Preferences.DeleteKey(AmountKey);
        Settings.Reset();
        GoOut();
        UpdateVisuals();
    }

    protected override void OnStart()
    {
        // A saved amount outside 0 to the capacity is replaced by 0, which leaves the fire cold.
        CurrentAmount = SavedValue.Within(
            Preferences.GetFloat(AmountKey),
            0f,
            Settings.Info.Capacity,
            otherwise: 0f,
            "[Campfire]: The fuel"
        );
        hud = UIController.GetPage<UIGame>().CampFireController;
        Storage.Init("CampFire", [CurrencyType.Wood], Settings.Info.Capacity);
        Storage.OnResourceAmountAdded += OnResourceAdded;
        if (CurrentAmount > 0f)
            Kindle();
        // Also needed after Kindle, which returns early if the light root is already active.
        UpdateVisuals();
    }

    protected override void OnUpdate()
    {
        if (CurrentAmount > 0f)
            Burn();
    }

    // After the camera has moved, or the bar would trail behind the fire.
    protected override void OnLateUpdate()
    {
        // Rounded up, so the bar does not read 0 while the fire still burns: 12.3 of 20 shows as
        // 13, a share of 0.65.
        var (amount, capacity) = ((int)MathF.Ceiling(CurrentAmount), Settings.Info.Capacity);
        hud.RefreshVisual(BarPivot, Settings.CurrentLevel + 1, amount, capacity, amount / (float)capacity);
    }

    private void OnResourceAdded(CurrencyType currency, int amount)
    {
        if (currency != CurrencyType.Wood)
            return;

        // May pass the capacity for a moment; the overflow is what raises the level.
        CurrentAmount += amount;
        if (CurrentAmount > Settings.Info.Capacity)
            HandleMaxCapacityReached();
        Kindle();

        // The storage only passes the wood through.
        Storage.GiveResource(new Resource(CurrencyType.Wood, amount));
        // Clamped after the level has risen, so the surplus is kept if the new capacity allows it.
        // With 18 of 20 and 5 added, a next level of 40 keeps 23, while the top level cuts it to
        // 20.
        CurrentAmount = Math.Clamp(CurrentAmount, 0f, Settings.Info.Capacity);
        Preferences.SetFloat(AmountKey, CurrentAmount);
    }

    private void HandleMaxCapacityReached()
    {
        if (Settings.IsMaxed)
            return;

        // One level at most for each delivery, however large.
        Settings.CurrentLevel++;
        Storage.SetCapacity(Settings.Info.Capacity);
        UpdateVisuals();
    }

    private void Kindle()
    {
        if (IsActive())
            return;

        // Listeners run before the light root is switched on, so IsActive is still false for them.
        // Loading saved fuel can raise this too.
        OnActivated?.Invoke();
        LightRoot.SetActive(true);
        UpdateVisuals();
    }

    private void Burn()
    {
        CurrentAmount -= Settings.BurnRate * Time.Delta;
        if (CurrentAmount < LastEmber)
        {
            GoOut();
        }
        else
        {
            // The light shines at night while the player is within range, and fades out otherwise
            // although the fire goes on burning.
            var shines =
                EnvironmentController.CurrentPartOfDay?.DayPart == PartOfDay.Night && IsInside(PlayerBehavior.Position);
            lightFactor = Scalar.SmoothDamp(
                lightFactor,
                shines ? 1f : 0f,
                ref lightDampingValocity,
                LightDamping,
                Time.Delta
            );
            Light.Intensity = lightFactor * Settings.LightIntensity;
        }

        // Saved on each burning frame, also the one in which GoOut has set it to 0.
        Preferences.SetFloat(AmountKey, CurrentAmount);
    }

    private void GoOut()
    {
        // Zeroed first, since UpdateParticles reads it to decide between playing and stopping.
        CurrentAmount = 0f;
        LightRoot.SetActive(false);
        UpdateParticles();
        Light.Intensity = 0f;
    }

    private void UpdateVisuals()
    {
        var level = Settings.CurrentLevel;
        // Levels beyond the last model keep showing that model: with 3 of them, level 4 shows
        // index 2.
        ShowOnly(Upgrades, Math.Min(level, Upgrades.Length - 1));
        ShowOnly(Fires, CurrentAmount > 0f ? Math.Min(level, Fires.Length - 1) : level);
        UpdateParticles();
        CircleSegmentGenerator.GenerateSegment(Settings.Info.Range, Settings.Info.Range + RingWidth);

        // Runs from 0 at the first level to 1 at the top. With five levels, level 2 gives 0.5, so
        // the default light has a range of 130 and an angle of 115.
        var growth = Scalar.InverseLerp(0, Settings.LevelsCount - 1, level);
        Light.Range = LightRanges.Lerp(growth);
        Light.InnerSpotAngle = Light.SpotAngle = LightConeRanges.Lerp(growth);
    }

    private void UpdateParticles()
    {
        foreach (var particles in LightParticles.Where(particles => particles.Entity.ActiveSelf))
        {
            if (CurrentAmount > 0f)
                particles.Play();
            else
                particles.Stop();
        }
    }

    /// <summary>
    /// An index outside the array switches all of them off.
    /// </summary>
    private static void ShowOnly(Entity[] entities, int index)
    {
        for (var i = 0; i < entities.Length; i++)
            entities[i].SetActive(i == index);
    }
}
