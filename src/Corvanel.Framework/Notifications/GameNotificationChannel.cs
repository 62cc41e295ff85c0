/*
 * Carries a channel's settings to the platform that registers it. The short constructor leaves the
 * presentation at the property defaults, and the long one calls it and then sets each of them. A
 * default value of the struct runs neither, so its flags are false and its style is None.
 */
namespace Corvanel;

/// <summary>A kind of notification, and how loudly the system presents it.</summary>
public readonly record struct GameNotificationChannel(string Id, string Name, string Description)
{
    public GameNotificationChannel(
        string id,
        string name,
        string description,
        NotificationStyle style,
        bool showsBadge = true,
        bool showLights = false,
        bool vibrates = true,
        bool highPriority = false,
        PrivacyMode privacy = PrivacyMode.Public,
        long[]? vibrationPattern = null
    )
        : this(id, name, description)
    {
        (ShowsBadge, ShowLights, Vibrates, HighPriority) = (showsBadge, showLights, vibrates, highPriority);
        (Style, Privacy) = (style, privacy);
        // Copies into a new array, so later changes to the caller's array have no effect; null
        // stays null.
        VibrationPattern = vibrationPattern?.Select(length => (int)length).ToArray();
    }

    /// <summary>
    /// RegisterChannel casts these to int, so renumbering a member changes what the system is told.
    /// </summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public bool ShowsBadge { get; } = true;
    public bool ShowLights { get; }
    public bool Vibrates { get; } = true;
    public bool HighPriority { get; }
    public NotificationStyle Style { get; } = NotificationStyle.Popup;
    public PrivacyMode Privacy { get; } = PrivacyMode.Public;
    public int[]? VibrationPattern { get; }
}
