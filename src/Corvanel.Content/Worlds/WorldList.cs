namespace Corvanel.Content;

/// <summary>Every world with its id in the save; a new game starts in the first.</summary>
public static class WorldList
{
    public const int HearthIsleIndex = 0;
    public const int PineReachIndex = 1;

    public static (string Id, SceneDefinition Scene)[] All =>
        [
            (HearthIsle.ID, new("Hearth Isle", () => _ = new HearthIsle())),
            (PineReach.ID, new("Pine Reach", () => _ = new PineReach())),
        ];
}
