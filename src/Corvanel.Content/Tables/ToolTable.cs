namespace Corvanel.Content;

/// <summary>Every version of the two tools that the player owns.</summary>
public static class ToolTable
{
    /// <summary>The first missions point at the bar's buttons by their place: the axe, then the bag.</summary>
    public static ToolsManager Manager() =>
        new()
        {
            ToolDatas =
            [
                .. Versions("Axe", "tool_axe", ToolIds.Axes, HumanoidBones.ToolHand, Icons.Axes, () => ToolModels.Axes),
                .. Versions("Bag", "tool_bag", ToolIds.Bags, HumanoidBones.BagHand, Icons.Bags, () => ToolModels.Bags),
            ],
        };

    private static IEnumerable<ToolData> Versions(
        string name,
        string family,
        IEnumerable<string> ids,
        string bone,
        IReadOnlyList<Sprite> icons,
        Func<Mesh[]> meshes
    ) =>
        ids.Select(
            (id, stage) =>
                new ToolData
                {
                    Name = name,
                    Id = id,
                    BaseId = family,
                    BoneId = bone,
                    Icon = icons[stage],
                    Template = new(id, root => root.Add(new MeshRenderer { Mesh = meshes()[stage] })),
                }
        );
}
