/*
 * Runs a long windowless session in which a simulated window, fidgets and detours disturb the bot,
 * while an Inspector checks the state after each step and a HeapGauge compares memory. Run passes
 * through the same order in each pass: window, fidgets, play, inspection, detours, heap. The heap
 * is read once the current world is warm and again at the end, and both readings are taken inside
 * a world so that they compare like with like. A PlaytestException, too much growth or a logged
 * error fails the run.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Corvanel.Playtest;

/// <summary>
/// Plays for hours through everything that befalls a game on a desktop, and fails on the first sign of wear: a logged
/// error, a number that is not one, an amount below zero, a player stuck in place or behind a page, a growing heap.
/// </summary>
internal static class SoakVerb
{
    /// <summary>
    /// Growth of exactly this much already fails, since the comparison is &gt;=.
    /// </summary>
    private const double MostHeapGrowthMb = 10;

    /// <summary>Into the first visit of a world, by when its art has been made.</summary>
    private const double SecondsToWarm = 120;

    public static Command Command()
    {
        var seed = Verb.Seed();
        var minutes = new Option<int>("--minutes")
        {
            Description = "Minutes of play, as the game counts them.",
            DefaultValueFactory = _ => 120,
        };
        var trace = new Option<bool>("--trace") { Description = "Prints everything that the bot sets out to do." };
        var command = new Command("soak", "Plays for long, with mischief, without a window.") { seed, minutes, trace };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(trace)));
        return command;
    }

    private static int Run(int seed, int minutes, bool trace)
    {
        var watch = Stopwatch.StartNew();
        // Each source of mischief has its own dice, so that a draw by one does not shift the
        // others. Seed 1 gives 4, 5 and 6, seed 2 gives 8, 9 and 10, so neighbouring seeds share
        // none; the long factor keeps a large seed from overflowing.
        var window = new Window(new Rng(seed * 4L));
        using var session = new Session(
            seed,
            () =>
            {
                window.Report();
                return GameSetup.Create();
            }
        );
        var (fidgets, detours) = (new Fidgets(new Rng(seed * 4L + 1)), new Detours(session, new Rng(seed * 4L + 2)));
        var (inspector, heap) = (new Inspector(session), new HeapGauge());
        if (trace)
        {
            session.Journal.Noted += note => Console.WriteLine($"{session.Timestamp}  {note}");
            session.Bot.MindChanged += _ => Console.WriteLine($"{session.Timestamp}      {session.Bot}");
        }
        // For the default 120 minutes, the end is at 7200 seconds and the quarter at 1800.
        var (end, quarter) = (minutes * 60.0, minutes * 15.0);
        var warmAt = quarter;
        HashSet<string> worlds = [];

        string? failure = null;
        try
        {
            // Time alone does not end the run: if it is up during a voyage or a launch, play goes
            // on until a world is ready. Even --minutes 0 plays until then.
            while (session.Seconds < end || !IsInAWorld())
            {
                var seconds = window.Next(session.Seconds);
                // Settled before Play, so the bot, the fidgets and the inspector agree on whether
                // anyone is at the game during this step. A detour begun below counts from the
                // next pass.
                var isAttended = !window.IsAway && !detours.IsAway;
                session.Bot.IsAway = !isAttended;
                if (isAttended)
                    fidgets.Fidget();

                session.Play(seconds);
                inspector.Inspect(isAttended);
                if (!window.IsAway)
                    detours.Strike();
                if (!IsInAWorld())
                    continue;

                if (worlds.Add(WorldController.CurrentWorld.ID))
                {
                    heap.Forget();
                    // A new world makes the old warm reading useless, so it is dropped and a later
                    // one planned. Arrival at 900 seconds gives max(1800, 1020) = 1800; arrival at
                    // 4000 gives 4120.
                    warmAt = Math.Max(quarter, session.Seconds + SecondsToWarm);
                }
                if (session.Seconds < warmAt)
                    continue;

                heap.TakeWarm();
                // Keeps the warm reading to one per world, until a world not seen before sets a
                // new time.
                warmAt = double.MaxValue;
            }
            heap.TakeLast();
        }
        catch (PlaytestException fault)
        {
            failure = fault.Message;
        }

        var errors = session.UnexpectedErrors.ToList();
        // A fault met in play keeps its own message; growth is judged only when the loop ended
        // normally.
        if (failure is null && heap.GrowthMb >= MostHeapGrowthMb)
            failure = $"The heap has grown by {heap.GrowthMb} MB since the game was warm";
        if (failure is not null)
            Console.Error.WriteLine(failure);
        errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        return Verb.Conclude(
            failure is null && errors.Count == 0,
            new
            {
                frames = session.Frames,
                errors = errors.Count,
                heapGrowthMb = heap.GrowthMb,
                gameSeconds = (int)session.Seconds,
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
                missions = session.Journal.Missions.Count(mission => mission.IsDone),
                deaths = session.Journal.Deaths,
                relaunches = detours.Relaunches,
                voyages = detours.Voyages,
                pauses = detours.Pauses,
                resizes = window.Resizes,
                focusLosses = window.FocusLosses,
            }
        );
    }

    /// <summary>Where the heap compares with itself, and a run may end.</summary>
    private static bool IsInAWorld() =>
        PlayerBehavior.GetBehavior() is not null && NavMeshController.IsNavMeshCalculated;
}
