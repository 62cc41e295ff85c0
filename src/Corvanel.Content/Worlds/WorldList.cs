namespace Corvanel.Content;

/// <summary>The islands, in the order in which they are played. Their ids are in the save.</summary>
public static class WorldList
{
    public const int HearthIsleIndex = 0;
    public const int PineReachIndex = 1;

    public static (WorldData Data, SceneDefinition Scene)[] All =>
        field ??= [
            World(HearthIsle.ID, "Hearth Isle", () => _ = new HearthIsle()),
            World(PineReach.ID, "Pine Reach", () => _ = new PineReach()),
        ];

    private static (WorldData, SceneDefinition) World(string id, string name, Action build) =>
        (new(new SceneObject(name), id), new(name, build));
}
