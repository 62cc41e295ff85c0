/*
 * Fires projectiles along +X at figures that add up the damage they take. Shoot builds the shot
 * with its body and trigger before Initialise gives it damage, target and lifetime. Each test then
 * runs the host for 2 seconds, longer than either lifetime, so a shot still active at the end has
 * failed to expire.
 */
namespace Corvanel.Tests;

public sealed class ProjectileTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in order, so the host is up before this figure's entity is created.
    /// </summary>
    private readonly Figure shooter = Figure.At(0, 0);

    public ProjectileTests() => new Entity("Tween").Add(new Tween()).Init();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void Shot_spares_its_shooter_and_the_dead_and_stops_at_a_wall(bool stopsOnHit, float secondDamage)
    {
        var (dead, first, second, sheltered) = (Figure.At(2, 0), Figure.At(4, 0), Figure.At(6, 0), Figure.At(10, 0));
        dead.IsDead = true;
        // The collider is offset to x = 8 while its entity stays at the origin, which puts the
        // wall between the figures at 6 and 10.
        new Entity("Wall").Add(new BoxCollider { Center = new(8, 0, 0) });

        var shot = Shoot(first, lifetime: 0.5f, stopsOnHit);
        host.Run(2f);

        Assert.Equal(
            [0, 0, 7, secondDamage, 0],
            new[] { shooter, dead, first, second, sheltered }.Select(figure => figure.Damage)
        );
        Assert.False(shot.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Only_a_homing_shot_finds_a_target_that_steps_aside(bool homing, float damage)
    {
        BaseProjectileBehaviour.BotAutotargetActive = homing;
        var target = Figure.At(8, 0);
        var shot = Shoot(target, lifetime: 1.5f, stopsOnHit: true);

        // Moved after the launch, so a straight shot passes 4 units beside it and must expire
        // without a hit.
        target.Transform.Position += new Vector3(0, 0, 4);
        host.Run(2f);

        Assert.Equal((damage, false), (target.Damage, shot.ActiveSelf));
    }

    private Entity Shoot(Figure target, float lifetime, bool stopsOnHit)
    {
        var shot = new Entity("Shot");
        shot.Add(new Rigidbody { IsKinematic = true });
        shot.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        shot.Add<BaseProjectileBehaviour>().Initialise(new(7, shooter), 10, target, shooter, lifetime, stopsOnHit);
        return shot;
    }

    private sealed class Figure : Component, ICharacter
    {
        public bool IsPlayer => false;
        public bool IsDead { get; set; }
        public float Damage { get; private set; }
        public Collider CharacterCollider => Require<Collider>();

        public static Figure At(float x, float z)
        {
            var entity = new Entity("Figure") { Layer = PhysicsHelper.LAYER_CHARACTER };
            entity.Transform.Position = new(x, 0, z);
            entity.Add<SphereCollider>();
            return entity.Add<Figure>();
        }

        /// <summary>
        /// Damage adds up, so a figure struck twice by one shot would show 14 instead of 7.
        /// </summary>
        public void TakeDamage(DamageSource source, Vector3 position, bool shouldFlash) => Damage += source.Damage;
    }
}
