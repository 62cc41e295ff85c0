namespace Corvanel;

/// <summary>The cover over the whole screen behind which worlds are switched.</summary>
public static class Overlay
{
    private const int FallbackSortOrder = 999;

    private static IOverlayPanel? overlayPanel;

    /// <summary>From the start of its showing to the end of its hiding. Showing it again in that time drops the callback awaited.</summary>
    public static bool IsUp { get; private set; }

    /// <summary>Takes the first panel among the controller's children, or makes a plain black one.</summary>
    public static void Init(Entity controller)
    {
        overlayPanel = null;
        foreach (var child in controller.Transform.Children)
            overlayPanel ??= child.Get<IOverlayPanel>();

        overlayPanel ??= CreateFallback(controller);
        overlayPanel.Init();
        SwitchOff();
    }

    public static void Show(
        float duration,
        SimpleCallback? onCompleted = null,
        bool showLoadingAnimation = false,
        string message = "",
        string detail = ""
    )
    {
        IsUp = true;
        overlayPanel!.SetState(true);
        overlayPanel.Show(duration, onCompleted, message, detail);
        if (showLoadingAnimation)
            overlayPanel.SetLoadingState(true);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted = null) =>
        overlayPanel!.Hide(duration, (SimpleCallback)SwitchOff + onCompleted);

    public static void Clear()
    {
        overlayPanel?.Clear();
        overlayPanel = null;
    }

    private static void SwitchOff()
    {
        IsUp = false;
        overlayPanel?.SetState(false);
        overlayPanel?.SetLoadingState(false);
    }

    private static DummyOverlayPanel CreateFallback(Entity controller)
    {
        var root = new Entity("[TEMP OVERLAY]", controller, RectTransform.Stretched()) { Layer = Layers.UI };
        var canvas = root.Add(new Canvas { OverrideSorting = true, SortOrder = FallbackSortOrder });
        root.Add<GraphicRaycaster>();
        return new DummyOverlayPanel(canvas);
    }
}
