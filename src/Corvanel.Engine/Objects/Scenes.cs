namespace Corvanel.Engine;

/// <summary>Loads and unloads scenes, one operation a frame, in the order they were asked for.</summary>
public static class Scenes
{
    private static readonly Queue<SceneOperation> operations = [];
    private static readonly List<Scene> loaded = [];

    static Scenes() => loaded.Add(Active = Persistent = new Scene("Persistent"));

    /// <summary>Every scene of the game; the first is loaded at launch.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions { get; private set; } = [];
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Lasts until shutdown.</summary>
    public static Scene Persistent { get; }

    /// <summary>Where new root entities go: the last scene that replaced the others. An additive load leaves it as it is.</summary>
    public static Scene Active { get; private set; }

    /// <summary>The active scene's place in <see cref="Definitions"/>, or -1.</summary>
    public static int ActiveIndex => Definitions.ToList().FindIndex(definition => definition.Name == Active.Name);

    public static Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    public static SceneOperation LoadAsync(int index, bool additive = false) =>
        LoadAsync(Definitions[index].Name, additive);

    public static SceneOperation LoadAsync(string name, bool additive = false)
    {
        var definition = Definition(name);
        return Enqueue(() => Load(definition, additive));
    }

    /// <summary>
    /// Builds a scene and drops it before anything in it wakes, so that whatever its build makes only once, such as
    /// meshes, is at hand when it is loaded.
    /// </summary>
    public static void Rehearse(string name)
    {
        foreach (var entity in Workshop.AssembleDormant(Definition(name).Build))
        {
            if (entity.Parent is null)
                entity.JoinScene(null);
        }
    }

    public static SceneOperation UnloadAsync(string name) =>
        Enqueue(() => Unload(Find(name) ?? throw new InvalidOperationException($"The scene {name} is not loaded.")));

    private static SceneDefinition Definition(string name) =>
        Definitions.FirstOrDefault(candidate => candidate.Name == name)
        ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    internal static void Launch(IReadOnlyList<SceneDefinition> definitions)
    {
        Definitions = definitions;
        if (definitions.Count > 0)
            Load(definitions[0], additive: false);
    }

    internal static void Step()
    {
        if (operations.TryPeek(out var operation) && operation.TryFinish())
            operations.Dequeue();
    }

    /// <summary>Newest first, since a later scene may rely on an earlier one.</summary>
    internal static void UnloadAll()
    {
        while (loaded.Count > 1)
            Unload(loaded[^1]);
    }

    private static SceneOperation Enqueue(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    private static void Load(SceneDefinition definition, bool additive)
    {
        if (!additive)
            UnloadAll();

        var former = Active;
        loaded.Add(Active = new Scene(definition.Name));
        try
        {
            Workshop.Assemble(definition.Build);
        }
        finally
        {
            if (additive)
                Active = former;
        }
    }

    private static void Unload(Scene scene)
    {
        scene.DestroyAll();
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded[^1];
    }
}
