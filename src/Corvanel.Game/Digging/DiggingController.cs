using System.Collections;

namespace Corvanel;

/// <summary>Keeps dig spots turning up at the world's spawn points.</summary>
public sealed class DiggingController : Component
{
    private static readonly List<DiggingSpotBehavior> activeDiggingPoints = [];
    private static readonly List<DiggingSpawnPoint> registeredSpawnPoints = [];
    private static DiggingController instance = null!;

    private DiggingSpawnSettings settings = new();
    private Routine? spawnRoutine;

    /// <summary>The spots that turned up at random and are not dug yet; those on closed ground are hidden.</summary>
    public static IReadOnlyList<DiggingSpotBehavior> ActiveSpots => activeDiggingPoints;

    public static void RegisterSpawnPoint(DiggingSpawnPoint point)
    {
        if (!registeredSpawnPoints.Contains(point))
            registeredSpawnPoints.Add(point);
    }

    public static void OnDiggingPointCollected(DiggingSpotBehavior spot) => activeDiggingPoints.Remove(spot);

    /// <summary>
    /// A spot at once, within the usual number, for a mission that asks for treasure when none is left to dig: the player
    /// is not kept waiting for the next to turn up.
    /// </summary>
    public static void SpawnWhileNoneIsThere()
    {
        foreach (var spot in activeDiggingPoints)
            if (spot.IsActive)
                return;
        if (activeDiggingPoints.Count <= instance.settings.MaxActivePoints)
            instance.SpawnPoint();
    }

    public static void OverrideSpawnSettings(DiggingSpawnSettings settings) => instance.settings = settings;

    public static void Unload()
    {
        activeDiggingPoints.Clear();
        registeredSpawnPoints.Clear();
    }

    public void Initialise() => instance = this;

    public void Activate(DiggingSpawnSettings settings)
    {
        Disable();
        this.settings = settings;
        spawnRoutine = StartRoutine(KeepSpawning());
    }

    public void Disable() => spawnRoutine?.Stop();

    public void SpawnPoint()
    {
        if (registeredSpawnPoints.Count == 0)
            return;

        if (settings.SpotTemplates.Items.Count == 0 || settings.SpotTemplates.GetRandomItem() is not { } template)
        {
            Log.Error("There are no linked digging point prefabs for the current world!");
            return;
        }

        var candidates = registeredSpawnPoints.FindAll(point => point.IsActive);
        candidates.Shuffle();
        var draw = Rng.Rules.Range(0, candidates.Sum(point => point.SpawnPriorityWeight));
        if (candidates.Find(point => (draw -= point.SpawnPriorityWeight) <= 0) is { } chosen)
            activeDiggingPoints.Add(chosen.Spawn(template));
    }

    private IEnumerator KeepSpawning()
    {
        for (var i = 0; i < settings.StartActivePoints; i++)
            SpawnPoint();

        while (true)
        {
            yield return Wait.Seconds(settings.SpawnDelay.Random());
            if (activeDiggingPoints.Count <= settings.MaxActivePoints)
                SpawnPoint();
        }
    }
}
