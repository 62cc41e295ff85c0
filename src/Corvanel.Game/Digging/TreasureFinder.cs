using Stage = Corvanel.Mission.Stage;

namespace Corvanel;

/// <summary>
/// Keeps a counting mission's pointers on treasure that is there to take. Its own chest opens only once and its own spot
/// is dug only once, while a death asks for the mission again: once that treasure is gone, the pointers move to the
/// nearest spot to dig or open chest that holds the goods, and on whenever that is taken. When nothing is left, a new spot
/// turns up at once rather than in half a minute.
/// </summary>
public sealed class TreasureFinder : Component
{
    private Component? pointed;

    public required CountingMission Mission { get; init; }

    /// <summary>The chest or the dig spot that the mission leads to while it is there.</summary>
    public required Component Treasure { get; init; }

    protected override void OnStart() => Mission.OnStageChanged += OnStageChanged;

    protected override void OnDestroy() => Mission.OnStageChanged -= OnStageChanged;

    protected override void OnLateUpdate()
    {
        if (Mission.MissionStage != Stage.Active || IsThere(pointed ?? Treasure))
            return;

        // From indoors the pointers lead to the door all the same.
        var shown = Mission.GetPreviewPosition();
        if (Aim() && Mission.GetPreviewPosition() != shown)
        {
            Mission.DisablePreviews();
            Mission.ActivatePreviews();
        }
    }

    private static bool IsThere(Component? treasure) =>
        treasure.Exists()
        && treasure switch
        {
            // Its own chest may wait for its ground to open.
            ChestBehavior chest => !chest.IsOpened,
            DiggingSpotBehavior spot => spot.IsActive,
            _ => false,
        };

    // Raised before the mission makes its pointers, so that they go to the right place at once.
    private void OnStageChanged(Stage previous, Stage current)
    {
        pointed = null;
        if (current == Stage.Active && !IsThere(Treasure))
            Aim();
    }

    private bool Aim()
    {
        // Looked for every frame while nothing is there, so without allocating.
        (pointed, var nearest) = (null, float.MaxValue);
        var (spots, chests) = (DiggingController.ActiveSpots, ChestBehavior.Standing);
        for (var i = 0; i < spots.Count; i++)
            if (spots[i].IsActive)
                Consider(spots[i], ref nearest);
        for (var i = 0; i < chests.Count; i++)
            if (chests[i].IsActive && Holds(chests[i]) && chests[i].GetInParent<SubworldBehavior>() is null)
                Consider(chests[i], ref nearest);
        if (pointed is null)
        {
            DiggingController.SpawnWhileNoneIsThere();
            return false;
        }

        // Spots turn up on the world's own ground, not in its rooms, and so do the chests looked at.
        Mission.IsTargetInSubworld = false;
        Mission.CustomPointerLocation!.Position = pointed.Transform.Position;
        return true;
    }

    private void Consider(Component treasure, ref float nearest)
    {
        var distance = Vector3.DistanceSquared(treasure.Transform.Position, PlayerBehavior.Position);
        if (distance < nearest)
            (pointed, nearest) = (treasure, distance);
    }

    private bool Holds(ChestBehavior chest)
    {
        foreach (var resource in chest.Drop)
            if (resource.currency == Mission.CurrencyType)
                return true;
        return false;
    }
}
