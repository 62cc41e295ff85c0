namespace Corvanel.Engine;

/// <summary>Plays a controller on the bones below its entity. Parameters and states go by name or its hash.</summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> active = [];
    private static readonly List<Animator> stepping = [];

    private readonly List<AnimationEvent> dueEvents = [];
    private Vector3[] pose = [];
    private bool isWeightChanged;

    public required AnimatorController Controller { get; init; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesUnscaledTime { get; init; }

    public float Speed { get; set; } = 1f;
    public ClipOverrides? Overrides { get; set; }

    /// <summary>False once the first layer has played its clip through; a looping clip counts after its first pass.</summary>
    public bool IsPlaying => IsActiveAndEnabled && Layers[0].Phase < 1f;

    private Skeleton Skeleton => field ??= new(Transform);

    private LayerPlayback[] Layers => field ??= [.. Controller.Layers.Select(layer => new LayerPlayback(this, layer))];

    /// <summary>Starts a state of any layer from its beginning, fading over the given seconds.</summary>
    public void Play(int stateId, float fade = 0f)
    {
        foreach (var playback in Layers)
        {
            if (playback.Layer.Find(stateId) is { } state)
            {
                playback.Enter(state, fade);
                return;
            }
        }
        Log.Error($"[Animator]: '{Entity.Name}' has no state with the hash {stateId}");
    }

    public void Play(string state, float fade = 0f) => Play(NameHash.Of(state), fade);

    public string GetStateName(int layer = 0) => Layers[layer].State.Name;

    /// <summary>-1 when there is no such layer.</summary>
    public int GetLayerIndex(string name) => Array.FindIndex(Controller.Layers, layer => layer.Name == name);

    public float GetLayerWeight(int layer) => HasLayer(layer) ? Layers[layer].Weight : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (!HasLayer(layer))
            return;

        Layers[layer].Weight = Scalar.Clamp01(weight);
        isWeightChanged = true;
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable()
    {
        active.Remove(this);
        if (Entity.ActiveInHierarchy)
            return;

        foreach (var playback in Layers)
            playback.Reset();
        parameters.Clear();
        Skeleton.Rest();
    }

    internal static void StepAll()
    {
        // Event handlers may switch animators on and off.
        stepping.AddRange(active);
        foreach (var animator in stepping)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
        stepping.Clear();
    }

    private void Step()
    {
        var delta = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        var hasChanged = isWeightChanged;
        isWeightChanged = false;
        foreach (var playback in Layers)
            hasChanged |= playback.Advance(delta, dueEvents) && playback.Weight > 0f;

        if (hasChanged)
            Pose();
        if (dueEvents.Count > 0)
            RaiseEvents();
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < Layers.Length;

    private void Pose()
    {
        foreach (var playback in Layers)
            playback.Bind(Skeleton);
        if (pose.Length != Skeleton.Count)
            pose = new Vector3[Skeleton.Count];

        Array.Clear(pose);
        foreach (var playback in Layers)
            playback.Mix(Skeleton, pose);
        Skeleton.Apply(pose);
    }

    private void RaiseEvents()
    {
        try
        {
            // A handler may deactivate the entity, which drops the events still due.
            for (var i = 0; i < dueEvents.Count && Entity.ActiveInHierarchy; i++)
                Entity.Get<IAnimationEventReceiver>()?.OnAnimationEvent(dueEvents[i].Name, dueEvents[i].Argument);
        }
        finally
        {
            dueEvents.Clear();
        }
    }
}
