/*
 * Flush rebuilds the array from the controller's current volumes, with an entry for each audio
 * type, and AudioController.Init reads it back. A type whose volume was not set is written as 1.
 */
namespace Corvanel;

/// <summary>The stored volume of each kind of audio.</summary>
public sealed class AudioSave : ISaveObject
{
    public VolumeData[] VolumeDatas = [];

    public void Flush() =>
        VolumeDatas = [
            .. Enum.GetValues<AudioType>()
                .Select(type => new VolumeData { AudioType = type, Volume = AudioController.GetVolume(type) }),
        ];

    public sealed class VolumeData
    {
        public AudioType AudioType;
        public float Volume;
    }
}
