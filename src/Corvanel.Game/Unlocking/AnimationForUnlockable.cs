namespace Corvanel;

/// <summary>The show that a building or a tile puts on when it opens.</summary>
public abstract class AnimationForUnlockable : Component
{
    public abstract float TotalAnimationDuration { get; }

    public abstract void RunUnlockedAnimation();
}
