namespace Corvanel.Content;

/// <summary>Every world with its id in the save; a new game starts in the first.</summary>
public static class WorldList
{
    public static (string Id, SceneDefinition Scene)[] All => [];
}
