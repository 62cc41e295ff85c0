namespace Corvanel.Tests;

/// <summary>A launch with saves, tweens, system messages and the modules under test, in one scene.</summary>
/// <param name="modules">Called at every launch: also the place to register services.</param>
public sealed class ModulesHost(Func<InitModule[]> modules) : HeadlessHost(() => Define(modules()))
{
    /// <summary>Clicks the middle of an element with the pointer.</summary>
    public static void ClickOn(HeadlessHost host, Entity element)
    {
        host.Step();
        var centre = ((RectTransform)element.Transform).WorldCenter;
        host.Click(new Vector2(centre.X, centre.Y));
        host.Step();
    }

    private static GameDefinition Define(InitModule[] modules)
    {
        var settings = new ProjectInitSettings
        {
            Modules =
            [
                new SaveInitModule(),
                new TweenInitModule(),
                new InitializerInitModule { SystemMessagesTemplate = SystemScreens.Messages },
                .. modules,
                new LoadTasksOnly(),
            ],
        };
        return new GameDefinition([
            new SceneDefinition("Start", () => new Entity("Initializer").Add(new Initializer { Settings = settings })),
        ]);
    }

    private sealed class LoadTasksOnly : InitModule
    {
        public override string ModuleName => nameof(LoadTasksOnly);

        public override void CreateComponent()
        {
            Initializer.Instance.EnableManualActivation();
            Initializer.Instance.LoadGame(loadingScene: false);
        }
    }
}
