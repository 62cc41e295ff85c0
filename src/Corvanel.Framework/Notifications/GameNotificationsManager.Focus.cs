/*
 * Moves notifications between the game's list, the system and the save file as focus changes;
 * without a Platform nothing happens. On leaving, a queue is handed to the platform and the list
 * is then saved. On return the list is emptied and refilled from the file, and Mode decides
 * whether the system's schedule is cancelled and built again.
 */
namespace Corvanel;

// Going to the background and coming back.
public sealed partial class GameNotificationsManager
{
    /// <summary>What is due sooner than this would pop up the moment the player leaves.</summary>
    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private bool inForeground = true;

    protected override void OnFocusChanged(bool focused)
    {
        if (Platform is not { } platform)
            return;

        if (focused)
            OnForegrounding(platform);
        else
            OnBackgrounding(platform);
    }

    private void OnBackgrounding(IGameNotificationsPlatform platform)
    {
        inForeground = false;
        platform.OnBackground();
        if (Has(OperatingMode.Queue))
            HandOverQueue(platform);
        // Saving follows the hand-over because IsWorthSaving keeps only notifications already
        // marked as scheduled.
        Serializer?.Serialize(PendingNotifications.FindAll(IsWorthSaving));
    }

    private void HandOverQueue(IGameNotificationsPlatform platform)
    {
        var earliest = WallClock.Now + MinimumNotificationTime;
        // Leaving at 12:00:00 drops an unscheduled one due at 12:00:01 and keeps one due at
        // 12:00:02. A missing time compares as false, so it stays.
        PendingNotifications.RemoveAll(pending =>
            !pending.Notification.Scheduled && pending.Notification.DeliveryTime < earliest
        );

        // One notification with a number of its own turns automatic numbering off for the whole
        // list.
        var numbersBadges =
            AutoBadging && PendingNotifications.TrueForAll(pending => pending.Notification.BadgeNumber is null);
        if (numbersBadges)
            NumberBadges();

        foreach (var notification in PendingNotifications.Select(pending => pending.Notification).Reverse())
        {
            if (!notification.Scheduled)
                platform.ScheduleNotification(notification);

            // The system has its copy; here the numbers would block the next numbering.
            if (numbersBadges)
                notification.BadgeNumber = null;
        }
    }

    private void NumberBadges()
    {
        // ToList must run before Clear, since the sort is lazy and would otherwise read an emptied
        // list.
        var byTime = PendingNotifications
            .OrderBy(pending => pending.Notification.DeliveryTime ?? DateTime.MaxValue)
            .ToList();
        PendingNotifications.Clear();
        PendingNotifications.AddRange(byTime);

        // With three due at 9, 10 and 11 o'clock and the second already scheduled, the first gets
        // 1 and the third gets 2.
        var badge = 1;
        foreach (var pending in byTime)
        {
            if (pending.Notification is { Scheduled: false, DeliveryTime: not null } queued)
                queued.BadgeNumber = badge++;
        }
    }

    /// <summary>
    /// If the return clears the system's schedule, only what will be scheduled again is worth
    /// keeping; with clearing but no rescheduling, nothing is saved.
    /// </summary>
    private bool IsWorthSaving(PendingNotification pending) =>
        pending.Notification.Scheduled
        && (
            !Has(OperatingMode.ClearOnForegrounding)
            || (
                Has(OperatingMode.RescheduleAfterClearing)
                && pending is { Reschedule: true, Notification.DeliveryTime: not null }
            )
        );

    private void OnForegrounding(IGameNotificationsPlatform platform)
    {
        inForeground = true;
        PendingNotifications.Clear();
        platform.OnForeground();

        var saved = Serializer?.Deserialize(platform) ?? [];
        // What fell due while the game was away is left out here, without raising
        // LocalNotificationExpired.
        var upcoming = saved.Where(notification => notification.DeliveryTime > WallClock.Now);
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            PendingNotifications.AddRange(upcoming.Select(notification => new PendingNotification(notification)));
            return;
        }

        // Must come before the loop below, which in a mode without a queue schedules with the
        // system at once.
        platform.CancelAllScheduledNotifications();
        if (!Has(OperatingMode.RescheduleAfterClearing))
            return;

        // The result is not null, as the platform is set by now. Reschedule is not in the file, so
        // it is set again for the next save.
        foreach (var notification in upcoming)
            ScheduleNotification(notification)!.Reschedule = true;
    }
}
