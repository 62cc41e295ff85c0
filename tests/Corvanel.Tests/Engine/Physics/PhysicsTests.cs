/*
 * Checks contacts, impulses, shape queries and allocation against a real, stepped physics world.
 * Each test puts its things on the flat field of a Yard, moves them by transform or impulse, and
 * steps the world before it looks, as contacts are only logged while it runs. Positions are picked
 * so that a test of bounding boxes, in place of the true shapes, would give another answer.
 */
namespace Corvanel.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("walks off")]
    [InlineData("zone moves")]
    [InlineData("is hidden")]
    [InlineData("zone is disabled")]
    [InlineData("is destroyed")]
    public void Both_sides_hear_one_enter_and_one_exit_however_the_visit_ends(string ending)
    {
        var zone = yard.Put(new BoxCollider { IsTrigger = true }, new(0f, 0f, 3f), yaw: 45f);
        var body = yard.Character();
        body.IsKinematic = true;
        ContactLog[] logs = [zone.Entity.Add(new ContactLog()), body.Entity.Add(new ContactLog())];
        yard.Walk(body, new(0f, 0f, 3f), 1f);

        // The endings run only after the walk has left the body at the zone's centre, so the enter
        // is already logged and the exit is left to come.
        Action end = ending switch
        {
            "walks off" => () => yard.Walk(body, new(3f, 0f, 0f), 1f),
            "zone moves" => () => zone.Transform.Position += new Vector3(9f, 0f, 0f),
            "is hidden" => () => body.Entity.SetActive(false),
            "zone is disabled" => () => zone.Enabled = false,
            _ => () => body.Entity.Destroy(),
        };
        end();
        yard.Step(5);
        Assert.All(logs, log => Assert.Equal(["enter", "exit"], log.Changes));
        Assert.All(logs, log => Assert.True(log.Stays > 5));
    }

    [Fact]
    public void Trigger_carried_by_a_body_finds_a_thing_that_is_moved_into_it_but_not_its_own_body()
    {
        var reach = yard.Character().Entity.Child("Reach");
        var log = reach.Add(new ContactLog());
        reach.Add(new SphereCollider { Radius = 2f, IsTrigger = true });
        var drop = yard.Put(new SphereCollider { Radius = 0.2f, IsTrigger = true }, new(17f, 0f, 17f));
        yard.Step(3);
        // Here the centres are 1.7 * √2 = 2.40 apart, more than the radii's 2 + 0.2, though on
        // each axis 1.7 is within 2.2. The log must also stay empty of the character's own
        // capsule, which stands inside the reach.
        drop.Transform.Position = new(1.7f, 0f, 1.7f);
        yard.Step(3);
        Assert.Empty(log.Changes);
        // Now 1.5 * √2 = 2.12 is less than 2.2, so the spheres overlap.
        drop.Transform.Position = new(1.5f, 0f, 1.5f);
        yard.Step(3);
        Assert.Equal(["enter"], log.Changes);
    }

    [Fact]
    public void Debris_is_thrown_away_from_a_blast_and_comes_to_rest_on_the_ground()
    {
        var chunk = yard.Put(
            new Rigidbody
            {
                Mass = 3f,
                Drag = 1f,
                AngularVelocity = new(5f, 2f, 0f),
            },
            new(0f, 1f, 0f)
        );
        chunk.Entity.Add(new BoxCollider { Size = new(0.4f) });
        // An impulse of 15 on a mass of 3 gives a speed of 5. The blast lies one unit to the left
        // at the same height, so the push is straight along X, and a radius of 0 does not weaken
        // it.
        chunk.AddExplosionImpulse(15f, new(-1f, 1f, 0f), radius: 0f);
        Assert.Equal(new(5f, 0f, 0f), chunk.Velocity);
        yard.Run(3f);
        Assert.InRange(chunk.Transform.Position.X, 1f, 5f);
        // A cube of 0.4 lying flat has its centre 0.2 above the ground.
        Assert.InRange(chunk.Transform.Position.Y, 0.1f, 0.3f);
        Assert.True(chunk.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void Rays_and_overlaps_follow_the_true_shapes()
    {
        var box = yard.Put(new BoxCollider { Size = new(2f) }, new(0f, 1f, 5f), yaw: 45f);
        yard.Put(new BoxCollider { IsTrigger = true }, new(0f, 1f, 2f));
        Assert.True(Physics.Raycast(new(Vector3.Up, Vector3.Forward), 20f, out var hit));
        Assert.Same(box, hit.Collider);
        // Turned by 45 degrees, the box points an edge at the ray, √2 nearer than its centre: 5 -
        // 1.41 = 3.59. The trigger at 2 is passed through, and the ray of length 3 below stops
        // short.
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 0.01f);
        Assert.False(box.Raycast(new(Vector3.Up, Vector3.Forward), 3f, out _));
        Assert.True(Physics.Raycast(new(new(9f, 5f, 9f), Vector3.Down), 20f, out hit));
        Assert.Equal(0f, hit.Point.Y, 0.01f);

        List<Collider> found = [];
        // The point is 1.3 * √2 = 1.84 from the box's centre, square to a face that lies 1 out, so
        // the gap is 0.84: too far for 0.5, near enough for 0.9. It is within the box's
        // axis-aligned bounds, which reach 1.41. The floor is 1 below and stays out of both
        // spheres.
        Physics.OverlapSphere(new(1.3f, 1f, 3.7f), 0.5f, found);
        Assert.Empty(found);
        Physics.OverlapSphere(new(1.3f, 1f, 3.7f), 0.9f, found);
        Assert.Equal([box], found);
    }

    [Fact]
    public void Walking_and_pathfinding_allocate_nothing()
    {
        var body = yard.Character();
        yard.Put(new BoxCollider { IsTrigger = true, Size = new(3f) });
        yard.Put(new NavMeshObstacle { Radius = 2f }, new(0f, 0f, 8f));
        var agent = yard.Put(new NavMeshAgent());
        // Carries the body 200 * 0.05 = 10 units out of the trigger and back, so each lap starts
        // from the same place, and sends the agent to and fro past the obstacle.
        void Lap()
        {
            for (var frame = 0; frame < 400; frame++)
            {
                body.Transform.Position += new Vector3(frame < 200 ? 0.05f : -0.05f, 0f, 0f);
                agent.SetDestination(new(0f, 0f, frame < 200 ? 15f : 0f));
                yard.Step();
            }
        }

        // The first laps let buffers grow and code be compiled; only the third is measured.
        Lap();
        Lap();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Lap();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
