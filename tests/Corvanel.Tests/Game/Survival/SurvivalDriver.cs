/*
 * Keeps the campfire and the player supplied through the game's own pad and energy controller.
 */
namespace Corvanel.Tests;

/// <summary>The chores of staying alive, for tests that are about something else.</summary>
internal static class SurvivalDriver
{
    public static void FeedFire(this TestGame game, int logs)
    {
        TestGame.Give(new Resource(CurrencyType.Wood, logs));
        game.WalkTo(CampFireController.Instance.Transform.Position + CampFire.PadAt);
        // Waits for all wood to go, including any held before, and leaves the player on the pad.
        game.RunUntil(() => CurrencyController.Get(CurrencyType.Wood) == 0);
    }

    public static void StayFedUntil(this TestGame game, Func<bool> condition, float timeoutSeconds) =>
        game.RunUntil(
            () =>
            {
                // Refills energy before each check, so hunger can't build up during the wait.
                EnergyController.Reset();
                return condition();
            },
            timeoutSeconds
        );
}
