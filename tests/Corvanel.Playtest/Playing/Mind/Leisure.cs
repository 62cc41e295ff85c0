/*
 * Tries loose treasure, a chest, a mound and a perk in that order, and returns the first move that
 * one of them yields, or null when none does. Chests and mounds are measured by the length of the
 * walk through Island.Nearest, so one that is close by but has no way on foot is passed over.
 * Nothing is remembered between calls, so the choice is made anew each time.
 */
namespace Corvanel.Playtest;

/// <summary>What no mission asks for, but no player walks past: coins, chests, mounds, and perks that can be afforded.</summary>
internal sealed class Leisure(PlayerBehavior player, Island island, Gathering gathering)
{
    private const float ChestDetour = 25;
    private const float MoundDetour = 7;

    private static readonly GlobalUpgradeType[] FavouritePerks =
    [
        GlobalUpgradeType.Capacity,
        GlobalUpgradeType.Gathering,
        GlobalUpgradeType.MovementSpeed,
    ];

    public Move? Indulge() => gathering.PickUp(IsTreasure, "pick up treasure") ?? OpenAChest() ?? Dig() ?? BuyAPerk();

    /// <summary>
    /// The check for a full backpack covers all three building goods. Of what the backpack does not
    /// carry, anything but food counts.
    /// </summary>
    private bool IsTreasure(CurrencyType kind) =>
        PlayerInventory.Carries(kind)
            ? kind is CurrencyType.Planks or CurrencyType.Rope or CurrencyType.Bricks && !player.Inventory.IsFull()
            : !EnergyController.IsFoorResource(kind);

    private Move? OpenAChest() =>
        island.Nearest(
            island
                .All<ChestBehavior>()
                .Where(chest =>
                    chest.IsActive && island.IsIndoors(chest.Transform.Position) == (island.Room is not null)
                ),
            ChestDetour
        )
            is { } chest
            ? Move.WorkOn(chest, "open a chest")
            : null;

    private Move? Dig() =>
        island.Nearest(island.All<DiggingSpotBehavior>().Where(spot => spot.IsHittable()), MoundDetour) is { } mound
            ? Move.WorkOn(mound, "dig")
            : null;

    /// <summary>Only with coins that no mission still to come has a use for.</summary>
    private Move? BuyAPerk()
    {
        // Adds up the next level of each unfinished upgrade mission. If those cost 50 and 30 and
        // the cheapest perk 40, the perk is bought from 120 coins up.
        var promised = (island.World.MissionsHolder?.Missions ?? [])
            .OfType<UpgradeMission>()
            .Where(mission => mission.GetProgress() < 1)
            .Sum(mission => PriceOf(mission.Upgrade));
        var perk = FavouritePerks
            .Select(GlobalUpgradesController.GetUpgrade<IUpgrade>)
            .Where(perk => !perk.IsMaxedOut)
            .MinBy(PriceOf);
        return perk is not null && CurrencyController.HasAmount(CurrencyType.Coins, promised + PriceOf(perk))
            ? Interface.Buy(perk)
            : null;
    }

    private static int PriceOf(IUpgrade upgrade) => upgrade.GetUpgradeCost(upgrade.UpgradeIndex + 1).amount;
}
