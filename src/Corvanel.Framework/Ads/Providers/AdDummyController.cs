/*
 * Builds and runs the on-screen panels used by the dummy ad provider. CreateObject makes a canvas
 * with three hidden panels and puts the controller on it; Init then wires the buttons and places
 * the banner, and must follow before anything is shown. Showing a panel just activates it.
 * Pressing a button on a full-screen panel first passes the result to AdsManager, then hides the
 * panel and reports the ad as closed.
 */
namespace Corvanel;

/// <summary>The test provider's panels, which stand in for a banner, an interstitial and a rewarded video.</summary>
public sealed class AdDummyController : Component
{
    private const float BannerHeight = 84f;

    private static readonly Vector2 ButtonSize = new(600f, 200f);

    public required Entity BannerObject { get; init; }
    public required Entity InterstitialObject { get; init; }
    public required Entity InterstitialCloseButton { get; init; }
    public required Entity RewardedVideoObject { get; init; }
    public required Entity RewardedVideoCloseButton { get; init; }
    public required Entity RewardedVideoRewardButton { get; init; }

    /// <summary>
    /// The cast holds for panels from AddPanel, which creates them with a RectTransform.
    /// </summary>
    private RectTransform BannerRectTransform => (RectTransform)BannerObject.Transform;

    public static AdDummyController CreateObject()
    {
        var canvas = new Entity("[ADS DUMMY CANVAS]", null, new RectTransform());
        // The high sort order draws the test ads over canvases with a lower one.
        canvas.Add(new Canvas { SortOrder = 9999 });
        canvas.Add(new GraphicRaycaster());
        UIUtils.MatchSize(canvas.Add(new CanvasScaler { ReferenceResolution = new Vector2(1080f, 1920f) }));

        var banner = AddPanel(canvas, "Banner");
        AddText(banner, RectTransform.Stretched(), "TEST BANNER", 30f);
        var interstitial = AddFullScreenPanel(canvas, "Interstitial", "TEST INTERSTITIAL");
        var video = AddFullScreenPanel(canvas, "Rewarded Video", "TEST REWARDED VIDEO");

        // The controller sits on the canvas entity, the parent of the panels, so keeping that
        // entity keeps them too. The video's two buttons are 200 high with centres 240 apart,
        // which leaves a gap of 40 between them.
        return canvas.Add(
            new AdDummyController
            {
                BannerObject = banner,
                InterstitialObject = interstitial,
                InterstitialCloseButton = AddButton(interstitial, "Close Button", "CLOSE", height: -320f),
                RewardedVideoObject = video,
                RewardedVideoCloseButton = AddButton(video, "Close Button", "CLOSE", height: -560f),
                RewardedVideoRewardButton = AddButton(video, "Get Reward Button", "GET REWARD", height: -320f),
            }
        );
    }

    /// <summary>
    /// Call it once for each controller: every call adds the button handlers again, and one press
    /// would then report its result more than once.
    /// </summary>
    public void Init(AdsSettings settings)
    {
        InterstitialCloseButton.AddEvent(EventTriggerType.PointerDown, _ => EndInterstitial());
        RewardedVideoCloseButton.AddEvent(EventTriggerType.PointerDown, _ => EndRewardedVideo(rewarded: false));
        RewardedVideoRewardButton.AddEvent(EventTriggerType.PointerDown, _ => EndRewardedVideo(rewarded: true));
        // The handler keeps its reference to this controller, so the panels must outlive a scene
        // change.
        Entity.KeepAcrossScenes();

        // The edge serves as both anchor and pivot height. For Top it is 1, so the banner hangs
        // down from the top of the screen; otherwise it is 0 and the banner rises from the bottom.
        // Anchors from 0 to 1 across with a zero width delta make it as wide as the canvas.
        var edge = settings.DummyContainer.BannerPosition == BannerPosition.Top ? 1f : 0f;
        var banner = BannerRectTransform;
        banner.AnchorMin = new Vector2(0f, edge);
        banner.AnchorMax = new Vector2(1f, edge);
        banner.Pivot = new Vector2(0.5f, edge);
        banner.SizeDelta = new Vector2(0f, BannerHeight);
        banner.AnchoredPosition = Vector2.Zero;

        // Runs last, so a custom look can override the layout set above.
        settings.DummyContainer.Dress?.Invoke(this);
    }

    public void ShowBanner() => BannerObject.SetActive(true);

    public void HideBanner() => BannerObject.SetActive(false);

    public void ShowInterstitial() => InterstitialObject.SetActive(true);

    /// <summary>
    /// Hides and reports, but passes no result to the waiting callback; EndInterstitial does that
    /// first.
    /// </summary>
    public void CloseInterstitial()
    {
        InterstitialObject.SetActive(false);
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.Interstitial);
    }

    public void ShowRewardedVideo() => RewardedVideoObject.SetActive(true);

    public void CloseRewardedVideo()
    {
        RewardedVideoObject.SetActive(false);
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, AdType.RewardedVideo);
    }

    private static Entity AddPanel(Entity canvas, string name)
    {
        var panel = new Entity(name, canvas, RectTransform.Stretched());
        // Panels start hidden and appear when a Show method activates them.
        panel.SetActive(false);
        panel.Add(new Image { Color = new Color(0.13f, 0.36f, 0.6f) });
        return panel;
    }

    private static Entity AddFullScreenPanel(Entity canvas, string name, string title)
    {
        var panel = AddPanel(canvas, name);
        AddText(panel, RectTransform.At(Anchor.Center, new Vector2(0f, 560f), new Vector2(1000f, 120f)), title, 62f);
        return panel;
    }

    /// <summary>
    /// The height is the button's vertical offset from the panel's centre, not its size; -320 puts
    /// it below the centre.
    /// </summary>
    private static Entity AddButton(Entity panel, string name, string text, float height)
    {
        var button = new Entity(name, panel, RectTransform.At(Anchor.Center, new Vector2(0f, height), ButtonSize));
        button.Add(new Image { Color = new Color(0.3f, 0.4f, 0.6f) });
        AddText(button, RectTransform.Stretched(), text, 60f);
        return button;
    }

    private static void AddText(Entity parent, RectTransform place, string text, float size) =>
        new Entity("Text", parent, place).Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Outline = 0.11f,
                TakesInput = false,
            }
        );

    private void EndInterstitial()
    {
        AdsManager.ExecuteInterstitialCallback(true);
        CloseInterstitial();
    }

    /// <summary>
    /// The close button and the reward button both end here and differ in the result alone; the
    /// closing report is the same for both.
    /// </summary>
    private void EndRewardedVideo(bool rewarded)
    {
        AdsManager.ExecuteRewardVideoCallback(rewarded);
        CloseRewardedVideo();
    }
}
