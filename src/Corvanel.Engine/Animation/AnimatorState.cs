namespace Corvanel.Engine;

/// <summary>A named motion of a layer; without a motion it lets the layers below show through.</summary>
/// <param name="speedParameter">A float parameter that multiplies the playing speed.</param>
public sealed class AnimatorState(string name, Motion? motion = null, string? speedParameter = null)
{
    public string Name { get; } = name;
    public Motion? Motion { get; } = motion;

    internal int Id { get; } = NameHash.Of(name);
    internal int? SpeedParameterId { get; } = speedParameter is null ? null : NameHash.Of(speedParameter);
}
