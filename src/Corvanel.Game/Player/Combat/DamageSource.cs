namespace Corvanel;

/// <summary>One hit and who dealt it; hunger and drowning have nobody behind them.</summary>
public sealed class DamageSource(float damage, ICharacter? characterSource)
{
    public float Damage { get; } = damage;
    public ICharacter? CharacterSource { get; } = characterSource;
    public bool IsPlayerASource => CharacterSource is { IsPlayer: true };
}
