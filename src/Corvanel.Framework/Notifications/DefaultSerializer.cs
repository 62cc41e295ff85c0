/*
 * Writes the fields of each notification one after another behind a version byte and a count, and
 * reads them back into notifications made by the given platform. The file holds no field names, so
 * Write and Read must go through the fields in the same order. Disk faults are logged and not
 * thrown, and content that breaks the format makes Deserialize return null.
 */
namespace Corvanel;

/// <summary>Stores pending notifications in one small little-endian binary file.</summary>
public sealed class DefaultSerializer(string filename) : IPendingNotificationsSerializer
{
    /// <summary>
    /// A change of layout needs a new number here and a branch in Read, as Data has, or files
    /// already stored would be misread.
    /// </summary>
    private const byte Version = 1;

    // Some reminders of a few hundred bytes each.
    private const int MaxFileBytes = 1 << 20;

    public void Serialize(IList<PendingNotification> notifications)
    {
        // The content is finished in memory first, so an exception while a notification is being
        // written leaves the file untouched.
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var pending in notifications)
            Write(writer, pending.Notification);

        try
        {
            SafeFile.Replace(filename, content.ToArray());
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            Log.Error($"[Notifications]: Can't write {filename}: {fault.Message}");
        }
    }

    public IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        try
        {
            if (DataFile.Read(filename, MaxFileBytes) is not { } content)
                return null;

            using var reader = new BinaryReader(new MemoryStream(content));
            var version = reader.ReadByte();
            var count = reader.ReadInt32();
            if (count < 0)
                throw new FormatException($"It claims {count} notifications.");

            // The list grows as records are really read, so a huge count only runs into the end of the file.
            List<IGameNotification> notifications = [];
            while (notifications.Count < count)
                notifications.Add(Read(reader, version, platform.CreateNotification()));
            return notifications;
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException || SafeFile.IsDiskFault(fault))
        {
            // What was read before the fault is discarded: the caller gets the whole list or null.
            Log.Error($"[Notifications]: Can't read {filename}: {fault.Message}");
            return null;
        }
    }

    private static void Write(BinaryWriter writer, IGameNotification notification)
    {
        WriteOptional(writer, notification.Id);
        // BinaryWriter refuses a null string, so null is stored as an empty one and does not come
        // back as null.
        writer.Write(notification.Title ?? "");
        writer.Write(notification.Body ?? "");
        writer.Write(notification.Subtitle ?? "");
        writer.Write(notification.Group ?? "");
        writer.Write(notification.Data ?? "");
        WriteOptional(writer, notification.BadgeNumber);
        // A missing time is stored as 0 ticks, which reads back as the earliest date and is
        // dropped as past when the game returns.
        writer.Write(notification.DeliveryTime.GetValueOrDefault().Ticks);
    }

    private static IGameNotification Read(BinaryReader reader, byte version, IGameNotification notification)
    {
        notification.Id = ReadOptional(reader);
        notification.Title = reader.ReadString();
        notification.Body = reader.ReadString();
        notification.Subtitle = reader.ReadString();
        notification.Group = reader.ReadString();
        // Version 0 has no Data; reading it there would consume the bytes of the badge number.
        if (version > 0)
            notification.Data = reader.ReadString();
        notification.BadgeNumber = ReadOptional(reader);

        var ticks = reader.ReadInt64();
        // Checked before the DateTime is built, so that a bad value ends in a FormatException,
        // which Deserialize catches.
        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks)
            throw new FormatException($"{ticks} is no date.");
        // Ticks carry no kind, so it is set again here to match the local time that DeliveryTime
        // holds.
        notification.DeliveryTime = new DateTime(ticks, DateTimeKind.Local);
        return notification;
    }

    /// <summary>
    /// A flag byte comes first, then the number if there is one: null takes 1 byte, and 7 takes 1 +
    /// 4 = 5.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? number)
    {
        writer.Write(number.HasValue);
        if (number is { } value)
            writer.Write(value);
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;
}
