namespace Corvanel.Tests;

/// <summary>The real game without a window, in the shipped worlds or in a <see cref="TestIsle"/>.</summary>
internal sealed class TestGame : HeadlessHost
{
    private readonly bool throughMenu;

    private TestGame(Func<GameDefinition> define, long seed, bool throughMenu = false)
        : base(define, seed)
    {
        this.throughMenu = throughMenu;
        try
        {
            Arrive();
        }
        catch
        {
            // The test never gets the chance, and the next one must not inherit this launch.
            Dispose();
            throw;
        }
    }

    public static PlayerBehavior Player => PlayerBehavior.GetBehavior()!;

    /// <param name="furnish">Runs at every load of the world, so what it captures is fresh after a relaunch.</param>
    public static TestGame Launch(
        Action<TestIsle>? furnish = null,
        InputType input = InputType.UIJoystick,
        long seed = 1
    ) => Launch([TestIsle.Define("isle", furnish)], input, seed);

    public static TestGame Launch(
        (string Id, SceneDefinition Scene)[] worlds,
        InputType input = InputType.UIJoystick,
        long seed = 1
    ) => new(() => GameSetup.Create(worlds, input, useMainMenu: false), seed);

    /// <param name="services">Registers services of the host's, at every launch.</param>
    public static TestGame LaunchShipped(
        InputType input = InputType.UIJoystick,
        long seed = 1,
        Action? services = null
    ) =>
        new(
            () =>
            {
                services?.Invoke();
                return GameSetup.Create(WorldList.All, input, useMainMenu: false);
            },
            seed
        );

    /// <summary>The shipped game as a player starts it: on the title screen, at every launch, until <see cref="Play"/>.</summary>
    public static TestGame LaunchToMenu(InputType input = InputType.UIJoystick, long seed = 1) =>
        new(() => GameSetup.Create(input), seed, throughMenu: true);

    public static void Give(params Resource[] goods)
    {
        foreach (var resource in goods)
            CurrencyController.Add(resource.currency, resource.amount);
    }

    /// <summary>Also waits until the player stands in the world again, or the title screen is up.</summary>
    public new void Relaunch(Action? whileClosed = null)
    {
        base.Relaunch(whileClosed);
        Arrive();
    }

    /// <summary>Clicks PLAY on the title screen and waits until the player stands in the world.</summary>
    public void Play()
    {
        Assert.True(UIController.IsDisplayed<UIMainMenu>(), "The title screen is not up.");
        var entered = false;
        WorldController.OnWorldLoaded += () => entered = true;
        Click(UIController.GetPage<UIMainMenu>().PlayButton);
        RunUntil(() => entered);

        // Until the overlay has faded and takes no more clicks.
        Run(1f);
    }

    public void SwitchWorld(string id)
    {
        var arrived = false;
        GameController.LoadWorld(id, onNewWorldLoaded: () => arrived = true);
        RunUntil(() => arrived);
    }

    /// <summary>Walks in a straight line with the gamepad's stick, and lets go of it there.</summary>
    /// <param name="onTheWay">Looks at each frame of the walk.</param>
    public void WalkTo(Vector3 point, float within = 0.3f, float timeoutSeconds = 30f, Action? onTheWay = null)
    {
        Gamepad.SetConnected(true);
        RunUntil(
            () =>
            {
                onTheWay?.Invoke();
                var way = (point - PlayerBehavior.Position).XZ;
                Gamepad.SetLeftStick(way.Length() > within ? way.Normalized : Vector2.Zero);
                return way.Length() <= within;
            },
            timeoutSeconds,
            $"the player to reach {point}"
        );
        Step();
    }

    public void StandOn(Component pad, float seconds)
    {
        WalkTo(pad.Transform.Position);
        Run(seconds);
    }

    /// <summary>Clicks the middle of an element of the screen with the mouse.</summary>
    public void Click(Component element) =>
        Click(element.Transform.TransformPoint(new Vector3(element.RectTransform.Rect.Center, 0f)).XY);

    private void Arrive()
    {
        if (throughMenu)
            ReachMenu();
        else
            EnterWorld();
    }

    private void ReachMenu()
    {
        var loaded = false;
        GameLoading.OnLoadingFinished += () => loaded = true;
        RunUntil(() => loaded && UIController.IsDisplayed<UIMainMenu>());
        Run(1f);
    }

    private void EnterWorld()
    {
        var loaded = false;
        GameLoading.OnLoadingFinished += () => loaded = true;
        RunUntil(() => loaded && NavMeshController.IsNavMeshCalculated);

        // Until the loading screen has faded and takes no more clicks.
        Run(1f);
    }
}
