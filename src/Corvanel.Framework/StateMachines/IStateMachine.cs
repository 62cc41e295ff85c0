namespace Corvanel;

/// <summary>A state machine, whatever its states are.</summary>
public interface IStateMachine
{
    void StartMachine();
    void StopMachine();
    Enum GetCurentState();
}
