namespace Corvanel.Engine;

/// <summary>The layers of states that animators play; immutable, so any number of them can share it.</summary>
public sealed class AnimatorController(params AnimatorLayer[] layers)
{
    public AnimatorLayer[] Layers { get; } = layers;

    /// <summary>Parameters that do not start at 0 or false.</summary>
    public (string Name, float Value)[] Defaults { get; init; } = [];

    /// <summary>A plain clip player: starts with the first clip, and plays the others by name.</summary>
    public static AnimatorController Of(params AnimationClip[] clips) =>
        new(new AnimatorLayer("Base") { States = [.. clips.Select(clip => new AnimatorState(clip.Name, clip))] });
}
