namespace Corvanel;

/// <summary>A source of movement input.</summary>
public interface IControlBehavior
{
    /// <summary>X is sideways and Z forward; no longer than 1.</summary>
    Vector3 MovementInput { get; }
    bool IsMovementInputNonZero { get; }

    void EnableMovementControl();
    void DisableMovementControl();
    void ResetControl();

    event SimpleCallback? OnMovementInputActivated;
}
