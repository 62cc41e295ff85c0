namespace Corvanel.Engine;

/// <summary>Steps the playing sources and, when the host has speakers, tells its mixer about them.</summary>
public static class AudioWorld
{
    private static readonly List<AudioSource> playing = [];

    /// <summary>Set by a host that has a sound device. Without it no sample is ever made.</summary>
    public static AudioMixer? Mixer { get; set; }

    public static IReadOnlyList<AudioSource> Playing => playing;

    internal static void Add(AudioSource source) => playing.Add(source);

    internal static void Remove(AudioSource source) => playing.Remove(source);

    internal static void Step()
    {
        if (Mixer is { } mixer)
        {
            mixer.IsPaused = AudioListener.Pause;
            var listener = AudioListener.Current?.Transform;
            foreach (var source in playing)
                source.SendTo(mixer, listener);
        }

        if (AudioListener.Pause)
            return;

        for (var i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(Time.UnscaledDelta);
    }
}
