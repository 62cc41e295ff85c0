namespace Corvanel.Engine;

/// <summary>What a host gives the game at launch.</summary>
public sealed record HostSettings(string DataPath, long Seed, TimeProvider Clock, Action<LogLevel, string> WriteLog);
