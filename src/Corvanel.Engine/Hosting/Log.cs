namespace Corvanel.Engine;

/// <summary>Where everything reports to. Safe to call from any thread; the host decides what becomes of a line.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Runs somebody else's code so that a fault in it is logged and the caller goes on.</summary>
    public static void Guard(Action? action, object? source = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
