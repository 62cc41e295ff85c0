namespace Corvanel.Engine;

/// <summary>A recipe for an entity tree. The function fills the root it is given; hooks run once it has finished.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Makes the root's transform, where a plain one will not do (interface templates).</summary>
    public Func<Transform>? RootTransform { get; init; }

    /// <summary>A copy that is in no scene and never wakes, for code that only looks at a template.</summary>
    public Entity Prototype => field ??= BuildPrototype();

    /// <summary>Makes a copy that keeps the local pose which the recipe gave it.</summary>
    public Entity Instantiate(Transform? parent = null, bool active = true) =>
        Assemble(parent, root => root.SetActive(active && root.ActiveSelf));

    /// <summary>Makes a copy at a world pose.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Assemble(parent, root => root.Transform.SetPositionAndRotation(position, rotation));

    public override string ToString() => name;

    private Entity Assemble(Transform? parent, Action<Entity> place)
    {
        Entity root = null!;
        Workshop.Assemble(() => place(root = Build(parent)));
        return root;
    }

    private Entity BuildPrototype()
    {
        var root = Workshop.AssembleDormant(() => Build(null))[0];
        root.JoinScene(null);
        return root;
    }

    private Entity Build(Transform? parent)
    {
        var root = new Entity(name, parent?.Entity, RootTransform?.Invoke());
        build(root);
        return root;
    }
}
