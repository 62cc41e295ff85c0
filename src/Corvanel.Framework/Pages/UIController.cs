namespace Corvanel;

/// <summary>The root of the interface: shows and hides the pages that are its children, by their class.</summary>
public sealed class UIController : Component
{
    private static readonly List<UIPage> pages = [];
    private static readonly Dictionary<Type, UIPage> pagesLink = [];
    private static readonly List<IPopupWindow> popupWindows = [];
    private static Camera? mainCamera;
    private static SimpleCallback? localPageClosedCallback;
    private static UIPage? closingPage;

    public delegate void PageCallback(UIPage page, Type pageType);
    public delegate void PopupWindowCallback(IPopupWindow popupWindow, bool state);

    public static event PageCallback? PageOpened;
    public static event PageCallback? PageClosed;
    public static event PopupWindowCallback? PopupOpened;
    public static event PopupWindowCallback? PopupClosed;

    public required FloatingCloud CurrencyCloud { get; init; }
    public required NotchSaveArea NotchSaveArea { get; init; }

    /// <summary>Wider than 9:16, as the window is now.</summary>
    public static bool IsTablet => mainCamera is not null && UIUtils.IsWideScreen(mainCamera);
    public static Canvas MainCanvas { get; private set; } = null!;
    public static CanvasScaler CanvasScaler { get; set; } = null!;
    public static bool IsPopupOpened => popupWindows.Count > 0;

    /// <summary>In the order of the children, back to front.</summary>
    public static IReadOnlyList<UIPage> Pages => pages;

    public void Init()
    {
        MainCanvas = Require<Canvas>();
        CanvasScaler = Require<CanvasScaler>();
        mainCamera = Camera.Main;
        if (mainCamera is not null)
        {
            CanvasScaler.Match = 1;
            Canvas.ForceLayout();
        }

        popupWindows.Clear();
        pages.Clear();
        pagesLink.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.TryGet(out UIPage? page))
                Register(page);
        }

        Overlay.Init(Entity);
    }

    /// <summary>Every page starts hidden.</summary>
    public void InitPages()
    {
        NotchSaveArea.Init();
        CurrencyCloud.Init();
        foreach (var page in pages)
        {
            page.Init();
            page.DisableCanvas();
        }
    }

    /// <summary>Null for a class that has no page.</summary>
    public static T GetPage<T>()
        where T : UIPage => (T)pagesLink.GetValueOrDefault(typeof(T))!;

    public static bool IsDisplayed<T>()
        where T : UIPage => GetPage<T>() is { IsPageDisplayed: true };

    /// <summary>Whether any page but those of class <typeparamref name="T"/> is up.</summary>
    public static bool IsAnyDisplayedBut<T>()
        where T : UIPage => pages.Exists(page => page is { IsPageDisplayed: true } and not T);

    public static void ShowPage<T>()
        where T : UIPage => ShowPage(pagesLink[typeof(T)]);

    /// <summary>A page on its way out comes back, and what was to follow its closing is called off.</summary>
    public static void ShowPage(UIPage page)
    {
        if (page.TakesInput)
            return;

        if (page.IsPageDisplayed && page == closingPage)
            localPageClosedCallback = null;

        page.PlayShowAnimation();
        page.EnableCanvas();
        page.GraphicRaycaster.Enabled = true;
    }

    /// <summary>The page stops taking input at once. Only the callback of the latest call is kept.</summary>
    public static void HidePage<T>(SimpleCallback? onPageClosed = null)
        where T : UIPage => HidePage(pagesLink[typeof(T)], onPageClosed);

    /// <inheritdoc cref="HidePage{T}"/>
    public static void HidePage(UIPage page, SimpleCallback? onPageClosed = null)
    {
        if (!page.IsPageDisplayed)
        {
            onPageClosed?.Invoke();
            return;
        }

        (localPageClosedCallback, closingPage) = (onPageClosed, page);
        page.GraphicRaycaster.Enabled = false;
        page.PlayHideAnimation();
    }

    /// <summary>Closes the page without its animation.</summary>
    public static void DisablePage<T>()
        where T : UIPage
    {
        if (pagesLink[typeof(T)] is { IsPageDisplayed: true } page)
            OnPageClosed(page);
    }

    public static void ResetPages()
    {
        foreach (var page in pages)
        {
            if (page.IsPageDisplayed)
                page.Unload();
        }
    }

    public static void OnPageOpened(UIPage page) => PageOpened?.Invoke(page, page.GetType());

    public static void OnPageClosed(UIPage page)
    {
        page.DisableCanvas();
        PageClosed?.Invoke(page, page.GetType());

        // Cleared first, because the callback may close another page.
        var callback = localPageClosedCallback;
        (localPageClosedCallback, closingPage) = (null, null);
        callback?.Invoke();
    }

    public static void OnPopupWindowOpened(IPopupWindow popupWindow)
    {
        if (popupWindows.Contains(popupWindow))
            return;

        popupWindows.Add(popupWindow);
        PopupOpened?.Invoke(popupWindow, true);
    }

    public static void OnPopupWindowClosed(IPopupWindow popupWindow)
    {
        if (popupWindows.Remove(popupWindow))
            PopupClosed?.Invoke(popupWindow, false);
    }

    /// <summary>The screen point of a place in the world. One behind the camera is first brought in front of it.</summary>
    public static Vector3 FixUIElementToWorld(Transform target, Vector3 offset)
    {
        var point = target.Position + offset;
        var view = mainCamera!.Transform;
        var depth = Vector3.Dot(view.Forward, point - (view.Position + view.Forward));
        return mainCamera.WorldToScreenPoint(point - view.Forward * MathF.Min(depth, 0)) with { Z = 0 };
    }

    protected override void OnDestroy()
    {
        FloatingCloud.Clear();
        Overlay.Clear();
    }

    private static void Register(UIPage page)
    {
        page.CacheComponents();
        if (pagesLink.TryAdd(page.GetType(), page))
            pages.Add(page);
        else
            Log.Error(
                $"[UI Controller] Page {page.GetType().Name} is already added to the UIController. Please remove the duplicate object to resolve this issue."
            );
    }
}
