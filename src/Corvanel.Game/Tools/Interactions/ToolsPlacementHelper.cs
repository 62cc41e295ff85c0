namespace Corvanel;

/// <summary>Marks the object under which a character's tools are placed.</summary>
public sealed class ToolsPlacementHelper : Component;
