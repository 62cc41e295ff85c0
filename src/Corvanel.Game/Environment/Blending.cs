namespace Corvanel;

/// <summary>How a weather's value combines with the part of the day's.</summary>
public enum Blending
{
    None = 0,
    Override = 1,
    Multiply = 2,
    Additive = 3,
    Subtract = 4,
}
