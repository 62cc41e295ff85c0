/*
 * Writes the island's story as one chain of missions, from the first logs to the raft. It reads
 * the buildings, helpers, places and positions that the constructor has stored, so it has to run
 * after them. The order follows the prices: goods are asked for shortly before something costs
 * them, and a tool is unlocked before the mission that needs it. Two missions are kept in
 * variables, because the weather and the raft wait for their IDs.
 */
using static Corvanel.Content.Goods;
using static Corvanel.InteractionAnimationType;

namespace Corvanel.Content;

public sealed partial class HearthIsle
{
    private void WriteMissions()
    {
        var chain = new MissionChain(isle.World);

        // A point 0.9 from the tree on the side facing the spawn point. From (-0.8, -3) to the
        // tree at (-4, 2.9) that is about (-3.6, 2.1), so the player isn't sent into or behind the
        // trunk. The spawn point must be set before this.
        var besideTree = firstTree + (isle.World.SpawnPoint.Position - firstTree).Normalized * 0.9f;
        chain.Chop("first_logs", logs: 5, besideTree, "Chop and bag some logs").Pays(10);
        var lighting = chain.LightFire("campfire", fire + CampFire.PadAt, "Light the campfire").Pays(10);
        chain.Collect("berries", new(CurrencyType.Berries, 3), "Pick berries to eat").At(berries).Pays(10);

        chain
            .Open(quarry.Complex, "Open the quarry")
            .Unlocks(Mining, Icons.Pickaxe, "The pickaxe! Stand by a boulder to break it into stone.");
        // Six stones are just what the sawmill asks for next, besides its wood.
        chain.Collect("stone", Stone(6), "Break some boulders").At(boulders).Pays(10);
        chain
            .Build(sawmill, "Build the sawmill")
            .Presents(Icons.Saw, "The sawmill! Bring wood to one pad and take planks from the other.");
        chain.Collect("planks", Planks(4), "Saw wood into planks").AtWorkshop(sawmill).Pays(15);

        chain.Sell("first_sale", coins: 6, "Sell from your backpack").Pays(10);
        chain
            .Upgrade("backpack", GlobalUpgradeType.Capacity, level: 2, "Buy a larger backpack in the upgrades")
            .Pays(15);
        // The woodcutter joins when the grove opens, so the mission points at the grove's pad
        // rather than at a helper who isn't there yet.
        chain
            .Meet("woodcutter", woodcutter, "Open the grove and meet the woodcutter")
            .AtPad(grove.Complex)
            .Previewed()
            .Pays(20);
        chain
            .Build(woodStore, "Build a wood store")
            .Presents(Icons.Crate, "The wood store! The woodcutter fills it, and you take what you need.");

        chain.Open(camp.Complex, "Open the campsite").Pays(20);
        chain.Build(tent, "Put up the tent").Presents(Icons.Tent, "A tent of your own! Something is waiting inside.");
        chain.Enter("tent", tentDoor, "Step inside the tent").Pays(15);
        chain
            .Open(meadow.Complex, "Open the meadow")
            .Unlocks(Cutting, Icons.Sickle, "The sickle! Stand in the tall grass to cut fibre.");
        chain.Collect("fibre", Fiber(10), "Cut the tall grass").At(fibre).Pays(20);
        chain
            .Build(ropewalk, "Build the ropewalk")
            .Presents(Icons.Rope, "The ropewalk! It twists fibre into rope, and a roper cuts grass for it.");
        // Four ropes cover the bridge, which also takes eight planks.
        chain.Collect("rope", Rope(4), "Twist fibre into rope").AtWorkshop(ropewalk).Pays(25);

        chain
            .Build(bridge, "Bridge to the shoal")
            .Previewed()
            .Unlocks(Fishing, Icons.Rod, "The fishing rod! Stand on a pad by the rippling water.");
        chain.Collect("fish", new(CurrencyType.Fish, 2), "Catch your supper").AtBites(fishing).Pays(30);
        // The sawmill is passed along because this upgrade belongs to one building, unlike the
        // global backpack upgrade above.
        chain
            .Upgrade(
                "sawmill_speed",
                sawmill,
                BuildingUpgradeType.ConversionDuration,
                level: 2,
                "Go to the sawmill and speed it up"
            )
            .Pays(20);
        chain.Open(claypit.Complex, "Open the clay pit").Pays(25);
        chain.Build(kiln, "Build the kiln").Presents(Icons.Bricks, "The kiln! It fires stone and wood into bricks.");
        // Six bricks are what the dock costs, besides planks and rope.
        chain.Collect("bricks", Bricks(6), "Fire some bricks").AtWorkshop(kiln).Pays(40);

        // Kept for its ID, on which the raft is enabled below. The dock can be bought as soon as
        // the quarry is open, perhaps long before the chain gets here, so owning it is not enough
        // to sail.
        var docking = chain.Open(dock.Complex, "Open the dock").Previewed().Pays(50);
        chain.Sail("raft", raft, "Board the raft and sail for Pine Reach").Previewed();

        // Weather is held until the campfire mission is done. CalmSpell goes on the same entity
        // and starts the day over once the hold ends.
        isle.Root.Child("Calm morning")
            .Add(new WeatherDisabler { DisableWeatherUntillMissionWithIdCompleted = lighting.ID })
            .Entity.Add<CalmSpell>();

        // Pine Reach cannot be left again without the tools that this chain gives.
        raft.Entity.Add(new ObjectEnablerByMission { RequiredMissionId = docking.ID });
    }
}
