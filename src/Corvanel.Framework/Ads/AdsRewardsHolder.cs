namespace Corvanel;

/// <summary>An offer that is paid for by watching a video.</summary>
public sealed class AdsRewardsHolder : ProductRewardsHolder
{
    public required Button AdsButton { get; init; }

    protected override void BindButton() => AdsButton.Clicked += AskForVideo;

    private void AskForVideo()
    {
        ButtonFeedback.Play();
        AdsManager.ShowRewardBasedVideo(rewarded =>
        {
            if (rewarded)
                OnPurchased();
        });
    }
}
