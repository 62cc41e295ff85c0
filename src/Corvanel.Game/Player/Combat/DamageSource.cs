namespace Corvanel;

/// <summary>One hit and who dealt it; hunger and drowning have nobody behind them.</summary>
public sealed class DamageSource(float damage, ICharacter? characterSource, DamageCause cause = DamageCause.Blow)
{
    public float Damage { get; } = damage;
    public ICharacter? CharacterSource { get; } = characterSource;
    public DamageCause Cause { get; } = cause;
    public bool IsPlayerASource => CharacterSource is { IsPlayer: true };
}
