/*
 * Checks when input actions report their phases: on enabling, on holding and under a binding mask.
 * Listen has to be called before the action is used, because it records phases as they happen into
 * a list that the assertions compare.
 */
namespace Corvanel.Tests;

public sealed class InputActionsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InputActions actions = new();
    private readonly List<string> phases = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Move_reports_keys_already_held_and_ends_when_its_map_is_disabled()
    {
        Listen(actions.Player.Move);
        Keyboard.Set(Key.W, true);
        Keyboard.Set(Key.RightArrow, true);
        host.Step();

        // Both keys went down before the action was enabled, yet they count. Five frames of
        // holding report "performed" once, and the diagonal is scaled to length 1.
        actions.Enable();
        host.Step(5);
        Assert.Equal(Vector2.Normalize(Vector2.One), actions.Player.Move.Value);

        actions.Player.Disable();
        Assert.Equal(["started", "performed", "canceled"], phases);
    }

    /// <summary>
    /// Releasing after 0.2 seconds cancels without performing; after a full second the action has
    /// been performed, and the release still cancels it.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "started canceled")]
    [InlineData(1f, "started performed canceled")]
    public void Interact_has_to_be_held(float seconds, string expected)
    {
        Listen(actions.Player.Interact);
        actions.Enable();
        host.Step();

        Keyboard.Set(Key.E, true);
        host.Run(seconds);
        Keyboard.Set(Key.E, false);
        host.Step();

        Assert.Equal(expected, string.Join(' ', phases));
    }

    [Fact]
    public void Binding_mask_shuts_out_other_schemes()
    {
        Listen(actions.Player.Jump);
        // With the mask set to the gamepad scheme, Space does not even report "started".
        actions.BindingMask = actions.GamepadScheme.Name;
        actions.Enable();
        host.Step();

        host.Tap(Key.Space);
        Assert.Empty(phases);
        host.Tap(PadButton.South);
        Assert.Contains("performed", phases);
    }

    private void Listen(InputAction action)
    {
        action.Started += _ => phases.Add("started");
        action.Performed += _ => phases.Add("performed");
        action.Canceled += _ => phases.Add("canceled");
    }
}
