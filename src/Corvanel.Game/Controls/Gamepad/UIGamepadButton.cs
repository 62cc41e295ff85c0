/*
 * Ties an on-screen button to a gamepad button and its keys. ActiveButtonTags is shared by all
 * instances and decides which groups respond; OnUpdate checks it, then looks for a pad press and
 * after that for a key press, and clicks the Button beside it. Each click also switches groups
 * through SwitchTags, at a moment that depends on the input mode. The icon follows the input type
 * and focus, and can pulse as a highlight.
 */
namespace Corvanel;

/// <summary>Lets a gamepad button, or a key that stands for it, click the on-screen button beside it while its group is active.</summary>
public sealed class UIGamepadButton : Component
{
    private Button button = null!;
    private TweenCase? highlightScaleCase;
    private TweenCase? returnCase;
    private bool isHighlightActive;

    public static UIGamepadButtonTag ActiveButtonTags { get; private set; } = UIGamepadButtonTag.MainMenu;

    public required GamepadButtonType ButtonType { get; set; }
    public required UIGamepadButtonTag ButtonTag { get; init; }
    public UIGamepadButtonTag ButtonsToDisable { get; init; }
    public UIGamepadButtonTag ButtonsToEnable { get; init; }
    public bool IsInFocus { get; set; } = true;
    public required Image GamepadButtonIcon { get; init; }

    private bool IsListening => Control.InputType == InputType.Gamepad && IsInFocus;

    public static void EnableTag(UIGamepadButtonTag tags) => ActiveButtonTags |= tags;

    public static void DisableTag(UIGamepadButtonTag tags) => ActiveButtonTags &= ~tags;

    public static void DisableAllTags() => ActiveButtonTags = UIGamepadButtonTag.None;

    public static void EnableOnly(UIGamepadButtonTag tags) => ActiveButtonTags = tags;

    public void SetFocus(bool isInFocus)
    {
        IsInFocus = isInFocus;
        // Setting IsInFocus alone leaves the icon as it was; this call refreshes it.
        OnInputChanged(Control.InputType);
    }

    public void StartHighlight()
    {
        if (isHighlightActive)
            return;

        isHighlightActive = true;
        // A return still running from StopHighLight would drive the same scale as the pulse.
        returnCase.KillActive();
        Pulse();
    }

    public void StopHighLight()
    {
        if (!isHighlightActive)
            return;

        isHighlightActive = false;
        highlightScaleCase.KillActive();
        returnCase = GamepadButtonIcon.Transform.DOScale(Vector3.One, 0.2f).SetEasing(Ease.Type.SineOut);
    }

    protected override void OnCreate()
    {
        button = Require<Button>();
        button.Clicked += OnButtonClick;
        OnInputChanged(Control.InputType);
        Control.OnInputChanged += OnInputChanged;
        EventSystem.Selected = null;
    }

    protected override void OnUpdate()
    {
        // A button whose tag is None shares no bit with the active groups, so it never responds.
        if (!IsInFocus || (ButtonTag & ActiveButtonTags) == 0)
            return;

        if (IsListening && GamepadControl.WasButtonPressedThisFrame(ButtonType))
        {
            // Switched at once, the same press would also click a button of the group that it enables.
            Tween.NextFrame(SwitchTags, 2, unscaledTime: true);
            button.ClickButton();
        }
        else if (KeyShortcuts.TakePress(ButtonType, ButtonTag & ActiveButtonTags))
        {
            // Outside the gamepad mode the click itself switches the groups, a frame after the key went down.
            button.ClickButton();
        }
    }

    protected override void OnDestroy()
    {
        // Control's event is static and would otherwise go on calling this component after its
        // destruction.
        Control.OnInputChanged -= OnInputChanged;
        highlightScaleCase.KillActive();
    }

    private void OnInputChanged(InputType inputType)
    {
        GamepadButtonIcon.Enabled = IsListening;
        if (IsListening && Control.GamepadData is { } data)
            GamepadButtonIcon.Sprite = data.GetButtonIcon(ButtonType);
    }

    private void OnButtonClick()
    {
        // In gamepad mode OnUpdate has already queued the switch, so doing it here would bring it
        // forward into the same press.
        if (Control.InputType != InputType.Gamepad)
            SwitchTags();
    }

    private void SwitchTags()
    {
        // Enabling comes second, so a group named in both sets ends up active. With MainMenu (32)
        // active, disabling 32 and enabling Settings (64) leaves 64.
        DisableTag(ButtonsToDisable);
        EnableTag(ButtonsToEnable);
    }

    /// <summary>
    /// Each run starts the next on completion and stores it, so the field holds the tween to kill
    /// when the loop must end.
    /// </summary>
    private void Pulse() =>
        highlightScaleCase = GamepadButtonIcon
            .Transform.DOPingPongScale(0.9f, 1.2f, 1f, Ease.Type.SineInOut, Ease.Type.SineInOut)
            .OnComplete(Pulse);
}
