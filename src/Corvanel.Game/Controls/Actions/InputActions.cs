/*
 * Wraps one freshly built InputActionAsset and offers its two maps as Player and UI. Most members
 * pass straight to the asset, so enabling, masking or choosing devices acts on this copy's maps
 * together. Enumerating the object yields the asset's actions, which Bindings and FindBinding
 * build on.
 */
using System.Collections;

namespace Corvanel;

/// <summary>One copy of the game's action maps, with typed access to their actions.</summary>
public sealed partial class InputActions : IDisposable, IEnumerable<InputAction>
{
    public InputActions()
    {
        // Property initialisers run before the constructor body, so Asset is already built here.
        Player = new(Asset["Player"]);
        UI = new(Asset["UI"]);
    }

    public InputActionAsset Asset { get; } = InputActionsDefinition.Build();
    public PlayerActions Player { get; }
    public UIActions UI { get; }

    public string? BindingMask
    {
        get => Asset.BindingMask;
        set => Asset.BindingMask = value;
    }

    public InputDevices Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public IReadOnlyList<InputControlScheme> ControlSchemes => Asset.ControlSchemes;
    public IEnumerable<InputBinding> Bindings => this.SelectMany(action => action.Bindings);

    /// <summary>
    /// Looked up on first use and kept. The names are the constants that Build gives its schemes,
    /// so First finds a match; with an unknown name it would throw.
    /// </summary>
    public InputControlScheme KeyboardMouseScheme => field ??= Scheme(InputActionsDefinition.Desk);
    public InputControlScheme GamepadScheme => field ??= Scheme(InputActionsDefinition.Pad);
    public InputControlScheme TouchScheme => field ??= Scheme(InputActionsDefinition.Touch);
    public InputControlScheme JoystickScheme => field ??= Scheme(InputActionsDefinition.Stick);
    public InputControlScheme XRScheme => field ??= Scheme(InputActionsDefinition.XR);

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Asset.Disable();

    public bool Contains(InputAction action) => Asset.Actions.Contains(action);

    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        Asset.FindAction(name, throwIfNotFound);

    /// <summary>The index, within its action, of the first binding that matches; -1 when none does.</summary>
    public int FindBinding(Predicate<InputBinding> mask, out InputAction? action)
    {
        // Picks the first action with a matching binding, and the index counts within that action
        // alone: a match on its second binding gives 1. With no match, action is null.
        action = this.FirstOrDefault(candidate => candidate.Bindings.Any(mask.Invoke));
        return action?.Bindings.ToList().FindIndex(mask) ?? -1;
    }

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private InputControlScheme Scheme(string name) => ControlSchemes.First(scheme => scheme.Name == name);
}
