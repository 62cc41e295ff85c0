/*
 * Builds the tent, which leads into a subworld, and the hut where global upgrades are bought. Both
 * follow one path: make a BuildingPlot, hang a pad under its opened visuals, then give a behaviour
 * to plot.Site.Finish. Because the pads are children of plot.Opened, they are shown and hidden
 * with it.
 */
namespace Corvanel.Content;

/// <summary>The buildings that the player visits.</summary>
public static class Shelters
{
    /// <summary>Its way in is the <see cref="TentBuilding.Entrance"/>.</summary>
    public static (BuildingComplexBehavior Complex, SubworldEntrance Entrance) Tent(
        Entity root,
        string id,
        ResourcesList cost,
        int hits,
        SubworldBehavior inside
    )
    {
        var plot = new BuildingPlot(root, CampModels.Tent, Icons.Tent, new Vector2(3f, 2.5f));
        // The way out lies 1.8 behind the pad along z and is turned by 180 degrees, so whoever
        // leaves stands off the pad's centre and faces away from it.
        var entrance = Pads.Zone(plot.Opened, BuildingPlot.PadAt(0), Icons.Tent, Pads.Violet)
            .Add(
                new SubworldEntrance
                {
                    SubworldBehavior = inside,
                    ExitSpawnPoint = plot
                        .Opened.Child("Way out", BuildingPlot.PadAt(0).AddToZ(-1.8f), new(0, 180, 0))
                        .Transform,
                }
            );
        var tent = new TentBuilding
        {
            OpenedVisuals = plot.Opened,
            ClosedVisuals = plot.Site.Closed,
            UnlockAnimation = plot.Site.Pop,
            Entrance = entrance,
        };
        // The entrance returned is the same object that the tent holds, so a caller can wire it up
        // without searching for it.
        return (plot.Site.Finish(tent, id, cost, hits), entrance);
    }

    /// <summary>Its pad opens the page of global upgrades.</summary>
    public static BuildingComplexBehavior UpgradesHut(Entity root, string id, ResourcesList cost, int hits)
    {
        var plot = new BuildingPlot(root, CampModels.UpgradesHut, Icons.Upgrade);
        Pads.Upgrades(plot.Opened, BuildingPlot.PadAt(-1));
        // The test is constantly true: the hut has no work to wait for. No effects are passed.
        plot.Animate(() => true);
        return plot.Site.Finish(
            new UpgradesBuilding
            {
                OpenedVisuals = plot.Opened,
                ClosedVisuals = plot.Site.Closed,
                UnlockAnimation = plot.Site.Pop,
            },
            id,
            cost,
            hits
        );
    }
}
