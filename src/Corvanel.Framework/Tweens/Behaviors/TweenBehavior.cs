namespace Corvanel;

/// <summary>Tweens one value of its own entity, once or in a loop, for as long as it is enabled.</summary>
public abstract class TweenBehavior<TComponent, T> : Component
    where TComponent : Component
    where T : struct
{
    private int loopId;
    private TweenCase? tweenCase;
    private T initialValue;
    private T startValue;
    private T endValue;

    /// <summary>Seconds of one run.</summary>
    public required float Duration { get; init; }

    /// <summary>Seconds before the first run.</summary>
    public float Delay { get; init; }
    public Ease.Type Easing { get; init; }

    /// <summary><see cref="CustomCurve"/> replaces <see cref="Easing"/>.</summary>
    public bool HasCustomCurve { get; init; }
    public Curve? CustomCurve { get; init; }

    /// <summary>The number of runs; 0 or less never ends.</summary>
    public int LoopAmount { get; init; } = 1;
    public LoopType LoopType { get; init; }
    public required TweenTargetType Type { get; init; }
    public required T Target { get; init; }

    public TComponent TargetComponent => field ??= Require<TComponent>();

    protected abstract T TargetValue { get; set; }

    protected override void OnCreate() => initialValue = TargetValue;

    protected override void OnEnable()
    {
        (startValue, endValue) = Type == TweenTargetType.To ? (initialValue, Target) : (Target, initialValue);
        loopId = 0;
        StartLoop(Delay);
    }

    protected override void OnDisable() => tweenCase.KillActive();

    protected abstract TweenCase TweenTo(T end);

    /// <summary>The end of a run that carries on from this one by the same amount.</summary>
    protected abstract T IncrementLoopChangeValues(T start, T end);

    private void StartLoop(float delay)
    {
        TargetValue = startValue;
        tweenCase = TweenTo(endValue).SetDelay(delay);
        if (HasCustomCurve)
            tweenCase.SetCurveEasing(CustomCurve!);
        else
            tweenCase.SetEasing(Easing);

        if (++loopId != LoopAmount)
            tweenCase.OnComplete(OnComplete);
    }

    private void OnComplete()
    {
        (startValue, endValue) = LoopType switch
        {
            LoopType.Increment => (endValue, IncrementLoopChangeValues(startValue, endValue)),
            LoopType.Yoyo => (endValue, startValue),
            _ => (startValue, endValue),
        };

        // The next run is stepped in this same pass; one shorter than a frame would keep the pass from ever ending.
        StartLoop(Duration <= Time.Delta ? float.Epsilon : 0);
    }
}

/// <summary>How one run of a <see cref="TweenBehavior{TComponent, T}"/> follows another.</summary>
public enum LoopType
{
    Repeat,
    Yoyo,
    Increment,
}

/// <summary>Whether the target of a <see cref="TweenBehavior{TComponent, T}"/> is where it starts or where it ends.</summary>
public enum TweenTargetType
{
    From,
    To,
}
