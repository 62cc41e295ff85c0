namespace Corvanel;

/// <summary>The kinds of work that start locked.</summary>
public sealed class UnlockableToolsDatabase
{
    public UnlockableTool[] UnlockableTools { get; init; } = [];
}
