/*
 * Pairs each kind of work with its animation clip, its icon and, for some, a tool template. Data
 * covers the full range of work, and Builder is a narrow set for building alone. Both are made on
 * first read and kept, and the static using lets the kinds be written as bare names.
 */
using static Corvanel.InteractionAnimationType;

namespace Corvanel.Content;

/// <summary>The clip and the icon of each kind of work.</summary>
public static class WorkTable
{
    public static InteractionData Data =>
        field ??= new()
        {
            DefaultAnimationData = Work(Default, WorkClips.Reach, Icons.Finger),
            AnimationsData =
            [
                Work(Chopping, WorkClips.Chop, Icons.Axe),
                Work(Mining, WorkClips.Mine, Icons.Pickaxe),
                Work(Pulling, WorkClips.Pull, Icons.Pumpkin),
                Work(Shaking, WorkClips.Shake, Icons.Berries),
                Work(Cutting, WorkClips.Cut, Icons.Sickle),
                Work(Building, WorkClips.Build, Icons.Hammer),
                Work(Fishing, WorkClips.Fish, Icons.Rod, ToolTemplates.Rod),
                Work(Clearing, WorkClips.Clear, Icons.Sickle),
                Work(Digging, WorkClips.Dig, Icons.Shovel),
            ],
        };

    /// <summary>
    /// Reads Data for its default entry, so the two share that object. Building has the hammer
    /// template here, while in Data it has none.
    /// </summary>
    public static InteractionData Builder =>
        field ??= new()
        {
            DefaultAnimationData = Data.DefaultAnimationData,
            AnimationsData = [Work(Building, WorkClips.Build, Icons.Hammer, ToolTemplates.Hammer)],
        };

    /// <summary>
    /// Without a tool the template stays null, as it does for most kinds of work.
    /// </summary>
    private static InteractionAnimationData Work(
        InteractionAnimationType type,
        AnimationClip clip,
        Sprite icon,
        Template? tool = null
    ) =>
        new()
        {
            AnimationType = type,
            AnimationClip = clip,
            InteractionIcon = icon,
            ToolBehaviorTemplate = tool,
        };
}
