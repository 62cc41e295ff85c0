/*
 * Builds, on the first read, the database that pairs each enemy type with its figures, animator,
 * hit sound, state machine and a function that builds its body. The deer names its own rig
 * builder, while the skeleton and the brute both go through Armed, which makes a humanoid rig and
 * hangs a weapon from it. These functions are handed over as delegates, so reading the table
 * builds no body.
 */
using Corvanel.Enemy.Skeleton;

namespace Corvanel.Content;

/// <summary>The catalogue of enemies. All are slower than the player, and an axe takes one point of health a blow.</summary>
public static class EnemyTable
{
    /// <summary>
    /// One instance is kept and shared by all readers, so a change made to it is seen everywhere.
    /// EnemyType.Mob is the enemy titled Brute, and it runs the same state machine as the skeleton.
    /// </summary>
    public static EnemiesDatabase Database =>
        field ??= new()
        {
            Enemies =
            [
                new(
                    EnemyType.Deer,
                    new EnemyKind("Deer", EnemyAnimators.Deer, DeerRig.Build, Sounds.DeerHit)
                    {
                        Health = 8,
                        Damage = 7,
                        Speed = 3.2f,
                        Coins = 15,
                        Height = 2.7f,
                    }.With<DeerStateMachine>()
                ),
                new(
                    EnemyType.Skeleton,
                    new EnemyKind("Skeleton", EnemyAnimators.Skeleton, Skeleton, Sounds.SkeletonHit)
                    {
                        Health = 4,
                        Damage = 8,
                        Speed = 2.8f,
                        Coins = 10,
                        Height = 2.1f,
                    }.With<SkeletonStateMachine>()
                ),
                new(
                    EnemyType.Mob,
                    new EnemyKind("Brute", EnemyAnimators.Brute, Brute, Sounds.BruteHit)
                    {
                        Health = 8,
                        Damage = 16,
                        Speed = 2.2f,
                        Coins = 40,
                        Height = 2.9f,
                    }.With<SkeletonStateMachine>()
                ),
            ],
        };

    private static MeshRenderer Skeleton(Entity body) =>
        Armed(body, MonsterModels.Skeleton, MonsterModels.Cutlass, scale: 1f);

    private static MeshRenderer Brute(Entity body) => Armed(body, MonsterModels.Brute, MonsterModels.Club, scale: 1.5f);

    /// <summary>
    /// Returns the renderer of the body, not that of the weapon, which hangs from the tool bone as
    /// a child.
    /// </summary>
    private static MeshRenderer Armed(Entity body, HumanoidModel model, Mesh weapon, float scale)
    {
        // The size is set on the body's transform. The Height in the table is a separate figure
        // that is not worked out from it, so a new scale needs its Height looked at too.
        body.Transform.LocalScale = new Vector3(scale);
        var rig = new HumanoidRig(body, model);
        rig.ToolBone.Child("Weapon").Add(new MeshRenderer { Mesh = weapon });
        return rig.BodyRenderer;
    }
}
