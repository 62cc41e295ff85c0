/*
 * Carries a building from locked to open. SpawnUnlocked and FullyUnlock both run Init, which lets
 * the subclass register its upgrades and then hands them to the trigger and, if asked, to the
 * global controller; SpanwNotUnlocked only switches the visuals. SetID must come before Init,
 * since Register builds its save keys from ID.
 */
namespace Corvanel;

/// <summary>What a building complex unlocks. It starts to work, and to have saves, only once it is open.</summary>
public abstract class BuildingBehavior : Component, IUnlockable, IWorldElement
{
    public BuildingUpgradeContainer[] BuildingUpgrades { get; init; } = [];
    public UpgradesTrigger? UpgradesTrigger { get; init; }
    public bool ShowUpgradesOnMainPage { get; init; }
    public Entity? OpenedVisuals { get; init; }
    public Entity? ClosedVisuals { get; init; }
    public AnimationForUnlockable? UnlockAnimation { get; init; }

    /// <summary>Every save key of the building starts with it.</summary>
    public string ID { get; private set; } = "";

    public int InitialisationOrder => 2;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public void SetID(string id) => ID = id;

    public virtual void OnWorldLoaded() { }

    public virtual void OnWorldUnloaded() { }

    public virtual void SpawnUnlocked()
    {
        Init();
        ShowVisuals(open: true);
    }

    public virtual void SpanwNotUnlocked() => ShowVisuals(open: false);

    public virtual void FullyUnlock()
    {
        Init();
        UnlockAnimation?.RunUnlockedAnimation();
        ShowVisuals(open: true);
        // The nav mesh is recalculated once the animation's time has passed, or with a delay of 0
        // when there is none.
        Tween.DelayedCall(UnlockAnimation?.TotalAnimationDuration ?? 0, () => NavMeshController.CalculateNavMesh(null));

        Haptic.Play(Haptic.HAPTIC_MEDIUM);
        AudioController.PlaySound(AudioController.AudioClips.Appear);
    }

    protected virtual void RegisterUpgrades() { }

    protected virtual void Init()
    {
        // Without upgrades the trigger is hidden and RegisterUpgrades is skipped, so an override
        // of it can't count on being called.
        if (BuildingUpgrades.Length == 0)
        {
            UpgradesTrigger?.Entity.SetActive(false);
            return;
        }

        // Runs before the hand-over, so that upgrades loaded through Register are ready when the
        // trigger and the controller receive them.
        RegisterUpgrades();
        List<IUpgrade> upgrades = [.. BuildingUpgrades.Select(container => container.Upgrade)];
        UpgradesTrigger?.RegisterUpgrades(upgrades);
        if (ShowUpgradesOnMainPage)
            upgrades.ForEach(GlobalUpgradesController.RegisterSimpleUpgrade);
    }

    /// <summary>Loads the building's upgrade of a type, if it has one of the expected kind, and follows its stages.</summary>
    protected TUpgrade? Register<TUpgrade>(BuildingUpgradeType type, SimpleCallback onUpgraded)
        where TUpgrade : AbstractLocalUpgrade
    {
        // A missing type and an upgrade of another class both give null, and the steps below then
        // do nothing.
        var upgrade = Array.Find(BuildingUpgrades, container => container.UpgradeType == type)?.Upgrade as TUpgrade;
        // The type's text is part of the save key, so changing it or ID cuts the tie to existing
        // saves.
        upgrade?.Init($"{ID}_{type}");
        // Subscribes after Init, so the callback hears nothing that is raised while loading.
        upgrade?.OnUpgraded += onUpgraded;
        return upgrade;
    }

    protected void Post(BaseTask task)
    {
        task.Activate();
        // Without a linked world the task is active but registered with no handler.
        if (LinkedWorldBehavior is { } world)
            task.Register(world.TaskHandler);
    }

    private void ShowVisuals(bool open)
    {
        OpenedVisuals?.SetActive(open);
        ClosedVisuals?.SetActive(!open);
    }
}
