namespace Corvanel;

/// <summary>One kind of enemy in the catalogue.</summary>
public sealed record EnemyData(EnemyType EnemyType, Template Template);
