namespace Corvanel.Engine;

/// <summary>Keyframed movement of named bones, relative to their rest pose, with timed events.</summary>
/// <param name="name">Also the name of the override slot that this clip stands for.</param>
/// <param name="length">Seconds.</param>
public sealed class AnimationClip(string name, float length, bool loops = false) : Motion
{
    public string Name { get; } = name;
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool Loops { get; } = loops;

    public AnimationTrack[] Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    public AnimationEvent[] Events { get; init; } = [];

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips) =>
        clips.Add(new(animator.Overrides?[Name] ?? this, weight));
}
