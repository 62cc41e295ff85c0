/*
 * Holds the callback given to Show until the player answers. Confirming closes the panel at once
 * and runs the callback; either exit button discards it and closes with an animation. Initialise
 * must run once before the first Show, as a second run would subscribe every button twice.
 */
namespace Corvanel;

/// <summary>Asks the player whether to leave for another world.</summary>
public sealed class UIWorldChangePopUp
{
    private const float FadeSeconds = 0.4f;
    private const float ScaleSeconds = 0.5f;
    private const float Overshoot = 1.1f;

    private SimpleCallback? callback;

    public required Entity PanelObject { get; init; }
    public required UIFadeAnimation FadeAnimation { get; init; }
    public required UIScaleAnimation PanelBackScaleAnimation { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button ExitButton { get; init; }

    /// <summary>The dimmed screen around the panel.</summary>
    public required Button BigExitButton { get; init; }

    public void Initialise()
    {
        ConfirmButton.Clicked += ContinueButton;
        ExitButton.Clicked += Hide;
        BigExitButton.Clicked += Hide;
    }

    public void Show(SimpleCallback onContinue)
    {
        callback = onContinue;
        PanelObject.SetActive(true);
        FadeAnimation.Show(FadeSeconds);
        PanelBackScaleAnimation.Show(Overshoot, ScaleSeconds);
        UIGamepadButton.EnableOnly(UIGamepadButtonTag.Popup);
    }

    /// <summary>
    /// The panel stays active until its scale animation ends after 0.5 seconds, which outlasts the
    /// 0.4 second fade; only then do the gamepad buttons return to the game.
    /// </summary>
    public void Hide()
    {
        // The journey belongs to a world that the player may yet leave another way.
        callback = null;
        FadeAnimation.Hide(FadeSeconds);
        PanelBackScaleAnimation.Hide(
            Overshoot,
            ScaleSeconds,
            onCompleted: () =>
            {
                PanelObject.SetActive(false);
                UIGamepadButton.EnableOnly(UIGamepadButtonTag.Game);
            }
        );
    }

    public void ContinueButton()
    {
        PanelObject.SetActive(false);
        FadeAnimation.Hide(immediately: true);
        PanelBackScaleAnimation.Hide(immediately: true);
        // Cleared before it is invoked, so a second press finds nothing to run, and a callback
        // that opens the pop-up again keeps the new one it sets.
        var depart = callback;
        callback = null;
        depart?.Invoke();
    }
}
