namespace Corvanel;

/// <summary>The ids of the tools that the player owns.</summary>
public sealed class ToolsSave : ISaveObject
{
    /// <summary>What a new player owns: one tool of each family that the game cannot do without.</summary>
    public static readonly IReadOnlyList<string> StartingTools = ["tool_bag_01", "tool_axe_01"];

    public List<string> tools = [.. StartingTools];

    public void Flush() { }
}
