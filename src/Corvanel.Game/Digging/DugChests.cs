namespace Corvanel;

/// <summary>The chests that digs have brought up in one world and that are not open yet.</summary>
public sealed class DugChestsSave : ISaveObject
{
    public List<DugChest> chests = [];

    public void Flush() { }
}

/// <summary>A chest out of the ground: what it looks like, where it stands and what it holds.</summary>
public sealed class DugChest
{
    public string template = "";
    public float x;
    public float y;
    public float z;
    public Resource[] drop = [];
    public int valueOfSingleDropItem = 1;

    public Vector3 Position => new(x, y, z);
}

/// <summary>
/// Brings chests out of the ground. A chest stays out until it is opened: a world that is entered again, after a
/// relaunch or a voyage, has it standing where it was dug.
/// </summary>
public static class DugChests
{
    // Every dug chest shares it, so it cannot tell one opened chest from another: each keeps its own record instead.
    private const string SharedSaveKey = "digging_chest";
    private const float ColliderDelay = 0.5f;

    public static void Reveal(DiggingSpotBehavior spot, Template template)
    {
        var position = spot.Transform.Position;
        var record = new DugChest
        {
            template = template.Name,
            x = position.X,
            y = position.Y,
            z = position.Z,
            drop = spot.ChestDrop,
            valueOfSingleDropItem = spot.ValueOfSingleDropItemInChest,
        };
        var kept = SaveOf(WorldController.WorldBehavior).chests;
        kept.Add(record);
        SaveController.MarkAsSaveIsRequired();
        Bring(template, record, spot.Transform.Parent, kept).ActivateColliderWithDelay(ColliderDelay);
    }

    /// <summary>Puts back the world's chests that were dug and never opened.</summary>
    public static void Restore(WorldBehavior world)
    {
        if (SaveOf(world).chests is not { Count: > 0 } kept)
            return;

        var templates = ChestTemplates(world);
        foreach (var record in kept)
        {
            // A chest whose look has gone from the game still holds its goods, so it comes back in another.
            var template = templates.Find(template => template.Name == record.template) ?? templates.FirstOrDefault();
            if (template is null)
                return;
            Bring(template, record, world.Transform, kept);
        }
    }

    /// <summary>A chest that is open to a touch, and that leaves the world's list once it is opened.</summary>
    private static ChestBehavior Bring(Template template, DugChest record, Transform? parent, List<DugChest> kept)
    {
        var save = SaveController.GetSaveObject<ChestSave>(SharedSaveKey);
        save.IsOpened = false;

        var chest = template.Instantiate(record.Position, Quaternion.Identity, parent).Require<ChestBehavior>();
        chest.SetDrop(record.drop, record.valueOfSingleDropItem);
        chest.SetUnlockType(ChestBehavior.UnlockType.Unlocked, null);
        chest.Initialise(save);
        chest.ChestOpened += _ =>
        {
            kept.Remove(record);
            SaveController.MarkAsSaveIsRequired();
        };
        return chest;
    }

    /// <summary>Those of the spots that may turn up in the world, and of those placed there by hand.</summary>
    private static List<Template> ChestTemplates(WorldBehavior world) =>
        [
            .. world
                .DiggingSpawnSettings.SpotTemplates.Items.Select(item => item.Item.Prototype.Get<DiggingSpotBehavior>())
                .Concat(
                    world
                        .GetAllInChildren<DiggingSpawnPoint>(includeInactive: true)
                        .Select(point => point.ManualDiggingPoint)
                )
                .Select(spot => spot?.ChestTemplate)
                .OfType<Template>()
                .Distinct(),
        ];

    private static DugChestsSave SaveOf(WorldBehavior world) =>
        SaveController.GetSaveObject<DugChestsSave>(world.WorldSaveName + "_dug_chests");
}
