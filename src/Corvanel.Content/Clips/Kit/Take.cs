namespace Corvanel.Content;

/// <summary>
/// Writes a clip as a row of poses, at times given as shares of its length:
/// <c>Take.Loop("Chop", 0.8f).Key(0, ready).Key(0.4f, raised).Key(0.5f, struck, KeyEase.In).Event(0.5f, "OnHit")</c>.
/// </summary>
public sealed class Take
{
    private readonly List<(float At, Pose Pose, KeyEase Ease)> keys = [];
    private readonly List<AnimationEvent> events = [];
    private readonly string name;
    private readonly float seconds;
    private readonly bool loops;

    private Take(string name, float seconds, bool loops) =>
        (this.name, this.seconds, this.loops) = (name, seconds, loops);

    /// <summary>Holds its last pose.</summary>
    public static Take Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Returns to its first pose by itself.</summary>
    public static Take Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A flowing loop, from a pose for each moment of the cycle.</summary>
    public static Take Cycle(string name, float seconds, Func<Beat, Pose> poseAt, int samples = 16)
    {
        var take = Loop(name, seconds);
        for (var i = 0; i <= samples; i++)
            take.Key((float)i / samples, poseAt(new((float)i / samples)), KeyEase.Linear);
        return take;
    }

    public Take Key(float at, Pose pose, KeyEase ease = KeyEase.Smooth)
    {
        keys.Add((at, pose, ease));
        return this;
    }

    public Take Event(float at, string eventName, string argument = "")
    {
        events.Add(new(at * seconds, eventName, argument));
        return this;
    }

    /// <summary>Changes every pose keyed so far: a prop in the hand, a stoop.</summary>
    public Take Throughout(Func<Pose, Pose> change)
    {
        for (var i = 0; i < keys.Count; i++)
            keys[i] = keys[i] with { Pose = change(keys[i].Pose) };
        return this;
    }

    public static implicit operator AnimationClip(Take take) => take.ToClip();

    public AnimationClip ToClip()
    {
        if (loops && keys[^1].At < 1)
            Key(1, keys[0].Pose);

        var channels = keys.SelectMany(key => key.Pose.Values.Keys).Distinct().OrderBy(channel => channel);
        return new(name, seconds, loops)
        {
            Tracks = [.. channels.Select(channel => Track(channel.Bone, channel.Channel))],
            Events = [.. events.OrderBy(moment => moment.Time)],
        };
    }

    private AnimationTrack Track(string bone, BoneChannel channel)
    {
        var row = keys.ConvertAll(key => new AnimationKey(key.At * seconds, key.Pose[bone, channel], key.Ease));
        return new(bone, channel, row.TrueForAll(key => key.Value == row[0].Value) ? [row[0]] : [.. row]);
    }
}
