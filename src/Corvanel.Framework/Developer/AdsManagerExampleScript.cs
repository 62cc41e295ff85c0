/*
 * Wires a screen of buttons to the ads manager and shows the outcome as messages and log lines.
 * OnCreate connects the log panel, the consent buttons and the mediation test suite, and starts
 * listening to the engine log. OnStart then sets up the banner, interstitial and rewarded video
 * groups through SetUpGroup, using the provider that the settings name for each. Log lines pass
 * through the main thread before they reach the label.
 */
namespace Corvanel;

/// <summary>A developer screen that drives every operation of the ads manager by hand and shows the log.</summary>
public sealed class AdsManagerExampleScript : Component
{
    private const float ResultSeconds = 2f;
    private const float ConsentSeconds = 5f;

    public required ScrollView ScrollView { get; init; }
    public required NotchSaveArea SaveArea { get; init; }

    public required Entity LogPanelObject { get; init; }
    public required Button LogOpenButton { get; init; }
    public required Button LogCloseButton { get; init; }
    public required Label LogText { get; init; }

    public required Entity UmpPanelObject { get; init; }
    public required Button UmpResetButton { get; init; }
    public required Button UmpStatusButton { get; init; }
    public required Button UmpRequirementButton { get; init; }

    public required Entity MediationObject { get; init; }
    public required Button MediationTestSuiteButton { get; init; }

    public required Label BannerTitleText { get; init; }

    /// <summary>Show, hide, destroy.</summary>
    public required Button[] BannerButtons { get; init; }

    public required Label InterstitialTitleText { get; init; }

    /// <summary>Request, show, query.</summary>
    public required Button[] InterstitialButtons { get; init; }

    public required Label RewardVideoTitleText { get; init; }

    /// <summary>Request, show, query.</summary>
    public required Button[] RewardVideoButtons { get; init; }

    /// <summary>
    /// Appends to what the label already holds, one line per message.
    /// </summary>
    public void Log(string message) => LogText.Text += message + "\n";

    protected override void OnCreate()
    {
        SaveArea.Init();
        LogOpenButton.Clicked += () => LogPanelObject.SetActive(true);
        LogCloseButton.Clicked += () => LogPanelObject.SetActive(false);
        UmpResetButton.Clicked += AdsManager.ResetConsentState;
        // The status is read inside the lambda, so each click shows the current value.
        UmpStatusButton.Clicked += () => ShowConsent($"UMP Status: {AdsManager.CanRequestAds()}");
        UmpRequirementButton.Clicked += () => ShowConsent($"UMP Requirement: {AdsManager.GetConsentStatus()}");

        // The cast gives null when the provider is missing or of another type; the mediation
        // section is then hidden and its button does nothing.
        var mediation = AdsManager.GetAdProvider(AdProvider.MediationAds) as MediationAdsHandler;
        MediationObject.SetActive(mediation is not null);
        MediationTestSuiteButton.Clicked += () => mediation?.OpenTestSuite();
        // A named method rather than a lambda, so that OnDestroy can remove it again.
        Engine.Log.Written += OnLogWritten;
    }

    protected override void OnStart()
    {
        // May be null; each group then gets a null provider and counts as disabled.
        var settings = AdsManager.Settings;
        SetUpGroup(
            BannerTitleText,
            "Banner",
            settings?.BannerType,
            BannerButtons,
            AdsManager.ShowBanner,
            AdsManager.HideBanner,
            AdsManager.DestroyBanner
        );
        SetUpGroup(
            InterstitialTitleText,
            "Interstitial",
            settings?.InterstitialType,
            InterstitialButtons,
            AdsManager.RequestInterstitial,
            ShowInterstitial,
            () => ShowLoaded("Interstitial", AdsManager.IsInterstitialLoaded())
        );
        SetUpGroup(
            RewardVideoTitleText,
            "Rewarded Video",
            settings?.RewardedVideoType,
            RewardVideoButtons,
            AdsManager.RequestRewardBasedVideo,
            ShowRewardedVideo,
            () => ShowLoaded("RV", AdsManager.IsRewardBasedVideoLoaded())
        );
        // Comes last, so the loading screen is not released before the three groups are wired.
        GameLoading.MarkAsReadyToHide();
    }

    /// <summary>
    /// The engine log is not owned by this screen, and a handler left on it would go on writing to
    /// a label that is gone.
    /// </summary>
    protected override void OnDestroy() => Engine.Log.Written -= OnLogWritten;

    /// <summary>
    /// Buttons and actions are paired by position, so the order of the actions must match the order
    /// documented on the button arrays.
    /// </summary>
    private static void SetUpGroup(
        Label title,
        string kind,
        AdProvider? provider,
        Button[] buttons,
        params Action[] actions
    )
    {
        // Without settings the banner title reads "Banner (Disable)" and its buttons cannot be
        // pressed.
        provider ??= AdProvider.Disable;
        title.Text = $"{kind} ({provider})";
        // Zip stops at the shorter list, so a surplus button stays without action and keeps its
        // own interactable state.
        foreach (var (button, action) in buttons.Zip(actions))
        {
            button.Interactable = provider != AdProvider.Disable;
            button.Clicked += action;
        }
    }

    /// <summary>
    /// The message waits for the manager's callback, which tells whether the ad was displayed.
    /// </summary>
    private static void ShowInterstitial() =>
        AdsManager.ShowInterstitial(
            shown => ShowResult($"Interstitial {Is(shown)} displayed!"),
            ignoreConditions: true
        );

    private static void ShowRewardedVideo() =>
        AdsManager.ShowRewardBasedVideo(rewarded => ShowResult($"Reward {Is(rewarded)} received"));

    /// <summary>
    /// The callers query the manager inside their lambdas, so the answer dates from the click.
    /// </summary>
    private static void ShowLoaded(string kind, bool loaded) => ShowResult($"{kind} {Is(loaded)} loaded");

    private static void ShowResult(string result) =>
        SystemMessage.ShowMessage("[AdsManager]: " + result, ResultSeconds);

    /// <summary>
    /// Consent answers stay up for 5 seconds instead of 2 and also go to the engine log.
    /// </summary>
    private static void ShowConsent(string message)
    {
        SystemMessage.ShowMessage(message, ConsentSeconds);
        Engine.Log.Info(message);
    }

    /// <summary>
    /// Completes the sentences above: false gives "Interstitial isn't loaded".
    /// </summary>
    private static string Is(bool so) => so ? "is" : "isn't";

    // Ad networks log from their own threads.
    private void OnLogWritten(LogLevel level, string message) => AdsManager.CallEventInMainThread(() => Log(message));
}
