/*
 * Ties one body's animator, particles and material to the player's state. Inititalise comes first:
 * it prepares the components, hands the clip events to PlayerAnimationHandler and notes the dust's
 * full rate. After that the player pushes speed, dust and falling in through the setters, while
 * OnUpdate eases the body to its depth in the water.
 */
namespace Corvanel;

/// <summary>One skin of the player: its body, dust, wake, steps and tool bones.</summary>
public class PlayerGraphics : CharacterGraphics
{
    /// <summary>
    /// The dust's own rate as found at the start, kept because SetMovementMultiplier overwrites the
    /// particle system's value.
    /// </summary>
    private float maxDustEmmision;

    /// <summary>Any part of the body: they all share its material.</summary>
    public required Renderer BodyRenderer { get; init; }
    public required ParticleSystem Dust { get; init; }

    /// <summary>Share of the dust by share of the top speed.</summary>
    public required Curve DustEmissionCurve { get; init; }
    public required ParticleSystem WaterTrail { get; init; }

    /// <summary>Height of the body by how far it has waded in.</summary>
    public required Curve NearShoreSubmersionCurve { get; init; }
    public bool FlashesOnHit { get; init; }
    public Color FlashEmissionColor { get; init; } = new(0.5f, 0.5f, 0.5f, 0.5f);
    public float FlashDuration { get; init; } = 0.2f;

    /// <summary>Where tools are mounted.</summary>
    public Transform[] Bones { get; init; } = [];

    /// <summary>
    /// Local height that OnUpdate approaches; setting it does not move the body at once.
    /// </summary>
    public float SubmersionTarget { get; set; }

    public void Inititalise(PlayerBehavior playerBehavior)
    {
        PrepareComponents();
        Animator.Require<PlayerAnimationHandler>().Inititalise(this, playerBehavior);
        InteractionAnimations.Initialise(Animator);
        maxDustEmmision = Dust.RateOverDistanceMultiplier;
    }

    /// <summary>
    /// The name must equal the tool's ID exactly; null when no bone has it.
    /// </summary>
    public Transform? GetToolBone(string toolID) => Array.Find(Bones, bone => bone.Name == toolID);

    public InteractionAnimationData GetInteractionData(InteractionAnimationType animationType) =>
        InteractionAnimations.GetAnimationData(animationType);

    public void SetMovementMultiplier(float multiplier) =>
        Dust.RateOverDistanceMultiplier = DustEmissionCurve.Evaluate(multiplier) * maxDustEmmision;

    public void SetDustEmitting(bool isEmitting)
    {
        if (isEmitting)
            Dust.Play();
        else
            Dust.Stop();
    }

    public void RunWakeUpAnimation() => Animator.SetTrigger("Wake Up");

    public void StartFalling() => Animator.SetBool("Falling", true);

    public void StopFalling() => Animator.SetBool("Falling", false);

    public void Step()
    {
        var sounds = AudioController.AudioClips.StepSounds;
        // PlayerBehavior writes this float as the share of top speed, so steps fall silent as it
        // fades.
        var multiplier = Animator.GetFloat(PlayerBehavior.MOVEMENT_MULTIPLIER_HASH);
        var data = GameController.Data;
        if (sounds.Count == 0 || multiplier < data.MinSpeedToTriggerSteps)
            return;

        // Loudness grows from the threshold to full speed: with a threshold of 0.2, a multiplier
        // of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5, the middle of the range.
        var volume = data.StepsVolumeRange.Lerp(Scalar.InverseLerp(data.MinSpeedToTriggerSteps, 1f, multiplier));
        AudioController.PlaySound(Rng.Cosmetic.Pick(sounds), volume);
    }

    public virtual void FlashOnHit()
    {
        if (FlashesOnHit)
            HitFlash.Play(BodyRenderer.Material, FlashEmissionColor, FlashDuration);
    }

    protected override void OnUpdate()
    {
        var position = Transform.LocalPosition;
        // Covers a share of the remaining gap each frame, about a sixth at 60 frames a second, so
        // the body slows as it nears the target.
        Transform.LocalPosition = position with { Y = Scalar.Lerp(position.Y, SubmersionTarget, Time.Delta * 10f) };
    }
}
