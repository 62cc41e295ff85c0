/*
 * Writes a log line for each request and keeps no notification, only a counter from which Send
 * makes ids.
 */
namespace Corvanel.Desktop;

/// <summary>A notification service that logs what it is asked and never delivers anything.</summary>
internal sealed class LoggingNotifications : INotificationService
{
    private int lastId;

    public event Action<PostedNotification>? NotificationReceived
    {
        // Nothing is ever received, so handlers are dropped instead of being held.
        add { }
        remove { }
    }

    public PostedNotification? LastNotification => null;
    /// <summary>
    /// Reports notifications as disabled to code that asks through the Android bridge.
    /// </summary>
    public IAndroidObject Extensions { get; } =
        new BridgeObject("notifications") { ["areNotificationsEnabled"] = _ => false };

    public Task RequestPermission()
    {
        Note("Permission requested");
        return Task.CompletedTask;
    }

    public void RegisterChannel(NotificationChannel channel) => Note($"Channel {channel.Id} registered");

    public int Send(SystemNotification notification, string channelId, int? id)
    {
        // A given id is used as it is and leaves the counter alone; calls without one get 1, 2, 3
        // and so on.
        id ??= ++lastId;
        Note(
            $"{id} \"{notification.Title}\" scheduled on {channelId} for {notification.FireTime:s}, badge {notification.Number}"
        );
        return id.Value;
    }

    public void CancelScheduled(int id) => Note($"{id} cancelled");

    public void CancelAllScheduled() => Note("All cancelled");

    public void DismissDisplayed(int id) => Note($"{id} dismissed");

    public void DismissAllDisplayed() => Note("All dismissed");

    private static void Note(string what) => Log.Info($"[Notifications]: {what}.");
}
