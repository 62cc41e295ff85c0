/*
 * Checks that start-up carries on past trouble, either a module that throws or saved audio
 * settings with bad entries. Each test lists a Next module last and reads its Started flag, which
 * shows whether the run got beyond the module before it. One Next instance serves a host's whole
 * life, so its flag carries over a relaunch unless it is cleared.
 */
namespace Corvanel.Tests;

public class InitializerTests
{
    [Fact]
    public void A_module_that_fails_to_start_is_logged_and_those_after_it_start()
    {
        var next = new Next();
        using var host = new ModulesHost(() => [new Broken(), next]);
        host.ExpectError("[Initializer]: Broken could not start: System.InvalidOperationException: No settings");
        Assert.True(next.Started);
    }

    /// <summary>
    /// Entries that are null or have a type of 7 or -1 leave both volumes at 1. Numbers are
    /// clamped, so 1e9 gives 1 and -5 gives 0, while "NaN" gives 1.
    /// </summary>
    [Theory]
    [InlineData("""{"VolumeDatas":[null,{"AudioType":1,"Volume":0.5}]}""", 1f, 0.5f)]
    [InlineData("""{"VolumeDatas":[{"AudioType":0,"Volume":"NaN"},{"AudioType":1,"Volume":-5}]}""", 1f, 0f)]
    [InlineData("""{"VolumeDatas":[{"AudioType":0,"Volume":1e9},{"AudioType":1,"Volume":"-Infinity"}]}""", 1f, 0f)]
    [InlineData("""{"VolumeDatas":[{"AudioType":7,"Volume":0},{"AudioType":-1,"Volume":0},null]}""", 1f, 1f)]
    public void Saved_volumes_are_read_within_range_and_the_modules_after_them_start(
        string saved,
        float music,
        float sound
    )
    {
        var next = new Next();
        using var host = new ModulesHost(() => [new AudioInitModule { AudioSettings = new AudioClips() }, next]);
        host.Relaunch(() =>
        {
            ReferenceFormatter.Write(Path.Join(host.DataPath, "save"), ReferenceFormatter.RootOf(("audio", saved)));
            // The first launch has already set this flag. Without the reset, the last assertion
            // would pass even if the relaunch stopped at the audio module.
            next.Started = false;
        });

        Assert.Equal(
            (music, sound),
            (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound))
        );
        Assert.True(next.Started);
    }

    private sealed class Broken : InitModule
    {
        public override string ModuleName => nameof(Broken);

        public override void CreateComponent() => throw new InvalidOperationException("No settings");
    }

    /// <summary>Any module that comes later in the order.</summary>
    private sealed class Next : InitModule
    {
        public bool Started { get; set; }

        public override string ModuleName => nameof(Next);

        public override void CreateComponent() => Started = true;
    }
}
