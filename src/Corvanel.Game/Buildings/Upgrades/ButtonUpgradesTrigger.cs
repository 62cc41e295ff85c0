/*
 * Shows an upgrades button in the world while the player is near, and offers the same action to a
 * gamepad as an interaction point. Entering and leaving the zone keep the near flag, which the
 * page events rely on: a page other than the game page hides the canvas, and closing a page may
 * bring it back. The page subscriptions last from creation to destruction, while the distance
 * tracking follows enabling and disabling.
 */
namespace Corvanel;

/// <summary>A button in the world that shows while the player is near; a gamepad gets a hint in its place.</summary>
public sealed class ButtonUpgradesTrigger : UpgradesTrigger, IDistanceToggle, IGamepadInteraction
{
    private PopUpCanvas popUp = null!;

    public required Button WorldSpaceButtonRef { get; init; }
    public required Canvas CanvasRef { get; init; }
    public string GamepadDescription { get; init; } = "";
    public float CanvasHideDistance { get; init; } = 6f;

    public bool DistanceToggleActivated => true;
    public bool IsDistanceToggleInCloseMode { get; private set; }
    public float ActivationDistanceOfDT => CanvasHideDistance;
    public Vector3 OriginPositionOfDT => Transform.Position;
    public string Description => GamepadDescription;

    public void Interact() => ShowUpgradesPanel();

    public override void ShowUpgradesPanel()
    {
        base.ShowUpgradesPanel();
        // The gamepad's buttons pass from the game to the upgrades page, so the two sets are not
        // active together.
        UIGamepadButton.EnableTag(UIGamepadButtonTag.Upgrades);
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Game);
    }

    /// <summary>Not for a gamepad, which has the hint instead, nor behind a page, where none could press it.</summary>
    private static bool ShowsButton =>
        Control.InputType != InputType.Gamepad && !UIController.IsAnyDisplayedBut<UIGame>();

    public void PlayerEnteredZone()
    {
        IsDistanceToggleInCloseMode = true;
        // The flag above is set even if the button stays hidden, so that closing a page can still
        // bring it out. The input type is read here and when a page closes, not in between.
        CanvasRef.Enabled = ShowsButton;
        popUp.Show();
        GamepadIndicatorUI.AddGamepadInteractiopPoint(this);
    }

    public void PlayerLeavedZone()
    {
        IsDistanceToggleInCloseMode = false;
        // The canvas is switched off only in the callback, since doing it at once would cut the
        // hiding animation short.
        popUp.Hide(() => CanvasRef.Enabled = false);
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(this);
    }

    public void Test() => Log.Info($"dist: {DistanceToggleActivated}");

    protected override void OnCreate()
    {
        WorldSpaceButtonRef.Clicked += ShowUpgradesPanel;
        popUp = new PopUpCanvas(CanvasRef.Transform);
        UIController.PageOpened += OnPageOpened;
        UIController.PageClosed += OnPageClosed;
    }

    protected override void OnDestroy()
    {
        UIController.PageOpened -= OnPageOpened;
        UIController.PageClosed -= OnPageClosed;
    }

    private void OnPageOpened(UIPage page, Type pageType)
    {
        if (page is not UIGame)
            CanvasRef.Enabled = false;
    }

    private void OnPageClosed(UIPage page, Type pageType)
    {
        // Without the flag, closing any page would show the button to a player far away.
        // ShowsButton is asked again because another page may still be open.
        if (IsDistanceToggleInCloseMode)
            CanvasRef.Enabled = ShowsButton;
    }

    protected override void OnEnable()
    {
        // The state is cleared before registering, so that an entry reported from then on is not
        // wiped out.
        CanvasRef.Enabled = IsDistanceToggleInCloseMode = false;
        DistanceToggle.AddObject(this);
    }

    protected override void OnDisable()
    {
        DistanceToggle.RemoveObject(this);
        // The hint is withdrawn here as well, for a button that is disabled while the player is
        // still near.
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(this);
    }
}
