/*
 * Maps clip tracks to indices in one growing channel list and writes mixed poses back to the
 * bones. LayerPlayback gets a clip's indices from ChannelsOf and samples into arrays laid out by
 * them; Apply then shows such an array. Channels are only appended, so the indices cached per clip
 * stay valid.
 */
namespace Corvanel.Engine;

/// <summary>The bone channels that an animator's clips have keyed so far, with their rest pose.</summary>
internal sealed class Skeleton(Transform root)
{
    public const int Missing = -1;

    private readonly Dictionary<AnimationClip, int[]> bindings = [];
    private Channel[] channels = [];

    public int Count => channels.Length;

    /// <summary>The channel of each of the clip's tracks. A rig may lack bones that a shared clip moves.</summary>
    public int[] ChannelsOf(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var bound))
            return bound;

        bound = new int[clip.Tracks.Length];
        for (var i = 0; i < bound.Length; i++)
            bound[i] = Bind(clip.Tracks[i]);
        return bindings[clip] = bound;
    }

    public void Apply(ReadOnlySpan<Vector3> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            channels[i].Show(pose[i]);
    }

    public void Rest()
    {
        for (var i = 0; i < channels.Length; i++)
            channels[i].Show(Vector3.Zero);
    }

    private int Bind(AnimationTrack track)
    {
        if ((track.Bone.Length == 0 ? root : root.Find(track.Bone)) is not { } bone)
            return Missing;

        // Clips that key the same bone and kind share an index, which lets their weighted values
        // add up.
        for (var i = 0; i < channels.Length; i++)
        {
            if (channels[i].Is(bone, track.Channel))
                return i;
        }

        channels = [.. channels, new Channel(bone, track.Channel)];
        return channels.Length - 1;
    }

    private struct Channel(Transform bone, BoneChannel kind)
    {
        /// <summary>
        /// Rest is read when the channel is first bound, so the bone must still stand in its rest
        /// pose then.
        /// </summary>
        private readonly Vector3 rest = kind == BoneChannel.Scale ? bone.LocalScale : bone.LocalPosition;
        private readonly Quaternion restRotation = bone.LocalRotation;
        private readonly bool isActiveAtRest = bone.Entity.ActiveSelf;
        private Vector3 shown;

        public readonly bool Is(Transform otherBone, BoneChannel otherKind) => bone == otherBone && kind == otherKind;

        public void Show(Vector3 value)
        {
            if (value == shown)
                return;

            shown = value;
            // Values are differences from rest: a sampled scale of 1.5 arrives as 0.5 and gives
            // rest * 1.5. In the last case a value above 0.5 switches the entity on, below -0.5
            // off, and one between restores its rest state.
            if (kind == BoneChannel.Turn)
                bone.LocalRotation = restRotation * Quaternion.Euler(value);
            else if (kind == BoneChannel.Offset)
                bone.LocalPosition = rest + value;
            else if (kind == BoneChannel.Scale)
                bone.LocalScale = rest * (Vector3.One + value);
            else
                bone.Entity.SetActive(MathF.Abs(value.X) > 0.5f ? value.X > 0f : isActiveAtRest);
        }
    }
}
