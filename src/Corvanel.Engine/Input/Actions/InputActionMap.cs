/*
 * Switches a group of actions on and off and polls those of the enabled maps. Enable and Disable
 * keep a static list of maps, which PollAll walks once the devices have begun their frame, so
 * actions read this frame's input.
 */
namespace Corvanel.Engine;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class InputActionMap(string name, params InputAction[] actions)
{
    private static readonly List<InputActionMap> enabledMaps = [];
    private static readonly List<InputActionMap> polling = [];

    public string Name => name;
    public IReadOnlyList<InputAction> Actions => actions;
    public bool Enabled { get; private set; }

    internal InputActionAsset Asset { get; set; } = null!;

    public InputAction this[string actionName] =>
        Array.Find(actions, action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The map {name} has no action {actionName}.");

    public void Enable()
    {
        // A second entry in the list would poll the map twice a frame.
        if (Enabled)
            return;

        Enabled = true;
        enabledMaps.Add(this);
        foreach (var action in actions)
            action.Begin();
    }

    public void Disable()
    {
        Enabled = false;
        enabledMaps.Remove(this);
        foreach (var action in actions)
            action.End();
    }

    internal static void PollAll()
    {
        // Handlers may switch maps on and off.
        polling.AddRange(enabledMaps);
        // Walks a copy, so a map enabled by a handler is first polled in the next frame.
        foreach (var map in polling)
            map.Poll();
        polling.Clear();
    }

    private void Poll()
    {
        // Enabled is checked before each action, so a handler that disables this map also stops
        // the actions after its own.
        for (var i = 0; i < actions.Length && Enabled; i++)
            actions[i].Poll(Asset);
    }
}
