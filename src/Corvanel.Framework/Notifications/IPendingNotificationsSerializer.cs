namespace Corvanel;

/// <summary>Keeps the scheduled notifications while the game is away.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IList<PendingNotification> notifications);

    /// <summary>Null when nothing is stored, or what is stored cannot be read.</summary>
    IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform);
}
