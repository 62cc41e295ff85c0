namespace Corvanel;

/// <summary>How one kind of character does each kind of work.</summary>
public sealed class InteractionData
{
    /// <summary>Stands in for any kind without an entry of its own.</summary>
    public required InteractionAnimationData DefaultAnimationData { get; init; }
    public InteractionAnimationData[] AnimationsData { get; init; } = [];
}
