namespace Corvanel;

/// <summary>What a hit came from, which a death tells the player.</summary>
public enum DamageCause
{
    /// <summary>An enemy's, or any other that has no cause of its own.</summary>
    Blow,
    Hunger,
    Drowning,
}
