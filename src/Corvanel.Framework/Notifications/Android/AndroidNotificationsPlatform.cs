/*
 * Forwards the manager's requests to the system's notification service and converts channels and
 * notifications on the way. Channels are best registered before notifications are created, because
 * CreateNotification copies the default channel into each new one. Received notifications travel
 * the other way: the service's event is subscribed in the constructor, wrapped in OnReceived and
 * released by Dispose.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Adapts the system's notification service to the notifications manager.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    private readonly INotificationService service;

    public AndroidNotificationsPlatform(INotificationService service)
    {
        this.service = service;
        service.NotificationReceived += OnReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    /// <summary>The first channel that was registered, unless set otherwise.</summary>
    public string? DefaultChannelId { get; set; }

    public void RegisterChannel(GameNotificationChannel channel)
    {
        // Only a null default is filled, so later channels, or one assigned beforehand, do not
        // change it.
        DefaultChannelId ??= channel.Id;
        // Style and Privacy are cast to int, so the service receives the numbers written in the
        // channel's enums.
        service.RegisterChannel(
            new NotificationChannel(channel.Id, channel.Name, channel.Description)
            {
                Importance = (int)channel.Style,
                CanBypassDoNotDisturb = channel.HighPriority,
                CanShowBadge = channel.ShowsBadge,
                EnableLights = channel.ShowLights,
                EnableVibration = channel.Vibrates,
                LockScreenVisibility = (int)channel.Privacy,
                VibrationPattern = channel.VibrationPattern?.Select(length => (long)length).ToArray(),
            }
        );
    }

    /// <summary>
    /// Yields once per step until the request completes. The answer is not examined, so the caller
    /// carries on whether or not the player agreed.
    /// </summary>
    public IEnumerator RequestNotificationPermission()
    {
        var request = service.RequestPermission();
        while (!request.IsCompleted)
            yield return null;
    }

    /// <summary>
    /// The channel is fixed at creation: changing DefaultChannelId later does not move
    /// notifications that already exist.
    /// </summary>
    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId ?? "" };

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // The Id that Send returns is stored, so that the notification can be cancelled by it
        // later. OnScheduled comes after, so a Send that throws leaves Scheduled false.
        gameNotification.Id = service.Send(
            gameNotification.Record,
            gameNotification.DeliveredChannel,
            gameNotification.Id
        );
        gameNotification.OnScheduled();
    }

    /// <summary>
    /// Another kind of notification has no system record to send, so it is refused with an
    /// InvalidOperationException; null is refused before that.
    /// </summary>
    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        ScheduleNotification(
            gameNotification as AndroidGameNotification
                ?? throw new InvalidOperationException(
                    "Notification provided to ScheduleNotification isn't an AndroidGameNotification."
                )
        );
    }

    public void CancelNotification(int id) => service.CancelScheduled(id);

    public void DismissNotification(int id) => service.DismissDisplayed(id);

    public void CancelAllScheduledNotifications() => service.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => service.DismissAllDisplayed();

    public AndroidGameNotification? GetLastNotification() =>
        service.LastNotification is { } posted ? new AndroidGameNotification(posted) : null;

    public void OnForeground() { }

    public void OnBackground() { }

    /// <summary>
    /// The manager calls this from OnDestroy; until then the service's event keeps a reference to
    /// this object.
    /// </summary>
    public void Dispose() => service.NotificationReceived -= OnReceived;

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    private void OnReceived(PostedNotification posted) =>
        NotificationReceived?.Invoke(new AndroidGameNotification(posted));
}
