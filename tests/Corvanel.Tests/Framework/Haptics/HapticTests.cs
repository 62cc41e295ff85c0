/*
 * Checks what reaches the vibrator when haptics are played by value, by pattern or by name. Launch
 * registers a bridge and starts the haptic module, and calls to Haptic then end up at that bridge.
 * Phone stands in for Android and notes each vibration as text, while DesktopBridge with a
 * Vibrator turns pulses into rumble callbacks.
 */
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class HapticTests
{
    /// <summary>
    /// Two pulses of 0.1 seconds, starting at 0 and 0.3, which leaves a pause of 0.2: hence the
    /// timings 100,200,100. The first has intensity 0 but is still sent, with amplitude 1 on
    /// Android and strength 0.2 on the desktop.
    /// </summary>
    private static readonly HapticPattern Knock = new("knock", [new(0f, 0f, 0f, 0.1f), new(1f, 0f, 0.3f, 0.1f)]);

    /// <summary>
    /// Android 26 brought effects with amplitudes; before it the vibrator takes plain timings. Five
    /// plays give three vibrations, as the zero-length one and the unknown name are dropped.
    /// </summary>
    [Theory]
    [InlineData(26, "createOneShot 50 1", "createWaveform 300 255 -1", "createWaveform 100,200,100 1,0,255 -1")]
    [InlineData(25, "50", "300 -1", "100,200,100 -1")]
    public void The_vibrator_is_asked_in_the_form_that_its_system_knows(int sdk, params string[] expected)
    {
        var phone = new Phone(sdk);
        using var host = Launch(phone);
        Haptic.RegisterPattern(Knock);
        // A second pattern under a known ID is ignored: the expected waveform is still that of
        // Knock.
        Haptic.RegisterPattern(Haptic.PATTERN_LIGHT with { ID = "knock" });

        Haptic.Play(Haptic.HAPTIC_LIGHT);
        Haptic.Play(0f, 1f);
        Haptic.Play("light");
        Haptic.Play("unknown");
        Haptic.Play("knock");
        Assert.Equal(expected, phone.Vibrations);
    }

    [Fact]
    public void The_switch_stops_vibrations_and_survives_a_relaunch()
    {
        var phone = new Phone(30);
        using var host = Launch(phone);
        Haptic.IsActive = false;
        host.Relaunch();

        // The switch was set before the relaunch, so its value here comes from the save. It must
        // silence single haptics and patterns alike.
        Haptic.Play(Haptic.HAPTIC_HARD);
        Haptic.Play(Haptic.PATTERN_LIGHT);
        Assert.Empty(phone.Vibrations);
    }

    [Fact]
    public void A_failing_vibrator_is_logged_and_never_reaches_the_caller()
    {
        using var host = Launch(new DesktopBridge(new Vibrator((_, _) => throw new IOException("Unplugged"))));
        host.ExpectError("[Haptic]: Failed to play haptic!");
        host.ExpectError("Unplugged");
        Haptic.Play(Haptic.HAPTIC_HARD);
    }

    [Fact]
    public void A_handler_drops_hasty_repeats_and_grows_stronger()
    {
        var phone = new Phone(30);
        using var host = Launch(phone);
        var handler = new HapticHandler
        {
            AdvancedSettings = true,
            MinDelay = 0.1f,
            DynamicIntensity = true,
        };
        // The second play comes 0.05 seconds after the first, under MinDelay, and is dropped. The
        // third comes at 0.15 and rises from 51 to 72; after a pause of 1.5 seconds the strength
        // is back at 51.
        foreach (var seconds in (float[])[0f, 0.05f, 0.1f, 1.5f])
        {
            host.Run(seconds);
            handler.Play();
        }

        Assert.Equal(["createOneShot 100 51", "createOneShot 100 72", "createOneShot 100 51"], phone.Vibrations);
    }

    [Fact]
    public void On_the_desktop_a_pattern_rumbles_the_gamepad_pulse_by_pulse()
    {
        List<(float Time, float Strength, float Seconds)> rumbles = [];
        var vibrator = new Vibrator((strength, seconds) => rumbles.Add((MathF.Round(Time.Now, 1), strength, seconds)));
        using var host = Launch(new DesktopBridge(vibrator));
        Haptic.RegisterPattern(Knock);

        Haptic.Play(Knock);
        // The vibrator is stepped by hand each frame, since a pulse goes out when its time has
        // come and not when Play is called.
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            vibrator.Step();
        }

        Assert.Equal([(0f, 0.2f, 0.1f), (0.3f, 1f, 0.1f)], rumbles);
    }

    private static ModulesHost Launch(IAndroidBridge bridge) =>
        new(() =>
        {
            Services.Register(bridge);
            return [new HapticInitModule()];
        });

    /// <summary>Plays every object across the bridge, and writes down what the vibrator is given.</summary>
    private sealed class Phone(int sdk) : IAndroidBridge, IAndroidObject
    {
        /// <summary>
        /// Text of the latest call that returned an object, kept until the vibrator is given that
        /// object.
        /// </summary>
        private string effect = "";

        public List<string> Vibrations { get; } = [];
        public IAndroidObject HostPlayer => this;

        public IAndroidObject GetClass(string name) => this;

        public T Get<T>(string field) => field == "SDK_INT" ? (T)(object)sdk : (T)(object)this;

        public T Call<T>(string method, params object?[] arguments)
        {
            effect = $"{method} {Describe(arguments)}";
            return (T)(object)this;
        }

        /// <summary>
        /// The newer form passes an effect object, which here is the phone itself, so the
        /// remembered text is noted. The older form passes bare timings, which are noted directly.
        /// </summary>
        public void Call(string method, params object?[] arguments) =>
            Vibrations.Add(arguments is [Phone] ? effect : Describe(arguments));

        private static string Describe(object?[] arguments) =>
            string.Join(
                ' ',
                arguments.Select(each => each is Array list ? string.Join(',', list.Cast<object>()) : each)
            );
    }
}
