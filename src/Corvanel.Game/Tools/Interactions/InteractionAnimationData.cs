namespace Corvanel;

/// <summary>The clip, tool and icon of one kind of work.</summary>
public sealed class InteractionAnimationData
{
    public InteractionAnimationType AnimationType { get; init; }
    public required AnimationClip AnimationClip { get; init; }

    /// <summary>Set when the work uses the tool in the character's tool holder; also the key of its placement.</summary>
    public Template? ToolBehaviorTemplate { get; init; }
    public Sprite? InteractionIcon { get; init; }
}
