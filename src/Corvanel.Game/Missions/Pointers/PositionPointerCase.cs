/*
 * Scales a marker in and out with a single tween, so that Show, Hide and Disable each stop what
 * ran before. Hide switches the entity off when it has shrunk and leaves the case usable, while
 * Disable does so at once and marks the case as finished.
 */
namespace Corvanel;

/// <summary>A marker that stands over a place.</summary>
public sealed class PositionPointerCase(Entity arrowObject)
{
    private const float ScaleSeconds = 0.3f;

    private TweenCase? scaleTweenCase;

    public Entity ArrowObject => arrowObject;
    public bool IsDisabled { get; private set; }

    public Vector3 Position
    {
        get => arrowObject.Transform.Position;
        set => arrowObject.Transform.Position = value;
    }

    public void Show()
    {
        scaleTweenCase.KillActive();
        scaleTweenCase = arrowObject
            .SetScale(Vector3.Zero)
            .Transform.DOScale(1, ScaleSeconds)
            .SetEasing(Ease.Type.SineOut);
    }

    public void Hide(SimpleCallback? onHidden = null)
    {
        scaleTweenCase.KillActive();
        // Shrinks from the current scale, so hiding halfway through Show causes no jump.
        scaleTweenCase = arrowObject
            .Transform.DOScale(0, ScaleSeconds)
            .SetEasing(Ease.Type.SineIn)
            .OnComplete(() =>
            {
                arrowObject.SetActive(false);
                onHidden?.Invoke();
            });
    }

    public void Disable()
    {
        // The second time, the entity may already be somebody else's marker.
        if (IsDisabled)
            return;

        IsDisabled = true;
        scaleTweenCase.KillActive();
        // The entity may have been destroyed before its marker is disabled.
        if (arrowObject.Exists())
            arrowObject.SetActive(false);
    }
}
