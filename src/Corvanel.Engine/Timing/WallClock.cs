namespace Corvanel.Engine;

/// <summary>The date and time outside the game, from the clock that the host supplies.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
