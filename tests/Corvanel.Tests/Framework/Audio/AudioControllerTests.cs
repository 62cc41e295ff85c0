/*
 * Tests AudioController, the clip handler, music sources and audio cases on a host that loads only
 * the audio module. Tests start sounds or music, let game time pass with Run and read the state of
 * the AudioSource behind them. They share one clip of a second, so a run of 1.1 seconds is enough
 * for it to finish.
 */
namespace Corvanel.Tests;

public sealed class AudioControllerTests : IDisposable
{
    private static readonly AudioClip Second = new("second", 1f, () => []);

    private readonly ModulesHost host = new(() => [new AudioInitModule { AudioSettings = new AudioClips() }]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Volumes_act_at_once_and_survive_a_relaunch()
    {
        // The sound's own 0.4 is multiplied by the volume of its type. Going to 0 and back to 1
        // shows that the 0.4 was not overwritten.
        var source = AudioController.PlaySound(Second, 0.4f)!.AudioSource;
        var fire = new Entity("Fire").AddAmbience(Second).Source;
        AudioController.SetVolume(AudioType.Sound, 0f);
        Assert.Equal((0f, 0f), (source.Volume, fire.Volume));
        AudioController.SetVolume(AudioType.Sound, 1f);
        Assert.Equal((0.4f, 1f), (source.Volume, fire.Volume));

        AudioController.SetVolume(AudioType.Music, 0.5f);
        host.Relaunch();
        Assert.Equal(0.5f, AudioController.GetVolume(AudioType.Music));
        // At 0.5 the music does not count as active, while sound at 1 does.
        Assert.False(AudioController.IsAudioTypeActive(AudioType.Music));
        Assert.True(AudioController.IsAudioTypeActive(AudioType.Sound));
    }

    [Fact]
    public void The_pool_grows_when_busy_and_reuses_what_has_finished()
    {
        // No time passes between the six, so all are still playing and none can share a case.
        var cases = Enumerable.Range(0, 6).Select(_ => AudioController.PlaySound(Second, Vector3.One)).ToList();
        Assert.Equal(6, cases.Distinct().Count());

        host.Run(1.1f);
        Assert.Same(cases[0], AudioController.PlaySound(Second));
        // This case was last played at a position. Without a reset, the reused source would keep
        // its spatial blend.
        Assert.Equal(0f, cases[0]!.AudioSource.SpatialBlend);

        host.ExpectError("[AudioController]: Audio clip is null");
        Assert.Null(AudioController.PlaySound(null));
    }

    [Fact]
    public void A_handler_drops_hasty_repeats_and_climbs_in_pitch_until_a_pause()
    {
        var source = new Entity("Emitter").Add<AudioSource>();
        var handler = new AudioClipHandler
        {
            AdvancedSettings = true,
            MinDelay = 0.1f,
            DynamicPitch = true,
            CustomAudioSource = source,
        };
        float PitchAfter(float seconds)
        {
            host.Run(seconds);
            handler.Play(Second);
            return MathF.Round(source.Pitch, 2);
        }

        // The second play comes 0.05 after the first, under MinDelay, and is dropped. The third is
        // 0.07 later, 0.12 after the last accepted play, and so climbs by 0.04 to 0.84.
        Assert.Equal(
            [0.8f, 0.8f, 0.84f, 0.88f],
            [PitchAfter(0f), PitchAfter(0.05f), PitchAfter(0.07f), PitchAfter(0.2f)]
        );
        // Going on from 0.88, the seventh play reaches 0.88+7*0.04=1.16, the eighth 1.2, and the
        // ninth stays at that limit.
        Assert.Equal([1.16f, 1.2f, 1.2f], Enumerable.Range(0, 9).Select(_ => PitchAfter(0.2f)).ToArray()[^3..]);
        Assert.Equal(0.8f, PitchAfter(1.1f));
    }

    [Fact]
    public void New_music_cuts_the_old_and_fades_in_to_its_designer_volume()
    {
        var (first, second) = (AddMusic(0.6f), AddMusic(0.4f));
        first.Activate();
        host.Run(0.1f);
        second.Activate();
        // Part of the way into the fade: the old music is already silent and stopped, the new one
        // still below its 0.4.
        host.Run(0.15f);
        Assert.Equal((false, 0f), (first.AudioSource.IsPlaying, first.AudioSource.Volume));
        Assert.InRange(second.AudioSource.Volume, 0.1f, 0.3f);

        host.Run(2f);
        Assert.Equal((true, 0.4f), (second.AudioSource.IsPlaying, second.AudioSource.Volume));
    }

    [Fact]
    public void Music_switched_off_and_on_returns_to_its_designer_volume()
    {
        var music = AddMusic(0.4f);
        music.Activate();
        AudioController.SetVolume(AudioType.Music, 0f);
        host.Run(0.5f);
        Assert.Equal(0f, music.AudioSource.Volume);

        // As on a second visit to a subworld.
        music.Unload();
        // Init runs again while the source is silenced, and must not take that 0 for the
        // designer's volume.
        music.Init();
        AudioController.SetVolume(AudioType.Music, 1f);
        Assert.Equal(0.4f, music.AudioSource.Volume);
    }

    [Fact]
    public void A_case_reports_its_end_unless_it_was_stopped()
    {
        List<AudioCase> ended = [];
        AudioCase Start() =>
            new AudioCase(Second, new Entity("Emitter").Add<AudioSource>(), AudioType.Sound).OnComplete(ended.Add);
        var (kept, stopped) = (Start(), Start());
        // Stopped before its clip is over, so its callback must stay silent even after the second
        // has passed.
        stopped.Stop();
        host.Run(1.1f);
        Assert.Equal([kept], ended);
    }

    /// <summary>
    /// Clip and volume are set on the AudioSource first, so that they are there when Init runs.
    /// </summary>
    private static MusicSource AddMusic(float volume)
    {
        var entity = new Entity("Music");
        entity.Add(new AudioSource { Clip = Second, Volume = volume });
        var music = entity.Add<MusicSource>();
        music.Init();
        return music;
    }
}
