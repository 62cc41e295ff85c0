namespace Corvanel.Engine;

/// <summary>Ties a control to an action within some control schemes.</summary>
public sealed record InputBinding(InputControl Control, params string[] Schemes)
{
    /// <summary>Takes the place of the action's own.</summary>
    public InputInteraction? Interaction { get; init; }
}

/// <summary>A named set of devices that are used together.</summary>
public sealed record InputControlScheme(string Name, InputDevices RequiredDevices);

/// <summary>What has to be done with a button to perform its action.</summary>
public enum InputInteraction
{
    Press,
    Hold,
    Tap,
}
