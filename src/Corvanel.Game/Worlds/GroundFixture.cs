namespace Corvanel;

/// <summary>A part of the scenery that grows out of its ground tile when that opens, and shrinks away when it hides.</summary>
public abstract class GroundFixture : Component, IGroundOpenable
{
    private const float ScaleSeconds = 0.3f;

    private Vector3? defaultScale;
    private TweenCase? scaleCase;

    public virtual void OnGroundOpen(bool immediately = false)
    {
        var scale = BeginChange();
        Entity.SetActive(true);
        Transform.LocalScale = immediately ? scale : Vector3.Zero;
        if (!immediately)
            scaleCase = Transform.DOScale(scale, ScaleSeconds).SetEasing(Ease.Type.SineOut);
    }

    public virtual void OnGroundHidden(bool immediately = false)
    {
        BeginChange();
        if (immediately)
            Entity.SetActive(false);
        else
            scaleCase = Transform
                .DOScale(0f, ScaleSeconds)
                .SetEasing(Ease.Type.SineOut)
                .OnComplete(() => Entity.SetActive(false));
    }

    private Vector3 BeginChange()
    {
        scaleCase.KillActive();
        return defaultScale ??= Transform.LocalScale;
    }
}
