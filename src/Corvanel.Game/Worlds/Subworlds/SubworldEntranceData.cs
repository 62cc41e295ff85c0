namespace Corvanel;

/// <summary>Stands in for an entrance, for an exit that leads somewhere of its own.</summary>
public sealed record SubworldEntranceData(
    SubworldBehavior SubworldBehavior,
    Transform SubworldSpawnPoint,
    Transform ExitSpawnPoint
) : ISubworldEntrance;
