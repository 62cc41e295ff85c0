/*
 * Lists the harvestable kinds as shared SourceKind instances, each made when its property is first
 * read and then kept. An entry sets only what differs from SourceKind's defaults, so an omitted
 * value has meaning: 4 hits, 25 seconds to respawn, no tools, no helper task, no solid part and no
 * tilt. The two timber trees go through one helper that holds their common settings. Nothing is
 * placed in the world here; that happens when Build is called on a kind with a root.
 */
using static Corvanel.CurrencyType;

namespace Corvanel.Content;

/// <summary>Everything that can be harvested.</summary>
public static class Sources
{
    /// <summary>
    /// Its crown colour only tints the hit effect; the mesh comes from the model function.
    /// </summary>
    public static SourceKind Tree =>
        field ??= Timber("Tree", TreeModels.Broadleaf, wood: 5, hits: 6, TreeModels.Foliage);
    /// <summary>
    /// Yields more than the broadleaf but takes longer: 7 wood for 8 hits against 5 for 6.
    /// </summary>
    public static SourceKind Pine => field ??= Timber("Pine", TreeModels.Pine, wood: 7, hits: 8, Palette.Pine);

    /// <summary>
    /// The hit effect plays at 2.3, far above the thin trunk's foot. With a solid radius of 0.25,
    /// the worker snaps to 0.25 + 0.7 = 0.95 from the middle.
    /// </summary>
    public static SourceKind Palm =>
        field ??= new("Palm", TreeModels.Palm)
        {
            Radius = 1.1f,
            SolidRadius = 0.25f,
            Work = InteractionAnimationType.Shaking,
            Yield = [new(Coconut, 3)],
            RespawnSeconds = 30,
            HelperTask = HelperTaskType.GatherCoconut,
            Sound = Sounds.HitPalm,
            HitEffect = root => Effects.PlantHit(root, new(0, 2.3f, 0)),
            Tilt = 0.14f,
        };

    /// <summary>
    /// Tilt is left out, so a boulder stays upright under a blow, though it still bounces as every
    /// source does.
    /// </summary>
    public static SourceKind Boulder =>
        field ??= new("Boulder", RockModels.Boulder)
        {
            Radius = 1.1f,
            SolidRadius = 0.6f,
            Work = InteractionAnimationType.Mining,
            Yield = [new(Stone, 5)],
            Hits = 6,
            HelperTask = HelperTaskType.GatherStone,
            Sound = Sounds.HitStone,
            HitEffect = root => Effects.StoneHit(root, new(0, 0.7f, 0)),
        };

    /// <summary>
    /// Its solid radius of 0.45 is under the trigger's minimum, so the trigger is 0.5 wide from the
    /// middle. The hit effect is given the berry model where other plants pass a colour.
    /// </summary>
    public static SourceKind BerryBush =>
        field ??= new("Berry Bush", PlantModels.BerryBush)
        {
            Radius = 0.95f,
            SolidRadius = 0.45f,
            Work = InteractionAnimationType.Pulling,
            Yield = [new(Berries, 4)],
            RespawnSeconds = 30,
            HelperTask = HelperTaskType.GatherBerry,
            Sound = Sounds.HitBush,
            HitEffect = root => Effects.PlantHit(root, new(0, 0.6f, 0), ItemModels.Berry),
            Tilt = 0.2f,
        };

    /// <summary>
    /// Without a solid radius it gets no collider that blocks, no navigation obstacle and no
    /// snapping distance, so one can walk through it. Being mown lifts the limit on multiple hits,
    /// which lets one swing cut several tufts.
    /// </summary>
    public static SourceKind FibreGrass =>
        field ??= new("Fibre Grass", PlantModels.FibreGrass)
        {
            Radius = 0.7f,
            Work = InteractionAnimationType.Cutting,
            Yield = [new(Fiber, 4)],
            RespawnSeconds = 18,
            HelperTask = HelperTaskType.GatherGrass,
            IsMown = true,
            Sound = Sounds.HitFibre,
            HitEffect = root => Effects.PlantHit(root, new(0, 0.5f, 0), Palette.Sand),
            Tilt = 0.25f,
        };

    /// <summary>
    /// Takes the default 4 hits for 3 pumpkins, and does not tilt.
    /// </summary>
    public static SourceKind Pumpkins =>
        field ??= new("Pumpkins", PlantModels.PumpkinPatch)
        {
            Radius = 1.1f,
            SolidRadius = 0.5f,
            Work = InteractionAnimationType.Pulling,
            Yield = [new(Pumpkin, 3)],
            RespawnSeconds = 30,
            HelperTask = HelperTaskType.GatherPumpkin,
            Sound = Sounds.HitFruit,
            HitEffect = root => Effects.PlantHit(root, new(0, 0.4f, 0), Palette.Fire),
        };

    /// <summary>Bars a way until it is cleared, and takes a long time to close it again.</summary>
    public static SourceKind Thicket =>
        field ??= new("Thicket", PlantModels.Thicket)
        {
            Radius = 1.1f,
            SolidRadius = 0.9f,
            ClearsTheWay = true,
            Work = InteractionAnimationType.Clearing,
            Yield = [new(Fiber, 2), new(Coins, 4)],
            Hits = 8,
            RespawnSeconds = 600,
            Sound = Sounds.HitBush,
            HitEffect = root => Effects.PlantHit(root, new(0, 0.7f, 0), Palette.Timber),
            Tilt = 0.1f,
        };

    /// <summary>
    /// Only wood, hits and crown colour vary between timber kinds; a change to anything else here
    /// affects them all. The name must differ for each, since models are cached under it. The solid
    /// radius covers just the trunk, 0.32 of the 1.2 that the tree needs on the ground, so one can
    /// walk beneath the crown. The worker snaps to 0.32 + 0.7 = 1.02 from the middle.
    /// </summary>
    private static SourceKind Timber(string name, Func<int, SourceModel> model, int wood, int hits, Color crown) =>
        new(name, model)
        {
            Radius = 1.2f,
            SolidRadius = 0.32f,
            Work = InteractionAnimationType.Chopping,
            Yield = [new(Wood, wood)],
            Hits = hits,
            HelperTask = HelperTaskType.GatherWood,
            Tools = ToolIds.Axes,
            Sound = Sounds.HitWood,
            HitEffect = root => Effects.WoodHit(root, new(0, 0.8f, 0), crown),
            Tilt = 0.11f,
        };
}
