using System.Collections;

namespace Corvanel;

/// <summary>All that the notifications manager needs of an operating system.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IEnumerator RequestNotificationPermission();

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();
}

/// <summary>The same platform, typed with its own kind of notification.</summary>
public interface IGameNotificationsPlatform<TNotification> : IGameNotificationsPlatform
    where TNotification : IGameNotification
{
    new TNotification CreateNotification();

    void ScheduleNotification(TNotification gameNotification);

    new TNotification? GetLastNotification();
}
