/*
 * Scales the entity from zero and back with one shared tween, so that Activate stops a running
 * Disable before it can switch the entity off.
 */
namespace Corvanel;

/// <summary>An arrow that pops in and out.</summary>
public sealed class TutorialArrowBehaviour : Component
{
    private TweenCase? scaleCase;

    public void Activate()
    {
        scaleCase.KillActive();
        Entity.SetScale(Vector3.Zero).SetActive(true);
        scaleCase = Transform.DOScale(1, 0.4f).SetEasing(Ease.Type.BackOut);
    }

    public void Disable()
    {
        scaleCase.KillActive();
        scaleCase = Transform.DOScale(0, 0.2f).SetEasing(Ease.Type.BackIn).OnComplete(() => Entity.SetActive(false));
    }
}
