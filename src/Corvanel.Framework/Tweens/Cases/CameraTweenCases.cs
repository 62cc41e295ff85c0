/*
 * Zooms a camera by tweening either its orthographic size or its field of view. Each factory
 * builds the matching case and starts it, and the case writes every value straight to the camera.
 */
namespace Corvanel;

/// <summary>Tweens of how much a camera sees.</summary>
public static class CameraTweenCases
{
    public static TweenCase DOSize(
        this Camera tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new CameraSize(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFieldOfView(
        this Camera tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new CameraFOV(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The start is read at construction, before any delay: with a size of 5 at the call, the blend
    /// begins from 5 even if the size is 8 once the delay is over.
    /// </summary>
    public sealed class CameraSize(Camera target, float result)
        : FloatTweenCase<Camera>(target, target.OrthographicSize, result)
    {
        protected override void Apply(float value) => tweenObject.OrthographicSize = value;
    }

    public sealed class CameraFOV(Camera target, float result)
        : FloatTweenCase<Camera>(target, target.FieldOfView, result)
    {
        protected override void Apply(float value) => tweenObject.FieldOfView = value;
    }
}
