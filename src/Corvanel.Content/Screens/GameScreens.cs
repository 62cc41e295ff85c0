namespace Corvanel.Content;

/// <summary>The game scene's whole interface: every page under one controller, back to front.</summary>
public static class GameScreens
{
    /// <summary>Build it before the tools manager, which tells the tools bar when it has started.</summary>
    public static UIController Build()
    {
        var root = Elements.Screen("UI");
        GameScreen.Build(root);
        UpgradesScreen.Build(root);
        InventoryScreen.Build(root);
        StoreScreen.Build(root);
        PauseScreen.Build(root);
        MainMenuScreen.Build(root);
        SystemScreens.FadeOverlay(root);
        return root.Add(
            new UIController { CurrencyCloud = root.Add<FloatingCloud>(), NotchSaveArea = root.Add<NotchSaveArea>() }
        );
    }
}
