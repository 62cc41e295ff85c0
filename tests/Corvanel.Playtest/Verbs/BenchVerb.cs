/*
 * Measures a prepared stage in one of two ways, chosen by --window. The headless run times bare
 * steps in three states, one after another in the same session: idle, busy at night, and busy
 * after LandCopies.Lay. The windowed run times step, draw and present together, at night only.
 * Before each measurement comes a warm-up whose samples are dropped, and both runs end in
 * Conclude, where logged errors decide the outcome.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvanel.Desktop;

namespace Corvanel.Playtest;

/// <summary>Times the shipped game on a fully built Hearth Isle, at night, in the rain, with enemies out.</summary>
internal static class BenchVerb
{
    private const float WarmUpSeconds = 10;

    public static Command Command()
    {
        var window = new Option<bool>("--window")
        {
            Description = "Draws it all in a 1280x720 window, with no frame cap.",
        };
        var seconds = new Option<float>("--seconds")
        {
            Description = "How long each measurement plays, in game seconds.",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command("bench", "Measures the speed of a frame, and of the launch.") { window, seconds };
        // The int from the chosen run is what Invoke returns, so it becomes the exit code.
        command.SetAction(given =>
            given.GetValue(window) ? Windowed(given.GetValue(seconds)) : Headless(given.GetValue(seconds))
        );
        return command;
    }

    private static int Headless(float seconds)
    {
        using var stage = new Stage(window: null);
        var launch = stage.Open();
        var session = stage.Session;
        // An idle Step never calls Bot.Act, so a control still held here would stay held
        // throughout the idle measurement.
        session.Bot.LetGo();
        // The player stands in the day while the helpers work.
        Step(session, WarmUpSeconds, busy: false);
        // Only the allocation figure of this run is reported, from a quarter of the time: 15 s at
        // the default 60.
        var idle = Step(session, seconds / 4, busy: false);

        stage.BringNight();
        Step(session, WarmUpSeconds, busy: true);
        var busy = Step(session, seconds, busy: true);

        // Must follow the busy measurement, as the same session plays on with what is laid here.
        LandCopies.Lay(WorldController.WorldBehavior);
        Stage.ReleaseEnemies();
        Step(session, WarmUpSeconds, busy: true);
        var large = Step(session, seconds, busy: true);

        return Conclude(
            session,
            new
            {
                stepMsMedian = busy.Times.Median,
                stepMsP99 = busy.Times.P99,
                bytesPerFrameIdle = idle.BytesPerFrame,
                bytesPerFrameBusy = busy.BytesPerFrame,
                stepMsMedianAt4x = large.Times.Median,
                stepMsP99At4x = large.Times.P99,
                menuSeconds = launch.MenuSeconds,
                firstWorldLoadSeconds = launch.FirstWorldLoadSeconds,
                worldLoadSeconds = launch.WorldLoadSeconds,
            }
        );
    }

    private static int Windowed(float seconds)
    {
        // Declared before the stage so that it is disposed after it.
        using var window = new GameWindow();
        using var stage = new Stage(window);
        var launch = stage.Open();

        stage.BringNight();
        Draw(stage.Session, window, WarmUpSeconds);
        var frames = Draw(stage.Session, window, seconds);

        return Conclude(
            stage.Session,
            new
            {
                frameMsMedian = frames.Times.Median,
                frameMsP99 = frames.Times.P99,
                drawCalls = frames.DrawCalls.Median,
                drawCallsMost = frames.DrawCalls.P99,
                triangles = frames.Triangles.Median,
                rssMb = Process.GetCurrentProcess().WorkingSet64 >> 20,
                menuSeconds = launch.MenuSeconds,
                firstWorldLoadSeconds = launch.FirstWorldLoadSeconds,
                worldLoadSeconds = launch.WorldLoadSeconds,
            }
        );
    }

    /// <summary>Steps at the usual rate, timing only the game's own step and what it allocates.</summary>
    private static (Samples Times, double BytesPerFrame) Step(Session session, float seconds, bool busy)
    {
        var (times, frames, bytes) = (new Samples(), Frames(seconds), 0L);
        var watch = new Stopwatch();
        for (var frame = 0; frame < frames; frame++)
        {
            Stage.Spare();
            if (busy)
                session.Bot.Act();
            // Read after the bot has acted, to leave its allocations out. The counter covers this
            // thread alone.
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            session.Step();
            watch.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        // Frames gives at least 1, so this never divides by zero.
        return (times, Math.Round((double)bytes / frames, 1));
    }

    /// <summary>Plays busily as fast as frames can be stepped and drawn, on the real clock. The bot's own thinking is not timed.</summary>
    private static (Samples Times, Samples DrawCalls, Samples Triangles) Draw(
        Session session,
        GameWindow window,
        float seconds
    )
    {
        var (times, calls, triangles) = (new Samples(), new Samples(), new Samples());
        var (clock, frame) = (Stopwatch.StartNew(), new Stopwatch());
        for (var last = TimeSpan.Zero; clock.Elapsed.TotalSeconds < seconds; )
        {
            Stage.Spare();
            session.Bot.Act();
            // The step is given all the time since the last reading, the bot's thinking included,
            // so the game keeps pace with the real clock. After a 4 ms frame and 1 ms of thinking
            // it advances 5 ms, though the sample was 4.
            var now = clock.Elapsed;
            frame.Restart();
            session.Step(1, (float)(now - last).TotalSeconds);
            window.Draw();
            window.Present();
            times.Add(frame.Elapsed.TotalMilliseconds);
            calls.Add(window.DrawCalls);
            triangles.Add(window.Triangles);
            last = now;
        }

        return (times, calls, triangles);
    }

    /// <summary>
    /// Drops a partial frame; zero or negative seconds still give one.
    /// </summary>
    private static int Frames(float seconds) => Math.Max(1, (int)(seconds / HeadlessHost.FrameSeconds));

    private static int Conclude(Session session, object figures)
    {
        var errors = session.UnexpectedErrors.ToList();
        // Prints at most five different messages, to stderr, while the verdict below counts them
        // all.
        errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        return Verb.Conclude(errors.Count == 0, figures);
    }
}
