/*
 * Checks when a state machine changes state and which callbacks its states receive. Machine
 * exposes a way to register states, and each State writes its start, update and end calls to the
 * machine's Calls list. The tests compare that whole list, so an extra call or a wrong order fails
 * as surely as a missing one. States must be added before StartMachine, which starts Idle at once.
 */
using static Corvanel.StateTransitionType;

namespace Corvanel.Tests;

public class StateMachineTests
{
    private enum Mood
    {
        Idle,
        Work,
        Flee,
    }

    [Fact]
    public void The_first_open_transition_wins_and_only_one_is_taken_a_frame()
    {
        using var host = new HeadlessHost();
        var machine = new Entity("Helper").Add<Machine>();
        // The first transition waits for a finish that never comes, so Work is the first open one.
        // Flee has no registered state, so taking either transition to it could not give the
        // expected calls.
        machine.Add(Mood.Idle, To(Mood.Flee, OnFinish), To(Mood.Work), To(Mood.Flee));
        machine.Add(Mood.Work, To(Mood.Work));
        machine.StartMachine();

        // Frame one updates Idle and moves to Work. Frame two updates Work and re-enters it, since
        // a transition to the same state still ends and starts it.
        host.Step(2);
        Assert.Equal(
            ["start Idle", "update Idle", "end Idle", "start Work", "update Work", "end Work", "start Work"],
            machine.Calls
        );
    }

    [Fact]
    public void Only_the_current_state_of_a_running_machine_is_heard_finishing_or_is_ended()
    {
        using var host = new HeadlessHost();
        var machine = new Entity("Helper").Add<Machine>();
        var idle = machine.Add(Mood.Idle, To(Mood.Flee, OnFinish, open: false), To(Mood.Work, OnFinish));
        var work = machine.Add(Mood.Work, To(Mood.Idle, OnFinish));
        // Stopping a machine that has not started must do nothing, and must not prevent the start
        // that follows.
        machine.StopMachine();
        machine.StartMachine();

        idle.InvokeOnFinished();
        // The first finish skips the closed transition and moves to Work. Idle is no longer
        // current by now, so its second finish is ignored.
        idle.InvokeOnFinished();
        machine.StopMachine();
        machine.StopMachine();
        // The machine has stopped, so neither this finish nor the frame after it may add a call.
        work.InvokeOnFinished();
        host.Step();
        Assert.Equal(["start Idle", "end Idle", "start Work", "end Work"], machine.Calls);
    }

    private static StateTransition<Mood> To(Mood target, StateTransitionType type = Independent, bool open = true) =>
        new(
            (out next) =>
            {
                next = target;
                return open;
            },
            type
        );

    private sealed class Machine : AbstractStateMachine<Mood>
    {
        public List<string> Calls { get; } = [];

        public State Add(Mood mood, params List<StateTransition<Mood>> transitions)
        {
            var state = new State(this, mood);
            States[mood] = new(state, transitions);
            return state;
        }
    }

    private sealed class State(Machine machine, Mood mood) : StateBehavior<Machine>(machine)
    {
        public override void OnStart() => Target.Calls.Add($"start {mood}");

        public override void OnUpdate() => Target.Calls.Add($"update {mood}");

        public override void OnEnd() => Target.Calls.Add($"end {mood}");
    }
}
