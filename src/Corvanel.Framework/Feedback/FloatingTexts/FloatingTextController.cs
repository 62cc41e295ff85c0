/*
 * Keeps a table from name hash to text case, each case with its own pool, and spawns from it
 * through static methods that reach the instance stored by Init. A spawn takes a copy from the
 * pool, places it, then calls Activate, whose override decides how the text moves and when it
 * ends. Init must run before the first spawn, since until then every spawn returns null.
 */
namespace Corvanel;

/// <summary>Spawns pooled texts in the world by name: amounts gained, hits taken, notices.</summary>
public sealed class FloatingTextController : Component
{
    private static FloatingTextController? floatingTextController;

    /// <summary>
    /// Keyed by NameHash.Of(name), so a caller that spawns often can hash the name once and pass
    /// the number.
    /// </summary>
    private readonly Dictionary<int, FloatingTextCase> floatingTextLink = [];

    public FloatingTextCase[] FloatingTextCases { get; init; } = [];

    /// <summary>
    /// Goes on past a faulty case, so one bad entry costs only its own name. The name is claimed
    /// before the pool is built, which means a duplicate never gets a pool and the first case keeps
    /// the name.
    /// </summary>
    public void Init()
    {
        floatingTextController = this;
        foreach (var textCase in FloatingTextCases)
        {
            if (string.IsNullOrEmpty(textCase.Name))
                Log.Error(
                    "[Floating Text]: Floating Text initialization failed. A unique name (ID) must be provided. Please ensure the 'name' field is not empty before proceeding."
                );
            else if (textCase.FloatingTextBehavior is null)
                Log.Error(
                    $"Floating Text ({textCase.Name}) initialization failed. No Floating Text Behavior linked. Please assign a valid Floating Text Behavior before proceeding."
                );
            else if (!floatingTextLink.TryAdd(NameHash.Of(textCase.Name), textCase))
                Log.Error($"[Floating Text]: The name {textCase.Name} is used twice.");
            else
                textCase.Init();
        }
    }

    public static FloatingTextBaseBehavior? SpawnFloatingText(string floatingTextName, Vector3 position) =>
        SpawnFloatingText(NameHash.Of(floatingTextName), "", position);

    public static FloatingTextBaseBehavior? SpawnFloatingText(int floatingTextNameHash, Vector3 position) =>
        SpawnFloatingText(floatingTextNameHash, "", position);

    public static FloatingTextBaseBehavior? SpawnFloatingText(
        string floatingTextName,
        string text,
        Vector3 position,
        Quaternion? rotation = null,
        float scaleMultiplier = 1,
        Color? color = null
    ) => SpawnFloatingText(NameHash.Of(floatingTextName), text, position, rotation, scaleMultiplier, color);

    /// <summary>Spawns nothing for a name that is not registered.</summary>
    public static FloatingTextBaseBehavior? SpawnFloatingText(
        int floatingTextNameHash,
        string text,
        Vector3 position,
        Quaternion? rotation = null,
        float scaleMultiplier = 1,
        Color? color = null
    )
    {
        // Null is an ordinary result here, both before Init and for an unknown hash, so callers
        // have to check what they get.
        if (
            !floatingTextController.Exists()
            || !floatingTextController.floatingTextLink.TryGetValue(floatingTextNameHash, out var textCase)
        )
            return null;

        var behavior = textCase.FloatingTextPool.GetPooledComponent<FloatingTextBaseBehavior>();
        // Placement comes before Activate because a drifting text reads its position there:
        // spawned at height 1 with an Offset of 2 up, it heads for height 3. The rotation lasts
        // only for kinds that don't turn themselves.
        behavior.Transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        behavior.Activate(text, scaleMultiplier, color ?? Color.White);
        return behavior;
    }

    /// <summary>
    /// Takes back the texts but keeps the pools and the table, so spawning works again afterwards
    /// without another Init.
    /// </summary>
    public static void Unload()
    {
        if (!floatingTextController.Exists())
            return;

        foreach (var textCase in floatingTextController.floatingTextLink.Values)
            textCase.FloatingTextPool.ReturnToPoolEverything(resetParent: true);
    }

    protected override void OnDestroy()
    {
        foreach (var textCase in floatingTextLink.Values)
            textCase.FloatingTextPool.Destroy();
    }
}
