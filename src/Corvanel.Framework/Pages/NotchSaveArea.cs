/*
 * Turns the screen's safe area into anchors from 0 to 1 and gives them to the registered panels.
 * The panel list is static, so panels can register before Init, but nothing is applied until Init
 * has set the instance. After that, each frame compares the area and screen size and lays out
 * again only on a change.
 */
namespace Corvanel;

/// <summary>Keeps registered panels clear of the screen's notch and corners, and of the banner.</summary>
public sealed class NotchSaveArea : Component
{
    private const float BannerPixels = 90;

    private static readonly List<RectTransform> registeredTransforms = [];
    private static NotchSaveArea? notchSaveArea;
    private static Rect lastSafeArea;
    private static Vector2 lastScreenSize;

    public RectTransform[] SafePanels { get; init; } = [];
    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;

    public void Init()
    {
        notchSaveArea = this;
        registeredTransforms.AddRange(SafePanels);
        Refresh(forceRefresh: true);
    }

    public static void RegisterRectTransform(RectTransform rectTransform)
    {
        registeredTransforms.Add(rectTransform);
        Refresh(forceRefresh: true);
    }

    /// <summary>
    /// Only the safe area and the screen size are compared, so a change in the banner alone takes a
    /// forced call to show.
    /// </summary>
    public static void Refresh(bool forceRefresh = false)
    {
        if (notchSaveArea is null || !forceRefresh && Screen.SafeArea == lastSafeArea && Screen.Size == lastScreenSize)
            return;

        lastScreenSize = Screen.Size;
        notchSaveArea.ApplySafeArea(Screen.SafeArea);
    }

    public void ApplySafeArea(Rect area)
    {
        // Kept as it came, before the changes below, because Refresh compares it with the raw safe
        // area. An adjusted one would differ in every frame.
        lastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };
        // Lifts the lower edge and leaves the upper one. On a screen 2000 high, an area from 100
        // to 1900 becomes 190 to 1900, which gives anchors 0.095 and 0.95.
        if (AdsManager.Settings is { BannerType: not AdProvider.Disable } && AdsManager.IsForcedAdEnabled())
            area = area with { Y = area.Y + BannerPixels, Height = area.Height - BannerPixels };

        var (min, max) = (area.Min / Screen.Size, area.Max / Screen.Size);
        if (Vector2.LessThanAny(Vector2.Min(min, max), Vector2.Zero))
            return;

        // The list outlives the panels, so destroyed ones are dropped before the anchors are
        // written.
        registeredTransforms.RemoveAll(static panel => !panel.Exists());
        foreach (var panel in registeredTransforms)
            (panel.AnchorMin, panel.AnchorMax) = (min, max);
    }

    // A window can be resized at any time.
    protected override void OnUpdate() => Refresh();
}
