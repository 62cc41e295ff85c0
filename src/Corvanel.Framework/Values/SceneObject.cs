namespace Corvanel;

/// <summary>A reference to a scene that can be kept in designer data, and loaded by its name.</summary>
public sealed record SceneObject(string Name, string Path = "")
{
    public SceneObject(SceneDefinition? scene)
        : this(scene?.Name ?? "") { }

    public static implicit operator SceneObject(SceneDefinition scene) => new(scene);
}
