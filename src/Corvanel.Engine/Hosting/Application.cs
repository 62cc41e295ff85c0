namespace Corvanel.Engine;

/// <summary>One launch of the game. A host calls Launch, then Start, then <see cref="Frame.Step"/>, then Shutdown.</summary>
public static class Application
{
    /// <summary>Raised on the way out, after the loss of focus, while every scene is still there.</summary>
    public static event Action? Quitting;

    /// <summary>Raised when every scene is gone: the moment to wait for pending writes.</summary>
    public static event Action? Exiting;

    public static event Action? LowMemory;

    /// <summary>
    /// Asked when the player asks to quit, before anything is let go. A listener that answers true keeps the game
    /// running, as when what was played could not be kept; it tells the player why. A lost window asks nobody.
    /// </summary>
    public static event Func<bool>? QuitAsked;

    /// <summary>The folder for everything that is kept between launches.</summary>
    public static string DataPath { get; private set; } = "";
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsFocused { get; private set; } = true;
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Whether the device has any network, as the host reports it.</summary>
    public static bool IsNetworkReachable { get; set; }

    /// <summary>Brings the engine up. Before <see cref="Start"/> the host sizes the screen and registers its services.</summary>
    public static void Launch(HostSettings host)
    {
        Statics.Remember();
        Log.Written += host.WriteLog;
        DataPath = host.DataPath;
        WallClock.Provider = host.Clock;
        Rng.Seed(host.Seed);
    }

    public static void Start(GameDefinition game)
    {
        // Only the game knows what its preferences may hold, and nothing reads them before it starts.
        Preferences.Load(game.Preferences ?? PreferenceSchema.None);
        Log.Guard(game.BeforeFirstScene);
        Scenes.Launch(game.Scenes);
    }

    /// <summary>The player's request: the host shuts down after this frame, unless a listener of <see cref="QuitAsked"/> holds it.</summary>
    public static void Quit()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(QuitAsked))
        {
            try
            {
                if (listener())
                    return;
            }
            catch (Exception exception)
            {
                // A fault there must not keep the player in the game.
                Log.Exception(exception);
            }
        }

        QuitNow();
    }

    /// <summary>Asks the host to shut down after this frame, whatever the game would say, as when the window is gone.</summary>
    public static void QuitNow() => IsQuitRequested = true;

    public static void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        Lifecycle.Run(Hook.FocusChanged);
        if (focused)
            return;

        // The releases will go to another window, so the player would walk on for ever.
        Keyboard.ReleaseAll();
        Pointers.ReleaseAll();
        Gamepad.ReleaseAll();
        Preferences.Save();
    }

    public static void ReportLowMemory() => Log.Guard(LowMemory);

    /// <summary>The one way out. Afterwards the process is as clean as before the launch.</summary>
    public static void Shutdown()
    {
        SetFocus(false);
        RaiseToEach(Quitting);
        Scenes.UnloadAll();
        Scenes.Persistent.DestroyAll();
        RaiseToEach(Exiting);
        Preferences.Save();
        Preferences.FinishWrite();
        Statics.Restore();
    }

    // One listener's fault must not cost another its last save.
    private static void RaiseToEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
