namespace Corvanel.Engine;

/// <summary>A loaded group of entity trees that come and go together.</summary>
public sealed class Scene
{
    private readonly List<Entity> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Entity> Roots => roots;

    internal void AddRoot(Entity root) => roots.Add(root);

    internal void RemoveRoot(Entity root) => roots.Remove(root);

    internal void DestroyAll()
    {
        while (roots.Count > 0)
            roots[0].DestroyNow();
    }
}
