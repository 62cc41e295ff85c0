namespace Corvanel;

/// <summary>Anybody who can be hurt: the player, a helper or an enemy.</summary>
public interface ICharacter
{
    Transform Transform { get; }
    bool IsPlayer { get; }
    bool IsDead { get; }
    Collider CharacterCollider { get; }

    void TakeDamage(DamageSource source, Vector3 position, bool shouldFlash = false);
}
