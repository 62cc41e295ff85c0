/*
 * Plays a seeded session in a real window and has pictures of it saved to a folder. Command
 * declares the options and hands their values to Run, which opens the window, lets a Gallery drive
 * the session and the Photographer, and ends in Verb.Conclude with figures and an exit code. The
 * window has to exist before the session, whose launch callback reports to it, and the nesting of
 * the using statements disposes the session first.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvanel.Desktop;

namespace Corvanel.Playtest;

/// <summary>Pictures the game with the real renderer, at moments reached in play.</summary>
internal static class GalleryVerb
{
    /// <summary>A playthrough takes about half an hour of game time; the rest is for rain that keeps away.</summary>
    private const double GameSecondsAllowed = 3 * 3600;

    public static Command Command()
    {
        var seed = Verb.Seed();
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = new Option<string>("--size")
        {
            Description = "The pictures' size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var command = new Command("gallery", "Plays the game in a window, and keeps a picture of each moment.")
        {
            seed,
            folder,
            size,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetRequiredValue(folder), given.GetRequiredValue(size))
        );
        return command;
    }

    private static int Run(int seed, string folder, string size)
    {
        var watch = Stopwatch.StartNew();
        GameWindow window;
        try
        {
            var (width, height) = LaunchOptions.ParseSize(size);
            window = new GameWindow(width, height);
        }
        catch (LaunchException refusal)
        {
            // A refused size ends the run here, before the folder is created or cleared, so
            // pictures already there survive a mistyped --size.
            Console.Error.WriteLine(refusal.Message);
            return Verb.Conclude(false, new { pictures = 0 });
        }

        using (window)
        {
            // Pictures of an earlier run would pass for this one's.
            Directory.CreateDirectory(folder);
            // Deletes only names with a hyphen after two characters, such as 07-dock.png; other
            // files and subfolders stay.
            foreach (var old in Directory.GetFiles(folder, "??-*.png"))
                File.Delete(old);

            using var session = new Session(
                seed,
                () =>
                {
                    // The screen is reported first, so that GameSetup.Create already finds this
                    // window's size.
                    window.ReportToScreen();
                    return GameSetup.Create();
                }
            );
            var photographer = new Photographer(window, folder);
            var gallery = new Gallery(session, photographer);
            try
            {
                gallery.Run(GameSecondsAllowed);
            }
            catch (PlaytestException failure)
            {
                // A playthrough that breaks off still reaches the summary, so the pictures taken
                // up to then are counted. The verdict below rests on missing pictures, plain ones
                // and logged errors.
                Console.Error.WriteLine(failure.Message);
            }

            var (missing, errors) = (gallery.Missing.ToList(), session.UnexpectedErrors.ToList());
            // One error repeated 40 times prints a single line here but counts as 40 in the
            // figures.
            errors.Distinct().Take(5).ToList().ForEach(Console.Error.WriteLine);
            return Verb.Conclude(
                missing.Count == 0 && photographer.Plain.Count == 0 && errors.Count == 0,
                new
                {
                    pictures = photographer.Taken.Count,
                    missing,
                    plain = photographer.Plain,
                    errors = errors.Count,
                    gameSeconds = (int)session.Seconds,
                    wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
                }
            );
        }
    }
}
