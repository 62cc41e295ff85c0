namespace Corvanel;

/// <summary>
/// Gives every gamepad button that the screens use a key that presses it, in every input mode, so that the keyboard
/// alone reaches all that a gamepad does. A button has keys of its own on the game screen and on what is in front of
/// it, as the same button does different things there; the groups of gamepad buttons keep a key from acting through
/// a page in front, as they do for the gamepad. One press does one thing.
/// </summary>
public sealed class KeyShortcuts : Component
{
    private static readonly Shortcut[] shortcuts =
    [
        new(GamepadButtonType.A, [Key.Space], [Key.Enter]),
        new(GamepadButtonType.B, [Key.Backspace], [Key.Escape, Key.Backspace]),
        new(GamepadButtonType.X, [Key.F], [Key.F]),
        new(GamepadButtonType.Y, [Key.E], [Key.E]),
        new(GamepadButtonType.Start, [Key.Escape], []),
        new(GamepadButtonType.Select, [Key.M], []),
        new(GamepadButtonType.DLeft, [Key.Digit1], [Key.LeftArrow, Key.A]),
        new(GamepadButtonType.DRight, [Key.Digit2], [Key.RightArrow, Key.D]),
        new(GamepadButtonType.DUp, [Key.U], [Key.UpArrow, Key.W]),
        new(GamepadButtonType.DDown, [Key.Tab], [Key.DownArrow, Key.S]),
        new(GamepadButtonType.LB, [Key.Q], [Key.Q]),
        new(GamepadButtonType.RB, [Key.R], [Key.R]),
        new(GamepadButtonType.L3, [], [Key.Home]),
        new(GamepadButtonType.R3, [Key.T], [Key.End]),
    ];

    private static KeyShortcuts? instance;

    private readonly HashSet<Key> used = [];
    private readonly Dictionary<Key, float> downSince = [];
    private int usedInFrame = -1;

    /// <summary>Whether a key went down this frame that presses that gamepad button in that group; it is then used up.</summary>
    /// <param name="group">The active groups of the button that asks; none for a panel in front of every group.</param>
    public static bool TakePress(GamepadButtonType button, UIGamepadButtonTag group) =>
        instance.Exists() && instance.Take(KeysOf(button, group));

    /// <summary>The button pressed on the gamepad in its own mode, or by one of its keys in any.</summary>
    public static bool WasPressed(GamepadButtonType button, UIGamepadButtonTag group) =>
        (Control.InputType == InputType.Gamepad && GamepadControl.WasButtonPressedThisFrame(button))
        || TakePress(button, group);

    /// <summary>
    /// The game time at which the button, or a key of it in that group whose press was taken, went down and is still
    /// held, or -1. A key that was already held for something else, such as walking, holds no button.
    /// </summary>
    public static float GetPressedTime(GamepadButtonType button, UIGamepadButtonTag group)
    {
        var since = GamepadControl.GetButtonPressedTime(button);
        if (!instance.Exists())
            return since;

        foreach (var key in KeysOf(button, group))
        {
            if (instance.downSince.TryGetValue(key, out var time) && (since < 0 || time < since))
                since = time;
        }
        return since;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        foreach (var key in downSince.Keys)
        {
            if (!Keyboard.IsDown(key))
                downSince.Remove(key);
        }
    }

    protected override void OnDisable() => downSince.Clear();

    private static Key[] KeysOf(GamepadButtonType button, UIGamepadButtonTag group)
    {
        var isGameScreen = (group & UIGamepadButtonTag.Game) != 0;
        foreach (var shortcut in shortcuts)
        {
            if (shortcut.Button == button)
                return isGameScreen ? shortcut.OnGameScreen : shortcut.InFront;
        }
        return [];
    }

    private bool Take(Key[] keys)
    {
        if (usedInFrame != Time.FrameCount)
        {
            used.Clear();
            usedInFrame = Time.FrameCount;
        }

        foreach (var key in keys)
        {
            if (Keyboard.WasPressed(key) && used.Add(key))
            {
                downSince[key] = Time.Now;
                return true;
            }
        }
        return false;
    }

    /// <summary>The keys of one gamepad button on the game screen, and on whatever is in front of it.</summary>
    private readonly record struct Shortcut(GamepadButtonType Button, Key[] OnGameScreen, Key[] InFront);
}
