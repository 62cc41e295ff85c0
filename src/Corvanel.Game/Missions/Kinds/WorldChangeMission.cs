/*
 * Finishes when WorldChangeZone raises its entered event, whose handler calls FinishAndCollect;
 * Activate subscribes to the event and Deactivate unsubscribes.
 */
namespace Corvanel;

/// <summary>Leave for another world.</summary>
public sealed class WorldChangeMission : EnteringMission
{
    public required WorldChangeZoneBehavior WorldChangeZone { get; init; }

    public override void Initialise() => LoadSave<Save>();

    public override void Activate()
    {
        StartMission();
        WorldChangeZone.OnWorldChangeZoneEntered += OnWorldChangeTriggered;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Without this the zone's event would keep calling a mission whose turn is over.
        WorldChangeZone.OnWorldChangeZoneEntered -= OnWorldChangeTriggered;
    }

    public override Vector3 GetDefaultPreviewPosition() => WorldChangeZone.Transform.Position;

    private void OnWorldChangeTriggered() => FinishAndCollect();

    public sealed class Save : MissionSave;
}
