/*
 * Checks where the mission's pointers are drawn against each other and against the controls on the
 * screen, in three window shapes. Drawn gives the screen bounds of a pointer's model, or null
 * while it is missing or too small to see, and each test decides what that null means. Bring lines
 * the marker up with a chosen control by moving the player.
 */
namespace Corvanel.Tests;

public sealed class PointerLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void Walking_up_to_the_fire_s_plate_shows_the_marker_over_it_and_the_arrow_apart(int width, int height)
    {
        using var game = TestGame.LaunchShipped();
        Screen.Resize(width, height);
        game.Solve(MissionsController.ActiveMission!);
        // Waits for the stage as well as the mission, as the pointer's location is read from it
        // next.
        game.RunUntil(() =>
            MissionsController.ActiveMission is CampFireIntroMission { MissionStage: Mission.Stage.Active }
        );
        game.Run(1);

        var pad = MissionsController.ActiveMission!.CustomPointerLocation!.Position;
        List<string> faults = [];
        game.WalkTo(
            pad,
            within: 0.5f,
            onTheWay: () =>
            {
                // Checked all along the walk, since the two could meet at any distance. They can
                // only clash while both are big enough to see.
                if (Drawn("Arrow Pointer") is { } arrow && Drawn("Position Pointer") is { } marker)
                    if (arrow.Overlaps(marker))
                        faults.Add($"{Vector3.Distance(pad, PlayerBehavior.Position):0.0} m away: {arrow} on {marker}");
            }
        );
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(540, 960)]
    public void A_marker_keeps_out_from_under_the_flashlight_button_and_shows_through_the_mission_card(
        int width,
        int height
    )
    {
        using var game = TestGame.LaunchShipped();
        Screen.Resize(width, height);
        game.Run(1);
        var hud = UIController.GetPage<UIGame>();
        var button = UIFlashLightController.Instance.RectTransform;
        var card = hud.MissionUIPanel.GetInParent<Keepout>()!.Get<CanvasGroup>();

        Bring(game, button);
        // A marker that has shrunk away passes here, as does one that is drawn clear of the
        // button.
        Assert.True(
            Drawn("Position Pointer") is not { } marker || !marker.Overlaps(Bounds(button)),
            $"The marker is drawn at {Drawn("Position Pointer")}, under the flashlight button at {Bounds(button)}."
        );

        Bring(game, hud.MissionUIPanel.RectTransform);
        // The opposite of the button's rule: the marker has to be visible and behind the card, so
        // a null fails.
        Assert.True(
            Drawn("Position Pointer") is { } behind && behind.Overlaps(Bounds(hud.MissionUIPanel.RectTransform)),
            "The marker has shrunk away behind the mission card."
        );
        Assert.True(card is { Alpha: < 0.75f }, "The mission card hides the marker behind it.");

        static Rect Bounds(Component piece) => ScreenBounds.Of(piece.Transform, camera: null)!.Value;
    }

    /// <summary>Moves the player so that the mission's marker stands under the middle of a piece of the screen.</summary>
    private static void Bring(TestGame game, RectTransform piece)
    {
        var marker = Entity
            .FindAll<MeshRenderer>()
            .Find(model => model.Entity.Parent?.Name.StartsWith("Position Pointer") == true)!
            .Transform.Parent!.Position;
        // The piece belongs to the screen's own canvas, so its bounds are taken without a camera.
        // The ray then runs from the camera through its centre.
        var ray = Camera.Main!.ScreenPointToRay(ScreenBounds.Of(piece, camera: null)!.Value.Center);
        // Follows the ray to the marker's height. From a height of 10 with a direction of -0.5 in
        // Y, a marker at height 0 is met after (0 - 10) / -0.5 = 20 units.
        var seen = ray.Origin + ray.Direction * ((marker.Y - ray.Origin.Y) / ray.Direction.Y);
        // The camera comes along with the player, so a shift by the gap between the marker and the
        // point seen puts the marker under the piece. The run afterwards gives the camera time to
        // catch up.
        TestGame.Player.Warp(PlayerBehavior.Position + (marker - seen).Flat);
        game.Run(1.5f);
    }

    /// <summary>Where the model of the pointer made from that template is drawn, while it is big enough to see.</summary>
    internal static Rect? Drawn(string pointer) =>
        Entity.FindAll<MeshRenderer>().Find(model => model.Entity.Parent?.Name.StartsWith(pointer) == true)
            is { Transform.LossyScale.X: > 0.05f } model
            ? ScreenBounds.Of(model, Camera.Main!)
            : null;
}
