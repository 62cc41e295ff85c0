using System.Collections.Immutable;

namespace Corvanel.Content;

/// <summary>An immutable set of bone values, relative to the rest pose. Each method returns a changed copy.</summary>
public sealed class Pose
{
    private Pose(ImmutableDictionary<(string Bone, BoneChannel Channel), Vector3> values) => Values = values;

    public static Pose Rest => new([]);

    internal ImmutableDictionary<(string Bone, BoneChannel Channel), Vector3> Values { get; }

    public Vector3 this[string bone, BoneChannel channel = BoneChannel.Turn] =>
        Values.GetValueOrDefault((bone, channel), channel == BoneChannel.Scale ? Vector3.One : Vector3.Zero);

    /// <summary>Degrees. Positive x tips the top forward, y turns to the right, z tips the top to the left.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0) => With(bone, BoneChannel.Turn, new(x, y, z));

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0) =>
        With(bone, BoneChannel.Offset, new(x, y, z));

    public Pose Scale(string bone, float x = 1, float y = 1, float z = 1) =>
        With(bone, BoneChannel.Scale, new(x, y, z));

    public Pose Show(string bone, bool isShown = true) =>
        With(bone, BoneChannel.Visibility, new(isShown ? 1 : -1, 0, 0));

    private Pose With(string bone, BoneChannel channel, Vector3 value) => new(Values.SetItem((bone, channel), value));
}
