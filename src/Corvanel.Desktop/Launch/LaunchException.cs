namespace Corvanel.Desktop;

/// <summary>
/// The game cannot start here. The message is one line that tells the player what to do about it, on standard error
/// and in a box, for a player who started the game from a desktop.
/// </summary>
internal sealed class LaunchException(string message) : Exception(message);
