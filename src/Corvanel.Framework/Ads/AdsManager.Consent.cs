namespace Corvanel;

// Consent and tracking queries. This build has no library for either, so the answers are fixed.
public static partial class AdsManager
{
    public static bool CanRequestAds()
    {
        NoteDisabledConsent();
        return false;
    }

    public static ConsentRequirementStatus GetConsentStatus()
    {
        NoteDisabledConsent();
        return ConsentRequirementStatus.Unknown;
    }

    public static void ResetConsentState() => NoteDisabledConsent();

    public static AuthorizationTrackingStatus GetIDFAStatus() => AuthorizationTrackingStatus.NOT_DETERMINED;

    public static bool IsIDFADetermined() => true;

    private static void NoteDisabledConsent()
    {
        if (Settings is { IsUMPEnabled: false })
            Monetization.LogVerbose("[AdsManager]: UMP is disabled in Monetization Settings!");
    }
}
