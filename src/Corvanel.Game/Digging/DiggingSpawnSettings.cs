namespace Corvanel;

/// <summary>How a world's dig spots turn up.</summary>
public sealed class DiggingSpawnSettings
{
    /// <summary>Seconds between two attempts.</summary>
    public DuoFloat SpawnDelay { get; init; } = new(60);
    public int StartActivePoints { get; init; } = 2;

    /// <summary>Attempts stop while more spots than this are out.</summary>
    public int MaxActivePoints { get; init; } = 3;
    public TemplatesWeightedList SpotTemplates { get; init; } = new();
}
