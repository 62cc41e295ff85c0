/*
 * Builds the wood and stone stores, which take in and give out one material, and a generator that
 * produces stone by itself. The two stores differ in model, icon, kind and rows, and share the
 * private Store method; the generator is wired separately because it has no inlet. In each case
 * the storage is added to the building first, then the pile and the behaviour refer to it, and
 * plot.Site.Finish comes last.
 */
namespace Corvanel.Content;

/// <summary>The buildings that hold raw materials, or make them from nothing.</summary>
public static class Stores
{
    /// <summary>
    /// Used both as the store's Capacity and as the starting figure of its room upgrade, so that
    /// the two agree.
    /// </summary>
    private const int Capacity = 30;

    public static BuildingComplexBehavior WoodStore(Entity root, string id, ResourcesList cost, int hits) =>
        Store(
            new BuildingPlot(root, CampModels.WoodStore, Icons.Wood),
            "Wood store",
            CurrencyType.Wood,
            rows: 3,
            id,
            cost,
            hits
        );

    public static BuildingComplexBehavior StoneStore(Entity root, string id, ResourcesList cost, int hits) =>
        Store(
            new BuildingPlot(root, CampModels.StoneStore, Icons.Stone),
            "Stone store",
            CurrencyType.Stone,
            rows: 4,
            id,
            cost,
            hits
        );

    public static BuildingComplexBehavior StoneGenerator(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, WorkshopModels.StoneCrusher, Icons.Pickaxe);
        // A stone is due every 4 seconds. The storage has a giving point but no taking point,
        // since nothing is delivered here; its room upgrade starts from 20, not from the stores'
        // Capacity.
        var generator = new ResourceGeneratorBuildingBehavior
        {
            OpenedVisuals = plot.Opened,
            ClosedVisuals = plot.Site.Closed,
            UnlockAnimation = plot.Site.Pop,
            ResourceType = CurrencyType.Stone,
            GenerationDuration = 4f,
            Storage = plot.Site.Building.Add(
                new SimpleResourceStorageBehavior
                {
                    ResourceGivingPoint = plot.Outlet(CurrencyType.Stone, WorkshopModels.GoodsAt),
                    ResourceCanvas = plot.StockPanel(),
                }
            ),
            BuildingUpgrades = [BuildingUpgradeTable.Room(plot.Site.Building, "Crusher storage", 20)],
            UpgradesTrigger = plot.UpgradesButton(),
        };
        // Reads generator.Storage, so it must come after the generator is built.
        plot.Pile(
            generator.Storage,
            CurrencyType.Stone,
            WorkshopModels.GoodsAt,
            rows: 2,
            columns: 2,
            layers: 3,
            scale: 0.9f
        );
        // The stone's path starts 0.7 above the crusher, bends towards a control point 2.4 above
        // the goods and ends 0.4 above them, on the pile. Parts[0] is the part that turns, so the
        // order of the model's moving parts matters. This component turns it, and Animate is not
        // called.
        plot.Opened.Add(
            new ResGeneratorSplitAnimation
            {
                GeneratorRef = generator,
                RotationTransform = plot.Parts[0].Transform,
                RotationSpeed = -150f,
                ResStartPosition = plot.Opened.Child("Bite", WorkshopModels.CrusherAt.AddToY(0.7f)).Transform,
                ResControlPosition = plot.Opened.Child("Arc", WorkshopModels.GoodsAt.AddToY(2.4f)).Transform,
                ResDisappearPosition = plot.Opened.Child("Fall", WorkshopModels.GoodsAt.AddToY(0.4f)).Transform,
            }
        );
        return plot.Site.Finish(generator, id, cost, hits);
    }

    /// <summary>
    /// The kind is used for the inlet, outlet, pile and StoredResources alike; they must match, or
    /// the store would show or hand out something other than what it holds.
    /// </summary>
    private static BuildingComplexBehavior Store(
        BuildingPlot plot,
        string name,
        CurrencyType kind,
        int rows,
        string id,
        ResourcesList cost,
        int hits
    )
    {
        var storage = plot.Site.Building.Add(
            new SimpleResourceStorageBehavior
            {
                ResourceTakingPoint = plot.Inlet(kind, CampModels.StockAt),
                ResourceGivingPoint = plot.Outlet(kind, CampModels.StockAt),
                ResourceCanvas = plot.StockPanel(),
            }
        );
        // Rows set the size of the pile: 3 x 2 x 3 = 18 places for wood, 4 x 2 x 3 = 24 for stone.
        // Both are below the Capacity of 30, so the pile is no exact count of the stock.
        plot.Pile(storage, kind, CampModels.StockAt, rows, columns: 2, layers: 3, scale: 1.25f);

        // The sign stands 0.5 above the stock. The behaviour gets both the canvas and the text on
        // it, so it can control them separately.
        var sign = plot.Opened.LeaningCanvas("Empty");
        sign.Transform.LocalPosition = CampModels.StockAt.AddToY(0.5f);
        var store = new ResourceStorageBuildingBehavior
        {
            OpenedVisuals = plot.Opened,
            ClosedVisuals = plot.Site.Closed,
            UnlockAnimation = plot.Site.Pop,
            StoredResources = [kind],
            Capacity = Capacity,
            Storage = storage,
            FillUpOnGameStartap = true,
            EmptyStorageIndicator = sign,
            EmptyStorageIndicatorText = sign.Text("", TextStyle.Bold.Sized(76), Place.Center(360, 100)),
            BuildingUpgrades = [BuildingUpgradeTable.Room(plot.Site.Building, name, Capacity)],
            UpgradesTrigger = plot.UpgradesButton(),
        };
        return plot.Site.Finish(store, id, cost, hits);
    }
}
