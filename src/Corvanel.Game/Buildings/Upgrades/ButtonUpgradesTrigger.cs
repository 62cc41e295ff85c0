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
        UIGamepadButton.EnableTag(UIGamepadButtonTag.Upgrades);
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Game);
    }

    public void PlayerEnteredZone()
    {
        IsDistanceToggleInCloseMode = true;
        CanvasRef.Enabled = Control.InputType != InputType.Gamepad;
        popUp.Show();
        GamepadIndicatorUI.AddGamepadInteractiopPoint(this);
    }

    public void PlayerLeavedZone()
    {
        IsDistanceToggleInCloseMode = false;
        popUp.Hide(() => CanvasRef.Enabled = false);
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(this);
    }

    public void Test() => Log.Info($"dist: {DistanceToggleActivated}");

    protected override void OnCreate()
    {
        WorldSpaceButtonRef.Clicked += ShowUpgradesPanel;
        popUp = new PopUpCanvas(CanvasRef.Transform);
    }

    protected override void OnEnable()
    {
        CanvasRef.Enabled = IsDistanceToggleInCloseMode = false;
        DistanceToggle.AddObject(this);
    }

    protected override void OnDisable()
    {
        DistanceToggle.RemoveObject(this);
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(this);
    }
}
