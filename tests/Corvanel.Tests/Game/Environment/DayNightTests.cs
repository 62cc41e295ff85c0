/*
 * Runs the day cycle, the weather draw and the weather blending, and checks the counters and
 * labels that come out of them. The cycle tests launch a whole game and let time pass with the
 * player kept fed, since a full cycle is long enough to starve in. The blending test needs no
 * world, so it drives a weather module on a bare host. Part counts are stored in preferences,
 * which is why some tests relaunch and read the label again.
 */
namespace Corvanel.Tests;

public sealed class DayNightTests
{
    [Fact]
    public void Three_days_pass_with_their_events_and_counters_and_the_first_days_help_goes_with_it()
    {
        using var game = TestGame.Launch();
        var help = UIController.GetPage<UIGame>().FTUERoot;
        Assert.True(help.ActiveSelf);
        List<string> events = [];
        EnvironmentController.OnPartOfDayStarted += (part, count, _, _) => events.Add($"{part}{count}");
        EnvironmentController.OnPartOfDayEnded += (part, count, _) => events.Add($"/{part}{count}");

        game.StayFedUntil(() => events.Contains("Day4"), 800f);

        string[] parts = ["Day", "Evening", "Night", "Morning"];
        // Each day gives a start and an end for its four parts, such as Day1, /Day1, Evening1,
        // /Evening1, so three days make 24 entries. The first is skipped because Day1 had begun
        // before the handlers were attached, and Day4 closes the list.
        var cycle = Enumerable
            .Range(1, 3)
            .SelectMany(day => parts.SelectMany(part => new[] { $"{part}{day}", $"/{part}{day}" }));
        Assert.Equal(cycle.Skip(1).Append("Day4"), events);
        Assert.Equal("DAY 4", UIDayNightController.Instance.Text.Text);
        Assert.False(help.ActiveSelf);

        game.Relaunch();
        Assert.Equal("DAY 4", UIDayNightController.Instance.Text.Text);
    }

    [Fact]
    public void Counts_left_by_a_night_that_an_earlier_version_cut_short_go_on_from_the_day()
    {
        using var game = TestGame.Launch();
        // The preferences are written inside the relaunch, so the new session starts from them.
        // Day and evening stand at 3 but night and morning at 2; the game must resume at day 3,
        // and the coming night must count 3 to match.
        game.Relaunch(() =>
            File.WriteAllText(
                Path.Join(game.DataPath, Preferences.FileName),
                """{"Day_count": 3, "Evening_count": 3, "Night_count": 2, "Morning_count": 2}"""
            )
        );
        Assert.Equal("DAY 3", UIDayNightController.Instance.Text.Text);

        game.StayFedUntil(() => EnvironmentController.CurrentPartOfDay!.DayPart == PartOfDay.Night, 300f);
        Assert.Equal("NIGHT 3", UIDayNightController.Instance.Text.Text);
    }

    [Fact]
    public void A_held_day_outlasts_its_time_and_a_restart_ends_a_cross_fade()
    {
        using var game = TestGame.Launch();
        EnvironmentController.DayNightEnabled = false;
        // Ten seconds beyond the part's length would start a transition if the cycle were not
        // held; once it is released, a single step is enough.
        game.Run(EnvironmentController.CurrentPartOfDay!.PartOfDayDuration + 10f);
        Assert.False(EnvironmentController.TransitionInProgress);

        EnvironmentController.DayNightEnabled = true;
        game.Step();
        Assert.True(EnvironmentController.TransitionInProgress);

        EnvironmentController.SetPreset(EnvironmentPresetType.Cave);
        Assert.False(EnvironmentController.TransitionInProgress);
    }

    [Fact]
    public void Weathers_come_by_their_weights()
    {
        using var game = TestGame.Launch();
        var weathers = EnvironmentController.CurrentPreset!.Weather;

        // With 4000 draws the standard error of the share is at most about 0.008, so the tolerance
        // of 0.03 leaves ample room for chance.
        var first = Enumerable.Range(0, 4000).Count(_ => EnvironmentController.GetNextWeather() == weathers[0]);

        Assert.Equal(weathers[0].Chance / weathers.Sum(weather => weather.Chance), first / 4000f, 0.03f);
    }

    [Fact]
    public void A_weather_fades_in_over_the_plain_look_and_out_again()
    {
        using var host = new HeadlessHost();
        // The module's fades run on the tween component, which has to be set up by hand because no
        // game is launched here.
        new Entity("Tween").Add(new Tween()).Init();
        var module = new EnvironmentWeatherModule();
        var plain = new Atmosphere(Color.White, 1f, Wind: 1f, Shadows: 1f, Rim: 1f, Vector2.One);
        module.SetWeatherPreset(
            new()
            {
                LightBlending = Blending.Multiply,
                LightColor = Color.White.Shade(0.5f),
                WindBlending = Blending.Additive,
                WindMultiplier = 2f,
                RimBlending = Blending.Subtract,
                ShadowsIntensity = 0f,
                FogEnabled = true,
                FogDensity = 0.2f,
            },
            4f
        );

        // Halfway through the 4 second fade the light is 0.75, between 1 and 0.5, and the wind is
        // 1 plus half of 2. Shadows stay at 1 although an intensity of 0 is given, since no
        // blending is chosen for them. The next check falls 5 seconds in, past the end, so it sees
        // the full effect.
        AssertAfter(2f, [0.75f, 2f, 0.5f, 1f, 0.1f]);
        AssertAfter(3f, [0.5f, 3f, 0f, 1f, 0.2f]);
        module.RemoveWeatherPreset(4f);
        AssertAfter(2f, [0.75f, 2f, 0.5f, 1f, 0.1f]);
        AssertAfter(3f, [1f, 1f, 1f, 1f, 0f]);

        void AssertAfter(float seconds, float[] expected)
        {
            host.Run(seconds);
            module.ApplyFog();
            var look = module.Blend(plain);
            Assert.Equal(
                expected,
                [look.LightColor.R, look.Wind, look.Rim, look.Shadows, Fog.Enabled ? Fog.Density : 0f],
                (a, b) => MathF.Abs(a - b) < 0.02f
            );
        }
    }

    /// <summary>
    /// At most the units from the largest down to minutes are shown once an hour is reached, and a
    /// zero is kept: 3600 gives 1H 0M. 90060 is 86400 + 3600 + 60, hence 1D 1H 1M.
    /// </summary>
    [Theory]
    [InlineData(59, "59S")]
    [InlineData(125, "2M 5S")]
    [InlineData(3600, "1H 0M")]
    [InlineData(90060, "1D 1H 1M")]
    public void The_countdown_shows_its_largest_units(int seconds, string text) =>
        Assert.Equal(text, UIDayNightController.GetTime(TimeSpan.FromSeconds(seconds)));
}
