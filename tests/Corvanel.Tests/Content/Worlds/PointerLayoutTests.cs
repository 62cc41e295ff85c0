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
                if (Drawn("Arrow Pointer") is { } arrow && Drawn("Position Pointer") is { } marker)
                    if (arrow.Overlaps(marker))
                        faults.Add($"{Vector3.Distance(pad, PlayerBehavior.Position):0.0} m away: {arrow} on {marker}");
            }
        );
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Where the model of the pointer made from that template is drawn, while it is big enough to see.</summary>
    internal static Rect? Drawn(string pointer) =>
        Entity.FindAll<MeshRenderer>().Find(model => model.Entity.Parent?.Name.StartsWith(pointer) == true)
            is { Transform.LossyScale.X: > 0.05f } model
            ? ScreenBounds.Of(model, Camera.Main!)
            : null;
}
