/*
 * Presents a SystemNotification as an IGameNotification. Most properties read and write the record
 * itself, which AndroidNotificationsPlatform later sends, while Id, DeliveredChannel and Scheduled
 * are kept beside it.
 */
namespace Corvanel;

/// <summary>A game notification kept as the notification service's own record.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    private SystemNotification record = new();

    public AndroidGameNotification() { }

    /// <summary>
    /// Wraps what the service reports; Scheduled stays false, since only OnScheduled sets it.
    /// </summary>
    internal AndroidGameNotification(PostedNotification posted) =>
        (Id, DeliveredChannel, record) = (posted.Id, posted.ChannelId, posted.Notification);

    public int? Id { get; set; }
    public string DeliveredChannel { get; set; } = "";
    public bool Scheduled { get; private set; }

    public string? Title
    {
        get => record.Title;
        set => record.Title = value;
    }
    public string? Body
    {
        get => record.Text;
        set => record.Text = value;
    }

    /// <summary>Android has none.</summary>
    public string? Subtitle
    {
        get => null;
        // A value set here is dropped, so a subtitle read from a saved file is lost without an
        // error.
        set { }
    }

    public string? Data
    {
        get => record.IntentData;
        set => record.IntentData = value;
    }
    public string? Group
    {
        get => record.Group;
        set => record.Group = value;
    }

    public int? BadgeNumber
    {
        // The record marks a missing number with NoNumber; it must come out as null, because
        // automatic badging runs only while no pending notification has a number.
        get => record.Number == SystemNotification.NoNumber ? null : record.Number;
        set => record.Number = value ?? SystemNotification.NoNumber;
    }

    public bool ShouldAutoCancel
    {
        get => record.ShouldAutoCancel;
        set => record.ShouldAutoCancel = value;
    }
    public DateTime? DeliveryTime
    {
        get => record.FireTime;
        set => record.FireTime = value.GetValueOrDefault();
    }
    public string? SmallIcon
    {
        get => record.SmallIcon;
        set => record.SmallIcon = value;
    }
    public string? LargeIcon
    {
        get => record.LargeIcon;
        set => record.LargeIcon = value;
    }

    internal SystemNotification Record => record;

    /// <summary>
    /// Called once the service has taken the record. Nothing sets the flag back, so the manager
    /// does not hand the same object over twice.
    /// </summary>
    internal void OnScheduled() => Scheduled = true;
}
