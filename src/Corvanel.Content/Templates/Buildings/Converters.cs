/*
 * Puts together the buildings that turn raw materials into goods or food. A public builder makes a
 * BuildingPlot on the given root, passes it with a recipe to Workshop or Kitchen, and hands the
 * resulting behaviour to plot.Site.Finish with the id, cost and hits. Workshop and Kitchen both go
 * through Converter for the storages, panels and common upgrades, then add their own look, which
 * follows IsConversionActive. The plot is the state these steps share, so one plot must serve one
 * building from start to Finish.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Content;

/// <summary>The workshops and kitchens. Each is built into a root, to be bought for a cost and hammered up in some hits.</summary>
public static class Converters
{
    public static BuildingComplexBehavior Sawmill(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, WorkshopModels.Sawmill, Icons.Saw);
        // The sawdust is placed relative to BladeAt, so it follows when the blade's position in
        // the model changes.
        var sawmill = Workshop(
            plot,
            "Sawmill",
            new(Planks, new RecipeComponent(Wood, 2)),
            seconds: 3.5f,
            Effects.Sawdust(plot.Opened, WorkshopModels.BladeAt + new Vector3(-0.55f, 0.2f, 0))
        );
        return plot.Site.Finish(sawmill, id, cost, hits);
    }

    public static BuildingComplexBehavior Ropewalk(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, WorkshopModels.Ropewalk, Icons.Rope);
        // With no effects given, the params array is empty; Workshop still calls Animate, so the
        // state of the work is passed on for the moving parts.
        return plot.Site.Finish(
            Workshop(plot, "Ropewalk", new(Rope, new RecipeComponent(Fiber, 2)), seconds: 3.5f),
            id,
            cost,
            hits
        );
    }

    public static BuildingComplexBehavior Kiln(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, WorkshopModels.Kiln, Icons.Bricks);
        // Stone has to stay the first ingredient: Converter picks the inlet's resource type from
        // component 0, so swapping the two would make the inlet for wood. One run takes 2 stone
        // and 1 wood.
        var kiln = Workshop(
            plot,
            "Kiln",
            new(Bricks, new(Stone, 2), new(Wood, 1)),
            seconds: 4f,
            Effects.Flames(plot.Opened, WorkshopModels.KilnMouthAt, 0.5f),
            Effects.Smoke(plot.Opened, WorkshopModels.ChimneyAt)
        );
        return plot.Site.Finish(kiln, id, cost, hits);
    }

    public static BuildingComplexBehavior JamKitchen(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, KitchenModels.Jam, Icons.Jam);
        // The same Recipe object is the kitchen's starting recipe and the base entry of the "Big
        // jam" upgrade, so a change to the 3 berries here reaches both.
        var jam = new Recipe(Jam, new RecipeComponent(Berries, 3));
        var bigJam = BuildingUpgradeTable.Recipes(
            plot.Site.Building,
            "Big jam",
            jam,
            new(BigJam, new RecipeComponent(Berries, 4))
        );
        return plot.Site.Finish(Kitchen(plot, "Jam", jam, bigJam), id, cost, hits);
    }

    public static BuildingComplexBehavior FishKitchen(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, KitchenModels.Grill, Icons.CookedFish);
        // No upgrades are passed, so this kitchen has just the speed and storage upgrades that
        // Converter adds.
        return plot.Site.Finish(Kitchen(plot, "Grill", new(CookedFish, new RecipeComponent(Fish, 1))), id, cost, hits);
    }

    public static BuildingComplexBehavior SoupKitchen(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, KitchenModels.Soup, Icons.Soup);
        return plot.Site.Finish(Kitchen(plot, "Soup", new(Soup, new RecipeComponent(Pumpkin, 2))), id, cost, hits);
    }

    /// <summary>One of a building's upgrades, for a mission to ask for.</summary>
    public static AbstractLocalUpgrade UpgradeOf(this BuildingComplexBehavior building, BuildingUpgradeType type) =>
        building
            .GetInChildren<BuildingBehavior>(includeInactive: true)!
            .BuildingUpgrades.Single(container => container.UpgradeType == type)
            .Upgrade;

    /// <summary>
    /// A converter whose goods lie in a visible pile. The effects go to Animate together with the
    /// test for work, so they must hang under this same plot's opened visuals to appear with the
    /// building.
    /// </summary>
    private static ResourceConverterBuildingBehavior Workshop(
        BuildingPlot plot,
        string name,
        Recipe recipe,
        float seconds,
        params ParticleSystem[] effects
    )
    {
        var workshop = Converter(plot, name, recipe, seconds, WorkshopModels.GoodsAt, []);
        // The pile stands at GoodsAt, the point also given to Converter for the outlet, so goods
        // are handed out where they are seen. One row of 2 columns and 4 layers gives 8 places.
        plot.Pile(
            workshop.OutStorage,
            recipe.ResultResourceType,
            WorkshopModels.GoodsAt,
            rows: 1,
            columns: 2,
            layers: 4,
            scale: 1.15f
        );
        // The lambda reads IsConversionActive afresh at each call; passing the value itself would
        // freeze it at what it was during building.
        plot.Animate(() => workshop.IsConversionActive, effects);
        return workshop;
    }

    /// <summary>
    /// A converter that shows its result as a dish instead of a pile. Its 8 seconds are fixed here
    /// for each kitchen, and further upgrades come after the shared ones.
    /// </summary>
    private static ResourceConverterBuildingBehavior Kitchen(
        BuildingPlot plot,
        string name,
        Recipe recipe,
        params BuildingUpgradeContainer[] upgrades
    )
    {
        var kitchen = Converter(plot, name, recipe, seconds: 8f, KitchenModels.DishAt, upgrades);
        // The "Dish" child sits at DishAt, which is also the outlet's position, so the preview and
        // the finished food appear in one place.
        plot.Site.Building.Add(
            new FoodConverterAnimation
            {
                ResultPreviewSpawnPosition = plot.Opened.Child("Dish", KitchenModels.DishAt).Transform,
            }
        );
        plot.Animate(
            () => kitchen.IsConversionActive,
            Effects.Flames(plot.Opened, KitchenModels.HearthAt.AddToZ(-0.3f), 0.45f),
            Effects.Steam(plot.Opened, KitchenModels.HearthAt.AddToY(1.1f))
        );
        return kitchen;
    }

    /// <summary>
    /// Builds the behaviour without attaching it to an entity; the public builder does the rest by
    /// giving it to Finish. The storages, however, are added to children of the building right
    /// here, so calling this twice for one plot would add them twice.
    /// </summary>
    private static ResourceConverterBuildingBehavior Converter(
        BuildingPlot plot,
        string name,
        Recipe recipe,
        float seconds,
        Vector3 goodsAt,
        BuildingUpgradeContainer[] upgrades
    )
    {
        var building = plot.Site.Building;
        // The seconds go into the speed upgrade and are not set on the behaviour itself. The
        // upgrade names are built from the name, for example "Kiln speed" and "Kiln storage", so
        // two buildings with one name would share them.
        return new ResourceConverterBuildingBehavior
        {
            OpenedVisuals = plot.Opened,
            ClosedVisuals = plot.Site.Closed,
            UnlockAnimation = plot.Site.Pop,
            Recipe = recipe,
            InStorage = building
                .Child("Input")
                .Add(
                    new ComplexResourceStorageBehavior
                    {
                        ResourceTakingPoint = plot.Inlet(recipe.GetComponent(0).ResourceType, new(-0.9f, 0.8f, -0.5f)),
                        ResourceCanvas = plot.RecipePanel(-1),
                    }
                ),
            OutStorage = building
                .Child("Output")
                .Add(
                    new SimpleResourceStorageBehavior
                    {
                        ResourceGivingPoint = plot.Outlet(recipe.ResultResourceType, goodsAt),
                        ResourceCanvas = plot.RecipePanel(1),
                    }
                ),
            BuildingUpgrades =
            [
                BuildingUpgradeTable.Speed(building, $"{name} speed", seconds),
                BuildingUpgradeTable.ConverterRoom(building, $"{name} storage"),
                .. upgrades,
            ],
            UpgradesTrigger = plot.UpgradesButton(),
        };
    }
}
