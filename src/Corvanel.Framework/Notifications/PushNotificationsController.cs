/*
 * Hands the manager its three channels and runs the start-up routine that it returns. A flag lets
 * only the first successful call through, so Initialize can be called again without starting a
 * second routine.
 */
namespace Corvanel;

/// <summary>Starts the notifications manager with the game's channels.</summary>
public sealed class PushNotificationsController : Singleton<PushNotificationsController>
{
    public const string GameChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    private bool isInitialized;

    public required GameNotificationsManager Manager { get; init; }

    public void Initialize()
    {
        if (isInitialized)
            return;

        StartRoutine(
            Manager.Initialize(
                new GameNotificationChannel(GameChannelId, "Default Game Channel", "Generic notifications"),
                new GameNotificationChannel(NewsChannelId, "News Channel", "News feed notifications"),
                new GameNotificationChannel(ReminderChannelId, "Reminder Channel", "Reminder notifications")
            )
        );
        // Set once the routine has been started, not when it has finished, so true does not mean
        // that the manager is ready.
        isInitialized = true;
    }

    /// <summary>Nothing to do: the manager asks for the permission as it starts.</summary>
    public Task RequestPermissionAsync() => Task.CompletedTask;
}
