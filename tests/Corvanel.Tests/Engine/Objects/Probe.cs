/*
 * Records lifecycle hooks for tests that check their order, and lets a test run its own code
 * inside create or update. Several probes may share one journal, which then shows the order across
 * entities.
 */
namespace Corvanel.Tests;

/// <summary>Writes its hooks into a shared journal as "entity.hook".</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? WhenUpdated { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the note, so the entry is in the journal even if the action throws or changes
        // the hierarchy.
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool focused) => Note(focused ? "focus" : "blur");

    private void Note(string hook) => journal.Add($"{Name}.{hook}");
}
