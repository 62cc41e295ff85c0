namespace Corvanel.Desktop;

/// <summary>The game cannot start here. The message is one line that tells the player what to do about it.</summary>
/// <param name="inWindow">Whether to show it in a message box too: for a player who started the game from a desktop.</param>
internal sealed class LaunchException(string message, bool inWindow = false) : Exception(message)
{
    public bool InWindow { get; } = inWindow;
}
