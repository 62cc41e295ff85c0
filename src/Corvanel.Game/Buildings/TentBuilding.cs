namespace Corvanel;

/// <summary>A building with a way into a subworld.</summary>
public sealed class TentBuilding : BuildingBehavior
{
    public required SubworldEntrance Entrance { get; init; }

    public override void SpawnUnlocked()
    {
        base.SpawnUnlocked();
        Entrance.FirstTimeEnabled = true;
    }

    public override void FullyUnlock()
    {
        base.FullyUnlock();

        // Whoever has just built it may be standing in the door, and must not be pulled inside.
        Entrance.FirstTimeEnabled = false;
    }
}
