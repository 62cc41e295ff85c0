/*
 * Lists the kinds of work that have to be unlocked, each with a name and an icon to show, and
 * keeps the list after the first read.
 */
namespace Corvanel.Content;

/// <summary>The kinds of work that missions unlock. Chopping, picking and building are open from the start.</summary>
public static class UnlockableToolTable
{
    public static UnlockableToolsDatabase Database =>
        field ??= new()
        {
            UnlockableTools =
            [
                Tool(InteractionAnimationType.Mining, "Pickaxe", Icons.Pickaxe),
                Tool(InteractionAnimationType.Cutting, "Sickle", Icons.Sickle),
                Tool(InteractionAnimationType.Fishing, "Fishing Rod", Icons.Rod),
                Tool(InteractionAnimationType.Digging, "Shovel", Icons.Shovel),
            ],
        };

    /// <summary>
    /// ToolType is the kind of work itself, the same enum by which WorkTable picks clips.
    /// </summary>
    private static UnlockableTool Tool(InteractionAnimationType work, string name, Sprite icon) =>
        new()
        {
            ToolType = work,
            CustomName = name,
            Icon = icon,
        };
}
