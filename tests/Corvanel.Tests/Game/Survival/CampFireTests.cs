/*
 * Follows the campfire through feeding, levelling, burning out and being stored. The controller is
 * looked up at each use, so that after a relaunch the tests see the new one and not the old. Fuel
 * comes in either by a player carrying wood to the pad or straight from the preferences.
 */
namespace Corvanel.Tests;

public sealed class CampFireTests
{
    private static CampFireController Fire => CampFireController.Instance;

    [Fact]
    public void Overfilling_raises_the_level_which_outlasts_a_relaunch_but_not_a_reset()
    {
        using var game = TestGame.Launch();
        var lightings = 0;
        Fire.OnActivated += () => lightings++;

        game.FeedFire(8);
        Assert.Equal(0, Fire.Settings.CurrentLevel);
        // The first level holds 10, so 8 logs stay within it and 13 go over. The fuel is not used
        // up by the rise: the second level shows 13/20, counting from 1 where the setting counts
        // from 0.
        game.FeedFire(5);
        Assert.Equal((1, 1), (Fire.Settings.CurrentLevel, lightings));

        game.Relaunch();
        Assert.True(Fire.IsActive());
        Assert.Equal("Level 2 progress 13/20", UIController.GetPage<UIGame>().CampFireController.TextProgress.Text);

        Fire.Reset();
        // The second relaunch shows that the reset itself is stored.
        game.Relaunch();
        Assert.Equal((0, false), (Fire.Settings.CurrentLevel, Fire.IsActive()));
    }

    /// <remarks>Fuel that no level of the fire holds makes the preferences damaged, which their own tests show.</remarks>
    [Theory]
    [InlineData(40f, "Level 1 progress 10/10")]
    public void Stored_fuel_is_read_within_the_fire(float stored, string shown)
    {
        using var game = TestGame.Launch();
        // Takes effect only at the relaunch, where 40 is cut to the 10 that the first level holds
        // instead of raising the level.
        Preferences.SetFloat("CampFireAmount", stored);
        game.Relaunch();
        Assert.Equal(shown, UIController.GetPage<UIGame>().CampFireController.TextProgress.Text);
    }

    [Fact]
    public void The_fire_shines_only_for_a_player_in_its_circle_at_night_and_burns_out()
    {
        using var game = TestGame.Launch();
        game.FeedFire(2);
        // The fire is lit but it is still day, so it gives no light.
        Assert.Equal(0f, Fire.Light.Intensity);

        EnvironmentController.StartNightPreset();
        game.Run(2f);
        Assert.Equal(Fire.Settings.LightIntensity, Fire.Light.Intensity, 0.05f);

        game.WalkTo(TestIsle.FireAt + new Vector3(0, 0, -8));
        game.Run(2f);
        Assert.Equal(0f, Fire.Light.Intensity, 0.05f);

        // Two logs last at most 2 / rate seconds when dry, and some have already burned.
        game.RunUntil(() => !Fire.IsActive(), 2f / Fire.Settings.DryBurnRate);
    }

    [Fact]
    public void Rain_makes_it_burn_faster()
    {
        using var game = TestGame.Launch();

        foreach (
            var (weather, rate) in new[]
            {
                (WeatherType.Rain, Fire.Settings.BurnRateWhenRain),
                (WeatherType.Clear, Fire.Settings.DryBurnRate),
            }
        )
        {
            // Each reset may bring other weather, so this repeats until the wanted one comes up.
            // No frame runs before the check, so the rate must follow at once.
            while (EnvironmentController.CurrentWeather!.WeatherPreset.Weather != weather)
                EnvironmentController.Reset();
            Assert.Equal(rate, Fire.Settings.BurnRate);
        }
    }
}
