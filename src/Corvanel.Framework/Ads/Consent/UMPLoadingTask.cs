namespace Corvanel;

/// <summary>The consent step of the loading sequence. With no consent library in the build, it is skipped.</summary>
public sealed class UMPLoadingTask(MonetizationSettings settings) : LoadingTask
{
    protected override void OnTaskActivated()
    {
        Monetization.LogVerbose(
            settings.AdsSettings is { IsUMPEnabled: true }
                ? "[AdsManager]: AdMob package can't be found. UMP task is skipped."
                : "[AdsManager]: UMP is disabled. Task is skipped."
        );
        CompleteTask(CompleteStatus.Skipped);
    }
}
