/*
 * Waits until an upgrade, global or local, has reached a required level. Initialise picks the
 * upgrade that the level tests read, so it must run before Activate. Activate finishes at once if
 * the level is reached; otherwise it starts the mission, subscribes to the matching upgrade event
 * and turns on the requested highlights. The event handlers test the level again and call
 * FinishMission, which undoes all of this through Deactivate.
 */
namespace Corvanel;

/// <summary>Bring an upgrade of the player's, or of a building's, to a level.</summary>
public sealed class UpgradeMission : Mission
{
    /// <summary>
    /// Remembers that this mission lit the button, so a Deactivate without a start, as Reset can
    /// cause, leaves the button alone.
    /// </summary>
    private bool isPointingAtButton;

    public UpgradeType UpgradeType { get; init; }
    public GlobalUpgradeType GlobalUpgradeType { get; init; }
    /// <summary>
    /// Needed whenever UpgradeType is not Global: Initialise then uses it as Upgrade, and a null
    /// would throw at the first level test.
    /// </summary>
    public AbstractLocalUpgrade LocalUpgrade { get; init; } = null!;

    /// <summary>The level to reach, counted from 1.</summary>
    public required int UpgradeLevel { get; init; }
    public bool HighlightInTheList { get; init; }
    public bool HighlightTheUIButton { get; init; }

    public IUpgrade Upgrade { get; private set; } = null!;

    public override MissionUICase.Type MissionUIType => MissionUICase.Type.Task;

    /// <summary>
    /// At or above counts: for a target of 3, level 2 waits while 3 and 5 both finish.
    /// </summary>
    private bool IsReached => Upgrade.UpgradeLevel >= UpgradeLevel;

    public override void Initialise()
    {
        LoadSave<Save>();
        Upgrade =
            UpgradeType == UpgradeType.Global
                ? GlobalUpgradesController.GetUpgrade<IUpgrade>(GlobalUpgradeType)
                : LocalUpgrade;
    }

    public override void Activate()
    {
        IsDirty = true;
        if (IsReached)
        {
            FinishMission();
            return;
        }

        StartMission();
        if (UpgradeType == UpgradeType.Global)
            GlobalUpgradesEventsHandler.OnUpgraded += OnGlobalUpgradeMade;
        else
            LocalUpgrade.OnUpgraded += OnLocalUpgradeMade;

        isPointingAtButton = HighlightTheUIButton;
        if (isPointingAtButton)
            UIController.GetPage<UIGame>().HighlightUpgradesButton();
        if (HighlightInTheList)
            Upgrade.IsHighlighted = true;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (UpgradeType == UpgradeType.Global)
            GlobalUpgradesEventsHandler.OnUpgraded -= OnGlobalUpgradeMade;
        else
            LocalUpgrade.OnUpgraded -= OnLocalUpgradeMade;

        if (isPointingAtButton)
            UIController.GetPage<UIGame>().StopUpgradesButtonHighlight();
        isPointingAtButton = false;
        Upgrade.IsHighlighted = false;
    }

    public override float GetProgress() => IsReached ? 1 : 0;

    public override Vector3 GetDefaultPreviewPosition() =>
        UpgradeType == UpgradeType.Local ? LocalUpgrade.Transform.Position : base.GetDefaultPreviewPosition();

    private void OnGlobalUpgradeMade(GlobalUpgradeType type, AbstactGlobalUpgrade upgrade)
    {
        // The event passes the type that was upgraded; other types are ignored here.
        if (type == GlobalUpgradeType && IsReached)
            FinishMission();
    }

    private void OnLocalUpgradeMade()
    {
        if (IsReached)
            FinishMission();
    }

    public sealed class Save : MissionSave;
}
