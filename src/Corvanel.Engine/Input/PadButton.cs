namespace Corvanel.Engine;

/// <summary>A gamepad's buttons; the four face buttons go by their place.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Up,
    Down,
    Left,
    Right,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Start,
    Select,
}
