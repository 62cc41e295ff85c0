/*
 * Lets single animation clips be swapped by slot name, through a set that PrepareComponents
 * creates and hands to the Animator; until then OverrideAnimation does nothing.
 */
namespace Corvanel;

/// <summary>The animated body of a character that can work.</summary>
public class CharacterGraphics : Component
{
    private ClipOverrides? overrideAnimatorController;

    public required Animator Animator { get; init; }
    public required Interaction InteractionAnimations { get; init; }

    public void PrepareComponents() => Animator.Overrides = overrideAnimatorController = new ClipOverrides();

    public void OverrideAnimation(string slotName, AnimationClip? clip) => overrideAnimatorController?[slotName] = clip;
}
