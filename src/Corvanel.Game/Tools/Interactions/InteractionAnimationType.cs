namespace Corvanel;

/// <summary>The kinds of work that a character can show.</summary>
public enum InteractionAnimationType
{
    Default = 0,
    Chopping = 1,
    Mining = 2,
    Pulling = 3,
    Shaking = 4,
    Cutting = 6,
    Building = 7,
    Fishing = 8,
    Clearing = 9,
    Digging = 10,
}
