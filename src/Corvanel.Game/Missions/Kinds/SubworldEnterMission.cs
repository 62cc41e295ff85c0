namespace Corvanel;

/// <summary>Go in through <see cref="Mission.SubworldEntrance"/>.</summary>
public sealed class SubworldEnterMission : EnteringMission
{
    protected override event SimpleCallback Entered
    {
        add => SubworldEntrance.SubworldEntered += value;
        remove => SubworldEntrance.SubworldEntered -= value;
    }

    public override void Initialise() => LoadSave<Save>();

    public override Vector3 GetDefaultPreviewPosition() => SubworldEntrance.Transform.Position;

    public sealed class Save : MissionSave;
}
