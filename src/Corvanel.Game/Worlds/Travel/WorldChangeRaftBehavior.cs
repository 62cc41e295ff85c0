/*
 * Plays the raft's part in a departure: it appears with its ground tile, then seats the player and
 * starts the animation and splash. The callback that switches the world runs only after
 * WorldChangeEventDelay.
 */
namespace Corvanel;

/// <summary>Seats the player on a raft and sails off.</summary>
public sealed class WorldChangeRaftBehavior : WorldChangeSpecialBehavior
{
    public required Transform PlayerHolderTransform { get; init; }
    public required ParticleSystem SplashParticleSystem { get; init; }

    /// <summary>Seconds of sailing before the world is switched.</summary>
    public float WorldChangeEventDelay { get; init; } = 0.5f;

    private Animator RaftAnimator => Require<Animator>();

    public override void OnGroundTileOpened(bool immediately)
    {
        Entity.SetActive(true);
        // The scale is set on both paths, so the tween has zero to grow from.
        Transform.LocalScale = immediately ? Vector3.One : Vector3.Zero;
        if (!immediately)
            Transform.DOScale(1f, 0.3f);
    }

    public override void OnWorldChanged(SimpleCallback worldChangeCallback)
    {
        PlayerBehavior.GetBehavior()!.SitDown(PlayerHolderTransform);
        RaftAnimator.Play("Move");
        SplashParticleSystem.Play();
        Tween.DelayedCall(WorldChangeEventDelay, worldChangeCallback);
    }
}
