/*
 * Tests how a task board picks a job for a helper. The constructor launches a world with one
 * woodcutter, and Post fills a separate board with jobs, so tasks of the world itself do not mix
 * in.
 */
namespace Corvanel.Tests;

public sealed class TaskBoardTests : IDisposable
{
    private readonly TestGame game;
    private readonly TaskHandler board = new();
    private HelperBehavior helper = null!;

    public TaskBoardTests() =>
        game = TestGame.Launch(isle => helper = (Helpers.Woodcutter with { Range = 33f }).Build(isle.Place(3, 0), "h"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_most_urgent_job_that_can_be_done_is_chosen()
    {
        // Each job of priority 9 fails on one count: disabled, taken, of the wrong type or none,
        // out of reach, or in deep water. The spot at (-28, 28) is about 42 from the helper,
        // beyond its range of 33; the one at 35 is 32 away on the level, so only its depth rules
        // it out.
        var modest = Post(priority: 1);
        Post(priority: 0);
        Post(priority: 9).Disable();
        Post(priority: 9).Take(helper);
        Post(priority: 9, type: HelperTaskType.Fishing);
        Post(priority: 9, type: 0);
        Post(priority: 9, at: new(-28, 0, 28));
        Post(priority: 9, at: new(35, Levels.Swimming, 0));

        Assert.Same(modest, board.GetAvailableTask(helper));
    }

    [Fact]
    public void Equal_jobs_are_drawn_by_lot_and_a_shared_one_stays_on_offer()
    {
        Post(priority: 1);
        Post(priority: 1, skipIfTaken: false).Take(helper);

        // With an even draw, 30 picks miss one of two jobs about once in 500 million runs.
        Assert.Equal(2, Enumerable.Range(0, 30).Select(_ => board.GetAvailableTask(helper)).Distinct().Count());
    }

    private Job Post(
        int priority,
        HelperTaskType type = HelperTaskType.GatherWood,
        Vector3 at = default,
        bool skipIfTaken = true
    )
    {
        var job = new Job(type, new Entity("Site").Child("Spot", at).Transform, priority, skipIfTaken);
        job.Register(board);
        job.Activate();
        return job;
    }

    private sealed class Job(HelperTaskType type, Transform target, int priority, bool skipIfTaken)
        : BaseTask(type, target, priority, skipIfTaken);
}
