namespace Corvanel.Engine;

/// <summary>The operating system's local notifications.</summary>
public interface INotificationService
{
    /// <summary>A notification arrived while the game was running.</summary>
    event Action<PostedNotification>? NotificationReceived;

    /// <summary>The notification that opened the application, if one did.</summary>
    PostedNotification? LastNotification { get; }

    /// <summary>The service's own object across the Android bridge.</summary>
    IAndroidObject Extensions { get; }

    Task RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules under the given id, or under one of the service's choice, and returns the id.</summary>
    int Send(SystemNotification notification, string channelId, int? id);

    void CancelScheduled(int id);

    void CancelAllScheduled();

    void DismissDisplayed(int id);

    void DismissAllDisplayed();
}

/// <summary>What the system shows, and when (local time).</summary>
public record struct SystemNotification()
{
    public const int NoNumber = -1;

    public string? Title { get; set; }
    public string? Text { get; set; }
    public string? IntentData { get; set; }
    public string? Group { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
    public int Number { get; set; } = NoNumber;
    public bool ShouldAutoCancel { get; set; }
    public DateTime FireTime { get; set; }
}

/// <summary>A notification as the system holds it.</summary>
public sealed record PostedNotification(int Id, string ChannelId, SystemNotification Notification);

/// <summary>A kind of notification that the player can switch off by itself.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public int Importance { get; init; }
    public bool CanBypassDoNotDisturb { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public int LockScreenVisibility { get; init; }
    public long[]? VibrationPattern { get; init; }
}
