/*
 * Holds the figures and looks of one enemy kind and turns them into a Template. With wraps the
 * private Build in the template's function and then adds the state machine, so the same body and
 * stats can be paired with different behaviour. The values are read from the record whenever that
 * function runs.
 */
namespace Corvanel.Content;

/// <summary>What sets one kind of enemy apart, and the template that is built from it.</summary>
/// <param name="BuildBody">Builds the rig under the given entity and returns a part whose material flashes.</param>
public sealed record EnemyKind(
    string Name,
    AnimatorController Animations,
    Func<Entity, MeshRenderer> BuildBody,
    AudioClip HitSound
)
{
    public required float Health { get; init; }
    public required float Damage { get; init; }
    public required float Speed { get; init; }
    public required int Coins { get; init; }

    /// <summary>Where its health bar floats.</summary>
    public required float Height { get; init; }

    /// <summary>
    /// The machine is added last, so the enemy behaviour, agent and animator are already on the
    /// entity when it arrives.
    /// </summary>
    public Template With<TMachine>()
        where TMachine : Component, IStateMachine, new() =>
        new(
            Name,
            root =>
            {
                Build(root);
                root.Add<TMachine>();
            }
        );

    private void Build(Entity root)
    {
        root.Layer = PhysicsHelper.LAYER_HITTABLE;
        // Kinematic, so that physics forces do not push it about; the NavMeshAgent moves it.
        root.Add(new Rigidbody { IsKinematic = true });
        // Height places the bar and nothing else: the capsule below stays 1.8 tall, from the
        // root's origin upwards, whatever Height is.
        root.Add(
            new HealthBehavior { Healthbar = CharacterSigns.HealthBar(root, Height, Palette.Dusk), ShowOnChange = true }
        );
        var body = root.Child("Figure");
        // The initializer runs from top to bottom before the enemy itself is added: BuildBody
        // makes the rig before the Animator joins the same entity, and the collider and agent are
        // on the root by then. Keep BodyRenderer above Animator.
        var enemy = root.Add(
            new SkeletonEnemyBehavior
            {
                // Narrow enough for it to come within reach of the player.
                CharacterCollider = root.Add(
                    new CapsuleCollider
                    {
                        Center = new(0, 0.9f, 0),
                        Radius = 0.4f,
                        Height = 1.8f,
                    }
                ),
                BodyRenderer = BuildBody(body),
                Animator = body.Add(new Animator { Controller = Animations }),
                Agent = root.Add(new NavMeshAgent { Speed = Speed }),
                MaxHealth = Health,
                Damage = Damage,
                Tools = ToolIds.Axes,
                HitSound = HitSound,
                FlashesOnHit = true,
                FlashEmissionColor = Color.White.Shade(0.7f),
                SpawnParticle = Effects.EnemySpawn(root),
                DeathParticle = Effects.EnemyDeath(root),
                GotHitParticle = Effects.EnemyHit(root, Vector3.Up),
                DropsResOnDeath = true,
                Drop = new Resource(CurrencyType.Coins, Coins),
                DropRate = 5,
                DropAnimation = Throws.Hop,
            }
        );
        // Needs the finished enemy, so it comes after the block above, and sits beside the
        // Animator on the figure.
        body.Add(new EnemyAnimationHandler { Enemy = enemy });
    }
}
