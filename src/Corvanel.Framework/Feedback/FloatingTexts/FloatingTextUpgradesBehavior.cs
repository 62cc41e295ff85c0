/*
 * Animates an inner container for the pop, rise and fade, while the root is left free to follow a
 * target. Activate starts three tweens together, and the end of the move finishes the text.
 * SetIconAndColor and FixToTarget belong after Activate, which overwrites the color and drops the
 * target.
 */
namespace Corvanel;

/// <summary>A notice with an icon that pops up, rises and fades, and can ride along with a target.</summary>
public sealed class FloatingTextUpgradesBehavior : FloatingTextBaseBehavior
{
    private Transform? targetTransform;
    private Vector3 targetOffset;
    private TweenCase[]? tweens;

    public required Transform ContainerTransform { get; init; }
    public required CanvasGroup ContainerCanvasGroup { get; init; }
    public required Image IconImage { get; init; }
    public required Vector3 Offset { get; init; }
    public required float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public required float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }
    public required float FadeTime { get; init; }
    public Ease.Type FadeEasing { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        // The copy is pooled, so a target left from its previous use would drag the new notice
        // away.
        targetTransform = null;
        Write(text, color);
        // The last run left the container faded and raised, so alpha, scale and local position all
        // start afresh.
        ContainerCanvasGroup.Alpha = 1;
        ContainerTransform.LocalScale = ContainerTransform.LocalPosition = Vector3.Zero;
        // Time sets the lifetime: with a Time of 1 and a FadeTime of 1.5, the notice would go
        // before it had fully faded.
        tweens =
        [
            ContainerTransform.DOScale(scaleMultiplier, ScaleTime).SetCurveEasing(ScaleAnimationCurve),
            ContainerCanvasGroup.DOFade(0, FadeTime).SetEasing(FadeEasing),
            ContainerTransform
                .DOLocalMove(Offset, Time)
                .SetEasing(Easing)
                .OnComplete(() => Transform.SetParent(null))
                .OnComplete(Finish),
        ];
    }

    public void SetIconAndColor(Sprite icon, Color color)
    {
        IconImage.Sprite = icon;
        IconImage.Color = TextRef.Color = color;
    }

    public void FixToTarget(Transform target, Vector3 offset) => (targetTransform, targetOffset) = (target, offset);

    protected override void OnLateUpdate()
    {
        // A target that is gone leaves the notice at its last position, where it plays out.
        if (targetTransform.Exists())
            Transform.Position = targetTransform.Position + targetOffset;
    }

    protected override void OnDisable()
    {
        tweens.KillActive();
        base.OnDisable();
    }
}
