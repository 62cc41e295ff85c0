namespace Corvanel.Enemy.Skeleton;

/// <summary>A deer attacks as a skeleton does.</summary>
public sealed class DeerAttackState(SkeletonEnemyBehavior enemy) : SkeletonAttackState(enemy);
