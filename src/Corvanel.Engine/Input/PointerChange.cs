namespace Corvanel.Engine;

/// <summary>One thing that a finger or the mouse did, at a position in pixels from the lower left corner.</summary>
public readonly record struct PointerChange(int Id, PointerPhase Phase, Vector2 Position);

public enum PointerPhase
{
    Pressed,
    Moved,
    Released,
}
