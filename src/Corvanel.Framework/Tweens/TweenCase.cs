namespace Corvanel;

/// <summary>One running tween: its timing, easing and callbacks. Configuration calls chain.</summary>
public abstract class TweenCase
{
    /// <summary>The duration of a case that only ends when it is completed.</summary>
    public const float Endless = float.MaxValue;

    /// <summary>The entity whose destruction drops the case; none when no component is animated.</summary>
    protected readonly Entity? parentObject;

    private Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    private SimpleCallback? tweenCompleted;
    private List<CallbackData>? callbackData;

    protected TweenCase(Component? animated = null) => parentObject = animated?.Entity;

    /// <summary>The slot in the holder; -1 while in none.</summary>
    public int ActiveID { get; internal set; } = -1;
    public bool IsActive { get; internal set; }
    public float CurrentDelay { get; private set; }
    public float Delay { get; private set; }

    /// <summary>Progress from 0; the completing step may take it past 1.</summary>
    public float State { get; private set; }
    public UpdateMethod UpdateMethod { get; private set; }
    public int UpdateMethodIndex => (int)UpdateMethod;
    public float Duration { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsUnscaled { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsKilling { get; private set; }
    public bool IsPersistent { get; private set; }

    protected float EasedState => Interpolate(State);

    public virtual TweenCase StartTween()
    {
        Tween.AddTween(this);
        return this;
    }

    /// <summary>Sets the whole timing and starts: what every factory does.</summary>
    public TweenCase Start(
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => SetDelay(delay).SetDuration(time).SetUnscaledMode(unscaledTime).SetUpdateMethod(updateMethod).StartTween();

    /// <summary>False once what is animated no longer exists.</summary>
    public virtual bool Validate() => parentObject is null || parentObject.Exists();

    /// <summary>Applies the value for the current state.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Applies the final value.</summary>
    public abstract void DefaultComplete();

    public TweenCase SetDelay(float delay)
    {
        Delay = delay;
        CurrentDelay = 0;
        return this;
    }

    public TweenCase SetDuration(float duration)
    {
        Duration = duration;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Only has an effect before the start: a case never changes holder.</summary>
    public TweenCase SetUpdateMethod(UpdateMethod updateMethod)
    {
        if (ActiveID < 0)
            UpdateMethod = updateMethod;
        return this;
    }

    /// <summary>Spares the case from <see cref="Tween.RemoveAll"/>: for what outlives the scene that is being cleared away.</summary>
    public TweenCase SetPersistent()
    {
        IsPersistent = true;
        return this;
    }

    public TweenCase SetEasing(Ease.Type ease) => SetCustomEasing(Ease.GetFunction(ease));

    public TweenCase SetCurveEasing(Curve curve) => SetCustomEasing(new AnimationCurveEasingFunction(curve));

    public TweenCase SetCustomEasing(Ease.IEasingFunction function)
    {
        easeFunction = function;
        return this;
    }

    public TweenCase OnComplete(SimpleCallback? callback)
    {
        tweenCompleted += callback;
        return this;
    }

    /// <summary>Calls back once the state reaches <paramref name="t"/>, unless that step completes the case.</summary>
    public TweenCase OnTimeReached(float t, SimpleCallback callback)
    {
        (callbackData ??= []).Add(new CallbackData(callback, t));
        return this;
    }

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    public TweenCase Kill()
    {
        if (IsKilling)
            return this;

        IsActive = false;
        IsKilling = true;
        Tween.MarkForKilling(this);
        return this;
    }

    /// <summary>Jumps to the end; the final value and the callbacks follow at the next step.</summary>
    public TweenCase Complete()
    {
        IsPaused = false;
        State = 1;
        IsCompleted = true;
        return this;
    }

    public TweenCase Pause()
    {
        IsPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        IsPaused = false;
        return this;
    }

    public void Reset() => State = 0;

    public void InvokeCompleteEvent() => tweenCompleted?.Invoke();

    /// <summary>
    /// Called once the case has left its holder. It will call nobody back again, and whoever keeps it, such as an
    /// item of a pool that outlives a world, must not keep the objects of that world through its callbacks.
    /// </summary>
    internal void Release() => (tweenCompleted, callbackData) = (null, null);

    internal void Step(float deltaTime)
    {
        if (Delay > CurrentDelay)
        {
            CurrentDelay += deltaTime;
        }
        else
        {
            UpdateState(deltaTime);
            Invoke(deltaTime);
        }

        if (!IsCompleted)
            return;

        DefaultComplete();
        InvokeCompleteEvent();
        Kill();
    }

    private void UpdateState(float deltaTime)
    {
        State += Duration > 0 ? MathF.Min(1, deltaTime / Duration) : 1;
        if (State >= 1)
        {
            IsCompleted = true;
            return;
        }

        for (var i = 0; i < callbackData?.Count; i++)
        {
            var (callback, t) = callbackData[i];
            if (t > State)
                continue;

            callbackData.RemoveAt(i--);
            callback();
        }
    }

    private readonly record struct CallbackData(SimpleCallback Callback, float T);
}
