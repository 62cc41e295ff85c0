namespace Corvanel;

/// <summary>The ids of the tools that the player owns.</summary>
public sealed class ToolsSave : ISaveObject
{
    public List<string> tools = ["tool_bag_01", "tool_axe_01"];

    public void Flush() { }
}
