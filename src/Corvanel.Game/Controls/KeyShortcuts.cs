namespace Corvanel;

/// <summary>
/// Lets a key press the on-screen button that the gamepad button bound to the same action presses, in every input
/// mode, but only where that does what the action is named for: the groups of gamepad buttons keep a key from acting
/// through a page in front, as they do for the gamepad. One press does one thing.
/// </summary>
public sealed class KeyShortcuts : Component
{
    private static KeyShortcuts? instance;

    private readonly InputActions actions = new() { Devices = InputDevices.Keyboard };
    private readonly Dictionary<InputAction, int> pressFrames = [];
    private readonly Shortcut[] shortcuts;

    public KeyShortcuts()
    {
        var (player, ui) = (actions.Player, actions.UI);
        shortcuts =
        [
            new(player.Jump, GamepadButtonType.A, OnGameScreen: true),
            new(player.Previous, GamepadButtonType.DLeft, OnGameScreen: true),
            new(player.Next, GamepadButtonType.DRight, OnGameScreen: true),
            new(ui.Cancel, GamepadButtonType.Start, OnGameScreen: true),
            new(ui.Cancel, GamepadButtonType.B, OnGameScreen: false),
        ];
    }

    private IEnumerable<InputAction> Actions => shortcuts.Select(shortcut => shortcut.Action).Distinct();

    /// <summary>Whether a key went down this frame that presses that gamepad button in that group; it is then used up.</summary>
    /// <param name="group">The active groups of the button that asks; none for a panel in front of every group.</param>
    public static bool TakePress(GamepadButtonType button, UIGamepadButtonTag group) =>
        instance.Exists() && instance.Take(button, isGameScreen: (group & UIGamepadButtonTag.Game) != 0);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        foreach (var action in Actions)
            action.Performed += RecordPress;
        actions.Enable();
    }

    protected override void OnDisable()
    {
        actions.Disable();
        foreach (var action in Actions)
            action.Performed -= RecordPress;
        pressFrames.Clear();
    }

    private void RecordPress(InputAction.CallbackContext context) => pressFrames[context.Action] = Time.FrameCount;

    private bool Take(GamepadButtonType button, bool isGameScreen)
    {
        foreach (var (action, pressed, onGameScreen) in shortcuts)
        {
            if (
                pressed == button
                && onGameScreen == isGameScreen
                && pressFrames.TryGetValue(action, out var frame)
                && frame == Time.FrameCount
            )
                return pressFrames.Remove(action);
        }
        return false;
    }

    /// <summary>An action whose keys press that gamepad button, on the game screen or else on what is in front of it.</summary>
    private readonly record struct Shortcut(InputAction Action, GamepadButtonType Button, bool OnGameScreen);
}
