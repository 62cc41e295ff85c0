using SDL;
using static SDL.SDL3;

namespace Corvanel.Desktop;

/// <summary>A word to the player before any window of the game is open.</summary>
internal static class MessageBox
{
    // About 900 pixels of the box's lettering, which fits the smallest screens.
    private const int LongestLine = 100;

    /// <summary>Waits until the player closes it. Without a display it shows nothing and returns at once.</summary>
    public static unsafe void ShowError(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Lines(text), null);

    /// <summary>
    /// The box does not wrap lines, and would grow wider than the screen: each sentence gets a line of its own, broken
    /// between words where it is too long, and within a word, such as a path, that is too long by itself.
    /// </summary>
    internal static string Lines(string text)
    {
        var lines = new List<string>();
        foreach (var sentence in text.Replace(". ", ".\n").Split('\n'))
        {
            var rest = sentence;
            for (; rest.Length > LongestLine; rest = rest.TrimStart())
            {
                var end = rest.LastIndexOf(' ', LongestLine) is > 0 and var space ? space : LongestLine;
                lines.Add(rest[..end]);
                rest = rest[end..];
            }

            lines.Add(rest);
        }

        return string.Join('\n', lines);
    }
}
