namespace Corvanel;

/// <summary>Something near the player that a gamepad can use through <see cref="GamepadIndicatorUI"/>.</summary>
public interface IGamepadInteraction
{
    string Description { get; }

    void Interact();
}
