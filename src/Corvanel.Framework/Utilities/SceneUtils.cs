namespace Corvanel;

/// <summary>Questions about the game's list of scenes.</summary>
public static class SceneUtils
{
    public static bool DoesSceneExist(string? name) =>
        Scenes.Definitions.Any(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
