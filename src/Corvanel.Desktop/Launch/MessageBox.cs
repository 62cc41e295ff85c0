using SDL;
using static SDL.SDL3;

namespace Corvanel.Desktop;

/// <summary>A word to the player before any window of the game is open.</summary>
internal static class MessageBox
{
    /// <summary>Waits until the player closes it. Without a display it shows nothing and returns at once.</summary>
    /// <remarks>The box does not wrap lines, so each sentence gets its own.</remarks>
    public static unsafe void ShowError(string text) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            GameWindow.Title,
            text.Replace(". ", ".\n"),
            null
        );
}
