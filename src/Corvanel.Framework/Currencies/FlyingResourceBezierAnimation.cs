/*
 * Builds one flight from three tweens that start together: a curved move, a growth to full size,
 * and a shrink that ends with the move, with the arc's offsets drawn anew on each call.
 */
namespace Corvanel;

/// <summary>A flight in an arc: the item grows as it sets off and shrinks as it lands. Times are in seconds.</summary>
public sealed class FlyingResourceBezierAnimation : FlyingResourceAnimation
{
    public float MoveDuration { get; init; } = 0.7f;
    public Ease.Type MoveEasing { get; init; } = Ease.Type.SineIn;
    public DuoFloat MoveUpOffset { get; init; } = DuoFloat.One;
    public DuoFloat MoveRightOffset { get; init; }

    public float ScaleInDuration { get; init; } = 0.2f;
    public Ease.Type ScaleInEasing { get; init; } = Ease.Type.SineOut;
    public float ScaleOutDuration { get; init; } = 0.1f;
    public Ease.Type ScaleOutEasing { get; init; } = Ease.Type.QuadIn;

    /// <summary>
    /// The shrink waits MoveDuration - ScaleOutDuration, so by default it runs from 0.6 to 0.7 s
    /// and ends as the item lands. The callback hangs on the shrink, not on the move.
    /// ScaleOutDuration must not exceed MoveDuration, or the delay turns negative.
    /// </summary>
    public override TweenCaseCollection StartAnimation(
        FlyingResourceBehavior item,
        Vector3 destination,
        SimpleCallback onCompleted
    ) =>
        new TweenCaseCollection()
        + item.DOBezierMove(
                destination,
                MoveUpOffset.Random(Rng.Cosmetic),
                MoveRightOffset.Random(Rng.Cosmetic),
                0,
                MoveDuration
            )
            .SetEasing(MoveEasing)
        + item.DOScale(1f, ScaleInDuration).SetEasing(ScaleInEasing)
        + ShrinkAway(item, ScaleOutDuration, MoveDuration - ScaleOutDuration)
            .SetEasing(ScaleOutEasing)
            .OnComplete(onCompleted);
}
