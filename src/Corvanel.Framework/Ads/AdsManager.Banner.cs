/*
 * Forwards banner calls to the handler picked by Settings.BannerType, doing nothing when
 * CheckRunning fails or no handler is ready. ShowBanner also needs isBannerActive and the saved
 * forced-ad flag to be true, so a hidden banner can be shown again but a disabled one waits for
 * EnableBanner.
 */
namespace Corvanel;

// The banner, and the switch for all the ads that the player does not choose.
public static partial class AdsManager
{
    /// <summary>
    /// Not written to the save, so a DisableBanner lasts only for this run.
    /// </summary>
    private static bool isBannerActive = true;

    public static event SimpleCallback? ForcedAdDisabled;

    public static void ShowBanner()
    {
        if (CheckRunning() && isBannerActive && IsForcedAdEnabled())
            ReadyHandler(Settings!.BannerType)?.ShowBanner();
    }

    public static void HideBanner()
    {
        if (CheckRunning())
            ReadyHandler(Settings!.BannerType)?.HideBanner();
    }

    public static void DestroyBanner()
    {
        if (CheckRunning())
            ReadyHandler(Settings!.BannerType)?.DestroyBanner();
    }

    public static void EnableBanner()
    {
        if (!CheckRunning())
            return;

        isBannerActive = true;
        ShowBanner();
    }

    public static void DisableBanner()
    {
        if (!CheckRunning())
            return;

        isBannerActive = false;
        HideBanner();
    }

    public static bool IsForcedAdEnabled() => save is { IsForcedAdEnabled: true };

    /// <summary>Turns the banner and interstitials off for good. Rewarded videos stay.</summary>
    public static void DisableForcedAd()
    {
        if (save is not { IsForcedAdEnabled: true })
            return;

        Log.Info("[Ads Manager]: Banners and interstitials are disabled!");
        // Cleared before the event, so a subscriber that calls ShowBanner is already refused, and
        // a repeated call returns early.
        save.IsForcedAdEnabled = false;
        SaveController.MarkAsSaveIsRequired();
        NotchSaveArea.Refresh(true);
        ForcedAdDisabled?.Invoke();
        DestroyBanner();
    }
}
