using System.CommandLine;

namespace Corvanel.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Input">The input type: "joystick" or "keyboard".</param>
/// <param name="Dev">The developer panel to open in place of the game: "ads", "remote-config" or none.</param>
internal sealed record LaunchOptions(string DataPath, (int Width, int Height) Size, string Input, string? Dev)
{
    private const int LargestSide = 16384;
    private const int LongestShown = 20;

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
            Description = $"The window's size, each side from 1 to {LargestSide} pixels.",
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

    /// <exception cref="LaunchException">The text is not a size such as 1280x720.</exception>
    internal static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width is > 0 and <= LargestSide
        && height is > 0 and <= LargestSide
            ? (width, height)
            : throw Refusal(
                $"--size takes a width and a height in pixels, each from 1 to {LargestSide}, such as 1280x720, not '{Abridged(text)}'."
            );

    /// <summary>A value as the box can show it: one far too long for a size would fill the screen with lines of itself.</summary>
    private static string Abridged(string text) => text.Length <= LongestShown ? text : $"{text[..LongestShown]}...";

    private static LaunchException Refusal(string reason) =>
        new(
            $"{string.Join(' ', reason.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))} Run with --help to see the options."
        );
}
