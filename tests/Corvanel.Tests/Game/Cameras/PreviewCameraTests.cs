/*
 * Follows the main camera through previews, a change of world, zoom and shake, and checks that it
 * ends where it should. Focus starts a preview whose two callbacks write to a shared list, which
 * shows both whether a preview was seen or finished and in which order. Views are compared by X
 * because a preview moves the camera along by the X of its target.
 */
namespace Corvanel.Tests;

public sealed class PreviewCameraTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch([TestIsle.Define("first", null), TestIsle.Define("second", null)]);
    private readonly List<string> calls = [];

    private static Vector3 View => CameraRigController.MainCamera.Transform.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_previews_chain_and_return_once_while_the_player_is_held()
    {
        var home = View;
        Focus("A", 200, freezeTime: 0.5f);
        // A freeze time of -1 holds this preview until Unfreeze is called, whereas the first one
        // leaves by itself after half a second.
        Focus("B", 204, freezeTime: -1);
        // W stays down throughout, so the player standing still shows that the preview holds him,
        // and his first running frame marks its end.
        Keyboard.Set(Key.W, true);

        game.Run(4.9f);
        Assert.Empty(calls);
        game.Run(10f);
        Assert.Equal(["A seen", "B seen"], calls);
        Assert.Equal(home.X + 204, View.X, 0.01f);
        Assert.False(PlayerBehavior.IsRunning);

        PreviewCamera.Unfreeze();
        game.RunUntil(() => PlayerBehavior.IsRunning);
        // "A over" is held back until the chain has ended: the camera goes from A straight on to
        // B, so there is one return for both.
        Assert.Equal(["A seen", "B seen", "B over", "A over"], calls);
        Assert.InRange(Vector3.Distance(home, View), 0, 0.1f);
    }

    [Fact]
    public void Looking_around_in_a_preview_does_not_turn_the_controls_afterwards()
    {
        Focus("A", 5, freezeTime: 1);
        Pointers.Press(Screen.Size / 2);
        Pointers.Move(Screen.Size / 2 + new Vector2(200, 0));
        game.Run(0.5f);
        Assert.InRange(CameraRigController.MainCamera.Transform.EulerAngles.Y, 35, 45);

        Pointers.Release(Screen.Size / 2);
        game.RunUntil(() => !PreviewCamera.IsActive);
        // The way to this point runs along X = 0. Were the turn of about 40 degrees still applied
        // to the controls, the player would be led off that line.
        game.WalkTo(new(0, 0, 5));
        Assert.Equal(0, PlayerBehavior.Position.X, 0.05f);
    }

    [Fact]
    public void Preview_ends_with_the_world_that_it_showed()
    {
        Focus("A", 200, freezeTime: 1);
        Focus("B", 10, freezeTime: 1);
        game.Run(1f);

        game.SwitchWorld("second");
        // Walking off the origin makes the last check meaningful, since the view must follow the
        // player to X = 3 and not merely rest at its starting place.
        game.WalkTo(new(3, 0, 0));
        game.Run(10f);

        Assert.Empty(calls);
        Assert.False(CurvatureManager.TempTargetEnabled);
        Assert.Equal(PlayerBehavior.Position.X, View.X, 0.01f);
    }

    [Fact]
    public void Zoom_and_shake_leave_the_view_as_they_found_it()
    {
        var camera = CameraRigController.MainCamera.Transform;
        var (home, aim) = (View, camera.Forward);

        CameraRigController.Expand(1f, () => calls.Add("wide"));
        game.Run(1.2f);
        Assert.Equal(["wide"], calls);
        Assert.Equal(home.Y * 2, View.Y, 0.05f);
        game.Run(2f);

        CameraRigController.ActiveVirtualCamera!.Shake(0.1f, 0.1f, 0.5f, gain: 3);
        game.Run(0.3f);
        Assert.InRange(Vector3.Angle(aim, camera.Forward), 0.2f, 6);
        game.Run(1f);
        // Position and aim are added into one distance, so neither can stay off while the other
        // returns.
        Assert.InRange(Vector3.Distance(home, View) + Vector3.Distance(aim, camera.Forward), 0, 0.01f);
    }

    private void Focus(string name, float x, float freezeTime) =>
        PreviewCamera.Focus(
            new(x, 0, 0),
            freezeTime,
            onFocused: () => calls.Add($"{name} seen"),
            onFinished: () => calls.Add($"{name} over")
        );
}
