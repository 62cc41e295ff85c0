/*
 * Runs timers, waits and value blends on the tween system with no component to animate. Float and
 * ColorCase hand each blended value to a delegate, which stands where the animated object would.
 * The waits answer IsOver to say when they are done, and Condition leaves that to its callback.
 */
namespace Corvanel;

/// <summary>Timers and value tweens that animate no component.</summary>
public static class SystemTweenCases
{
    public delegate void TweenFloatCallback(float value);
    public delegate void TweenColorCallback(Color color);
    public delegate void TweenConditionCallback(Condition tweenCase);

    /// <summary>Hands the start, the result and the eased progress to the action, which blends them itself.</summary>
    public static TweenCase DOAction<T>(
        this object tweenObject,
        Action<T, T, float> action,
        T startValue,
        T resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Action<T>(action, startValue, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Runs on unscaled time, so a slowed or paused game clock does not hold back the check on the
    /// operation.
    /// </summary>
    public static TweenCase OnCompleted(this SceneOperation asyncOperation, SimpleCallback? onCompleted) =>
        new AsyncOperationTweenCase(asyncOperation)
            .OnComplete(onCompleted)
            .Start(TweenCase.Endless, unscaledTime: true);

    /// <summary>
    /// IsOver never ends this wait, which leaves its length to the duration it is started with.
    /// </summary>
    public sealed class Default : WaitTweenCase
    {
        protected override bool IsOver() => false;
    }

    public sealed class Float(float start, float result, TweenFloatCallback callback)
        : FloatTweenCase<TweenFloatCallback>(callback, start, result)
    {
        protected override void Apply(float value) => tweenObject(value);
    }

    public sealed class ColorCase(Color start, Color result, TweenColorCallback callback)
        : ColorTweenCase<TweenColorCallback>(callback, start, result)
    {
        protected override void Apply(Color value) => tweenObject(value);
    }

    /// <summary>
    /// The callback gets the case itself at each step, so it can test whatever it likes and end the
    /// case.
    /// </summary>
    public sealed class Condition(TweenConditionCallback callback) : TweenCase
    {
        public override void Invoke(float deltaTime) => callback(this);

        public override void DefaultComplete() { }
    }

    public sealed class NextFrame(SimpleCallback callback, int framesOffset) : WaitTweenCase
    {
        public override void DefaultComplete() => callback();

        /// <summary>
        /// The count is tested before it is lowered: an offset of 0 is over at the first check, 2
        /// at the third. Each check uses up one count, so an extra call shortens the wait.
        /// </summary>
        protected override bool IsOver() => framesOffset-- <= 0;
    }

    public sealed class Action<T>(Action<T, T, float> action, T startValue, T resultValue) : TweenCase
    {
        public override void Invoke(float deltaTime) => action(startValue, resultValue, EasedState);

        /// <summary>
        /// Passes exactly 1, so the last call gives the full result whatever progress the last step
        /// had reached.
        /// </summary>
        public override void DefaultComplete() => action(startValue, resultValue, 1);
    }

    public sealed class AsyncOperationTweenCase(SceneOperation asyncOperation) : WaitTweenCase
    {
        public float Progress => asyncOperation.Progress;
        public bool IsOperationDone => asyncOperation.IsDone;

        protected override bool IsOver() => Progress >= 1;
    }
}
