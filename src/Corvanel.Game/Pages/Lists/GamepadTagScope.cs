namespace Corvanel;

/// <summary>Gives the gamepad to the page beside it while that is open, and back to the game however the page is closed.</summary>
public sealed class GamepadTagScope : Component
{
    private UIPage page = null!;
    private bool isOpen;

    public required UIGamepadButtonTag Tag { get; init; }

    protected override void OnStart() => page = Require<UIPage>();

    protected override void OnLateUpdate()
    {
        // A pop-up that comes up behind the page waits its turn; an ad in front of it has switched every group off.
        if (page.TakesInput && UIGamepadButton.ActiveButtonTags != UIGamepadButtonTag.None)
            UIGamepadButton.EnableOnly(Tag);
        else if (isOpen && !page.TakesInput)
            UIGamepadButton.EnableOnly(UIController.IsPopupOpened ? UIGamepadButtonTag.Popup : UIGamepadButtonTag.Game);

        isOpen = page.TakesInput;
    }
}
