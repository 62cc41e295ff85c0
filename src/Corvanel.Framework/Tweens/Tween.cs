/*
 * Drives the tweens from one component that is kept across scenes. Init creates a holder for each
 * UpdateMethod, and it must run before a tween is added, since the static array is empty until
 * then. AddTween files a case under its own update method, and the three update callbacks step the
 * matching holder with scaled and unscaled time. The static methods pause, resume or kill whole
 * holders, start small helper cases, and run routines on the component.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Steps every tween, and hosts the timers and routines that belong to no entity.</summary>
public sealed class Tween : Component
{
    private const int TWEEN_UPDATE = (int)UpdateMethod.Update;
    private const int TWEEN_FIXED_UPDATE = (int)UpdateMethod.FixedUpdate;
    private const int TWEEN_LATE_UPDATE = (int)UpdateMethod.LateUpdate;

    private static Tween? instance;
    /// <summary>
    /// Null while nothing is being collected. A second Begin replaces the collection, and later
    /// cases no longer join the earlier one.
    /// </summary>
    private static TweenCaseCollection? activeTweenCaseCollection;

    /// <summary>One holder for each <see cref="UpdateMethod"/>.</summary>
    public static TweensHolder[] Tweens { get; private set; } = [];

    public void Init(
        int tweensUpdateCount = 300,
        int tweensFixedUpdateCount = 30,
        int tweensLateUpdateCount = 0,
        bool systemLogs = false
    )
    {
        instance = this;
        Entity.KeepAcrossScenes();
        // The holders are looked up by the number of the UpdateMethod, so each has to stand at
        // that index.
        Tweens =
        [
            new(UpdateMethod.Update, tweensUpdateCount),
            new(UpdateMethod.FixedUpdate, tweensFixedUpdateCount),
            new(UpdateMethod.LateUpdate, tweensLateUpdateCount),
        ];
    }

    /// <summary>
    /// The case's update method has to be settled before this call, because it decides which holder
    /// receives the case.
    /// </summary>
    public static void AddTween(TweenCase tween)
    {
        Tweens[tween.UpdateMethodIndex].AddTween(tween);
        activeTweenCaseCollection?.AddTween(tween);
    }

    public static void MarkForKilling(TweenCase tween) => Tweens[tween.UpdateMethodIndex].MarkForKilling(tween);

    public static void Pause(UpdateMethod updateMethod) => Tweens[(int)updateMethod].Pause();

    public static void Resume(UpdateMethod updateMethod) => Tweens[(int)updateMethod].Resume();

    /// <summary>
    /// Kills the tweens of one update method; the others carry on.
    /// </summary>
    public static void Remove(UpdateMethod updateMethod) => Tweens[(int)updateMethod].Kill();

    /// <summary>
    /// Before Init the array is empty and this does nothing, whereas the versions for one update
    /// method would fail on the index.
    /// </summary>
    public static void PauseAll() => Array.ForEach(Tweens, static holder => holder.Pause());

    public static void ResumeAll() => Array.ForEach(Tweens, static holder => holder.Resume());

    public static void RemoveAll() => Array.ForEach(Tweens, static holder => holder.Kill());

    /// <summary>
    /// Stops the routines as well as the tweens, but leaves the static references in place.
    /// </summary>
    public static void DestroyObject()
    {
        instance?.StopAllRoutines();
        Array.ForEach(Tweens, static holder => holder.Unload());
    }

    /// <summary>
    /// Static fields outlive the component, so the instance and an open collection are dropped here
    /// too.
    /// </summary>
    public static void UnloadStatic()
    {
        instance = null;
        Array.ForEach(Tweens, static holder => holder.Unload());
        EndTweenCaseCollection();
    }

    /// <summary>Every case started until <see cref="EndTweenCaseCollection"/> joins the returned collection.</summary>
    public static TweenCaseCollection BeginTweenCaseCollection() =>
        activeTweenCaseCollection = new TweenCaseCollection();

    public static void EndTweenCaseCollection() => activeTweenCaseCollection = null;

    /// <summary>Without a delay the callback runs at once, and there is no case.</summary>
    public static TweenCase? DelayedCall(
        float delay,
        SimpleCallback? callback,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    )
    {
        // The delay is passed as the duration of a case that animates nothing, so its completion
        // is the call. A negative delay is treated like zero and runs the callback at once.
        if (delay > 0)
            return new SystemTweenCases.Default().OnComplete(callback).Start(delay, 0, unscaledTime, tweenType);

        callback?.Invoke();
        return null;
    }

    public static TweenCase DoFloat(
        float startValue,
        float resultValue,
        float time,
        SystemTweenCases.TweenFloatCallback callback,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new SystemTweenCases.Float(startValue, resultValue, callback).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Has no delay of its own and passes 0 to Start.
    /// </summary>
    public static TweenCase DoColor(
        Color startValue,
        Color resultValue,
        float time,
        SystemTweenCases.TweenColorCallback callback,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new SystemTweenCases.ColorCase(startValue, resultValue, callback).Start(time, 0, unscaledTime, tweenType);

    /// <summary>Calls back at every step, until the callback completes the case that it is given.</summary>
    public static TweenCase DoWaitForCondition(
        SystemTweenCases.TweenConditionCallback callback,
        bool unscaledTime = false,
        UpdateMethod tweenType = UpdateMethod.Update
    ) => new SystemTweenCases.Condition(callback).Start(TweenCase.Endless, 0, unscaledTime, tweenType);

    /// <summary>Skips <paramref name="framesOffset"/> steps; the first step may still fall in the current frame.</summary>
    public static TweenCase NextFrame(
        SimpleCallback callback,
        int framesOffset = 1,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new SystemTweenCases.NextFrame(callback, framesOffset).Start(TweenCase.Endless, 0, unscaledTime, updateMethod);

    /// <summary>
    /// Returns null when there is no living component to host the routine; StopCustomCoroutine
    /// accepts that null.
    /// </summary>
    public static Routine? InvokeCoroutine(IEnumerator routine) =>
        instance.Exists() ? instance.StartRoutine(routine) : null;

    public static void StopCustomCoroutine(Routine? routine) => routine?.Stop();

    protected override void OnUpdate() => Tweens[TWEEN_UPDATE].Update(Time.Delta, Time.UnscaledDelta);

    /// <summary>
    /// Dividing by the time scale turns the fixed step back into real time: at a scale of 0.5, a
    /// step of 0.02 s lasts 0.04 s. At a scale of 0 the division would give infinity, so 0 is
    /// passed.
    /// </summary>
    protected override void OnFixedUpdate() =>
        Tweens[TWEEN_FIXED_UPDATE].Update(Time.FixedDelta, Time.Scale > 0 ? Time.FixedDelta / Time.Scale : 0);

    protected override void OnLateUpdate() => Tweens[TWEEN_LATE_UPDATE].Update(Time.Delta, Time.UnscaledDelta);
}
