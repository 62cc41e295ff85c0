namespace Corvanel;

/// <summary>A way into a subworld, and the two places where it sets the player down.</summary>
public interface ISubworldEntrance
{
    SubworldBehavior? SubworldBehavior { get; }
    Transform SubworldSpawnPoint { get; }
    Transform ExitSpawnPoint { get; }
}
