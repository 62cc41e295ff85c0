namespace Corvanel;

/// <summary>What one particular day or night brings.</summary>
public sealed record PartOfDayInfo
{
    public string IntroMessage { get; init; } = "";
    public string Message { get; init; } = "";
    public AudioClip? Sound { get; init; }
    public float DeerSpawnProbability { get; init; }
    public float MobsSpawnProbability { get; init; }
}
