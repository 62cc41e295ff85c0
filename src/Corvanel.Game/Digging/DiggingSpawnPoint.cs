/*
 * Holds at most one dig spot, either placed by hand or spawned at random, and remembers in the
 * save whether the hand-placed one is gone. Loading the world claims the hand-placed spot and may
 * register the point with DiggingController for random ones. A dig comes back through
 * OnPointCollected, which frees the point after a delay. Every path shares activePointBehavior,
 * where null means free, and isGroundOpened, which decides whether a held spot is shown.
 */
namespace Corvanel;

/// <summary>A hand-placed dig spot is dug once for good.</summary>
public sealed class DiggingPointSave : ISaveObject
{
    public bool IsCollected;

    public void Flush() { }
}

/// <summary>A place for one dig spot at a time.</summary>
public sealed class DiggingSpawnPoint : Component, IWorldElement, IGroundOpenable
{
    private const float RemovalDelay = 3f;

    private DiggingSpotBehavior? activePointBehavior;
    /// <summary>
    /// Stays null for a point with no hand-placed spot, so digs there leave no record.
    /// </summary>
    private DiggingPointSave? pointSave;
    private TweenCase? disableDelayTweenCase;
    private bool isGroundOpened;

    public int SpawnPriorityWeight { get; init; } = 1;

    /// <summary>A spot placed here by hand, remembered under <see cref="UniqueSaveID"/>.</summary>
    public DiggingSpotBehavior? ManualDiggingPoint { get; init; }
    public string UniqueSaveID { get; init; } = "";

    /// <summary>Whether random spots may follow the hand-placed one.</summary>
    public bool UseForGlobalSpawn { get; init; } = true;

    public bool IsManuallyPlacedInWorld => ManualDiggingPoint is not null;

    /// <summary>Free for a new spot.</summary>
    public bool IsActive => activePointBehavior is null;

    public int InitialisationOrder => 0;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public DiggingSpotBehavior Spawn(Template template)
    {
        // The random turn about the vertical axis is for looks, so it draws on the cosmetic
        // generator.
        var turn = Quaternion.Euler(0, Rng.Cosmetic.Range(0, 360), 0);
        return Hold(template.Instantiate(Transform.Position, turn, Transform).Require<DiggingSpotBehavior>());
    }

    public void OnPointCollected()
    {
        if (activePointBehavior is null)
            return;

        // The spot stays held for these 3 seconds, so IsActive is false and the point is not yet
        // free. The save flag is set at once, so leaving before the delay ends still counts the
        // dig.
        disableDelayTweenCase = Tween.DelayedCall(RemovalDelay, RemoveSpot);
        pointSave?.IsCollected = true;
        SaveController.MarkAsSaveIsRequired();
    }

    public void OnGroundOpen(bool immediately = false)
    {
        isGroundOpened = true;
        ShowSpot();
    }

    public void OnGroundHidden(bool immediately = false) => isGroundOpened = false;

    public void OnWorldLoaded()
    {
        if (ManualDiggingPoint.Exists())
        {
            pointSave = SaveController.GetSaveObject<DiggingPointSave>(UniqueSaveID);
            // Held before the flag is checked, because RemoveSpot works on the held spot and would
            // otherwise return early, leaving a spot that was already dug.
            Hold(ManualDiggingPoint);
            if (pointSave.IsCollected)
                RemoveSpot();
        }

        // Only a hand-placed point with UseForGlobalSpawn set to false stays out of the random
        // draw.
        if (UseForGlobalSpawn || !IsManuallyPlacedInWorld)
            DiggingController.RegisterSpawnPoint(this);
    }

    public void OnWorldUnloaded()
    {
        // Killed first, or a removal still pending from a dig could run after the world has gone.
        disableDelayTweenCase.KillActive();
        RemoveSpot();
    }

    private DiggingSpotBehavior Hold(DiggingSpotBehavior spot)
    {
        activePointBehavior = spot;
        spot.LinkSpawnPoint(this);
        ShowSpot();
        return spot;
    }

    /// <summary>
    /// A spot held while the ground is closed is set inactive and appears, with its animation, once
    /// OnGroundOpen calls this again.
    /// </summary>
    private void ShowSpot()
    {
        activePointBehavior?.Entity.SetActive(isGroundOpened);
        if (isGroundOpened)
            activePointBehavior?.PlaySpawnAnimation();
    }

    private void RemoveSpot()
    {
        if (activePointBehavior is null)
            return;

        DiggingController.OnDiggingPointCollected(activePointBehavior);
        activePointBehavior.Unload();
        activePointBehavior.Entity.Destroy();
        // Cleared last, since the calls above need the spot. From here IsActive is true, and a
        // second removal returns at the guard.
        activePointBehavior = null;
    }
}
