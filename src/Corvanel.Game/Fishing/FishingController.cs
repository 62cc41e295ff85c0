/*
 * Holds the static list of fishing places and wakes enough of them to reach a target taken from
 * the list's size. Places join when their ground opens and leave when it is hidden; joining can
 * top the active ones up, and a place that goes quiet asks for a random one to be woken.
 * Initialise must run before anything reads the target, which takes SpawnPercent from the
 * instance.
 */
namespace Corvanel;

/// <summary>Keeps a share of the world's fishing places active.</summary>
public sealed class FishingController : Component
{
    private static readonly List<FishingPlaceBehavior> registeredFishingPlaces = [];
    private static FishingController instance = null!;

    /// <summary>0..1.</summary>
    public float SpawnPercent { get; init; } = 0.5f;

    /// <summary>
    /// At least 1 and otherwise no more than there are places: 8 places at 0.5 give 4, and 1 place
    /// at 0.2 rounds to 0 but still gives 1.
    /// </summary>
    private static int TargetCount =>
        Math.Max(
            1,
            Math.Min(
                Scalar.RoundToInt(registeredFishingPlaces.Count * instance.SpawnPercent),
                registeredFishingPlaces.Count
            )
        );

    public static void AddFishingPlace(FishingPlaceBehavior place, bool spawnIfRequired)
    {
        registeredFishingPlaces.Add(place);
        if (!spawnIfRequired)
            return;

        // Counts attempts, not successes, so the loop ends even if no place can be woken.
        for (var active = registeredFishingPlaces.Count(other => other.IsActive); active < TargetCount; active++)
            SpawnRandomFishingPlace();
    }

    public static void RemoveFishingPlace(FishingPlaceBehavior place) => registeredFishingPlaces.Remove(place);

    public static void Unload() => registeredFishingPlaces.Clear();

    public static void SpawnFishingPlaces()
    {
        registeredFishingPlaces.Shuffle();
        foreach (var place in registeredFishingPlaces.Take(TargetCount))
            place.Spawn(autoDespawn: true);
    }

    public static void SpawnRandomFishingPlace()
    {
        // Starts at a random place and wraps round, so each is tried at most once: of 4 places
        // from index 2, the order is 2, 3, 0, 1. If none can be woken, nothing happens.
        var start = Rng.Rules.Range(0, registeredFishingPlaces.Count);
        registeredFishingPlaces
            .Skip(start)
            .Concat(registeredFishingPlaces.Take(start))
            .FirstOrDefault(place => place.CanBeRespawn())
            ?.Spawn(autoDespawn: true);
    }

    public void Initialise() => instance = this;
}
