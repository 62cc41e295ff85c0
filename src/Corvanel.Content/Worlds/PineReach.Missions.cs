/*
 * Writes the island's missions as one chain, in the order in which the player should open, build
 * and meet things. The steps point at tiles, buildings, helpers and places held in the class's
 * fields, so WriteMissions runs after the constructor has filled them. The order follows the
 * prices and the tiles' neighbours: a step should ask only for what earlier steps have brought
 * within reach.
 */
using static Corvanel.Content.Goods;

namespace Corvanel.Content;

public sealed partial class PineReach
{
    private void WriteMissions()
    {
        var chain = new MissionChain(isle.World);

        // The marker hangs over the middle of the cluster, not over a tree: Scatter returns that
        // middle at once and plants the pines later.
        chain.Collect("first_logs", Wood(7), "Fell a pine").At(pines, height: 3.4f).Pays(15);
        chain
            .LightFire("campfire", fire + CampFire.PadAt, "Light the campfire")
            .Unlocks(
                InteractionAnimationType.Digging,
                Icons.Shovel,
                "The shovel! Stand by a sparkling mound to dig it up."
            );

        // Treasure is counted in coins, not chests: a chest opens only once, and a death asks for this again, when the
        // pointers lead to whatever is there to dig.
        chain.Collect("dig", Coins(20), "Dig for treasure").AtTreasure(firstDig).Pays(15);
        chain.Open(pinewood.Complex, "Open the pinewood").Pays(20);
        chain.Build(sawmill, "Build a new sawmill").Pays(25);

        // The builder joins with the foothill's opening, so the pointer leads to the tile's pad
        // rather than to him. The foothill is also the first tile priced in planks, hence its
        // place after the sawmill.
        chain
            .Meet("builder", builder, "Open the foothill and meet the builder")
            .AtPad(foothill.Complex)
            .Previewed()
            .Pays(25);
        chain
            .Build(stoneStore, "Build a stone store")
            .Presents(Icons.Crate, "The stone store! All it needs now is a miner.");
        chain.Open(highland.Complex, "Open the highland").Pays(30);
        // The miner joins with the ramp and waits on the plateau, so building the ramp is what
        // completes this.
        chain.Meet("miner", miner, "Build the ramp to reach the miner").AtPad(ramp).Pays(30);
        chain
            .Build(generator, "Build the crusher")
            .Previewed()
            .Presents(Icons.Stone, "The crusher! It makes stone all by itself.");
        chain.Open(village.Complex, "Open the village").Pays(35);
        // The hut comes before the axe mission, which asks for an upgrade to level 2.
        chain
            .Build(hut, "Build the upgrades hut")
            .Presents(Icons.Upgrade, "The upgrades hut! Step onto its pad to improve your gear.");
        chain
            .Upgrade("axe", GlobalUpgradeType.Gathering, level: 2, "Upgrade your gathering for a sharper axe")
            .Pays(30);

        chain.Enter("cave", caveDoor, "Take up your axe and enter the cave").Previewed().Pays(20);
        // The chest alone holds 80 coins, enough for the 70 asked. It also holds the scissors that
        // the garden costs, so this has to stay ahead of the garden's opening.
        chain.Collect("hoard", Coins(70), "Loot the cave").AtTreasure(caveChest).Behind(caveDoor).Pays(30);
        chain.Open(garden.Complex, "Snip into the garden").Pays(40);

        chain
            .Build(jamKitchen, "Build the jam kitchen")
            .Presents(Icons.Jam, "The jam kitchen! The forager brings it berries.");
        chain
            .Build(soupKitchen, "Build the soup kitchen")
            .Presents(Icons.Soup, "The soup kitchen! A gardener comes to bring it pumpkins.");
        // Comes before the tasting, which asks for one big jam from this same kitchen.
        chain
            .Upgrade("big_jam", jamKitchen, BuildingUpgradeType.Recipe, level: 2, "Teach the jam kitchen a bigger jam")
            .Pays(40);
        chain
            .Collect("taste_big_jam", new(CurrencyType.BigJam, 1), "Taste the big jam")
            .AtWorkshop(jamKitchen)
            .Pays(20);
        chain.Meet("fisher", fisher, "Open the cove and meet the fisher").AtPad(cove.Complex).Pays(40);
        chain
            .Build(fishKitchen, "Build the fish grill")
            .Presents(Icons.CookedFish, "The grill! The fisher keeps it sizzling.");
        chain
            .Collect("cooked_fish", new(CurrencyType.CookedFish, 1), "Taste a grilled fish")
            .AtWorkshop(fishKitchen)
            .Pays(50);

        chain.Open(harbour.Complex, "Open the harbour").Previewed().Pays(50);
        chain
            .Build(rowboat, "Build the rowboat")
            .Presents(Icons.Boat, "The rowboat! Now both islands are yours to roam.");
        // Points at the zone that Boats.Rowboat returned along with the boat, so it follows the
        // boat's building.
        chain.Sail("rowboat", wayBack, "Row home to Hearth Isle").Pays(200);
    }
}
