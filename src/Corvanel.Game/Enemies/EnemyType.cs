/*
 * Keys the enemy catalogue and its pools; no kind is 0.
 */
namespace Corvanel;

public enum EnemyType
{
    Skeleton = 1,
    Mob = 2,
    Deer = 3,
}
