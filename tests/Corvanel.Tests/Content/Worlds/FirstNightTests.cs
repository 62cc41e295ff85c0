/*
 * Plays from a freshly fed fire through the first night to the morning, for two seeds, to see that
 * a player whom the deer hits can still get back to a fire that burns. The waits go through
 * StayFedUntil, so hunger doesn't decide the outcome.
 */
namespace Corvanel.Tests;

public sealed class FirstNightTests
{
    private static HealthBehavior Health => TestGame.Player.Health;
    private static CampFireController Fire => CampFireController.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_caught_by_the_first_deer_has_time_to_reach_the_fire_that_the_first_logs_keep_lit(long seed)
    {
        using var game = TestGame.LaunchShipped(seed: seed);
        game.FeedFire(5);
        game.StayFedUntil(() => Part == PartOfDay.Evening, 200f);
        game.WalkTo(new Vector3(3f, 0f, -2.5f));
        game.StayFedUntil(() => Part == PartOfDay.Night, 30f);

        // The deer shows itself before it charges.
        game.Run(3f);
        Assert.True(Health.IsFull);
        // The first loss of health marks the deer's hit. The player then stands still for 15
        // seconds and must survive that before walking back.
        game.StayFedUntil(() => !Health.IsFull, 10f);
        game.Run(15f);
        Assert.False(TestGame.Player.IsDead);

        game.WalkTo(Fire.Transform.Position + new Vector3(-1.5f, 0f, -1.5f));
        game.StayFedUntil(() => Part == PartOfDay.Morning, 60f);
        Assert.False(TestGame.Player.IsDead);
        Assert.True(Fire.IsActive());
    }

    private static PartOfDay Part => EnvironmentController.CurrentPartOfDay!.DayPart;
}
