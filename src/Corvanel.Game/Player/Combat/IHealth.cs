namespace Corvanel;

/// <summary>A pool that a health bar can show.</summary>
public interface IHealth
{
    float CurrentHealth { get; }
    float MaxHealth { get; }
}
