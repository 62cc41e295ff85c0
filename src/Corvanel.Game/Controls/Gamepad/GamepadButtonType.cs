namespace Corvanel;

/// <summary>A gamepad's buttons, as the interface names them.</summary>
public enum GamepadButtonType
{
    A,
    B,
    X,
    Y,
    Start,
    DLeft,
    DRight,
    DUp,
    DDown,
    RB,
    LB,
    L3,
    R3,
    RT,
    LT,
    Select,
}
