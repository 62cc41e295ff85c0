/*
 * Checks which things PlayerSight opens a window through, by placing a box near the player and
 * reading its opening after 30 frames. Position, height and whether the player carries the thing
 * decide the outcome.
 */
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class PlayerSightTests
{
    [Theory]
    [InlineData("a tree between the camera and the player", 0f, -2f, 4f, false, true)]
    [InlineData("a tree behind the player", 0f, 3f, 4f, false, false)]
    [InlineData("a tree off to the side", 5f, -2f, 4f, false, false)]
    [InlineData("a bush between them, below the head", 0f, -2f, 1f, false, false)]
    [InlineData("what the player carries", 0f, -0.5f, 2.2f, true, false)]
    public void Only_tall_things_in_front_of_the_player_open_a_window_onto_them(
        string what,
        float x,
        float z,
        float height,
        bool carried,
        bool opens
    )
    {
        using var game = TestGame.Launch();
        game.Run(1);
        var player = TestGame.Player.Transform;
        // A carried thing is made a child of the player's entity, which is what sets that case
        // apart.
        var thing = new Entity("Thing", carried ? player.Entity : null).Add(new MeshRenderer());
        // The centre is at half the height, so the box stands on the level of the player's
        // position: a height of 4 spans 0 to 4.
        var bounds = new Bounds(player.Position + new Vector3(x, height / 2f, z), new Vector3(2f, height, 2f));
        var sight = new PlayerSight();

        var opening = 0f;
        // Aim comes before OpeningOf in each frame, and only the last reading is judged. It must
        // be exactly 0 or 1, so an opening still under way fails.
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step(1);
            sight.Aim(Camera.Main!);
            opening = sight.OpeningOf(thing, bounds);
        }

        Assert.True(opens ? opening == 1f : opening == 0f, what);
    }
}
