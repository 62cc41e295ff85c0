namespace Corvanel;

/// <summary>A local notification, whatever the platform.</summary>
public interface IGameNotification
{
    int? Id { get; set; }
    string? Title { get; set; }
    string? Body { get; set; }
    string? Subtitle { get; set; }
    string? Data { get; set; }
    string? Group { get; set; }
    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }

    /// <summary>Local time.</summary>
    DateTime? DeliveryTime { get; set; }

    /// <summary>Whether the system has been given it.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
}
