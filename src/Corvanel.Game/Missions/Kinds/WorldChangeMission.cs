namespace Corvanel;

/// <summary>Leave for another world.</summary>
public sealed class WorldChangeMission : EnteringMission
{
    public required WorldChangeZoneBehavior WorldChangeZone { get; init; }

    protected override event SimpleCallback Entered
    {
        add => WorldChangeZone.OnWorldChangeZoneEntered += value;
        remove => WorldChangeZone.OnWorldChangeZoneEntered -= value;
    }

    public override void Initialise() => LoadSave<Save>();

    public override Vector3 GetDefaultPreviewPosition() => WorldChangeZone.Transform.Position;

    public sealed class Save : MissionSave;
}
