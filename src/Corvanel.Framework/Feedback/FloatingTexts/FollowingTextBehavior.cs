/*
 * Grows a text from nothing to its own scale, then copies a target's position plus an offset on
 * every update until Unload or the loss of the target.
 */
namespace Corvanel;

/// <summary>A text that pops up and then stays with a moving thing.</summary>
public sealed class FollowingTextBehavior : Component
{
    private Vector3 defaultScale;
    private Transform? followTransform;
    private Vector3 followOffset;

    public required Label FloatingText { get; init; }
    public required float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }

    public void Activate(Transform follow, Vector3 offset)
    {
        (followTransform, followOffset) = (follow, offset);
        Transform.LocalScale = Vector3.Zero;
        this.DOScale(defaultScale, ScaleTime).SetCurveEasing(ScaleAnimationCurve);
    }

    /// <summary>
    /// Only lets go of the target: the text stays visible where it is.
    /// </summary>
    public void Unload() => followTransform = null;

    /// <summary>
    /// Read at creation, before Activate sets the scale to zero, so the pop has a size to grow to.
    /// </summary>
    protected override void OnCreate() => defaultScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        if (followTransform.Exists())
            Transform.Position = followTransform.Position + followOffset;
    }
}
