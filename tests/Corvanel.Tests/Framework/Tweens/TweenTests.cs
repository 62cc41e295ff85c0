/*
 * Drives tweens with controlled time and checks what they report, and in which order. Callbacks
 * made by Note append their names to one shared list, so an assertion on that list tests the calls
 * and their sequence together. Where the exact step matters, a test calls Update on the first
 * holder itself; the others let the host run frames. xUnit builds a new instance for each test, so
 * each one starts with its own host and an empty list, and Dispose ends that host before the next
 * begins.
 */
namespace Corvanel.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly KitHost host = new();
    private readonly List<string> calls = [];

    private static TweensHolder Holder => Tween.Tweens[0];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delay_takes_whole_steps_and_the_last_step_overshoots_before_the_exact_result()
    {
        List<float> values = [];
        Tween
            .DoFloat(0, 10, 0.5f, value => values.Add(MathF.Round(value)), delay: 0.5f)
            .OnTimeReached(0.5f, Note("half"))
            .OnTimeReached(1, Note("never"))
            .OnComplete(Note("done"));

        // Three steps of 0.2 make 0.6, which is past the delay of 0.5, but the surplus 0.1 is not
        // carried into the tween: the first value comes with the next step.
        for (var step = 0; step < 3; step++)
            Holder.Update(0.2f, 0.2f);
        Assert.Empty(values);

        // A step covers 0.2 / 0.5 = 0.4 of the way, so the values are 4, 8 and then 12, beyond the
        // target. Completion follows with the exact 10, and the fifth step adds nothing.
        for (var step = 0; step < 5; step++)
            Holder.Update(0.2f, 0.2f);
        Assert.Equal([4, 8, 12, 10], values);
        Assert.Equal(["half", "done"], calls);
    }

    [Fact]
    public void Calls_without_a_time_come_at_once_and_next_frame_calls_count_steps()
    {
        Assert.Null(Tween.DelayedCall(0, Note("now")));
        Tween.NextFrame(Note("second"));
        Tween.NextFrame(Note("first"), framesOffset: 0);
        Tween.DoFloat(0, 1, 0, _ => { }).OnComplete(Note("instant"));

        // Zero time passes in both updates, so whatever runs here is counted in steps. With an
        // offset of 0 a call comes in the first step, with the default offset in the second.
        Holder.Update(0, 0);
        Assert.Equal(["now", "first", "instant"], calls);
        Holder.Update(0, 0);
        Assert.Equal("second", calls[^1]);
    }

    [Fact]
    public void Only_unscaled_cases_run_while_time_stands_still_and_a_paused_one_waits_for_its_resume()
    {
        Time.Scale = 0;
        Tween.NextFrame(Note("scaled"));
        Tween.DelayedCall(0.1f, Note("unscaled"), unscaledTime: true);
        Tween.DelayedCall(0.1f, Note("paused"), unscaledTime: true)!.Pause();
        host.Run(1);
        Assert.Equal(["unscaled"], calls);

        // The paused call has had a full second of unscaled time but comes only after ResumeAll,
        // behind the scaled call that the standing clock held back.
        Time.Scale = 1;
        Tween.ResumeAll();
        host.Run(1);
        Assert.Equal(["unscaled", "scaled", "paused"], calls);
    }

    [Fact]
    public void Removing_all_reaches_the_cases_behind_a_gap()
    {
        Tween.NextFrame(Note("gap"), framesOffset: 0);
        var behind = Tween.DelayedCall(1, Note("survivor"));
        // This step finishes the first call and empties its slot, so RemoveAll has to go on past
        // that slot to reach the call behind it.
        host.Step();

        Tween.RemoveAll();
        host.Run(2);

        Assert.Equal(["gap"], calls);
        Assert.False(behind.KillActive());
    }

    [Fact]
    public void A_case_that_throws_loses_its_target_or_is_killed_twice_leaves_the_others_running_in_order()
    {
        host.ExpectError("out of rope");
        var doomed = new Entity("Doomed");
        Tween.DelayedCall(0.5f, Note("a"));
        Tween.DoFloat(0, 1, 0.2f, _ => throw new InvalidOperationException("out of rope")).OnComplete(Note("thrower"));
        doomed.Transform.DOScale(2, 0.2f).OnComplete(Note("destroyed"));
        Tween.DelayedCall(0.2f, Note("killed"))!.Kill().Kill();
        new SystemTweenCases.Default().Kill();
        // The new call is queued from inside a callback while the holder is being stepped. It
        // lands behind "b", which was already waiting for the same moment.
        Tween.DelayedCall(0.5f, () => Tween.NextFrame(Note("c"), framesOffset: 0));
        Tween.DelayedCall(0.5f, Note("b"));
        doomed.Destroy();

        host.Run(1);

        Assert.Equal(["a", "b", "c"], calls);
        Assert.Single(host.Messages, line => line.Contains("out of rope"));
        Assert.All(Holder.Tweens, Assert.Null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collection_reports_once_after_its_last_member(bool completedEarly)
    {
        var collection = Tween.BeginTweenCaseCollection();
        Tween.DelayedCall(0.2f, Note("short"));
        Tween.DelayedCall(0.4f, Note("long"));
        Tween.EndTweenCaseCollection();
        // Started after the collection was closed, this call must neither hold back "all" nor be
        // finished by Complete.
        Tween.DelayedCall(9, Note("outside"));
        collection.OnComplete(Note("all"));

        if (completedEarly)
            collection.Complete();
        host.Run(completedEarly ? 0.05f : 1);

        Assert.Equal(["short", "long", "all"], calls);
    }

    [Fact]
    public void Stepping_300_tweens_allocates_nothing_and_one_more_grows_the_holder_with_a_warning()
    {
        for (var i = 0; i < 100; i++)
        {
            var body = new Entity("Body").Transform;
            body.DOScale(2, 1).SetEasing((Ease.Type)(i % 31));
            body.DOBezierMove(Vector3.One, 1, 0, 0, 1);
            body.DORotate(Quaternion.Euler(0, 90, 0), 1).OnTimeReached(0.5f, static () => { });
        }
        // One step before measuring lets first-use allocations happen outside the count. Together
        // with the 90 that follow it makes 0.91 seconds, so no tween of one second completes,
        // while the marks at 0.5 do fire inside the measured part.
        Holder.Update(0.01f, 0.01f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 90; step++)
            Holder.Update(0.01f, 0.01f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Tween.DelayedCall(1, null);
        Assert.Single(host.Messages, line => line.Contains("was adjusted. Current size - 350."));
    }

    private SimpleCallback Note(string name) => () => calls.Add(name);
}
