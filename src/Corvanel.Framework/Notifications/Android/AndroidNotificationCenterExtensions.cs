/*
 * Looks up the service's Extensions object on first use and keeps it. While none is found, each
 * call looks again and both questions are answered with false.
 */
namespace Corvanel;

/// <summary>Asks the notification service whether the player has left notifications on.</summary>
public static class AndroidNotificationCenterExtensions
{
    private static IAndroidObject? extensions;

    public static bool Initialize() => (extensions ??= Services.Find<INotificationService>()?.Extensions) is not null;

    public static bool AreNotificationsEnabled() => Ask();

    public static bool AreNotificationsEnabled(string channelId) => Ask(channelId);

    private static bool Ask(params object[] arguments) =>
        Initialize() && extensions!.Call<bool>("areNotificationsEnabled", arguments);
}
