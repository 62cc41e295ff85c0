namespace Corvanel;

/// <summary>One screen of the interface, on its own canvas. It tells <see cref="UIController"/> when it has opened or closed.</summary>
public abstract class UIPage : Component
{
    /// <summary>True from being shown until the hide animation has ended.</summary>
    public bool IsPageDisplayed { get; private set; }
    public Canvas Canvas { get; private set; } = null!;
    public GraphicRaycaster GraphicRaycaster { get; private set; } = null!;
    public string DefaultName { get; private set; } = "";

    /// <summary>Displayed, and not yet closing.</summary>
    public bool TakesInput => IsPageDisplayed && GraphicRaycaster.Enabled;

    public abstract void Init();

    public abstract void PlayShowAnimation();

    public abstract void PlayHideAnimation();

    public virtual void Unload() => DisableCanvas();

    public void CacheComponents()
    {
        DefaultName = Name;
        Canvas = Require<Canvas>();
        GraphicRaycaster = Require<GraphicRaycaster>();
    }

    public void EnableCanvas() => Canvas.Enabled = IsPageDisplayed = true;

    public void DisableCanvas() => Canvas.Enabled = IsPageDisplayed = false;
}
