namespace Corvanel.Engine;

/// <summary>A named thing in a scene: a transform and the components that give it behaviour.</summary>
public sealed partial class Entity : EngineObject
{
    // Shared as a stack by nested activations, so that switching a pooled entity allocates nothing.
    private static readonly List<Component> toSync = [];

    private readonly List<Component> components = [];
    private Scene? scene;

    /// <summary>Makes an active entity at its parent's origin, or at the root of the active scene.</summary>
    public Entity(string name, Entity? parent = null, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Entity = this;
        IsDormant = Workshop.Enlist(this);
        if (parent is null)
            JoinScene(Scenes.Active);
        else
            Transform.Link(parent.Transform);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform of an interface element.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} was not made with a RectTransform.");
    public Entity? Parent => Transform.Parent?.Entity;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Null only for a template's prototype.</summary>
    public Scene? Scene => Transform.Root.Entity.scene;

    /// <summary>Still being assembled, or a prototype: no hook runs.</summary>
    internal bool IsDormant { get; set; }

    private bool ShouldBeActive => ActiveSelf && !IsDormant && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Adds a component whose designer values are set; on an active entity it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Entity = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes a child at a local position, turned by local Euler angles.</summary>
    public Entity Child(string name, Vector3 at = default, Vector3 turn = default)
    {
        var child = new Entity(name, this);
        child.Transform.LocalPosition = at;
        child.Transform.LocalEulerAngles = turn;
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
            Transform.Parent?.OnChildrenChanged();
        ActiveSelf = active;
        RefreshActivity(this);
    }

    /// <summary>Makes this a root that no scene load or unload destroys.</summary>
    public void KeepAcrossScenes() => MoveToScene(Scenes.Persistent);

    /// <summary>Makes this a root of that scene.</summary>
    public void MoveToScene(Scene target)
    {
        Transform.SetParent(null);
        JoinScene(target);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void JoinScene(Scene? target)
    {
        scene?.RemoveRoot(this);
        scene = target;
        scene?.AddRoot(this);
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Settles the whole tree's flags before any hook runs, because hooks may rearrange the tree.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Entity> trees)
    {
        var first = toSync.Count;
        foreach (var tree in trees)
            tree.MarkActivity();
        for (int i = first, end = toSync.Count; i < end; i++)
            toSync[i].Sync();
        toSync.RemoveRange(first, toSync.Count - first);
    }

    internal override void DestroyNow()
    {
        SetActive(false);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.Finish();

        MarkDestroyed();
        Transform.Link(null);
        JoinScene(null);
    }

    private void MarkActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        toSync.AddRange(components);
        foreach (var child in Transform.Children)
            child.Entity.MarkActivity();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in Transform.Children)
            child.Entity.MarkDestroyed();
    }
}
