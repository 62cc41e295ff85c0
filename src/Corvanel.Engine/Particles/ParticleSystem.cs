using System.Runtime.InteropServices;

namespace Corvanel.Engine;

/// <summary>Plays an effect made of emitters. Playing, stopping and being alive include the systems of its descendants.</summary>
public sealed class ParticleSystem : Component
{
    /// <summary>A move longer than this in one frame is a jump to a new place, which leaves no trail.</summary>
    private const float LongestStride = 3f;

    private static readonly List<ParticleSystem> live = [];

    private readonly List<Mote> motes = [];
    private float[] owed = [];
    private Vector3 lastPosition;
    private float passTime;
    private bool burstDue;
    private bool isLive;

    /// <summary>The systems that emit or still have particles. All others cost nothing.</summary>
    public static ReadOnlySpan<ParticleSystem> Live => CollectionsMarshal.AsSpan(live);

    public Emitter[] Emitters { get; init; } = [];

    /// <summary>The seconds that one pass emits for.</summary>
    public float Duration { get; init; } = 0.1f;
    public bool Loops { get; init; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Deactivates the entity when the last particle is gone, which returns a pooled effect to its pool.</summary>
    public bool DeactivatesWhenDone { get; set; }

    /// <summary>Scales every emitter's <see cref="Emitter.RateOverDistance"/>.</summary>
    public float RateOverDistanceMultiplier { get; set; } = 1f;

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsAlive => IsAliveUnder(Transform);

    public ReadOnlySpan<Mote> Motes => CollectionsMarshal.AsSpan(motes);

    /// <summary>Starts a pass from its beginning; a loop that is already playing carries on.</summary>
    public void Play() => Visit(Transform, static system => system.Begin());

    public void Stop(ParticleStop stop = ParticleStop.StopEmitting)
    {
        Visit(Transform, static system => system.IsPlaying = false);
        if (stop == ParticleStop.StopAndClear)
            Visit(Transform, static system => system.motes.Clear());
    }

    internal static void StepAll()
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            var system = live[i];
            if (system.IsPlaying || system.motes.Count > 0)
                system.Step(Time.Delta);
            else if (!system.DeactivatesWhenDone || !system.Exists() || !system.IsAlive)
                Retire(i);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        motes.Clear();
    }

    private static void Retire(int index)
    {
        var system = live[index];
        live.RemoveAt(index);
        system.isLive = false;
        if (system.DeactivatesWhenDone && system.Exists())
            system.Entity.SetActive(false);
    }

    private static void Visit(Transform root, Action<ParticleSystem> action)
    {
        if (root.Entity.Get<ParticleSystem>() is { } system)
            action(system);

        foreach (var child in root.Children)
            Visit(child, action);
    }

    private static bool IsAliveUnder(Transform root)
    {
        if (root.Entity.Get<ParticleSystem>() is { } system && (system.IsPlaying || system.motes.Count > 0))
            return true;

        foreach (var child in root.Children)
        {
            if (IsAliveUnder(child))
                return true;
        }

        return false;
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled || (IsPlaying && Loops))
            return;

        if (owed.Length != Emitters.Length)
            owed = new float[Emitters.Length];

        // The burst waits for the next step, so that the caller can still place the effect.
        (IsPlaying, burstDue, passTime, lastPosition) = (true, true, 0f, Transform.Position);
        if (!isLive)
            live.Add(this);

        isLive = true;
    }

    private void Step(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(motes);
        var kept = 0;
        foreach (ref var mote in all)
        {
            if (mote.Advance(seconds))
                all[kept++] = mote;
        }

        CollectionsMarshal.SetCount(motes, kept);
        if (IsPlaying)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var pose = Transform.LocalToWorld;
        var stride = Vector3.Distance(pose.Translation, lastPosition);
        stride = stride > LongestStride ? 0f : stride * RateOverDistanceMultiplier;
        lastPosition = pose.Translation;

        for (var i = 0; i < Emitters.Length; i++)
        {
            var emitter = Emitters[i];
            owed[i] += emitter.Rate * seconds + emitter.RateOverDistance * stride + (burstDue ? emitter.Burst : 0);
            for (; owed[i] >= 1f; owed[i]--)
                motes.Add(Mote.Born(emitter, pose));
        }

        burstDue = false;
        passTime += seconds;
        if (passTime >= Duration)
            (IsPlaying, burstDue, passTime) = (Loops, true, 0f);
    }
}
