namespace Corvanel;

/// <summary>A spot where a chest may turn up, until one has been opened there.</summary>
public sealed class ChestSpawner : Component, IWorldElement, IGroundOpenable
{
    private TweenCase? firstAttemptCase;
    private TweenCase? spawnTweenCase;
    private ChestBehavior? chest;
    private bool isHiddenByGround;

    public required string UniqueSaveID { get; init; }
    public required Template ChestTemplate { get; init; }

    /// <summary>The chance of each attempt: one when the world loads, and one when the ground opens.</summary>
    public float SpawnChance { get; init; } = 0.5f;

    /// <summary>Seconds from a lucky attempt to the chest.</summary>
    public DuoFloat SpawnDelay { get; init; } = new(30, 60);

    public ChestBehavior.UnlockType UnlockType { get; init; }
    public CurrencyPrice? UnlockPrice { get; init; }
    public required Resource[] Drop { get; init; }
    public int ValueOfSingleDropItem { get; init; } = 1;

    public int InitialisationOrder => 0;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public void TrySpawnChest()
    {
        if (!isHiddenByGround && !spawnTweenCase.ExistsAndActive() && Rng.Rules.Chance(SpawnChance))
            spawnTweenCase = Tween.DelayedCall(SpawnDelay.Random(), SpawnChest);
    }

    public void SpawnChest()
    {
        // Two chests on one save would both pay out.
        var save = SaveController.GetSaveObject<ChestSave>(UniqueSaveID);
        if (save.IsOpened || chest.Exists())
            return;

        chest = ChestTemplate.Instantiate(Transform.Position, Transform.Rotation, Transform).Require<ChestBehavior>();
        chest.SetDrop(Drop, ValueOfSingleDropItem);
        chest.SetUnlockType(UnlockType, UnlockPrice);
        chest.LinkedWorldBehavior = LinkedWorldBehavior;
        chest.Initialise(save);
    }

    public void OnWorldLoaded() =>
        firstAttemptCase = Tween.NextFrame(TrySpawnChest, framesOffset: 1, unscaledTime: true);

    public void OnWorldUnloaded()
    {
        firstAttemptCase.KillActive();
        spawnTweenCase.KillActive();
    }

    public void OnGroundOpen(bool immediately = false)
    {
        isHiddenByGround = false;
        TrySpawnChest();
    }

    public void OnGroundHidden(bool immediately = false) => isHiddenByGround = true;
}
