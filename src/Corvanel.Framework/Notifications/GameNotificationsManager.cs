/*
 * Keeps the list of pending notifications and connects the game with the platform. Initialize has
 * to be run as a coroutine before anything is scheduled: it finds the service, registers the
 * channels, asks for permission and loads what was saved. ScheduleNotification then queues a
 * notification or sends it at once, OnUpdate expires queued ones whose time has passed, and
 * OnNotificationReceived reports those the system delivers. Focus changes work on the same list.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Queues notifications during play and hands them to the system when the game goes to the background.</summary>
public sealed partial class GameNotificationsManager : Component
{
    private const string DefaultFilename = "notifications.bin";

    /// <summary>
    /// RescheduleAfterClearing has an effect only together with ClearOnForegrounding, which is
    /// checked first.
    /// </summary>
    [Flags]
    public enum OperatingMode
    {
        NoQueue = 0,
        Queue = 1,
        ClearOnForegrounding = 2,
        RescheduleAfterClearing = 4,
        QueueAndClear = Queue | ClearOnForegrounding,
        QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
    }

    public event Action<PendingNotification>? LocalNotificationDelivered;

    /// <summary>A queued notification's time passed while the game was in the foreground.</summary>
    public event Action<PendingNotification>? LocalNotificationExpired;

    public OperatingMode Mode { get; init; } = OperatingMode.QueueClearAndReschedule;

    /// <summary>Numbers the badges in order of delivery when no notification brings its own.</summary>
    public bool AutoBadging { get; init; } = true;

    /// <summary>Null where the host has no notification service.</summary>
    public IGameNotificationsPlatform? Platform { get; private set; }

    public List<PendingNotification> PendingNotifications { get; } = [];
    public IPendingNotificationsSerializer? Serializer { get; set; }
    public bool Initialized { get; private set; }

    /// <summary>
    /// Separates two cases: before Initialize it throws, while on a host without the service it
    /// gives null and the callers forward nothing.
    /// </summary>
    private IGameNotificationsPlatform? ReadyPlatform =>
        Initialized ? Platform : throw new InvalidOperationException("Must call Initialize() first.");

    /// <summary>
    /// As an iterator it runs nothing, not even the check below, until the caller starts stepping
    /// through it.
    /// </summary>
    public IEnumerator Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        // Set before the service is looked for, so that a host without one counts as initialized
        // and later calls do not throw.
        Initialized = true;
        if (Services.Find<INotificationService>() is not { } service)
            yield break;

        var android = new AndroidNotificationsPlatform(service);
        foreach (var channel in channels)
            android.RegisterChannel(channel);

        Platform = android;
        Platform.NotificationReceived += OnNotificationReceived;
        // A serializer assigned before this point is kept.
        Serializer ??= new DefaultSerializer(Path.Combine(Application.DataPath, DefaultFilename));
        yield return Platform.RequestNotificationPermission();
        OnForegrounding(Platform);
    }

    public IGameNotification? CreateNotification() => ReadyPlatform?.CreateNotification();

    public PendingNotification? ScheduleNotification(IGameNotification? notification)
    {
        if (ReadyPlatform is not { } platform || notification is null)
            return null;

        // A queued notification has not reached the system, so it gets an Id here, from a hash of
        // the clock down to microseconds; CancelNotification needs one to find it. An Id the
        // caller has set stays. Outside the queue the platform takes the notification at once.
        if (Has(OperatingMode.Queue) && notification.DeliveryTime is not null)
            notification.Id ??= IdFrom(NameHash.Of(WallClock.Now.ToString("yyMMddHHmmssffffff")));
        else
            platform.ScheduleNotification(notification);

        var pending = new PendingNotification(notification);
        PendingNotifications.Add(pending);
        return pending;
    }

    /// <summary>
    /// Both places are tried, because the notification may be with the system, in the list or in
    /// both. An id missing from the list is ignored there.
    /// </summary>
    public void CancelNotification(int id)
    {
        ReadyPlatform?.CancelNotification(id);
        if (FindPending(id) is { } pending)
            PendingNotifications.Remove(pending);
    }

    public void CancelAllNotifications()
    {
        ReadyPlatform?.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int id) => ReadyPlatform?.DismissNotification(id);

    public void DismissAllNotifications() => ReadyPlatform?.DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the application, if one did.</summary>
    public IGameNotification? GetLastNotification() => ReadyPlatform?.GetLastNotification();

    /// <summary>The lowest integer has no absolute value, so it takes the highest.</summary>
    internal static int IdFrom(int hash) => hash == int.MinValue ? int.MaxValue : Math.Abs(hash);

    protected override void OnUpdate()
    {
        // Without a queue the system delivers by itself, so nothing expires here.
        if (!Has(OperatingMode.Queue))
            return;

        // Runs backwards, so that removing an entry does not shift those still to be visited. An
        // entry without a delivery time compares as false and is skipped.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            // A listener may have cancelled others meanwhile.
            if (i >= PendingNotifications.Count || !(PendingNotifications[i].Notification.DeliveryTime < WallClock.Now))
                continue;

            var expired = PendingNotifications[i];
            // Removed before the event, so that a listener already sees the list without it.
            PendingNotifications.RemoveAt(i);
            LocalNotificationExpired?.Invoke(expired);
        }
    }

    protected override void OnDestroy()
    {
        // Two subscriptions end here: the manager's to the platform, and through Dispose the
        // platform's to the service.
        Platform?.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }

    /// <summary>
    /// Compares with the whole flag, so a combined value needs all its bits: Queue &amp;
    /// QueueAndClear is 1, not 3, and gives false. NoQueue is 0 and matches in any mode.
    /// </summary>
    private bool Has(OperatingMode flag) => (Mode & flag) == flag;

    private PendingNotification? FindPending(int id) =>
        PendingNotifications.Find(pending => pending.Notification.Id == id);

    private void OnNotificationReceived(IGameNotification delivered)
    {
        // In the background, or without a matching entry in the list, a delivery is not reported.
        if (!inForeground || delivered.Id is not { } id || FindPending(id) is not { } pending)
            return;

        // Listeners get the entry made when the notification was scheduled, not the copy the
        // system delivered. If one cancels it meanwhile, the Remove below simply finds nothing.
        LocalNotificationDelivered?.Invoke(pending);
        PendingNotifications.Remove(pending);
    }
}
