/*
 * Drives a windowless session frame by frame until its journal says that the game is completed,
 * with optional relaunches and deaths along the way. Command parses the flags and passes them to
 * Run, which alternates Session.Play with Mishaps.Strike and then gathers the verdict from the
 * journal, the bot and the session's errors. A PlaytestException is the one failure caught here,
 * and the figures are still printed after it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Corvanel.Playtest;

/// <summary>Plays from an empty data folder to the last mission of Pine Reach, and back to Hearth Isle.</summary>
internal static class PlayVerb
{
    public static Command Command()
    {
        var seed = Verb.Seed();
        var relaunch = new Option<bool>("--relaunch") { Description = "Quits and relaunches now and then." };
        var die = new Option<bool>("--die") { Description = "Dies once in each world." };
        var trace = new Option<bool>("--trace") { Description = "Prints everything that the bot sets out to do." };
        var command = new Command("play", "Plays the whole game without a window.") { seed, relaunch, die, trace };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(relaunch), given.GetValue(die), given.GetValue(trace))
        );
        return command;
    }

    private static int Run(int seed, bool relaunch, bool die, bool trace)
    {
        var watch = Stopwatch.StartNew();
        using var session = new Session(seed);
        // With both flags off, Strike changes nothing: the next relaunch lies at double.MaxValue
        // and no death is planned.
        var (journal, mishaps) = (session.Journal, new Mishaps(session, seed, relaunch, die));
        journal.Noted += note => Console.WriteLine($"{session.Timestamp}  {note}");
        if (trace)
            session.Bot.MindChanged += _ => Console.WriteLine($"{session.Timestamp}      {session.Bot}");

        var completed = false;
        try
        {
            // No time limit is set here; the loop ends by completion or by an exception.
            while (!journal.IsGameCompleted)
            {
                session.Play();
                // Strikes after Play has returned, because a relaunch must fall between frames.
                mishaps.Strike();
            }
            // Reached only when the loop ends by itself; an exception skips it and leaves the run
            // failed.
            completed = true;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
        }

        var unmet = session.Bot.Encounters.Unmet.ToList();
        // Taken after failed runs too, so that two runs of one seed can be compared by their hash.
        var stateHash = session.HashSavedState();
        var errors = session.UnexpectedErrors.ToList();
        errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
        // MaxBy gives null when no mission was noted, which is why the title and seconds below are
        // read with ?. and come out as null.
        var longest = journal.Missions.MaxBy(mission => mission.LongestSeconds);
        return Verb.Conclude(
            completed && errors.Count == 0 && unmet.Count == 0,
            new
            {
                completed,
                missions = journal.Missions.Count(mission => mission.IsDone),
                gameSeconds = (int)session.Seconds,
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
                errors = errors.Count,
                stateHash,
                longestMission = longest?.Title,
                longestMissionSeconds = (int?)longest?.LongestSeconds,
                longestWaitSeconds = (int)journal.LongestWait,
                unmet,
                deaths = journal.Deaths,
                relaunches = mishaps.Relaunches,
            }
        );
    }
}
