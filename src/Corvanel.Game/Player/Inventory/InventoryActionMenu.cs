namespace Corvanel;

/// <summary>A developer's switch, which is always off in the game.</summary>
public static class InventoryActionMenu
{
    public const string MenuName = "Actions/Infinite Inventory";
    public const string SettingName = "IsInventoryInfinite";

    public static bool IsInventoryInfinite() => false;
}
