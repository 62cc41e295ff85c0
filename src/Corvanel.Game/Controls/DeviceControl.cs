/*
 * Turns a direction read from a device into the movement that the game reads through Control. A
 * subclass passes its reading to Steer on each update, and Steer ignores it while movement control
 * is off. Init enables and registers the component only if Control.InputType already matches its
 * own type, so that type must be set first.
 */
namespace Corvanel;

/// <summary>What the keyboard and the gamepad share as sources of movement.</summary>
public abstract class DeviceControl(InputType inputType) : Component, IControlBehavior
{
    private const float ActivationThreshold = 0.1f;

    public event SimpleCallback? OnMovementInputActivated;

    public Vector3 MovementInput { get; private set; }
    public bool IsMovementInputNonZero { get; private set; }
    public bool IsMovementControlActive { get; private set; }

    public void Init()
    {
        Enabled = IsMovementControlActive = Control.InputType == inputType;
        if (Enabled)
            Control.SetControl(this);
    }

    public void EnableMovementControl() => IsMovementControlActive = true;

    public void DisableMovementControl()
    {
        IsMovementControlActive = false;
        // Steer returns early from now on, so without this the last direction would stay in force.
        ResetControl();
    }

    public void ResetControl()
    {
        MovementInput = Vector3.Zero;
        IsMovementInputNonZero = false;
    }

    protected void Steer(Vector2 direction)
    {
        if (!IsMovementControlActive)
            return;

        var wasNonZero = IsMovementInputNonZero;
        MovementInput = direction.ClampLength(1f).OnGround();
        IsMovementInputNonZero = MovementInput.Length() > ActivationThreshold;
        // Raised only on crossing the threshold: readings of 0.05, 0.5 and 0.8 raise it once, at
        // 0.5.
        if (IsMovementInputNonZero && !wasNonZero)
            OnMovementInputActivated?.Invoke();
    }
}
