/*
 * Walks characters through small arrangements of colliders and compares where they end up with
 * positions worked out from the geometry. Yard places the colliders and moves the bodies; Walk
 * returns the positions along the way, so tests can check the last one, the final few or the whole
 * trail. The expected resting places include the character's radius of 0.35, which is why walls
 * stop it that far short of their faces.
 */
namespace Corvanel.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    public void Thin_wall_stops_a_fast_character_dead_at_any_frame_rate(float frame)
    {
        // The near face is at 3 - 0.025 = 2.975, and less the radius that gives 2.625. At 0.1 s a
        // frame the body covers one unit per step, twenty times the wall's thickness, so testing
        // end positions alone would miss the wall.
        yard.Put(new BoxCollider { Size = new(10f, 4f, 0.05f) }, new(0f, 0f, 3f));
        var trail = yard.Walk(yard.Character(), new(0f, 0f, 10f), 2f, frame);
        Assert.All(trail.TakeLast(10), at => Assert.True(Vector3.Distance(at, new(0f, 0f, 2.625f)) < 1e-3f, $"{at}"));
    }

    [Fact]
    public void Character_slides_along_a_row_of_boxes_and_round_a_trunk_without_catching()
    {
        for (var x = 0; x < 6; x++)
            yard.Put(new BoxCollider { Size = new(1f, 4f, 1f) }, new(x, 0f, 1f));
        // The boxes touch, and their seams could catch a body pressed against them. About one
        // second at a sideways speed of 4 must still bring it to X = 4.
        Assert.Equal(4f, yard.Walk(yard.Character(), new(4f, 0f, 4f), 0.99f)[^1].X, 0.02f);

        // The trunk stands 0.1 off the walker's line, which gives it a side to slip round. Without
        // the trunk 1.5 s would carry it to Z = 6, so beyond 4 it has passed with little delay.
        yard.Put(new CapsuleCollider { Height = 4f }, new(-10.1f, 0f, 2f));
        Assert.True(yard.Walk(yard.Character(new(-10f, 0f, 0f)), new(0f, 0f, 4f), 1.5f)[^1].Z > 4f);
    }

    [Fact]
    public void Character_rests_in_a_gap_too_narrow_for_it_and_can_back_out()
    {
        yard.Put(new CapsuleCollider { Height = 4f }, new(-0.8f, 0f, 2f));
        yard.Put(new BoxCollider { Size = new(1f, 4f, 6f) }, new(0.8f, 0f, 2f), yaw: -8f);
        var body = yard.Character(new(0f, 0f, -2f));
        var trail = yard.Walk(body, new(0f, 0f, 5f), 2f);
        Assert.True(trail[^1].Z < 2f);
        // Still pushing forward, the body must not tremble between the two sides.
        Assert.All(trail.TakeLast(20), at => Assert.True(Vector3.Distance(at, trail[^1]) < 1e-3f));
        Assert.True(yard.Walk(body, new(0f, 0f, -5f), 0.5f)[^1].Z < 0f);
    }

    [Fact]
    public void Ramp_is_climbed_stood_on_and_descended_in_touch_but_its_high_side_is_a_wall()
    {
        // The surface climbs from 0 at Z = 1 by half a unit per unit, so its height is (Z - 1) /
        // 2, which is 2 at Z = 5.
        yard.Put(
            new PrismCollider
            {
                Outline = Yard.Rectangle(-1f, 1f, 1f, 7f),
                Top = 0f,
                Slope = new(0f, 0.5f),
            }
        );
        var body = yard.Character();
        var halfway = yard.Walk(body, new(0f, 0f, 5f), 0.99f)[^1];
        Assert.Equal(2f, halfway.Y, 0.01f);
        yard.Run(2f);
        Assert.True(Vector3.Distance(halfway, body.Transform.Position) < 1e-3f);
        // Going down, the height has to match the slope at each point; a body that left the
        // surface and fell in hops would be above it.
        Assert.All(yard.Walk(body, new(0f, 0f, -5f), 0.7f), at => Assert.Equal((at.Z - 1f) / 2f, at.Y, 0.01f));

        // Approached from the side at Z = 5 the ramp stands 2 high, so it blocks at its edge X = 1
        // plus the radius.
        Assert.Equal(1.35f, yard.Walk(yard.Character(new(3f, 0f, 5f)), new(-4f, 0f, 0f), 1f)[^1].X, 0.01f);
    }

    [Fact]
    public void Jump_clears_a_block_that_cannot_be_walked_up_and_its_landing_is_a_new_contact()
    {
        yard.Put(new PrismCollider { Outline = Yard.Rectangle(-2f, 1f, 2f, 9f), Top = 1f });
        var body = yard.Character();
        // Height 0 after the walk shows that a step of 1 is too high to be walked up, so the jump
        // below is what gets the body on top.
        Assert.Equal(0f, yard.Walk(body, new(0f, 0f, 4f), 0.5f)[^1].Y, 1e-3f);

        // Attached once the body is already standing, so the log shows what the jump and landing
        // change.
        var log = body.Entity.Add(new ContactLog());
        body.Velocity += Vector3.Up * 7.5f;
        Assert.Equal(1f, yard.Walk(body, new(0f, 0f, 4f), 1.2f)[^1].Y, 1e-3f);
        Assert.Equal(["touch"], log.Changes);
    }

    [Fact]
    public void Kinematic_swimmer_settles_is_kept_in_bounds_and_rides_up_the_beach()
    {
        // The beach rises from -1 at Z = 1, were it that long, through 0 at Z = 3 to 1 at Z = 5.
        // Where it lies below 0 the swimmer stays at 0, hence the clamp in the last assertion.
        yard.Put(
            new GroundCollider
            {
                Field = new(new(-20f, 2f), new(20f), 0.5f, at => Math.Clamp((at.Y - 3f) / 2f, -1f, 1f)),
            }
        );
        yard.Put(
            new PrismCollider
            {
                Outline = Yard.Rectangle(-9f, -5f, 9f, 15f),
                Top = 20f,
                IsEnclosure = true,
                Area = 0,
            }
        );
        var body = yard.Character(new(0f, 0.4f, 0f));
        body.IsKinematic = true;
        // Starting 0.4 up, the body settles to height 0. The enclosure keeps it inside its edge at
        // Z = -5, less the radius, although 3 s at speed 4 would take it to -12.
        Assert.True(Vector3.Distance(new(0f, 0f, -4.65f), yard.Walk(body, new(0f, 0f, -4f), 3f)[^1]) < 0.01f);
        Assert.All(
            yard.Walk(body, new(0f, 0f, 4f), 3f),
            at => Assert.Equal(Math.Clamp((at.Z - 3f) / 2f, 0f, 1f), at.Y, 0.01f)
        );
    }

    [Fact]
    public void Things_that_appear_around_a_character_lift_it_or_push_it_out_and_a_long_fall_ends_on_the_ground()
    {
        var body = yard.Character();
        yard.Put(new GroundCollider { Field = HeightField.Flat(Vector2.Zero, new(20f), 2f) });
        yard.Put(new BoxCollider { Size = new(4f, 9f, 4f) }, new(0.5f, 0f, 0f));
        yard.Step();
        // The new ground lifts the body to 2. The box spans X from -1.5 to 2.5, so the shortest
        // way out is to the left, ending a radius away at -1.85.
        Assert.True(Vector3.Distance(new(-1.85f, 2f, 0f), body.Transform.Position) < 0.01f);

        body.Transform.Position = new(8f, 300f, 8f);
        // Coarse frames make the fall cover a large distance per step near the end, and the body
        // must still stop on the surface rather than pass it.
        yard.Step(100, 0.1f);
        Assert.Equal(2f, body.Transform.Position.Y, 1e-3f);
    }

    [Fact]
    public void Ignored_layers_and_pairs_do_not_block()
    {
        var body = yard.Character();
        var first = yard.Put(new BoxCollider { Size = new(4f, 4f, 1f) }, new(0f, 0f, 2f));
        var second = yard.Put(new BoxCollider { Size = new(4f, 4f, 1f) }, new(0f, 0f, 4f));
        second.Entity.Layer = Layers.Named("Mist");
        // One box is exempt by collider pair and the other by layer, so reaching Z = 6 needs both
        // ways of ignoring to work.
        Physics.IgnoreCollision(first, body.Require<Collider>());
        Physics.IgnoreLayers(second.Entity.Layer, body.Entity.Layer);
        Assert.Equal(6f, yard.Walk(body, new(0f, 0f, 6f), 0.99f)[^1].Z, 0.01f);
    }
}
