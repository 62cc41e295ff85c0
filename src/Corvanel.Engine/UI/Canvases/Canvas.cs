namespace Corvanel.Engine;

public enum CanvasMode
{
    /// <summary>Over the world. One world unit is one pixel, counted from the bottom left of the window.</summary>
    Screen,

    /// <summary>Standing in the world, read from its negative z side.</summary>
    World,

    /// <summary>Laid out like a screen canvas, but drawn behind the world.</summary>
    Background,
}

/// <summary>The root of a piece of interface. Disabling it hides everything below while that keeps running.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> created = [];
    private static readonly List<Canvas> onScreen = [];

    private CanvasScaler? scaler;

    public CanvasMode Mode { get; init; }

    /// <summary>Higher is in front. A canvas inside another needs <see cref="OverrideSorting"/> for this.</summary>
    public int SortOrder { get; set; }

    public bool OverrideSorting { get; set; }

    /// <summary>In the world, things in front of the canvas hide it; otherwise it shows through them.</summary>
    public bool DepthTested { get; init; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Root.Transform.LocalScale.X;

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Drawn in its own turn, and not in its place among its parent's children.</summary>
    internal bool IsLayer => OverrideSorting || Mode != CanvasMode.Screen || Outer is null;

    private Canvas? Outer
    {
        get
        {
            for (var above = Transform.Parent; above is not null; above = above.Parent)
                if (above.Entity.TryGet(out Canvas? outer))
                    return outer;
            return null;
        }
    }

    /// <summary>Brings every size and position up to date now, without waiting for the end of the frame.</summary>
    public static void ForceLayout()
    {
        foreach (var canvas in onScreen)
            canvas.FitToScreen();
        LayoutGroup.ArrangePending();
    }

    /// <summary>The enabled layers of one mode, back to front.</summary>
    internal static void CollectLayers(CanvasMode mode, List<Canvas> layers)
    {
        layers.Clear();
        foreach (var canvas in created)
        {
            if (canvas.Mode != mode || !canvas.IsActiveAndEnabled || !canvas.IsLayer)
                continue;
            var index = layers.Count;
            while (index > 0 && layers[index - 1].SortOrder > canvas.SortOrder)
                index--;
            layers.Insert(index, canvas);
        }
    }

    protected override void OnCreate()
    {
        created.Add(this);
        if (Mode == CanvasMode.World || Outer is not null)
            return;
        onScreen.Add(this);
        FitToScreen();
    }

    protected override void OnDestroy()
    {
        created.Remove(this);
        onScreen.Remove(this);
    }

    private void FitToScreen()
    {
        if (scaler is null)
            Entity.TryGet(out scaler);
        var screen = Screen.Size;
        var scale = scaler?.ScaleFor(screen) ?? 1;
        var rect = RectTransform;
        if (rect.SizeDelta == screen / scale && rect.LocalScale.X == scale)
            return;
        rect.SizeDelta = screen / scale;
        rect.LocalScale = new(scale);
        rect.Position = new(screen * rect.Pivot, 0);
    }
}
