/*
 * Holds the clips for named events as plain data. A slot left empty is null, and AudioController
 * answers a null clip with an error in the log and no sound, while StepSounds starts as an empty
 * list.
 */
namespace Corvanel;

/// <summary>The sounds that the rules play by name.</summary>
public sealed class AudioClips
{
    public AudioClip? ButtonSound { get; init; }
    public AudioClip? Reward { get; init; }
    public AudioClip? ResourcesDropInStorageSound { get; init; }
    public AudioClip? ResourcesPickUpFromStorageSound { get; init; }
    public AudioClip? WaterSound { get; init; }
    public List<AudioClip> StepSounds { get; init; } = [];
    public AudioClip? Appear { get; init; }
    public AudioClip? Boost { get; init; }
    public AudioClip? Hummer { get; init; }
    public AudioClip? Punch { get; init; }
    public AudioClip? PlayerDeathSound { get; init; }
    public AudioClip? PlayerDrowningSound { get; init; }
}
