namespace Corvanel;

/// <summary>An offer: hands out all the <see cref="Reward"/>s on its entity together.</summary>
public class RewardsHolder : Component
{
    private List<Reward> rewards = [];

    public event SimpleCallback? RewardReceived;

    /// <summary>One of the rewards has nothing left to give.</summary>
    protected bool IsAnyRewardDisabled => rewards.Exists(static reward => reward.CheckDisableState());

    public void InitializeComponents()
    {
        rewards = Entity.GetAll<Reward>();
        rewards.ForEach(static reward => reward.Init());
    }

    public void ApplyRewards()
    {
        rewards.ForEach(static reward => reward.ApplyReward());
        RewardReceived?.Invoke();
    }
}
