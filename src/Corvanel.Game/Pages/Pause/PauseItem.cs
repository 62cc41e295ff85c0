namespace Corvanel;

/// <summary>A row of the pause page, which is clicked as a whole.</summary>
public abstract class PauseItem : ListRow, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => Click();
}
