/*
 * Plays the bounce, particles, sound and tilt of a hit. PrepareReactions must run first, since it
 * makes the parent that tilts and records the scale that a bounce returns to. GetHit then calls
 * ShowHit for each hit on an active source. The running tweens are kept in fields, so that a new
 * hit or KillTweens can stop them.
 */
namespace Corvanel;

// What a hit looks and sounds like.
public sealed partial class ResourceSourceBehavior
{
    private Transform rotatingParent = null!;
    private Vector3 defaultScale;
    private TweenCase? bounceCase;
    private TweenCase? tiltCase;

    public required Transform VisualsParent { get; init; }
    public ParticleSystem? HitParticle { get; init; }
    public AudioClip? HitAudioClip { get; init; }
    public bool BounceOnHit { get; init; }
    public bool TiltOnHit { get; init; }

    /// <summary>0..1.</summary>
    public float TiltMultiplier { get; init; }

    private void PrepareReactions()
    {
        // This extra parent at the source's own position takes the tilt, so the lean pivots there
        // and the source's own rotation is not overwritten.
        rotatingParent = new Entity("RotatingParent", Entity.Parent).Transform;
        rotatingParent.Position = Position;
        rotatingParent.Rotation = Quaternion.Identity;
        Transform.SetParent(rotatingParent);
        defaultScale = VisualsParent.LocalScale;
    }

    private void ShowHit()
    {
        if (BounceOnHit)
            VisualsParent.LocalScale = defaultScale * 0.9f;
        bounceCase.KillActive();
        bounceCase = VisualsParent.DOScale(defaultScale, 0.1f).SetEasing(Ease.Type.SineOut);

        HitParticle?.Play();
        if (HitAudioClip is not null)
            AudioController.PlaySound(HitAudioClip, Position);
        if (TiltOnHit)
            Tilt();
    }

    // It always ends upright, so that a hit in the middle of a tilt leaves no lean behind.
    private void Tilt()
    {
        // A flat direction of length 1, raised by 0.5, lies about 63 degrees from upright; a
        // TiltMultiplier of 0.2 reduces the lean to about 11.
        var away = (Position - PlayerBehavior.Position).SetY(0).Normalized.SetY(0.5f).Normalized;
        var leaning = Vector3.Lerp(Vector3.Up, away, Scalar.Clamp01(TiltMultiplier)).Normalized;

        tiltCase.KillActive();
        // The second half replaces the first in the field, so KillActive reaches whichever is
        // running.
        tiltCase = Lean(rotatingParent.Up, leaning, 0.1f, Ease.Type.SineOut)
            .OnComplete(() => tiltCase = Lean(leaning, Vector3.Up, 0.15f, Ease.Type.SineInOut));
    }

    private TweenCase Lean(Vector3 from, Vector3 to, float duration, Ease.Type easing) =>
        Tween.DoFloat(0, 1, duration, t => rotatingParent.Up = Vector3.Lerp(from, to, t).Normalized).SetEasing(easing);
}
