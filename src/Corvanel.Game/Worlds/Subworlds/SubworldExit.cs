namespace Corvanel;

/// <summary>The way from a subworld back into its world.</summary>
public sealed class SubworldExit : SubworldDoor
{
    private ISubworldEntrance? overridenSubworldEntrance;

    /// <summary>Where the player comes out, if not by the entrance last used.</summary>
    public Transform? ExitSpawnPointTransform { get; init; }

    public void Initialise(SubworldBehavior subworld)
    {
        if (ExitSpawnPointTransform is not null)
            overridenSubworldEntrance = new SubworldEntranceData(subworld, Transform, ExitSpawnPointTransform);
    }

    protected override bool TryPass(SimpleCallback onArrived) =>
        Handler.LeaveSubworld(overridenSubworldEntrance, onArrived);
}
