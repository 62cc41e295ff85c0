namespace Corvanel;

/// <summary>The moment of the frame at which a tween is stepped.</summary>
public enum UpdateMethod
{
    Update,
    FixedUpdate,
    LateUpdate,
}
