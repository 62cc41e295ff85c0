namespace Corvanel;

/// <summary>
/// Keeps a mission's pointers on fish that bite. Places go quiet and others wake, so whenever the one pointed at is
/// quiet, the pointers move to the place nearest the player that bites; while none does, they stay where they are.
/// </summary>
public sealed class BiteFinder : Component
{
    private List<FishingPlaceBehavior> places = [];
    private FishingPlaceBehavior? pointed;

    public required Mission Mission { get; init; }

    protected override void OnStart()
    {
        // Those on closed ground too, which may open while the mission runs.
        places = GetInParent<WorldBehavior>()!.GetAllInChildren<FishingPlaceBehavior>(includeInactive: true);
        Mission.OnStageChanged += OnStageChanged;
    }

    protected override void OnDestroy() => Mission.OnStageChanged -= OnStageChanged;

    protected override void OnLateUpdate()
    {
        if (Mission.MissionStage != Mission.Stage.Active || pointed is { IsActive: true })
            return;

        // From indoors the pointers lead to the door all the same.
        var shown = Mission.GetPreviewPosition();
        if (Aim() && Mission.GetPreviewPosition() != shown)
        {
            Mission.DisablePreviews();
            Mission.ActivatePreviews();
        }
    }

    // Raised before the mission makes its pointers, so that they go to the right place at once.
    private void OnStageChanged(Mission.Stage previous, Mission.Stage current)
    {
        pointed = null;
        if (current == Mission.Stage.Active)
            Aim();
    }

    private bool Aim()
    {
        // Looked for every frame while nothing bites, so without allocating.
        var (player, nearest) = (PlayerBehavior.Position, float.MaxValue);
        pointed = null;
        foreach (var place in places)
        {
            var distance = Vector3.DistanceSquared(place.Position, player);
            if (place.IsActive && distance < nearest)
                (pointed, nearest) = (place, distance);
        }
        if (pointed is null)
            return false;

        Mission.CustomPointerLocation!.Position = pointed.Position;
        return true;
    }
}
