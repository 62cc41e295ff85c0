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

        // A builder who stood elsewhere made no contact, and must not find the door dead at the first try.
        Tween.DelayedCall(1f, () => Entrance.FirstTimeEnabled = true);
    }
}
