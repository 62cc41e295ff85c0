using System.CommandLine;

namespace Corvanel.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Input">The input type: "joystick" or "keyboard".</param>
/// <param name="Dev">The developer panel to open in place of the game: "ads", "remote-config" or none.</param>
internal sealed record LaunchOptions(string DataPath, (int Width, int Height) Size, string Input, string? Dev)
{
    private const int LargestSide = 16384;

    /// <summary>Null when the command line only asked for help, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataPath = new Option<string>("--data-dir")
        {
            Description = "Where the save and the preferences are kept.",
            HelpName = "PATH",
            DefaultValueFactory = _ =>
                Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    GameWindow.Title
                ),
        };
        var size = new Option<string>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var input = new Option<string>("--input")
        {
            Description = "The on-screen joystick, or keyboard and gamepad alone.",
            DefaultValueFactory = _ => "joystick",
        }.AcceptOnlyFromAmong("joystick", "keyboard");
        var dev = new Option<string>("--dev") { Description = "Opens a developer panel." }.AcceptOnlyFromAmong(
            "ads",
            "remote-config"
        );
        var command = new Command("Corvanel.Desktop", GameWindow.Title)
        {
            dataPath,
            size,
            input,
            dev,
            new System.CommandLine.Help.HelpOption("--help"),
        };

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
            throw Refusal(result.Errors[0].Message);

        if (result.Action is not null)
        {
            result.Invoke();
            return null;
        }

        return new LaunchOptions(
            result.GetRequiredValue(dataPath),
            ParseSize(result.GetRequiredValue(size)),
            result.GetRequiredValue(input),
            result.GetValue(dev)
        );
    }

    /// <summary>
    /// Creates the data folder, proves that it takes a file and that the game may read its own there, and gives its
    /// full path.
    /// </summary>
    public string PrepareDataFolder()
    {
        string folder;
        try
        {
            folder = Directory.CreateDirectory(DataPath).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"Cannot write to the data folder '{DataPath}'. Make it writable, or choose another with --data-dir PATH."
            );
        }

        // Starting afresh would write over a save that may be whole, so the player has to decide.
        CheckReadable(folder, SaveController.SAVE_FILE_NAME, "move it away to start a new game");
        CheckReadable(folder, Preferences.FileName, "delete it: it only counts launches");
        return folder;
    }

    private static void CheckReadable(string folder, string fileName, string otherwise)
    {
        try
        {
            DataFile.CheckReadable(Path.Combine(folder, fileName));
        }
        catch (UnreadableFileException failure)
        {
            throw new LaunchException(
                $"Cannot read '{failure.Path}': {failure.Reason}. It is left as it is. Make it a file that you may read, or {otherwise}; then start the game again.",
                inWindow: true
            );
        }
    }

    /// <exception cref="LaunchException">The text is not a size such as 1280x720.</exception>
    internal static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width is > 0 and <= LargestSide
        && height is > 0 and <= LargestSide
            ? (width, height)
            : throw Refusal($"--size takes a width and a height in pixels, such as 1280x720, not '{text}'.");

    private static LaunchException Refusal(string reason) =>
        new(
            $"{string.Join(' ', reason.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))} Run with --help to see the options."
        );
}
