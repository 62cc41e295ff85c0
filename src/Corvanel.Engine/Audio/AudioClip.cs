namespace Corvanel.Engine;

/// <summary>A sound of known length whose samples are only made once something wants to hear them.</summary>
[Retained]
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private Task? preparation;

    /// <param name="makeSamples">Yields interleaved samples in -1..1. It may run on any thread.</param>
    public AudioClip(string name, float length, Func<float[]> makeSamples, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new Lazy<float[]>(makeSamples);
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>A steady sound, such as rain, that repeats on any source until it is stopped.</summary>
    public bool IsEndless { get; init; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Blocks until the samples are made: never read it in a frame unless <see cref="IsReady"/>.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Starts making the samples on a worker thread.</summary>
    public Task Prepare() => preparation ??= Task.Run(() => samples.Value);

    public override string ToString() => Name;
}
