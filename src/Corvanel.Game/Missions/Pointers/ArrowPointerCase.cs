/*
 * Turns the arrow by its root and shows or hides it by the scale of its first child. LateUpdate
 * moves and turns the root, while the scale animations run on the child through the base class's
 * Animation, where each new one stops the last.
 */
namespace Corvanel;

/// <summary>An arrow at the player's feet that swings round towards the target.</summary>
public sealed class ArrowPointerCase : BaseDirectionPointerCase
{
    private const float TurnPerFrame = 0.075f;

    private readonly Transform graphicsTransform;
    private readonly Vector3 defaultGraphicsScale;

    /// <param name="stepsAsideWithin">Where the arrow, which lies ahead of the feet, would reach the target's marker.</param>
    public ArrowPointerCase(
        Transform parentTransform,
        Entity arrowObject,
        Vector3 targetPosition,
        float stepsAsideWithin
    )
        : base(parentTransform, arrowObject, targetPosition, stepsAsideWithin)
    {
        graphicsTransform = ArrowTransform.GetChild(0);
        // Read before Grow sets the scale to zero, or the arrow would have no size to grow back
        // to.
        defaultGraphicsScale = graphicsTransform.LocalScale;
        Grow(0.4f, Ease.Type.SineIn);
    }

    public override void LateUpdate()
    {
        ArrowTransform.Position = ParentTransform.Position;
        ArrowTransform.LookAlong(Direction, TurnPerFrame);
    }

    protected override void StepAside() => Animation = graphicsTransform.DOScale(0, 0.3f).SetEasing(Ease.Type.BackIn);

    protected override void Reappear() => Grow(0.3f, Ease.Type.BackOut);

    /// <summary>
    /// The scale is put back because the next case made with this pooled entity reads it as its
    /// default size.
    /// </summary>
    protected override TweenCase Vanish() =>
        graphicsTransform
            .DOScale(0, 0.4f)
            .SetEasing(Ease.Type.SineOut)
            .OnComplete(() => graphicsTransform.LocalScale = defaultGraphicsScale);

    private void Grow(float seconds, Ease.Type easing)
    {
        graphicsTransform.LocalScale = Vector3.Zero;
        Animation = graphicsTransform.DOScale(defaultGraphicsScale, seconds).SetEasing(easing);
    }
}
