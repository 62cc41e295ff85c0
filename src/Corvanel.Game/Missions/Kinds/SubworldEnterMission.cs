/*
 * Finishes when SubworldEntrance raises SubworldEntered: Activate subscribes to that event, its
 * handler calls FinishAndCollect, and Deactivate unsubscribes.
 */
namespace Corvanel;

/// <summary>Go in through <see cref="Mission.SubworldEntrance"/>.</summary>
public sealed class SubworldEnterMission : EnteringMission
{
    public override void Initialise() => LoadSave<Save>();

    public override void Activate()
    {
        StartMission();
        SubworldEntrance.SubworldEntered += OnSubworldEnterTriggered;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Reset reaches this on missions that never started, where removing an absent handler does
        // nothing.
        SubworldEntrance.SubworldEntered -= OnSubworldEnterTriggered;
    }

    public override Vector3 GetDefaultPreviewPosition() => SubworldEntrance.Transform.Position;

    private void OnSubworldEnterTriggered() => FinishAndCollect();

    public sealed class Save : MissionSave;
}
