namespace Corvanel;

/// <summary>The groups of on-screen buttons that a gamepad may click.</summary>
[Flags]
public enum UIGamepadButtonTag
{
    None = 0,
    Game = 1,
    Inventory = 2,
    Upgrades = 4,
    Store = 8,
    Popup = 16,
    MainMenu = 32,
    Settings = 64,
}
