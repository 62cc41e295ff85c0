/*
 * Sets up the player's character for a world, runs its frame and detaches it from the global
 * controllers when the world ends. Initialise publishes the instance behind the static accessors,
 * prepares graphics, health and triggers, and subscribes to events; Unload settles what is in
 * flight and drops the subscriptions that would outlive the world. OnGraphicsUpdated supplies the
 * animator that the other methods write to, and does so again for each new body. The isLoaded flag
 * gates OnUpdate and Unload, so neither does anything before Initialise.
 */
namespace Corvanel;

/// <summary>The player's character. This file holds its life cycle; the others hold one concern each.</summary>
public sealed partial class PlayerBehavior : Component, IHitter, ICharacterGraphics<PlayerGraphics>
{
    public static readonly int RUN_HASH = NameHash.Of("Run");
    public static readonly int MOVEMENT_MULTIPLIER_HASH = NameHash.Of("Movement Multiplier");
    public static readonly int SWIMMING_MULTIPLIER_HASH = NameHash.Of("Swimming Multiplier");
    public static readonly int HARVESTING_MULTIPLIER_HASH = NameHash.Of("Harvesting Multiplier");
    public static readonly int TIRED_MULTIPLIER_HASH = NameHash.Of("Tired Multiplier");

    /// <summary>
    /// Set by Initialise and not cleared by Unload, which is why GetBehavior also asks whether the
    /// object still exists.
    /// </summary>
    private static PlayerBehavior? instance;

    private readonly CharacterGraphicsHolder<PlayerGraphics> playerGraphicsHolder = new();
    /// <summary>
    /// Replaced with each new body, so read it from here each time instead of keeping a copy.
    /// </summary>
    private Animator playerAnimator = null!;
    private Rigidbody rigid = null!;
    private Transform? audioListenerTransform;
    /// <summary>
    /// True from Initialise to the first Unload, so that OnDestroy after an explicit Unload does
    /// not release things twice.
    /// </summary>
    private bool isLoaded;

    /// <summary>
    /// The static accessors need an initialised player, since they use the instance unchecked.
    /// Where there may be none, ask GetBehavior first.
    /// </summary>
    public static Vector3 Position => InstanceTransform.Position;
    public static Vector3 Forward => InstanceTransform.Forward;
    public static Transform InstanceTransform => instance!.Transform;

    /// <summary>What the camera looks at.</summary>
    public required Transform POI { get; init; }

    public PlayerInventory Inventory { get; } = new();
    public PlayerGraphics PlayerGraphics => playerGraphicsHolder.CharacterGraphics;
    public bool IsPlayer => true;

    /// <summary>None outside a world.</summary>
    public static PlayerBehavior? GetBehavior() => instance.Exists() ? instance : null;

    public void Initialise()
    {
        instance = this;
        isLoaded = true;
        rigid = Require<Rigidbody>();

        Inventory.Initialise(this);
        audioListenerTransform = AudioController.AttachAudioListener(Transform);
        Inventory.CapacityChanged += OnInventoryCapacityChanged;
        // The event tells of changes only, so the state at the start is applied by hand: a
        // backpack that is already full takes its kinds off RequiredResources here.
        OnInventoryCapacityChanged();
        EnergyController.UpdatePlayerFoodReceiveAbility();

        speedUpgrade = GlobalUpgradesController.GetUpgrade<MovementSpeedUpgrade>(GlobalUpgradeType.MovementSpeed)!;
        swimmingUpgrade = GlobalUpgradesController.GetUpgrade<SwimmingDurationUpgrade>(
            GlobalUpgradeType.SwimmingDuration
        )!;
        GlobalUpgradesEventsHandler.OnUpgraded += OnUpgraded;

        var skin = (PlayerSkinData)SkinController.Instance.GetSelectedSkin<PlayerSkinsDatabase>()!;
        playerGraphicsHolder.Initialise(this, skin.SkinTemplate);
        RecalculateSpeed();

        Health.Initialise(MaxHealth);
        SwimmingEnergy.Initialise(MaxSwimmingEnergy);
        Health.ShowOnChange = Health.HideOnFull = SwimmingEnergy.HideOnFull = true;

        HittableTrigger.Init(this);
        ResourcesTrigger.Init(this);
        IsMovementEnabled = true;
        FoliageController.RegisterFoliageAgent(Transform);

        WaterDetector.IsPlayerOnWater += IsPlayerOnWater;
        WaterDetector.IsPlayerSwimming += IsPlayerSwimming;
        WaterDetector.OnSwimmingMultiplierChanged += OnSwimmingMultiplierChanged;
        // Switched on after the handlers are attached: the detector reports changes only, and one
        // that nobody heard is not repeated.
        WaterDetector.IsActive = true;

        EnergyController.OnEnergyChanged += OnHungerChanged;
        ApplicationCallbackReceiver.Settling += ReceiveEverythingInFlight;
        SkinController.SkinSelected += OnSkinSelected;
        ToolsManager.OnToolDeselected += ToolDeselected;
        ToolsManager.OnToolSelected += ToolSelected;
    }

    /// <summary>Lets go of everything that outlives the world.</summary>
    public void Unload()
    {
        // The next world's player may hold the listener by the time this one is destroyed.
        if (!isLoaded)
            return;

        isLoaded = false;
        // Must come before Inventory.Unload and the unsubscribing below, because each item
        // received is credited and the backpack's load recalculated.
        ReceiveEverythingInFlight();
        AudioController.ResetAudioLisenerParent();
        FoliageController.RemoveFoliageAgent(Transform);
        Inventory.Unload();

        Inventory.CapacityChanged -= OnInventoryCapacityChanged;
        GlobalUpgradesEventsHandler.OnUpgraded -= OnUpgraded;
        EnergyController.OnEnergyChanged -= OnHungerChanged;
        ApplicationCallbackReceiver.Settling -= ReceiveEverythingInFlight;
        SkinController.SkinSelected -= OnSkinSelected;
        ToolsManager.OnToolDeselected -= ToolDeselected;
        ToolsManager.OnToolSelected -= ToolSelected;
    }

    /// <summary>
    /// Only switches the component off; the subscriptions stay until Unload.
    /// </summary>
    public void Disable() => Enabled = false;

    /// <summary>
    /// Squared to save the root, so compare it with a squared range: a distance of 3 gives 9.
    /// </summary>
    public float DistanceSqr(Transform other) => Vector3.DistanceSquared(Transform.Position, other.Position);

    public void OnGraphicsUpdated(PlayerGraphics graphics)
    {
        graphics.Inititalise(this);
        // Needed before the lines below, which write to the new animator both directly and through
        // the handlers they call.
        playerAnimator = graphics.Animator;

        // A new body takes over whatever the old one was doing.
        playerAnimator.SetBool(RUN_HASH, isRunning);
        playerAnimator.SetFloat(HARVESTING_MULTIPLIER_HASH, EnergyController.LowEnergyHittingSpeedCoef);
        // These handlers otherwise run only on change events, so they are called with the present
        // values. Without that, a skin changed while wading would look dry until the next change.
        OnHungerChanged();
        IsPlayerOnWater(WaterDetector.IsOnWater);
        OnSwimmingMultiplierChanged(WaterDetector.SubmersionMultiplier);
        ToolsManager.Instance.AttachTool();
    }

    public void OnGraphicsUnloaded(PlayerGraphics graphics) { }

    protected override void OnUpdate()
    {
        if (IsDead || !isLoaded)
            return;

        // Sounds keep their side of the screen whichever way the player faces.
        audioListenerTransform?.Rotation = Quaternion.Identity;
        MovementUpdate();

        // Drowned just now: regeneration would make the corpse mortal again.
        if (IsDead)
            return;

        HealthRestorationUpdate();
        HittingUpdate();
    }

    protected override void OnDestroy() => Unload();

    private void OnSkinSelected(ISkinData skinData)
    {
        // Skins that are not for the player raise the same event and are passed over.
        if (skinData is PlayerSkinData skin)
            playerGraphicsHolder.SetGraphics(skin.SkinTemplate);
    }

    /// <summary>
    /// Tiredness is all or nothing: 0.5 energy points give 0, while 0.001 or less gives 1. The
    /// small threshold lets a rounding remainder count as empty.
    /// </summary>
    private void OnHungerChanged() =>
        playerAnimator.SetFloat(TIRED_MULTIPLIER_HASH, EnergyController.EnergyPoints > 0.001f ? 0f : 1f);
}
