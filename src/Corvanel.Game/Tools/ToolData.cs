namespace Corvanel;

/// <summary>One version of a tool that the player can own.</summary>
public sealed class ToolData
{
    public required string Name { get; init; }
    public required string Id { get; init; }

    /// <summary>The part of the id that all versions of the tool share.</summary>
    public required string BaseId { get; init; }

    /// <summary>The bone of the player's body that holds the model.</summary>
    public required string BoneId { get; init; }
    public required Template Template { get; init; }
    public Sprite? Icon { get; init; }
    public float Capacity { get; init; }
    public float Damage { get; init; }
    public float RecoveringSpeed { get; init; }
}
