using Corvanel.Enemy.Skeleton;

namespace Corvanel.Playtest;

/// <summary>Keeps the player alive: fights or shelters, eats, and has the fire burning by nightfall.</summary>
internal sealed class Survival(PlayerBehavior player, Island island, Gathering gathering, Supplies supplies)
{
    private const float Hungry = 35;
    private const float Fed = 85;
    private const float Wounded = 45;
    private const float AlarmDistance = 5;
    private const float LowFuel = 3;
    private const int LogsForANight = 4;

    private bool isEating;

    private static CampFireController Fire => CampFireController.Instance;

    public Move? StayAlive() => Defend() ?? Eat() ?? TendTheFire();

    public Move FeedTheFire(int logs) =>
        supplies.Deliver([new(CurrencyType.Wood, logs)], Fire.Storage.ResourceTakingPoint!, "feed the fire");

    /// <summary>Swims out to sea, farther than any breath lasts.</summary>
    public Move Drown() =>
        new("swim out to sea") { Place = island.World.SpawnPoint.Position + new Vector3(-20, 0, -45), Swims = true };

    private Move? Defend()
    {
        if (
            player.IsSwimming
            || island.Nearest(island.All<BaseEnemyBehavior>().Where(enemy => !enemy.IsDead), AlarmDistance)
                is not { } enemy
        )
            return null;

        // Deer fear the fire and the flashlight; anything else has to be fought.
        if (enemy.Get<DeerStateMachine>() is not null)
        {
            if (
                UIFlashLightController.Instance is { IsFlashing: false, CurEnergy: > 0 } torch
                && player.Health.CurrentHealth < 80
            )
                return Move.Press(torch.FlashLightButton, "shine at the deer");
            if (player.Health.CurrentHealth < Wounded && Fire.IsActive())
                return Move.StandOn(Fire, "shelter at the fire") with { Within = 2.5f };
        }
        return Move.WorkOn(enemy, $"fight the {enemy.Name}");
    }

    private Move? Eat()
    {
        isEating = EnergyController.EnergyPoints < (isEating ? Fed : Hungry);
        var meal = isEating ? gathering.Get(EnergyController.IsFoorResource, "eat") : null;
        isEating = meal is not null;
        return meal;
    }

    private Move? TendTheFire() =>
        EnvironmentController.CurrentPartOfDay?.DayPart is PartOfDay.Evening or PartOfDay.Night
        && Fire.CurrentAmount < LowFuel
        && island.Room is null
        && EnvironmentController.CurrentPartOfDay.DayPart == PartOfDay.Evening
            ? FeedTheFire(LogsForANight)
            : null;
}
