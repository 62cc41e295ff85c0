namespace Corvanel.Engine;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and let go.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>The button's face: the image on its own entity.</summary>
    public Image Image => Require<Image>();

    /// <summary>Clicks the button, unless it cannot be used now.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer) => Click();
}
