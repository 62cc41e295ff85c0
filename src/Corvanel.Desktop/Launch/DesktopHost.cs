/*
 * Sets up the window, devices and services, runs the frame loop and shuts the game down. The loop
 * ends when a signal has set the shared flag or the game asks to quit, and both ways lead through
 * Application.Shutdown. The using declarations dispose in reverse order after that, so the window
 * and services still exist while the game shuts down.
 */
using System.Runtime.InteropServices;
using Corvanel.Content;

namespace Corvanel.Desktop;

/// <summary>Runs one launch of the game in a window, from the first frame to the orderly way out.</summary>
internal static class DesktopHost
{
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while the loop reads it.
    /// </summary>
    private static volatile bool signalled;

    public static void Run(LaunchOptions options)
    {
        // The runtime would end the process on the spot, before the game could save.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        // Comes before the window, so a folder that can't be used ends the launch with none
        // opened.
        var dataPath = DataFolder.Prepare(options.DataPath);
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        LostWindow.QuitWhenItHappens(window);
        using var gamepads = new Gamepads();
        using var speakers = new Speakers();
        using var services = new LocalServices(dataPath, gamepads.Rumble);
        var events = new WindowEvents(window, gamepads);

        Application.Launch(new HostSettings(dataPath, Random.Shared.NextInt64(), TimeProvider.System, WriteLog));
        try
        {
            window.ReportToScreen();
            speakers.Connect();
            services.Register();
            Application.Start(
                options.Dev switch
                {
                    "ads" => DeveloperScenes.Ads,
                    "remote-config" => DeveloperScenes.RemoteConfig,
                    _ => GameSetup.Create(options.Input == "keyboard" ? InputType.Keyboard : InputType.UIJoystick),
                }
            );

            var pacer = new FramePacer();
            while (!signalled && !Application.IsQuitRequested)
            {
                var seconds = pacer.WaitForNextFrame();
                // Input is pumped before the step, so that the step can act on it in the same
                // frame.
                events.Pump();
                Frame.Step(seconds);
                services.Step();
                // A minimised game still steps its rules and services, and skips just the drawing.
                if (window.IsMinimised)
                    continue;

                window.Draw();
                window.Present();
            }
        }
        finally
        {
            // Runs after an exception in a frame too.
            Application.Shutdown();
        }
    }

    /// <summary>
    /// One assignment does both jobs: Cancel holds off the default ending of the process, and the
    /// flag stops the loop before its next frame.
    /// </summary>
    private static void OnSignal(PosixSignalContext context) => context.Cancel = signalled = true;

    private static void WriteLog(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
