/*
 * Checks how notifications are stored, queued and handed to the system. The file tests compare
 * DefaultSerializer's bytes with hex text and feed it damaged input through Read. The others get a
 * running manager from Start and fill it with Queue, then move the clock, take away the focus or
 * relaunch. What was handed over is read from the log lines of LoggingNotifications.
 */
using Corvanel.Desktop;
using static Corvanel.GameNotificationsManager;

namespace Corvanel.Tests;

public sealed class NotificationTests : IDisposable
{
    /// <summary>Id 7, title "Hé", no body or subtitle, group "g", data "d", no badge, 0x0102030405060708 ticks.</summary>
    private const string Record = "01 07000000 0348C3A9 00 00 0167 0164 00 0807060504030201";

    private readonly HeadlessHost host = new(() =>
    {
        Services.Register<INotificationService>(new LoggingNotifications());
        return new GameDefinition([]);
    });

    private string FilePath => Path.Combine(host.DataPath, "notifications.bin");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_file_is_written_and_read_byte_for_byte()
    {
        var time = new DateTime(0x0102030405060708);
        new DefaultSerializer(FilePath).Serialize([
            new(
                new AndroidGameNotification
                {
                    Id = 7,
                    Title = "Hé",
                    Subtitle = "lost",
                    Group = "g",
                    Data = "d",
                    DeliveryTime = time,
                }
            ),
            new(
                new AndroidGameNotification
                {
                    Body = new string('a', 200),
                    BadgeNumber = 3,
                    DeliveryTime = time,
                }
            ),
        ]);

        // The file starts with version 1 and a little-endian count of 2. The second record has no
        // id and an empty title; its body length 200 is written in groups of seven bits as C8 01,
        // which is 72 + 1 × 128. The badge is a flag of 01 followed by the number 3.
        var content =
            $"01 02000000 {Record} 00 00 C801{string.Concat(Enumerable.Repeat("61", 200))} 00 00 00 01 03000000 0807060504030201";
        Assert.Equal(Bytes(content), File.ReadAllBytes(FilePath));
        // Strings that were null come back empty, while a missing id or badge stays null. The
        // subtitle is not stored: its place holds an empty string.
        Assert.Equal(
            [(7, "Hé", 0, "g", "d", null, time), (null, "", 200, "", "", 3, time)],
            Read(content)!
                .Select(each =>
                    (each.Id, each.Title, each.Body!.Length, each.Group, each.Data, each.BadgeNumber, each.DeliveryTime)
                )
        );
    }

    [Fact]
    public void A_version_0_file_has_no_data_string()
    {
        // Taking out the data field gives the older layout. The delivery time after it must still
        // be read from the right place.
        var old = Assert.Single(Read("00 01000000 " + Record.Replace(" 0164", ""))!);
        Assert.Equal(("g", null, 0x0102030405060708), (old.Group, old.Data, old.DeliveryTime!.Value.Ticks));
    }

    /// <summary>
    /// In order: an empty file, an id cut short, a count of -1, a count far above the one record
    /// present, string lengths of int.MaxValue and -1, a length that runs past five bytes, and
    /// ticks above and below the range of DateTime.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("01 01000000 01 0700")]
    [InlineData("01 FFFFFFFF")]
    [InlineData("01 FFFFFF7F " + Record)]
    [InlineData("01 01000000 00 FFFFFFFF07 61")]
    [InlineData("01 01000000 00 FFFFFFFF0F")]
    [InlineData("01 01000000 00 FFFFFFFFFFFF")]
    [InlineData("01 01000000 00 00 00 00 00 00 00 FFFFFFFFFFFFFF7F")]
    [InlineData("01 01000000 00 00 00 00 00 00 00 FFFFFFFFFFFFFFFF")]
    public void An_impossible_file_is_a_logged_error_that_gives_no_list(string content)
    {
        host.ExpectError("Can't read");
        Assert.Null(Read(content));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("oversized file")]
    public void A_file_that_is_no_plain_file_or_too_large_gives_no_list(string obstacle)
    {
        host.ExpectError("Can't read");
        Obstacles.Place(obstacle, FilePath);
        var serializer = new DefaultSerializer(FilePath);
        // Opening a pipe or reading an endless device could block for ever, so the answer must
        // also come quickly.
        Assert.Null(
            Obstacles.Quickly(() =>
                serializer.Deserialize(new AndroidNotificationsPlatform(new LoggingNotifications()))
            )
        );
    }

    [Fact]
    public void A_failed_write_leaves_what_was_there()
    {
        // A folder in the file's place makes the write fail. The error is logged, not thrown, and
        // the folder must survive.
        Obstacles.Place("folder", FilePath);
        host.ExpectError("Can't write");
        new DefaultSerializer(FilePath).Serialize([]);
        Assert.True(Obstacles.StillStands("folder", FilePath));
    }

    [Fact]
    public void Going_to_the_background_drops_the_imminent_and_numbers_the_rest_by_time()
    {
        var manager = Start();
        foreach (var seconds in (int[])[600, 1, 300, 1200])
            Queue(manager, seconds);
        // While the game has focus, notifications wait in the manager and nothing is passed on.
        Assert.DoesNotContain(host.Messages, line => line.Contains("scheduled"));

        Application.SetFocus(false);
        // The one due in a second is dropped. The rest are numbered by delivery time, 300 getting
        // 1 and 1200 getting 3, but are handed over latest first. The title stands between the
        // quotes of the log line and the badge digit is its last character but one.
        Assert.Equal(
            [("1200", '3'), ("600", '2'), ("300", '1')],
            host.Messages.Where(line => line.Contains("scheduled on game_channel0"))
                .Select(line => (line.Split('"')[1], line[^2]))
        );
        // The numbers are for the handover alone and must be gone from the queue afterwards.
        Assert.All(manager.PendingNotifications, pending => Assert.Null(pending.Notification.BadgeNumber));
    }

    [Theory]
    [InlineData(OperatingMode.QueueClearAndReschedule, "600")]
    [InlineData(OperatingMode.QueueAndClear, "")]
    [InlineData(OperatingMode.Queue, "600 900")]
    [InlineData(OperatingMode.NoQueue, "600 900")]
    public void After_a_restart_the_mode_decides_which_future_notifications_remain(OperatingMode mode, string expected)
    {
        var manager = Start(mode);
        Queue(manager, 60).Reschedule = true;
        Queue(manager, 600).Reschedule = true;
        Queue(manager, 900);
        // Two minutes pass while the game is down, so the 60-second notification is past in every
        // mode. Of the other two just the 600-second one is marked Reschedule, which sets the
        // first mode apart from those that keep both.
        host.Relaunch(() => host.Clock.Advance(TimeSpan.FromMinutes(2)));

        Assert.Equal(
            expected,
            string.Join(' ', Start(mode).PendingNotifications.Select(pending => pending.Notification.Title))
        );
    }

    [Fact]
    public void A_queued_notification_expires_during_play_unless_it_was_cancelled()
    {
        var manager = Start();
        List<PendingNotification> expired = [];
        manager.LocalNotificationExpired += expired.Add;
        var kept = Queue(manager, 1);
        host.Step();
        manager.CancelNotification(Queue(manager, 1).Notification.Id!.Value);

        host.Run(2f);
        Assert.Equal([kept], expired);
        // int.MinValue has no positive counterpart in an int, so taking its absolute value would
        // overflow; the id becomes int.MaxValue instead.
        Assert.Equal(int.MaxValue, IdFrom(int.MinValue));
    }

    [Fact]
    public void The_manager_is_initialised_first_and_once()
    {
        var idle = new Entity("Idle").Add<GameNotificationsManager>();
        Assert.Equal(
            "Must call Initialize() first.",
            Assert.Throws<InvalidOperationException>(idle.CreateNotification).Message
        );
        // Start has already initialised this manager. Initialize returns an enumerator, and
        // MoveNext takes its first step so that the check is run.
        Assert.Throws<InvalidOperationException>(() => Start().Initialize().MoveNext());
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>
    /// Has to be called again after a relaunch to get a manager for the new run. The controller
    /// initialises the manager, and the step lets start-up move on before anything is queued.
    /// </summary>
    private GameNotificationsManager Start(OperatingMode mode = OperatingMode.QueueClearAndReschedule)
    {
        var entity = new Entity("Notifications");
        var manager = entity.Add(new GameNotificationsManager { Mode = mode });
        entity.Add(new PushNotificationsController { Manager = manager }).Initialize();
        host.Step();
        return manager;
    }

    /// <summary>
    /// The title is the delay in seconds, so expected results can name a notification by it.
    /// </summary>
    private static PendingNotification Queue(GameNotificationsManager manager, int seconds)
    {
        var notification = manager.CreateNotification()!;
        (notification.Title, notification.DeliveryTime) = ($"{seconds}", WallClock.Now.AddSeconds(seconds));
        return manager.ScheduleNotification(notification)!;
    }

    private IList<IGameNotification>? Read(string hex)
    {
        File.WriteAllBytes(FilePath, Bytes(hex));
        return new DefaultSerializer(FilePath).Deserialize(
            new AndroidNotificationsPlatform(new LoggingNotifications())
        );
    }
}
