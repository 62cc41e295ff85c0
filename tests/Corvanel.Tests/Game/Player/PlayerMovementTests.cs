/*
 * Moves the player by button, key and stick, and judges each move by position and by the name of
 * the animation state. Jumping and sound use the standard launches; climbing and swimming use
 * LaunchOnShapedLand, which builds a scene of one tile. Most waits are on a condition with a time
 * limit, so a move that never happens fails there and not in a later check.
 */
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

public sealed class PlayerMovementTests
{
    private static string Showing => Player.PlayerGraphics.Animator.GetStateName();

    [Fact]
    public void Jump_button_works_once_in_the_air_and_again_after_landing()
    {
        using var game = Launch();
        var button = Entity.FindFirst<JumpButtonHandler>()!;

        for (var jump = 0; jump < 2; jump++)
        {
            game.Click(button);
            game.Run(0.2f);
            // Clicked in mid-air, where it must do nothing; a second lift would carry the peak
            // past 1.5.
            game.Click(button);
            Assert.Equal("Jump", Showing);

            var peak = 0f;
            // The condition also records the highest point as it is polled, and ends once the
            // player is back in Move.
            game.RunUntil(() => (peak = MathF.Max(peak, PlayerBehavior.Position.Y)) > 0 && Showing == "Move");
            Assert.InRange(peak, 1.2f, 1.5f);
        }
    }

    [Fact]
    public void The_sound_switch_silences_the_water_while_the_player_swims()
    {
        using var game = LaunchToMenu();
        game.Play();
        var water = Player.WaterDetector.WaterAudioHelper.CustomAudioSource!;
        Gamepad.SetConnected(true);
        Gamepad.SetLeftStick(-Vector2.UnitY);
        game.RunUntil(() => Player.IsSwimming);
        game.Run(1f);
        Assert.True(water.IsPlaying && water.Volume > 0.4f, $"The water plays at {water.Volume}.");

        // The array is built before the loop, so its second entry is the volume from before the
        // switch was touched. The first pass expects silence and the second exactly that earlier
        // volume.
        foreach (var expected in new[] { 0f, water.Volume })
        {
            var pause = game.Open<UIPause>(PageDriver.Hud.PauseButton);
            game.Use(pause.Items[1]);
            game.Use(pause.CloseButton);
            Assert.Equal((true, expected), (Player.IsSwimming, water.Volume));
        }
    }

    [Fact]
    public void Player_climbs_a_ladder_and_hops_down_a_ledge()
    {
        using var game = LaunchOnShapedLand(tile =>
        {
            // The highland spans 3 around (0, 6). The ladder at 180 faces the player coming from
            // the origin, and the ledge at 90 lies on the side towards +X.
            var highland = tile.Highland((0, 6), radius: 3, height: 2.4f);
            highland.Ladder(180);
            highland.Ledge(90);
        });

        Keyboard.Set(Key.W, true);
        game.RunUntil(() => Showing == "Climb", timeoutSeconds: 2);
        // Waits until the player is almost at the centre, so the height is read on the flat top
        // and not on the ladder.
        game.RunUntil(() => PlayerBehavior.Position.Z > 5.8f, timeoutSeconds: 3);
        Keyboard.Set(Key.W, false);
        game.Run(0.2f);
        Assert.Equal(2.4f, PlayerBehavior.Position.Y, 0.01f);

        Keyboard.Set(Key.D, true);
        game.RunUntil(() => Showing == "Fall", timeoutSeconds: 2);
        game.RunUntil(() => PlayerBehavior.Position.X > 6, timeoutSeconds: 2);
        Assert.Equal(0, PlayerBehavior.Position.Y, 0.1f);
    }

    [Fact]
    public void Swimmer_is_slow_and_short_of_breath_and_wades_out_again()
    {
        using var game = LaunchOnShapedLand(_ => { });
        Keyboard.Set(Key.S, true);
        game.RunUntil(() => Player.IsSwimming);
        // Lets the entry into the water settle before speed and depth are measured.
        game.Run(0.3f);

        var start = PlayerBehavior.Position;
        game.Run(1f);
        Assert.Equal(2.5f, Vector3.Distance(start, PlayerBehavior.Position), 0.1f);
        Assert.Equal(Levels.Swimming, PlayerBehavior.Position.Y, 0.05f);
        Assert.False(Player.SwimmingEnergy.Healthbar.IsDisabled);

        Keyboard.Set(Key.S, false);
        game.WalkTo(Vector3.Zero);
        game.Run(3f);
        Assert.Equal(0, PlayerBehavior.Position.Y, 0.1f);
        Assert.True(Player.SwimmingEnergy.IsFull);
        Assert.True(Player.Health.Healthbar.IsDisabled && Player.SwimmingEnergy.Healthbar.IsDisabled);
    }

    private static TestGame LaunchOnShapedLand(Action<Tile> furnish) =>
        Launch([
            (
                "land",
                new SceneDefinition(
                    "land",
                    () =>
                    {
                        var isle = new Isle("land", Biome.Warm, EnvironmentPresetType.World1, Music.HearthIsle);
                        // The tile is furnished before Finish closes the isle, so ladders and
                        // ledges must be added inside the callback.
                        furnish(isle.Tile("only", at: (0, 0), radius: 12));
                        isle.World.RestoreHungerPointsOnFirstTimeLoad = true;
                        isle.Finish();
                    }
                )
            ),
        ]);
}
