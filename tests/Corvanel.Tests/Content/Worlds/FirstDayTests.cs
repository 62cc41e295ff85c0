namespace Corvanel.Tests;

public sealed class FirstDayTests
{
    private static PartOfDay Part => EnvironmentController.CurrentPartOfDay!.DayPart;

    [Fact]
    public void The_calm_first_morning_is_clear_for_the_fire_as_well_as_for_the_eye_whatever_was_drawn()
    {
        // A clear morning is drawn about five times in six, so some of these seeds draw rain first.
        for (var seed = 1; seed <= 16; seed++)
        {
            using var game = TestGame.LaunchShipped(seed: seed);
            game.Run(2f);
            Assert.Equal(
                (WeatherType.Clear, SurvivalTables.CampFire.DryBurnRate),
                (EnvironmentController.CurrentWeather!.WeatherPreset.Weather, SurvivalTables.CampFire.BurnRate)
            );
        }
    }

    [Fact]
    public void A_newcomer_who_dawdles_before_lighting_the_fire_still_has_a_whole_day_after_it()
    {
        using var game = TestGame.LaunchShipped();
        var day = EnvironmentController.CurrentPartOfDay!.PartOfDayDuration;
        for (var second = 0; second < day + 60; second++)
        {
            EnergyController.Reset();
            game.Run(1f);
        }
        Assert.Equal(PartOfDay.Day, Part);

        foreach (var id in new[] { "first_logs", "campfire" })
        {
            var mission = MissionsController.GetMissionById(id)!;
            game.RunUntil(() => mission.MissionStage == Mission.Stage.Active);
            game.Solve(mission);
            game.RunUntil(() => mission.MissionStage == Mission.Stage.Collected);
        }
        Assert.True(EnvironmentController.DayNightEnabled && EnvironmentController.WeatherEnabled);
        var lit = Time.Now;
        game.StayFedUntil(() => EnvironmentController.TransitionInProgress, day + 10f);
        // Less only the moment that the world takes to ready its missions, which hold the day.
        Assert.InRange(Time.Now - lit, day - 2f, day + 0.1f);
    }
}
