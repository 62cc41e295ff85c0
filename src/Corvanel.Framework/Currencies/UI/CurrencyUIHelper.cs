namespace Corvanel;

/// <summary>The sizes of a currency panel, in canvas units.</summary>
public static class CurrencyUIHelper
{
    public const float PANEL_HEIGHT = 115;

    /// <summary>For texts of one to six characters.</summary>
    private static readonly Vector2[] PANEL_SIZES =
    [
        .. new[] { 200, 215, 240, 268, 285, 300 }.Select(width => new Vector2(width, PANEL_HEIGHT)),
    ];

    public static Vector2 GetPanelSize(int index) =>
        PANEL_SIZES.IsInRange(index) ? PANEL_SIZES[index] : PANEL_SIZES[^1];
}
