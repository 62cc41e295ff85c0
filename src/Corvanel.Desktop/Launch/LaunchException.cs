namespace Corvanel.Desktop;

/// <summary>The game cannot start here. The message is one line that tells the player what to do about it.</summary>
internal sealed class LaunchException(string message) : Exception(message);
