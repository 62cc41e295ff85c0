namespace Corvanel;

/// <summary>Something that the <see cref="RewardsHolder"/> on the same entity hands out.</summary>
public abstract class Reward : Component
{
    public virtual void Init() { }

    public abstract void ApplyReward();

    /// <summary>True when there is nothing left to give, so that the holder hides itself.</summary>
    public virtual bool CheckDisableState() => false;
}
