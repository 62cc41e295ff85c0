/*
 * Fades the volume of an audio source: DOVolume builds a Volume case, which takes the volume at
 * that moment as its start, and each blended value then reaches the source through Apply.
 */
namespace Corvanel;

/// <summary>Tweens of an audio source.</summary>
public static class AudioTweenCases
{
    public static TweenCase DOVolume(
        this AudioSource tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Volume(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public sealed class Volume(AudioSource target, float result)
        : FloatTweenCase<AudioSource>(target, target.Volume, result)
    {
        protected override void Apply(float value) => tweenObject.Volume = value;
    }
}
