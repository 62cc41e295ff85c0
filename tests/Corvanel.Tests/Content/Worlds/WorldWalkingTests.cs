/*
 * Walks the player through the shipped worlds and checks where the feet end up: in the water round
 * the first tile, across to the islet, over the stepping stones, and up and down the highland.
 * Warps only set the starting point; the stretch under test is covered by WalkTo, so colliders,
 * jumps and swimming do their work. Height is the main evidence, with 0 as the level of the open
 * ground.
 */
using Corvanel.Content;

namespace Corvanel.Tests;

public sealed class WorldWalkingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own game and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.LaunchShipped();

    private static Vector3 Feet => PlayerBehavior.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Player_swims_off_the_first_tile_and_wades_back_on_every_side()
    {
        game.Run(5f);
        // Tries nine bearings, 10, 50, 90 and on to 330, each from 7.2 units out on land to 18
        // units out in the water and back.
        for (var bearing = 10; bearing < 360; bearing += 40)
        {
            TestGame.Player.Warp(Solids.Polar(bearing, 7.2f));
            game.WalkTo(Solids.Polar(bearing, 18f));
            Assert.True(TestGame.Player.IsSwimming, $"Not swimming at {Feet}");
            Assert.Equal(Levels.Swimming, Feet.Y, 0.01f);

            game.WalkTo(Solids.Polar(bearing, 7.2f));
            Assert.False(TestGame.Player.IsSwimming);
            Assert.Equal(0f, Feet.Y, 0.05f);
            game.Run(3f);
        }
    }

    [Fact]
    public void Priced_chest_on_the_islet_is_within_a_swim_of_the_grove()
    {
        Open(HearthIsle.ID);
        var chest = Named("islet").GetInChildren<ChestBehavior>()!.Transform.Position;
        TestGame.Player.Warp(new Vector3(-18f, 0f, -8f));
        game.WalkTo(chest, within: 1.8f);
        // Arriving is not enough: the player must survive the swim and stand on dry ground.
        Assert.True(TestGame.Player.Health.CurrentHealth > 0);
        Assert.Equal(0f, Feet.Y, 0.05f);
    }

    [Fact]
    public void Stepping_stones_must_be_jumped_and_lead_to_their_chest()
    {
        Open(HearthIsle.ID);
        // The order in which the stones are found is taken as the order of crossing.
        var stones = Entity
            .FindAll<PrismCollider>()
            .FindAll(stone => stone.Entity.Layer == PhysicsHelper.LAYER_JUMP_GROUND);
        TestGame.Player.Warp(stones[0].Transform.Position + new Vector3(3.2f, 0f, 0f));
        foreach (var stone in stones)
        {
            var middle = stone.Transform.Position;
            // Each hop starts with a jump from standing; the height check after landing shows that
            // the stone was mounted and not waded past.
            game.Step(2);
            TestGame.Player.DoJump();
            game.WalkTo(middle, within: stone == stones[^1] ? 1.6f : 0.3f);
            game.Run(1f);
            Assert.Equal(stone.Top, Feet.Y, 0.01f);
            Assert.Equal(0f, Vector3.Distance(Feet.Flat, middle), 1.7f);
        }

        Assert.Equal(Feet.Y, Named("stones_chest").Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Highland_is_climbed_by_its_ladder_left_by_its_ledge_and_walked_up_once_the_ramp_stands()
    {
        Open(PineReach.ID);
        var (ladder, ledge) = (Named("Ladder").Transform, Named("Ledge").Transform);
        // The ladder's forward side is its foot. Going from 1.5 units in front to 1.5 behind has
        // to lift the player to 2.4.
        TestGame.Player.Warp(ladder.Position + ladder.Forward * 1.5f);
        game.WalkTo(ladder.Position - ladder.Forward * 1.5f, timeoutSeconds: 4f);
        Assert.Equal(2.4f, Feet.Y, 0.05f);

        // The ledge runs the other way: its forward side is the drop, and the second of waiting
        // lets the fall finish.
        TestGame.Player.Warp(ledge.Position - ledge.Forward * 1.2f);
        game.WalkTo(ledge.Position + ledge.Forward * 1.4f, timeoutSeconds: 4f);
        game.Run(1f);
        Assert.Equal(0f, Feet.Y, 0.05f);

        var ramp = Named("ramp").Require<BuildingComplexBehavior>();
        ramp.Purchase();
        ramp.Construct();
        TestGame.Player.Warp(ramp.Position + Vector3.Back * 3f);
        game.WalkTo(ramp.Position + Vector3.Forward * 6f, timeoutSeconds: 4f);
        Assert.Equal(2.4f, Feet.Y, 0.05f);
    }

    /// <summary>
    /// Looks up a child of the active world by name, so Open must have switched to the right world
    /// first.
    /// </summary>
    private static Entity Named(string name) => WorldController.WorldBehavior.Transform.Find(name)!.Entity;

    private void Open(string world)
    {
        game.SwitchWorld(world);
        game.Run(5f);
        // CanBePurchased is read as each tile's turn comes, after the earlier purchases, in a
        // single pass.
        foreach (var tile in Entity.FindAll<GroundTileComplexBehavior>().Where(tile => tile.CanBePurchased))
            tile.Purchase();
        game.Run(2f);
    }
}
