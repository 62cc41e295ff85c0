/*
 * StayAlive asks for defence first, then food, then fuel for the fire, and returns the first move
 * offered or null when there is no need. Eating and sheltering are remembered between calls,
 * because each starts at a low mark and stops at a higher one; without that the bot would waver
 * around a single threshold. Drown and GetBackAshore stand outside this chain.
 */
using Corvanel.Enemy.Skeleton;

namespace Corvanel.Playtest;

/// <summary>Keeps the player alive: fights or shelters, eats, and has the fire burning by nightfall.</summary>
internal sealed class Survival(PlayerBehavior player, Island island, Gathering gathering, Supplies supplies)
{
    private const float Hungry = 35;
    private const float Fed = 85;
    private const float Wounded = 55;
    private const float Healed = 90;
    private const float AlarmDistance = 5;
    private const float LowFuel = 3;
    private const int LogsForANight = 4;

    private bool isEating;
    private bool isSheltering;

    private static CampFireController Fire => CampFireController.Instance;

    public Move? StayAlive() => Defend() ?? Eat() ?? TendTheFire();

    public Move FeedTheFire(int logs) =>
        supplies.Deliver([new(CurrencyType.Wood, logs)], Fire.Storage.ResourceTakingPoint!, "feed the fire");

    /// <summary>Swims out to sea, farther than any breath lasts.</summary>
    public Move Drown() =>
        new("swim out to sea") { Place = island.World.SpawnPoint.Position + new Vector3(-20, 0, -45), Swims = true };

    /// <summary>From the sea, or from a rock in it, to the nearest beach.</summary>
    public Move? GetBackAshore() =>
        island.Room is null
        && !island.IsIndoors(PlayerBehavior.Position)
        && !island.IsOnMainland(PlayerBehavior.Position)
            ? new("get back ashore") { Place = island.MainlandNear(PlayerBehavior.Position), Swims = true }
            : null;

    /// <summary>Deer fear the fire and the flashlight; anything else has to be fought.</summary>
    private Move? Defend()
    {
        var (torch, health) = (UIFlashLightController.Instance, player.Health.CurrentHealth);
        var enemies = island.All<BaseEnemyBehavior>().Where(enemy => !enemy.IsDead).ToList();
        var (deer, others) = (enemies.Where(IsDeer), enemies.Where(enemy => !IsDeer(enemy)));
        var nearDeer = island.Nearest(deer, AlarmDistance);
        // One button switches both ways. The light goes on when a deer is within the alarm
        // distance, but off only when no deer is in sight at all, so it does not flicker as one
        // moves about.
        if (torch.IsFlashing ? !deer.Any() : nearDeer is not null)
            return Move.Press(torch.FlashLightButton, "switch the flashlight");

        // Shelter begins below 55 health and lasts until 90, unless the fire goes out or the deer
        // are gone.
        isSheltering = deer.Any() && Fire.IsActive() && health < (isSheltering ? Healed : Wounded);
        // Other enemies come before deer, and a sheltering player leaves the deer alone.
        var foe = island.Nearest(others, AlarmDistance) ?? (isSheltering ? null : nearDeer);
        // An enemy that is no deer is still fought while sheltering, provided the player is
        // already inside the fire's circle.
        if (isSheltering && (foe is null || !Fire.IsInside(PlayerBehavior.Position)))
            return Move.StandOn(Fire, "shelter at the fire") with { Within = 3.2f };
        return foe is null || player.IsSwimming ? null : Move.WorkOn(foe, "fight");

        static bool IsDeer(BaseEnemyBehavior enemy) => enemy.Get<DeerStateMachine>() is not null;
    }

    private Move? Eat()
    {
        // At 60 energy a meal already begun goes on, but none is started.
        isEating = EnergyController.EnergyPoints < (isEating ? Fed : Hungry);
        var meal = isEating ? gathering.Get(EnergyController.IsFoorResource, "eat") : null;
        // With no food to be had the flag drops, and eating starts again only below the lower
        // mark.
        isEating = meal is not null;
        return meal;
    }

    private Move? TendTheFire() =>
        EnvironmentController.CurrentPartOfDay?.DayPart == PartOfDay.Evening
        && Fire.CurrentAmount < LowFuel
        && island.Room is null
        && island.IsOnMainland(PlayerBehavior.Position)
            ? FeedTheFire(LogsForANight)
            : null;
}
