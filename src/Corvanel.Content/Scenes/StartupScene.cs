namespace Corvanel.Content;

/// <summary>The first scene: the initializer with its modules, behind the loading screen.</summary>
public static class StartupScene
{
    private const float AutoSaveSeconds = 5;

    /// <param name="input">Null leaves the choice to the game.</param>
    public static SceneDefinition Definition(InputType? input = null) =>
        new(
            "Startup",
            () =>
            {
                new Entity("Initializer").Add(new Initializer { Settings = new() { Modules = Modules(input) } });
                Bootstrap.AddServices();
                LoadingScreen.Build();
            }
        );

    // The save comes before every module that fetches from it, and the tweens before any that starts one.
    private static InitModule[] Modules(InputType? input) =>
        [
            new InitializerInitModule { ManualControlMode = true, SystemMessagesTemplate = SystemScreens.Messages },
            new SaveInitModule { AutoSaveDelay = AutoSaveSeconds },
            new CurrencyInitModule { CurrenciesDatabase = CurrencyTable.Database },
            new ScreenSettings(),
            new TweenInitModule { TweensUpdateCount = 600, TweensLateUpdateCount = 10 },
            new ControlInitModule
            {
                SelectAutomatically = input is null,
                InputType = input ?? default,
                GamepadData = GamepadHints.Data,
            },
            Sounds.Module(),
            new HapticInitModule(),
            AdTables.Module(),
        ];
}
