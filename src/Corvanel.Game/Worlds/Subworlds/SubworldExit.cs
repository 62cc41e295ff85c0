namespace Corvanel;

/// <summary>The way from a subworld back into its world.</summary>
public sealed class SubworldExit : SubworldDoor
{
    private ISubworldEntrance? overridenSubworldEntrance;

    /// <summary>The player comes out at <see cref="ExitSpawnPointTransform"/>, not by the entrance last used.</summary>
    public bool OverrideExitSpawnPoint { get; init; }
    public Transform? ExitSpawnPointTransform { get; init; }

    public void Initialise(SubworldBehavior subworld)
    {
        if (OverrideExitSpawnPoint)
            overridenSubworldEntrance = new SubworldEntranceData(subworld, Transform, ExitSpawnPointTransform!);
    }

    protected override bool TryPass(SimpleCallback onArrived) =>
        Handler.LeaveSubworld(overridenSubworldEntrance, onArrived);
}
