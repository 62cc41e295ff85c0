/*
 * Builds ready-made tiles, converters and stores for tests and counts goods on the ground and in
 * the player's hands. The builders put pads at fixed offsets from the given root, so a test can
 * work out where to walk from where it placed the building. Converter and store are opened as they
 * are built, by a placement helper with no tile. The counting members search the running world at
 * each call and keep nothing between calls.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Tests;

/// <summary>Small working buildings for a <see cref="TestIsle"/>, and ways to count what is in the world.</summary>
internal static class Works
{
    public static List<ResourceDropBehavior> Drops => Entity.FindAll<ResourceDropBehavior>();

    /// <summary>
    /// Adds up amounts, so a drop of 3 counts as 3. A picked drop is left out here even while it
    /// still appears among the drops.
    /// </summary>
    public static int Lying(CurrencyType kind) =>
        Drops.Where(drop => drop.CurrencyType == kind && !drop.IsPicked).Sum(drop => drop.DropAmount);

    public static int Held(CurrencyType kind) => CurrencyController.Get(kind);

    /// <summary>Opens it with the tile, or by itself without one.</summary>
    public static T Placed<T>(this T thing, GroundTileBehavior? tile = null)
        where T : Component
    {
        // The thing must already sit on an entity, as the helper is added beside it.
        thing.Entity.Add(new PlacementHelper { TileBehavior = tile });
        return thing;
    }

    public static GroundTileComplexBehavior Tile(
        Entity root,
        string id,
        ResourcesList cost,
        GroundTileBehavior? padOn = null
    )
    {
        var land = root.Child("Land");
        // The pad lies 4 before the root, so a tile placed at (0, 4) is paid for at the origin.
        return Sites.Tile(root, id, cost, land, land.Child("Look"), padAt: new(0, 0, -4), padOn);
    }

    /// <summary>Two wood make a plank, with the input pad on the left and the output pad on the right.</summary>
    public static BuildingComplexBehavior Converter(
        Entity root,
        ResourcesList cost,
        int hits = 0,
        float seconds = 2,
        params BuildingUpgradeContainer[] upgrades
    )
    {
        // The input holds 4 wood, enough for two planks, and the output is full at 3. Both pads
        // lie 2.5 in front of the root and 2.5 to either side, and the upgrade pad is 3 behind it.
        var site = new BuildingSite(root, new(2, 2), Icons.Saw);
        var converter = new ResourceConverterBuildingBehavior
        {
            OpenedVisuals = site.Opened,
            ClosedVisuals = site.Closed,
            UnlockAnimation = site.Pop,
            Recipe = new(Planks, new RecipeComponent(Wood, 2)),
            InputStorageCapacity = 4,
            OutputStorageCapacity = 3,
            ConversionDuration = seconds,
            BuildingUpgrades = upgrades,
            UpgradesTrigger = Pads.Upgrades(site.Opened, new(0, 0, 3)),
            InStorage = site.Opened.Add(
                new ComplexResourceStorageBehavior
                {
                    ResourceTakingPoint = Pads.Taking(site.Opened, new(-2.5f, 0, -2.5f), Icons.Wood),
                    ResourceCanvas = WorldPanels.Converter(site.Opened, default),
                }
            ),
            OutStorage = site.Opened.Add(
                new SimpleResourceStorageBehavior
                {
                    ResourceGivingPoint = Pads.Giving(site.Opened, new(2.5f, 0, -2.5f), Icons.Planks),
                    ResourceCanvas = WorldPanels.Converter(site.Opened, default),
                }
            ),
        };
        // Cost and hits are handed to the site, so what comes back is the whole complex and not
        // the converter itself.
        return site.Finish(converter, "mill", cost, hits).Placed();
    }

    public static ResourceStorageBuildingBehavior Store(Entity root, int capacity, params CurrencyType[] kinds)
    {
        var site = new BuildingSite(root, new(2, 2), Icons.Crate);
        var store = new ResourceStorageBuildingBehavior
        {
            StoredResources = [.. kinds],
            Capacity = capacity,
            FillUpOnGameStartap = true,
            Storage = site.Opened.Add(
                new SimpleResourceStorageBehavior
                {
                    ResourceTakingPoint = Pads.Taking(site.Opened, new(-2.5f, 0, 0), Icons.Crate),
                    ResourceGivingPoint = Pads.Giving(site.Opened, new(2.5f, 0, 0), Icons.Crate),
                    ResourceCanvas = WorldPanels.Resources(site.Opened, default),
                }
            ),
        };
        // An empty cost leaves nothing to pay. The store itself is returned, as tests need its
        // storage.
        site.Finish(store, "store", []).Placed();
        return store;
    }

    /// <summary>An open page holds the player still, so there is no point to arrive at.</summary>
    public static void WalkUntilPageOpens<T>(this TestGame game, Vector2 direction)
        where T : UIPage
    {
        Gamepad.SetConnected(true);
        Gamepad.SetLeftStick(direction);
        game.RunUntil(UIController.IsDisplayed<T>, timeoutSeconds: 5);
        // The stick keeps its value until it is set again, so without this the player would walk
        // on once the page closes.
        Gamepad.SetLeftStick(Vector2.Zero);
        game.Run(1);
    }

    /// <summary>
    /// Keeps the order in which the labels are found, which callers rely on when they compare whole
    /// lists.
    /// </summary>
    public static List<string> Texts(this Component panel) =>
        [.. panel.GetAllInChildren<Label>().Select(label => label.Text)];
}
