namespace Corvanel;

/// <summary>A window over a page, which reports its opening and closing to <see cref="UIController"/>.</summary>
public interface IPopupWindow
{
    bool IsOpened { get; }
}
