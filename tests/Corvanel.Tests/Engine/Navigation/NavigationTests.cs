/*
 * Exercises navigation queries and agents on a small yard whose colliders and obstacles each test
 * places itself. The static NavMesh answers sampling and path queries from that setup, while
 * agents are moved by running the yard. FloodTheMiddle turns the floor into two banks and a
 * channel, and Follow records an agent's way until it arrives. Queries write into one shared path
 * object, so its contents belong to the latest call.
 */
namespace Corvanel.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly NavMeshPath path = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Sample_tells_the_areas_apart_and_prefers_what_is_straight_below()
    {
        FloodTheMiddle();
        yard.Put(new PrismCollider { Outline = Yard.Rectangle(-15f, 10f, -10f, 15f), Top = 3f });
        // The bed lies at -0.65 at X = 3.2, above the water at -0.8 but below the shore line at
        // -0.45, so that spot is shore.
        Assert.Equal(
            [NavMesh.Water, NavMesh.Shore, NavMesh.Ground],
            new[] { 0f, 3.2f, 6f }.Select(x => Sample(new(x, -0.5f, 0f), 1f).Mask)
        );
        // The point is level with the plateau's top and 0.3 beside its edge, while the ground is 3
        // below. The top is nearer, yet the ground straight below has to win.
        Assert.Equal(new Vector3(-9.7f, 0f, 12f), Sample(new(-9.7f, 3f, 12f), 10f).Position);
        Assert.False(NavMesh.SamplePosition(new(8f, 1f, 0f), out _, 0.4f));
        Assert.False(NavMesh.SamplePosition(new(500f, 0f, -500f), out _, 5f));
        // The search starts over water but accepts ground alone. The bank rises through the shore
        // line at X = 3.6, which is where the nearest dry spot is expected.
        Assert.True(NavMesh.SamplePosition(new(1f, -0.8f, 0f), out var dry, 5f, NavMesh.Ground));
        Assert.InRange(dry.Position.X, 3.4f, 4.1f);
    }

    [Fact]
    public void Agent_waits_on_the_bank_until_a_bridge_opens_and_then_crosses_dry()
    {
        FloodTheMiddle();
        var bridge = yard.Put(
            new PrismCollider
            {
                Outline = Yard.Rectangle(-6f, 8f, 6f, 10.5f),
                Top = 0.2f,
                Enabled = false,
            }
        );
        var agent = yard.Put(new NavMeshAgent(), new(-10f, 0f, 0f));
        var goal = new Vector3(10f, 0f, 0f);
        // A path that gets only part of the way still counts as found, so the status must be read
        // to tell whether the goal can be reached.
        Assert.True(agent.CalculatePath(goal, path));
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        agent.SetDestination(goal);
        yard.RunUntil(() => agent.RemainingDistance == 0f);
        Assert.InRange(agent.Transform.Position.X, -4.5f, -3.4f);

        bridge.Enabled = true;
        // The agent already came to rest on the bank, so the destination is given again for it to
        // use the bridge.
        agent.SetDestination(goal);
        // Ground reaches down to -0.45 and the water lies at -0.8; a height above -0.55 means the
        // agent kept out of the channel.
        Assert.All(Follow(agent), at => Assert.True(at.Y > -0.55f));
        Assert.Equal(goal, agent.Transform.Position);
    }

    [Fact]
    public void Path_to_a_plateau_takes_the_ramp()
    {
        yard.Put(new PrismCollider { Outline = Yard.Rectangle(-5f, 5f, 5f, 12f), Top = 2.5f });
        // The ramp rises by 0.5 per unit over five units, so it meets the plateau's edge at
        // exactly 2.5. It covers X from 2 to 5 only, while the agent starts at X = -4 and has to
        // make a detour.
        yard.Put(
            new PrismCollider
            {
                Outline = Yard.Rectangle(2f, 0f, 5f, 5f),
                Top = 0f,
                Slope = new(0f, 0.5f),
            }
        );
        var agent = yard.Put(new NavMeshAgent(), new(-4f, 0f, 3f));
        agent.SetDestination(new(-4f, 2.5f, 7f));
        var trail = Follow(agent);
        Assert.Equal(new(-4f, 2.5f, 7f), trail[^1]);
        // Climbing the ramp changes the height a little per frame; going straight up the plateau's
        // side would show as a step of 2.5.
        Assert.All(trail.Zip(trail.Skip(1)), step => Assert.True(MathF.Abs(step.First.Y - step.Second.Y) < 0.3f));
    }

    [Fact]
    public void Obstacle_that_appears_on_the_way_is_walked_round_and_frees_the_way_when_it_goes()
    {
        var agent = yard.Put(new NavMeshAgent { StoppingDistance = 1f });
        var goal = new Vector3(0f, 0f, 15f);
        agent.SetDestination(goal);
        yard.Run(0.5f);
        var obstacle = yard.Put(new NavMeshObstacle { Radius = 2f }, new(0f, 0f, 8f));
        Assert.All(Follow(agent), at => Assert.True(Vector3.Distance(at, obstacle.Transform.Position) > 2f));
        Assert.InRange(Vector3.Distance(goal, agent.Transform.Position), 0.9f, 1f);

        obstacle.Transform.Position += new Vector3(6f, 0f, 0f);
        // The step lets the moved obstacle take effect before the path is asked for. Two corners,
        // start and end, mean the way is straight again.
        yard.Step();
        agent.CalculatePath(Vector3.Zero, path);
        Assert.Equal(2, path.Corners.Count);
    }

    [Fact]
    public void Destination_inside_an_obstacle_is_reached_at_its_rim()
    {
        yard.Put(new NavMeshObstacle { Radius = 0.8f }, new(0f, 0f, 8f));
        NavMesh.CalculatePath(Vector3.Zero, new(0f, 0f, 7.5f), NavMesh.Ground, path);
        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        // The goal lies 0.5 from the centre of an obstacle of radius 0.8. The near rim is at Z =
        // 7.2, and the range leaves room for a gap in front of it.
        Assert.InRange(path.Corners[^1].Z, 6.5f, 7.2f);
    }

    [Fact]
    public void Agents_meeting_head_on_pass_each_other_and_both_arrive()
    {
        var (south, north) = (new Vector3(0f, 0f, -6f), new Vector3(0f, 0f, 6f));
        var (first, second) = (yard.Put(new NavMeshAgent(), south), yard.Put(new NavMeshAgent(), north));
        first.SetDestination(north);
        second.SetDestination(south);
        var closest = float.MaxValue;
        // The condition doubles as a probe: it notes the smallest distance whenever it is asked,
        // which an inspection after the run could not recover.
        yard.RunUntil(
            () =>
            {
                closest = MathF.Min(closest, Vector3.Distance(first.Transform.Position, second.Transform.Position));
                return first.Transform.Position == north && second.Transform.Position == south;
            },
            timeoutSeconds: 5f
        );
        Assert.True(closest > 0.55f, $"{closest}");
    }

    private static NavMeshHit Sample(Vector3 position, float radius)
    {
        Assert.True(NavMesh.SamplePosition(position, out var hit, radius));
        return hit;
    }

    /// <summary>Replaces the floor with two banks and a channel between them.</summary>
    private void FloodTheMiddle()
    {
        yard.Floor.Enabled = false;
        yard.Put(new GroundCollider { Field = HeightField.Flat(Vector2.Zero, new(40f), -0.8f), Area = NavMesh.Water });
        // The bank is level beyond 4.5 from the middle and slopes down to -1 at 2.5, so it sinks
        // below the water surface at 2.9 on both sides.
        yard.Put(
            new GroundCollider
            {
                Field = new(new(-20f), new(20f), 0.5f, at => Math.Clamp((MathF.Abs(at.X) - 4.5f) / 2f, -1f, 0f)),
                ShoreLine = -0.45f,
            }
        );
    }

    /// <summary>
    /// Records a position each time the condition is asked, so the last entry is the one at which
    /// the agent came within its stopping distance. The destination must be set beforehand.
    /// </summary>
    private List<Vector3> Follow(NavMeshAgent agent)
    {
        List<Vector3> trail = [];
        yard.RunUntil(() =>
        {
            trail.Add(agent.Transform.Position);
            return agent.RemainingDistance <= agent.StoppingDistance;
        });
        return trail;
    }
}
