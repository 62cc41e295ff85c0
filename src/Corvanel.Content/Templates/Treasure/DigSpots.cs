/*
 * Describes the mounds that turn up for digging and builds them. Settings lists the random kinds
 * with their weights and is handed to the world by Isle, while Point places a spot on a tile. Both
 * go through Spot, which adds the look, the trigger and the two drops: the mound's own and that of
 * a chest hidden in it. Coins and Stone are currency names here, not the methods of Goods.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Content;

/// <summary>Mounds to dig up: mostly coins or stones, now and then a chest.</summary>
public static class DigSpots
{
    /// <summary>
    /// If draws follow the weights, three spots in five hold coins and two hold stone, so a chest
    /// turns up in 0.6 * 0.2 + 0.4 * 0.1 = 0.16 of them.
    /// </summary>
    public static DiggingSpawnSettings Settings =>
        field ??= new()
        {
            SpawnDelay = new(25, 40),
            SpotTemplates = new(
                new WeightedItem<Template>(
                    3,
                    new("Coin Spot", root => Spot(root, chestChance: 0.2f, new Resource(Coins, 12)))
                ),
                new WeightedItem<Template>(
                    2,
                    new("Stone Spot", root => Spot(root, chestChance: 0.1f, new(Stone, 4), new(Coins, 4)))
                )
            ),
        };

    /// <summary>A place where spots turn up. With an id it starts with one that is sure to hide a chest.</summary>
    public static DiggingSpawnPoint Point(Entity root, string? id = null) =>
        root.Add(
            new DiggingSpawnPoint
            {
                UniqueSaveID = id ?? "",
                ManualDiggingPoint = id is null ? null : Spot(root.Child("Spot"), chestChance: 1),
            }
        );

    private static DiggingSpotBehavior Spot(Entity root, float chestChance, params Resource[] drop)
    {
        root.Layer = PhysicsHelper.LAYER_HITTABLE;
        root.Add(new MeshRenderer { Mesh = SiteModels.DigMound, CastsShadows = false });
        root.Add(
            new SphereCollider
            {
                Center = new(0, 0.4f, 0),
                Radius = 0.5f,
                IsTrigger = true,
            }
        );
        Effects.Sparkle(root, new(0, 0.35f, 0), radius: 0.5f);
        // The chest template has no drop of its own, so it is given here. Its 39 goods at 3 apiece
        // make 13 drops; change the portion along with the amounts, as nothing works it out here.
        return root.Add(
            new DiggingSpotBehavior
            {
                ChestTemplate = Chests.Wooden,
                ChestSpawnChance = chestChance,
                ChestDrop = [new(Coins, 36), new(Bricks, 3)],
                ValueOfSingleDropItemInChest = 3,
                Drop = drop,
                ValueOfSingleDropItem = 2,
                DropAnimation = Throws.Hop,
                HitParticle = Effects.Dig(root),
                HitAudioClip = Sounds.Dig,
            }
        );
    }
}
