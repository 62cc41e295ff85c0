namespace Corvanel.Engine;

/// <summary>Where one animator stands in one layer: its state, its time and its cross-fade.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
{
    /// <summary>Seconds over which a clip put into the playing slot takes over.</summary>
    private const float OverrideFade = 0.12f;

    private readonly List<WeightedClip> clips = [];

    // Per channel: the weighted sum of the clips' values in XYZ, and their total weight in W.
    private Vector4[] pose = [];

    // A fade starts from the pose last shown, so one that interrupts another never jumps.
    private Vector4[] fadeFrom = [];
    private float fadeLeft;
    private float fadeDuration;

    private AnimationClip? leadingClip;
    private bool isAtStart = true;

    public AnimatorLayer Layer => layer;
    public AnimatorState State { get; private set; } = layer.States[0];
    public float Weight { get; set; } = layer.Weight;

    /// <summary>Passes played; a loop stays below 2 to keep its precision.</summary>
    public float Phase { get; private set; }

    public void Enter(AnimatorState state, float fade)
    {
        State = state;
        Phase = 0f;
        isAtStart = true;
        leadingClip = null;
        fadeLeft = fadeDuration = fade;
        pose.CopyTo(fadeFrom, 0);
    }

    public void Reset()
    {
        Array.Clear(pose);
        Enter(layer.States[0], 0f);
        Weight = layer.Weight;
    }

    /// <summary>Moves on in time and collects the events passed. False when the pose cannot have changed.</summary>
    public bool Advance(float delta, List<AnimationEvent> events)
    {
        foreach (var transition in layer.Transitions)
        {
            if (!transition.TryTake(animator, State, Phase))
                continue;

            Enter(layer.Find(transition.ToId)!, transition.Fade);
            break;
        }

        var length = CollectClips(out var leading);
        if (State.Motion is AnimationClip && leadingClip is not null && leading != leadingClip)
            Enter(State, OverrideFade);
        leadingClip = leading;

        var isChanging = isAtStart || fadeLeft > 0f;
        fadeLeft = MathF.Max(fadeLeft - delta, 0f);
        if (leading is null)
        {
            (Phase, isAtStart) = (1f, false);
            return isChanging;
        }

        var speed = State.SpeedParameterId is { } id ? MathF.Max(animator.GetFloat(id), 0f) : 1f;
        var from = Phase;
        var to = from + delta * speed / length;
        if (!leading.Loops)
            to = MathF.Min(to, 1f);

        if (Weight > 0f)
            CollectEvents(leading, isAtStart ? -1f : from, to, events);

        Phase = to < 2f ? to : 1f + to % 1f;
        isAtStart = false;
        return isChanging || to > from || State.Motion is MotionBlend;
    }

    /// <summary>Makes sure the skeleton knows every bone that the playing clips move.</summary>
    public void Bind(Skeleton skeleton)
    {
        foreach (var (clip, _) in clips)
            skeleton.ChannelsOf(clip);
    }

    /// <summary>Lays this layer over the result of the layers before it.</summary>
    public void Mix(Skeleton skeleton, Span<Vector3> result)
    {
        if (pose.Length != result.Length)
        {
            Array.Resize(ref pose, result.Length);
            Array.Resize(ref fadeFrom, result.Length);
        }

        Array.Clear(pose);
        if (Weight <= 0f || (clips.Count == 0 && fadeLeft <= 0f))
            return;

        foreach (var (clip, weight) in clips)
            Sample(clip, weight, skeleton.ChannelsOf(clip));

        var remains = fadeLeft > 0f ? Scalar.SmoothStep(0f, fadeDuration, fadeLeft) : 0f;
        for (var i = 0; i < pose.Length; i++)
        {
            var value = pose[i] += (fadeFrom[i] - pose[i]) * remains;
            result[i] = result[i] * (1f - Weight * value.W) + value.AsVector3() * Weight;
        }
    }

    private void Sample(AnimationClip clip, float weight, int[] channels)
    {
        var time = (clip.Loops ? Phase % 1f : MathF.Min(Phase, 1f)) * clip.Length;
        for (var i = 0; i < channels.Length; i++)
        {
            if (channels[i] == Skeleton.Missing)
                continue;

            // Scales are mixed as differences from 1, so that zero is the rest pose on every channel.
            var track = clip.Tracks[i];
            var value = track.Channel == BoneChannel.Scale ? track.Sample(time) - Vector3.One : track.Sample(time);
            pose[channels[i]] += new Vector4(value, 1f) * weight;
        }
    }

    /// <summary>Returns the blended length. The clips share one phase, and the heaviest raises the events.</summary>
    private float CollectClips(out AnimationClip? leading)
    {
        clips.Clear();
        State.Motion?.Collect(animator, 1f, clips);

        var (length, heaviest) = (0f, 0f);
        leading = null;
        foreach (var (clip, weight) in clips)
        {
            length += clip.Length * weight;
            if (weight > heaviest)
                (leading, heaviest) = (clip, weight);
        }
        return length;
    }

    private static void CollectEvents(AnimationClip clip, float after, float upTo, List<AnimationEvent> events)
    {
        var lastPass = clip.Loops ? (int)upTo : 0;
        for (var pass = 0; pass <= lastPass; pass++)
        {
            foreach (var animationEvent in clip.Events)
            {
                var phase = animationEvent.Time / clip.Length;
                if (phase > after - pass && phase <= upTo - pass)
                    events.Add(animationEvent);
            }
        }
    }
}
