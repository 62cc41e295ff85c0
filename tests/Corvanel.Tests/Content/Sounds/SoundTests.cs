/*
 * Checks the raw samples of the effects and the music, without launching a game. Both tests hand
 * their clips to AssertClean in parallel, so a failure arrives wrapped in an AggregateException,
 * and the loops flag decides how the clip's ends are judged.
 */
namespace Corvanel.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_effect_is_audible_and_neither_clips_nor_clicks() =>
        Parallel.ForEach(Sounds.All(), clip => AssertClean(clip, loops: clip.IsEndless));

    [Fact]
    public void Every_piece_of_music_loops_without_a_seam() =>
        Parallel.ForEach(
            [Music.Menu, Music.HearthIsle, Music.PineReach, Music.Cave],
            clip => AssertClean(clip, loops: true)
        );

    private static void AssertClean(AudioClip clip, bool loops)
    {
        var (samples, channels) = (clip.Samples, clip.Channels);
        // Samples of all channels lie in one array, so the count is divided by the channels before
        // the rate.
        Assert.Equal(clip.Length, (float)samples.Length / channels / AudioClip.SampleRate, 0.001f);
        // Comes before the peak, or a NaN would be reported as a fault of loudness.
        Assert.True(Array.TrueForAll(samples, float.IsFinite), $"{clip} holds a sample that is no number.");
        Assert.True(
            MathF.Max(samples.Max(), -samples.Min()) is > 0.05f and <= AudioMixer.Ceiling,
            $"{clip} is too quiet or too loud."
        );

        // A loop's seam is no bigger a step than those just before it; anything else starts and ends in silence.
        var usualStep = Enumerable.Range(1, 2000).Max(i => MathF.Abs(samples[^(i + channels)] - samples[^i]));
        // Stepping back by the channel count compares samples of the same channel: in stereo, the
        // first sample is set against the second to last. The steps above are taken over 2000
        // samples for either kind of clip, so a clip shorter than that plus its channels would
        // throw.
        var isSmooth = loops
            ? MathF.Abs(samples[0] - samples[^channels]) <= usualStep
            : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f;
        Assert.True(isSmooth, $"{clip} clicks at its ends.");
    }
}
