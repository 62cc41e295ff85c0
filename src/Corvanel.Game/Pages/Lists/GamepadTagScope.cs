namespace Corvanel;

/// <summary>Gives the gamepad to the page beside it while that is open, and back to the game however the page is closed.</summary>
public sealed class GamepadTagScope : Component
{
    private UIPage page = null!;
    private bool isOpen;

    public required UIGamepadButtonTag Tag { get; init; }

    protected override void OnCreate() => page = Require<UIPage>();

    protected override void OnLateUpdate()
    {
        if (isOpen == page.TakesInput)
            return;

        isOpen = !isOpen;
        if (isOpen)
            UIGamepadButton.EnableOnly(Tag);
        else if (UIGamepadButton.ActiveButtonTags == Tag)
            UIGamepadButton.EnableOnly(UIGamepadButtonTag.Game);
    }
}
