/*
 * Groups action maps with the filters that decide which of their bindings count. The constructor
 * gives each map a reference back to this asset; the map passes it to its actions on every poll,
 * and they ask Allows about each binding that could win. A changed filter therefore takes effect
 * at the next poll, without enabling anything again.
 */
namespace Corvanel.Engine;

/// <summary>A game's action maps and control schemes.</summary>
public sealed class InputActionAsset
{
    public InputActionAsset(string name, InputControlScheme[] controlSchemes, params InputActionMap[] maps)
    {
        (Name, ControlSchemes, Maps) = (name, controlSchemes, maps);
        // Has to happen before a map is polled, since its actions reach the filters through this
        // reference.
        foreach (var map in maps)
            map.Asset = this;
    }

    public string Name { get; }
    public IReadOnlyList<InputControlScheme> ControlSchemes { get; }
    public IReadOnlyList<InputActionMap> Maps { get; }
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>When set, only the bindings of this scheme count.</summary>
    public string? BindingMask { get; set; }

    /// <summary>Only controls of these devices count.</summary>
    public InputDevices Devices { get; set; } = InputDevices.All;

    public InputActionMap this[string mapName] =>
        Maps.FirstOrDefault(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"{Name} has no map {mapName}.");

    /// <param name="name">"Action" or "Map/Action".</param>
    public InputAction? FindAction(string name, bool throwIfNotFound = false) =>
        Maps.SelectMany(map => map.Actions.Where(action => action.Name == name || $"{map.Name}/{action.Name}" == name))
            .FirstOrDefault()
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"{Name} has no action {name}.") : null);

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    /// <summary>
    /// Both filters must agree. With Devices at Keyboard | Mouse (3), a Gamepad binding (4) gives 4
    /// &amp; 3 = 0 and is refused. A binding that names no scheme is refused whenever a mask is
    /// set.
    /// </summary>
    internal bool Allows(InputBinding binding) =>
        (binding.Control.Device & Devices) != 0 && (BindingMask is null || binding.Schemes.Contains(BindingMask));
}
