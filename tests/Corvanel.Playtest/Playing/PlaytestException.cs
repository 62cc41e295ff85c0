namespace Corvanel.Playtest;

/// <summary>The game logged an error, or the bot is stuck. The message says where and on what.</summary>
internal sealed class PlaytestException(string message) : Exception(message);
