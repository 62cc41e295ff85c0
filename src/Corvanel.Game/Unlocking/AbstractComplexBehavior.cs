/*
 * Leads an unlockable through payment, then construction, then opening. Init asks each point in
 * turn whether work is left, and spawns the unlockable as locked or unlocked accordingly. Later,
 * Purchase moves from payment to construction, or straight to opening when there is nothing to
 * build, and Construct finishes the job. CanBePurchased, CanBeConstructed and IsOpen record the
 * current stage, and code that depends on them can wait for Init through InvokeOrSubscribe.
 */
namespace Corvanel;

/// <summary>Ties something to unlock to its purchase point and construction point, whose saves alone tell its state.</summary>
public abstract partial class AbstractComplexBehavior<T, K> : Component, IUnlockableComplex, IGroundOpenable
    where T : Component, IUnlockable
    where K : Component, IPurchaser
{
    private bool isInitialised;
    private SimpleCallback? initialisedCallback;

    /// <summary>Every save key of the complex starts with it.</summary>
    public required string ID { get; init; }
    public required T? Unlockable { get; init; }

    // Both points destroy themselves when their work is done, and then count as absent.
    public K? Purchaser
    {
        // A destroyed component can still be referenced, so the getter turns it into null and lets
        // callers rely on ?. alone.
        get => field.Exists() ? field : null;
        init;
    }
    public ConstructionPointBehavior? ConstructionPoint
    {
        get => field.Exists() ? field : null;
        init;
    }

    public bool IsOpenFromStart { get; set; }
    public ResourcesList Cost { get; init; } = [];
    public int ConstructionHitsRequired { get; init; }

    public bool CanBePurchased { get; private set; }
    public bool CanBeConstructed { get; private set; }
    public bool IsOpen { get; private set; }

    public Vector3 Position => Transform.Position;
    public ResourcesList CostLeft => Purchaser?.CostLeft ?? [];
    public int HitsMade => ConstructionPoint?.HitsMade ?? 0;

    public void Init()
    {
        if (isInitialised)
            return;

        if (IsOpenFromStart)
        {
            // Neither point has been initialised on this path; they are only removed.
            RemovePurchaser();
            ConstructionPoint?.Destroy();
        }
        else if (Purchaser?.Init(this) == true)
        {
            CanBePurchased = true;
            ConstructionPoint?.Disable();
        }
        else
        {
            // Reached when there is no purchaser or its Init reports that nothing is left to pay.
            StartConstruction();
        }

        if (CanBePurchased || CanBeConstructed)
        {
            Unlockable?.SpanwNotUnlocked();
        }
        else
        {
            // Spawned directly as open, whereas Open calls FullyUnlock for an unlocking that
            // happens during play.
            Unlockable?.SpawnUnlocked();
            IsOpen = true;
        }

        // Set before the callbacks run, so that one which calls InvokeOrSubscribe again is served
        // at once and not added to a list about to be cleared.
        isInitialised = true;
        initialisedCallback?.Invoke();
        initialisedCallback = null;
    }

    public void InvokeOrSubscribe(SimpleCallback callback)
    {
        if (isInitialised)
            callback();
        else
            initialisedCallback += callback;
    }

    public virtual void Purchase()
    {
        RemovePurchaser();
        CanBePurchased = false;
        StartConstruction();
        // StartConstruction leaves the flag false when there is no construction point or it is
        // already built, for example when zero hits are required.
        if (!CanBeConstructed)
            Open();
    }

    public void Construct()
    {
        // Ignores calls made before payment, while construction is disabled, or after the complex
        // has opened.
        if (!CanBeConstructed)
            return;

        ConstructionPoint?.Destroy();
        Open();
    }

    public void EnablePurchase()
    {
        CanBePurchased = Purchaser is not null;
        Purchaser?.Enable();
    }

    public void DisablePurchase()
    {
        CanBePurchased = false;
        Purchaser?.Disable();
    }

    public void EnableConstructing()
    {
        CanBeConstructed = ConstructionPoint is not null;
        ConstructionPoint?.Enable();
    }

    public void DisableCounstructing()
    {
        CanBeConstructed = false;
        ConstructionPoint?.Disable();
    }

    public Sprite? GetConstrutionIcon() => ConstructionPoint?.ConstructionIconImage.Sprite;

    public virtual void OnGroundOpen(bool immediately = false) => Entity.SetActive(true);

    public void OnGroundHidden(bool immediately = false) => Entity.SetActive(false);

    protected override void OnCreate()
    {
        // Without a purchaser the complex counts as open, even if it has a construction point,
        // which Init then destroys.
        IsOpenFromStart |= Purchaser is null;
        if (Unlockable is null)
            Log.Error($"Complex behavior with name {Name} is missing ref to its unlockable");
        Unlockable?.SetID(ID);
    }

    // Through the interface, because a component's own Destroy would leave the pad and its panel standing.
    private void RemovePurchaser() => (Purchaser as IPurchaser)?.Destroy();

    private void StartConstruction()
    {
        // The point's Init returns true only while hits are still missing; otherwise it has
        // destroyed itself.
        if (ConstructionPoint?.Init(this) == true)
            EnableConstructing();
    }

    private void Open()
    {
        CanBePurchased = CanBeConstructed = false;
        IsOpen = true;
        Unlockable?.FullyUnlock();
    }
}
