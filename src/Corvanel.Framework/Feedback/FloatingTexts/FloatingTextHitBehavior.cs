/*
 * Shows a hit number that starts tilted to a random side, then turns straight while its scale goes
 * to the default, and after a pause switches itself off. Both tweens wait for Delay first. The
 * turn alone leads to the end, so Time and DisableDelay set how long the text stays.
 */
namespace Corvanel;

/// <summary>A number that lands askew and too large, settles, and vanishes.</summary>
public sealed class FloatingTextHitBehavior : FloatingTextBaseBehavior
{
    private const float Pitch = 70;
    private const float Tilt = 18;

    private Vector3 defaultScale;
    private TweenCase? scaleTween;
    private TweenCase? settleTween;

    public float Delay { get; init; }
    public float DisableDelay { get; init; }
    public float StartScale { get; init; } = 1;
    public required float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public required float ScaleTime { get; init; }
    public Ease.Type ScaleEasing { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        // The multiplier affects only the starting size: a default of 1 with StartScale 2 and
        // multiplier 1.5 starts at 3 and settles at 1.
        Transform.LocalScale = defaultScale * StartScale * scaleMultiplier;
        Transform.Rotation = Quaternion.Euler(Pitch, 0, Rng.Cosmetic.Chance(0.5f) ? Tilt : -Tilt);
        scaleTween = this.DOScale(defaultScale, ScaleTime, Delay).SetEasing(ScaleEasing);
        // Once the turn is done the field holds the closing pause instead, so OnDisable can cancel
        // whichever of the two is pending.
        settleTween = this.DORotate(Quaternion.Euler(Pitch, 0, 0), Time, Delay)
            .SetEasing(Easing)
            .OnComplete(() => settleTween = Tween.DelayedCall(DisableDelay, Finish));
    }

    protected override void OnCreate() => defaultScale = Transform.LocalScale;

    protected override void OnDisable()
    {
        scaleTween.KillActive();
        settleTween.KillActive();
        base.OnDisable();
    }
}
