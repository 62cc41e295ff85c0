using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Corvanel.Engine;

/// <summary>
/// Runs the game without a window, on a manual clock and in a temporary data folder. Feed <see cref="Keyboard"/>,
/// <see cref="Pointers"/> and <see cref="Gamepad"/> between steps. An error that nobody expected is thrown at disposal, unless the test
/// is failing already.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly Func<GameDefinition> define;
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = [];
    private readonly List<string> expectedErrors = [];
    private long seed;
    private bool running;

    /// <param name="define">Called at every launch, once the engine is up: also the place to register services.</param>
    public HeadlessHost(Func<GameDefinition>? define = null, long seed = 1)
    {
        this.define = define ?? (() => new GameDefinition([]));
        this.seed = seed;
        Launch();
    }

    public string DataPath { get; } = Directory.CreateTempSubdirectory("corvanel-").FullName;
    public ManualClock Clock { get; } = new();

    /// <summary>Every line logged at any level, over all launches.</summary>
    public IEnumerable<string> Messages => lines.Select(line => line.Message);

    /// <summary>Every line logged as a warning, over all launches.</summary>
    public IEnumerable<string> Warnings =>
        lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message);

    public IEnumerable<string> UnexpectedErrors => Errors.Where(error => !expectedErrors.Exists(error.Contains));

    private IEnumerable<string> Errors =>
        lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    /// <summary>Allows errors that contain the text, and demands at least one by the time of disposal.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            // Rounded rather than cut to whole ticks, so that the wall clock keeps up with the game's own.
            Clock.Advance(TimeSpan.FromTicks((long)Math.Round(secondsEach * (double)TimeSpan.TicksPerSecond)));
            Frame.Step(secondsEach);
        }
    }

    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition,
        float timeoutSeconds = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > timeoutSeconds)
                throw new TimeoutException(
                    $"Waited {timeoutSeconds} s for {what}. {UnexpectedErrors.FirstOrDefault()}"
                );
            Step();
        }
    }

    public void Click(Vector2 screenPosition)
    {
        Pointers.Press(screenPosition);
        Step();
        Pointers.Release(screenPosition);
        Step();
    }

    public void Tap(Key key)
    {
        Keyboard.Set(key, true);
        Step();
        Keyboard.Set(key, false);
        Step();
    }

    public void Tap(PadButton button)
    {
        Gamepad.Set(button, true);
        Step();
        Gamepad.Set(button, false);
        Step();
    }

    /// <summary>Quits in the orderly way and starts again from the same data folder.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        Directory.Delete(DataPath, recursive: true);

        var missing = expectedErrors.Where(text => !Errors.Any(error => error.Contains(text)));
        var complaints = UnexpectedErrors
            .Distinct()
            .Take(5)
            .Concat(missing.Select(text => $"Never logged: {text}"))
            .ToList();
        // A test that is failing already says what went wrong: its errors would only hide that behind their own.
        if (complaints.Count > 0 && Marshal.GetExceptionPointers() == 0)
            throw new InvalidOperationException(string.Join('\n', complaints));
    }

    private void Launch()
    {
        Application.Launch(
            new HostSettings(DataPath, seed++, Clock, (level, message) => lines.Enqueue((level, message)))
        );
        running = true;
        try
        {
            Application.Start(define());
        }
        catch
        {
            // Nobody will dispose a host whose constructor threw, and its statics would reach the next one.
            Quit();
            throw;
        }
    }

    private void Quit()
    {
        if (running)
            Application.Shutdown();
        running = false;
    }
}
