namespace Corvanel;

/// <summary>The designer's settings for the game as a whole.</summary>
public sealed class GameData
{
    /// <summary>Start in the main menu instead of the current world.</summary>
    public bool UseMainMenu { get; init; }
    public Template? TransactionUITemplate { get; init; }
    public required EnemiesDatabase EnemiesDatabase { get; init; }

    /// <summary>How far into an item's flight to a storage its sound plays.</summary>
    public float StorageSoundStartTime { get; init; } = 0.8f;
    public required AudioClipHandler StorageSoundHandler { get; init; }
    public DuoFloat StepsVolumeRange { get; init; } = new(0.4f, 0.7f);

    /// <summary>The slowest movement, as a share of full speed, that still makes footsteps.</summary>
    public float MinSpeedToTriggerSteps { get; init; } = 0.2f;

    public void Init() => EnemiesDatabase.Init();

    public void Unload() => EnemiesDatabase.Unload();
}
