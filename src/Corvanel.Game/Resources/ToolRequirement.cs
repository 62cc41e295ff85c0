namespace Corvanel;

/// <summary>The rule by which sources and drops ask for a tool in the player's hand.</summary>
public static class ToolRequirement
{
    /// <summary>True for an empty list, or when one of the tools is selected.</summary>
    public static bool IsMet(string[] toolIDs) =>
        toolIDs.Length == 0 || ToolsManager.Instance.IsAnyToolSelected(toolIDs);
}
