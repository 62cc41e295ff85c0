namespace Corvanel;

/// <summary>The sounds of items landing and being taken. They share one handler, so a stream of them rises in pitch.</summary>
public static class StorageSounds
{
    public static void PlayDrop(Vector3 position) =>
        Play(AudioController.AudioClips.ResourcesDropInStorageSound, position);

    public static void PlayPickUp(Vector3 position) =>
        Play(AudioController.AudioClips.ResourcesPickUpFromStorageSound, position);

    /// <summary>Plays the pick-up sound just before the flight ends.</summary>
    public static void PlayOnArrival(TweenCase flight, Vector3 position) =>
        flight.OnTimeReached(GameController.Data.StorageSoundStartTime, () => PlayPickUp(position));

    private static void Play(AudioClip? clip, Vector3 position)
    {
        if (clip is not null)
            GameController.Data.StorageSoundHandler.Play(clip, position);
    }
}
