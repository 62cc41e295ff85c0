/*
 * Tweens the graphic's colour through TargetValue.
 */
namespace Corvanel;

/// <summary>Shifts the colour of its graphic.</summary>
public sealed class ColorTweenBehavior : TweenBehavior<Graphic, Color>
{
    protected override Color TargetValue
    {
        get => TargetComponent.Color;
        set => TargetComponent.Color = value;
    }

    protected override TweenCase TweenTo(Color end) => TargetComponent.DOColor(end, Duration);

    /// <summary>
    /// Repeats the last change: a red of 0.2 going to 0.3 next aims for 0.4.
    /// </summary>
    protected override Color IncrementLoopChangeValues(Color start, Color end) => end + (end - start);
}
