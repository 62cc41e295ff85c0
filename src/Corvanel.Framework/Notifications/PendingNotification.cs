namespace Corvanel;

/// <summary>A notification that has not been delivered yet.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>Whether it is scheduled again after a return to the foreground has cleared it.</summary>
    public bool Reschedule { get; set; }
}
