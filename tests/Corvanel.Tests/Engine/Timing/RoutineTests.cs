/*
 * Runs routines on a headless host and compares the frame numbers at which they resume. Every
 * routine comes from NoteAfterEach, which adds the current frame to the shared list after each
 * wait, so the list shows both order and timing.
 */
using System.Collections;

namespace Corvanel.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Probe owner = new Entity("owner").Add(new Probe([]));
    private readonly List<int> frames = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_resumes_after_each_wait()
    {
        // With frames of 0.1, the null ends at frame 1 and the 0.25 seconds at 4, when 0.3 have
        // passed. The nested routine starts at once and notes 5 and 6; the outer one resumes in
        // that same frame, hence the second 6.
        var routine = owner.StartRoutine(
            NoteAfterEach(null, Wait.Seconds(0.25f), NoteAfterEach(null, null), Wait.Until(() => Time.FrameCount == 9))
        );

        host.Step(10, 0.1f);

        Assert.Equal([1, 4, 5, 6, 6, 9], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_pause_holds_game_time_and_fixed_steps_but_not_real_time()
    {
        Time.Scale = 0f;
        owner.StartRoutine(NoteAfterEach(Wait.Seconds(0.1f)));
        owner.StartRoutine(NoteAfterEach(Wait.FixedStep));
        owner.StartRoutine(NoteAfterEach(Wait.RealSeconds(0.25f)));

        host.Step(10, 0.1f);

        Assert.Equal([3], frames);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        host.Step(1, 30f);

        Assert.Equal(Time.MaxDelta, Time.Now);
    }

    [Fact]
    public void Routines_outlive_a_disabled_component_but_not_a_deactivated_entity()
    {
        owner.StartRoutine(NoteAfterEach(null, null));
        owner.Enabled = false;
        host.Step();

        // Switching the entity off ends the routine for good: switched on again, it never notes
        // its second wait.
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        host.Step();

        Assert.Equal([1], frames);
    }

    /// <summary>
    /// Needs two waits or more if the first is a plain null, as a lone null would be taken for the
    /// array itself.
    /// </summary>
    private IEnumerator NoteAfterEach(params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
