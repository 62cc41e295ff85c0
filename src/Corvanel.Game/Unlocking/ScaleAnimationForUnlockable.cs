/*
 * Plays the unlocking of a complex by growing one list of parts from nothing and shrinking another
 * to nothing. Both lists start together, and each part draws its own random delay.
 */
namespace Corvanel;

/// <summary>Pops things in and out, each after a short delay of its own.</summary>
public class ScaleAnimationForUnlockable : AnimationForUnlockable
{
    public bool ApearAnimation { get; init; } = true;
    public List<Transform> ObjectsToAppear { get; init; } = [];
    public bool HideAnimation { get; init; } = true;
    public List<Transform> ObjectsToHide { get; init; } = [];
    public float ScaleDuration { get; init; } = 0.3f;
    public DuoFloat RadomDelay { get; init; } = new(0, 0.2f);

    /// <summary>
    /// The longest that it can take: 0.3 + 0.2 = 0.5 seconds by default, even if the drawn delays
    /// are shorter.
    /// </summary>
    public override float TotalAnimationDuration => ScaleDuration + RadomDelay.Max;

    public override void RunUnlockedAnimation()
    {
        foreach (var part in ApearAnimation ? ObjectsToAppear : [])
        {
            // The full size must be read before it is zeroed, as it is the tween's target.
            var scale = part.LocalScale;
            part.LocalScale = Vector3.Zero;
            part.DOScale(scale, ScaleDuration, RadomDelay.Random(Rng.Cosmetic)).SetEasing(Ease.Type.BackOut);
        }

        foreach (var part in HideAnimation ? ObjectsToHide : [])
            part.DOScale(0f, ScaleDuration, RadomDelay.Random(Rng.Cosmetic)).SetEasing(Ease.Type.BackIn);
    }
}
