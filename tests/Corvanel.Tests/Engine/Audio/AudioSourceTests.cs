/*
 * Checks sound playback in two ways: by a source's own state when there is no mixer, and by the
 * samples an AudioMixer produces when a test installs one. Play starts a source on a new entity,
 * and Hear advances the host and collects the mixed output. AudioWorld.Mixer has to be set before
 * Hear is called. Clips of constant level make the output predictable, so an expected value is a
 * plain sum or a fraction of the input level.
 */
namespace Corvanel.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    public void Without_speakers_a_clip_lasts_its_length_and_is_never_made(float pitch, float seconds)
    {
        // With game time stopped, the source must still run out, so its length has to be counted
        // in unscaled time.
        Time.Scale = 0f;
        var source = Play(new AudioClip("silent", 1f, () => throw new InvalidOperationException()));
        source.Pitch = pitch;

        // Looks 0.05 s before and after the expected end; at pitch 2 the one-second clip ends at
        // 0.5 s, so the checks fall at 0.45 s and 0.55 s.
        host.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsReady);
    }

    [Fact]
    public void Loops_and_endless_clips_play_until_their_entity_goes()
    {
        AudioWorld.Mixer = new AudioMixer();
        var looped = Play(Steady(0.2f));
        looped.Loop = true;
        var endless = Play(Ready(new AudioClip("rain", 0.01f, () => Level(0.3f, 0.01f)) { IsEndless = true }));

        // The two levels, 0.2 and 0.3, add up to 0.5. Three seconds is well past the length of
        // both clips, so each must have carried on beyond its end.
        Assert.Equal(0.5f, Hear(3f)[^1], 0.001f);
        looped.Entity.SetActive(false);
        endless.Entity.Destroy();
        Assert.Equal(0f, Hear(0.1f)[^1]);
        Assert.Empty(AudioWorld.Playing);
    }

    [Fact]
    public void The_pause_switch_silences_and_holds_every_sound()
    {
        AudioWorld.Mixer = new AudioMixer();
        var source = Play(Steady(0.5f));
        AudioListener.Pause = true;
        // Five seconds outlast the one-second clip, so a source that kept counting while paused
        // would be finished and silent after the switch goes back.
        Assert.Equal(0f, Hear(5f)[^1]);

        AudioListener.Pause = false;
        Assert.Equal(0.5f, Hear(0.5f)[^1]);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(0, 15, 0.25f, 0.25f)]
    [InlineData(15, 0, 0.125f, 0.25f)]
    [InlineData(-15, 0, 0.25f, 0.125f)]
    [InlineData(0, 31, 0f, 0f)]
    public void A_positioned_sound_fades_with_distance_and_leans_to_its_side(float x, float z, float left, float right)
    {
        AudioWorld.Mixer = new AudioMixer();
        new Entity("Ears").Add<AudioListener>();
        var source = Play(Steady(0.5f));
        (source.SpatialBlend, source.Spread, source.Transform.Position) = (1f, 180f, new Vector3(x, 0f, z));

        var heard = Hear(0.1f);
        // Samples are interleaved, so the last two are the left and right channel of the final
        // moment. At distance 15 the level 0.5 has halved to 0.25; off to one side, the far ear
        // gets half of that again.
        Assert.Equal(left, heard[^2], 0.001f);
        Assert.Equal(right, heard[^1], 0.001f);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_a_stop_never_clicks()
    {
        AudioWorld.Mixer = new AudioMixer();
        var sources = Enumerable.Range(0, 30).Select(_ => Play(Steady(0.9f))).ToList();
        // Thirty sources of 0.9 would sum to 27 without limiting.
        Assert.InRange(Hear(0.2f).Max(), 0.7f, AudioMixer.Ceiling + 0.001f);

        // One source is left for 0.7 s so the level can settle. Only 0.9 s of its one-second clip
        // has then been played, so it is still sounding when it is stopped.
        sources.Skip(1).ToList().ForEach(source => source.Stop());
        var before = Hear(0.7f)[^1];
        sources[0].Stop();
        // The sample from before the stop goes first, so the step into the fade is compared as
        // well.
        float[] fade = [before, .. Hear(0.1f)];
        Assert.Equal(0f, fade[^1]);
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
    }

    [Fact]
    public async Task No_frame_waits_for_a_clip_that_is_still_being_made()
    {
        AudioWorld.Mixer = new AudioMixer();
        using var mayFinish = new ManualResetEventSlim();
        // Should a frame wait for the clip, the wait would time out and yield 0.1 in place of 0.5,
        // rather than hang the test.
        var clip = new AudioClip("slow", 1f, () => Level(mayFinish.Wait(TimeSpan.FromSeconds(10)) ? 0.5f : 0.1f, 1f));
        Play(clip);
        Assert.Equal(0f, Hear(0.1f).Max());

        mayFinish.Set();
        await clip.Prepare();
        Assert.Equal(0.5f, Hear(0.1f).Max());
    }

    private static float[] Level(float level, float seconds) =>
        [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))];

    private static AudioClip Steady(float level) => Ready(new AudioClip("steady", 1f, () => Level(level, 1f)));

    /// <summary>
    /// Reading Samples makes the clip right away, so a test hears it from the first frame and need
    /// not await Prepare.
    /// </summary>
    private static AudioClip Ready(AudioClip clip)
    {
        _ = clip.Samples;
        return clip;
    }

    private static AudioSource Play(AudioClip clip) =>
        new Entity("Source").Add(new AudioSource { Clip = clip, PlayOnEnable = true });

    /// <summary>
    /// Steps the host 60 times per second of sound and mixes one frame's worth after each step, two
    /// channels interleaved. Without a step between mixes, changes made by the engine's update
    /// would not reach the output.
    /// </summary>
    private float[] Hear(float seconds)
    {
        const int perFrame = 2 * AudioClip.SampleRate / 60;
        var heard = new float[Scalar.RoundToInt(seconds * 60) * perFrame];
        for (var start = 0; start < heard.Length; start += perFrame)
        {
            host.Step();
            AudioWorld.Mixer!.Mix(heard.AsSpan(start, perFrame));
        }

        return heard;
    }
}
