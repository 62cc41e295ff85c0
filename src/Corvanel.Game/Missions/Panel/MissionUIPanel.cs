/*
 * Shows one mission at a time through the MissionUICase that matches its type, and turns to a
 * reward line when it finishes. Initialise prepares the cases for a world; ActivateMission then
 * subscribes to the mission's stage event and draws it, and OnUpdate redraws while it is Active
 * and dirty. On Finished, ActivateReward shows the line and calls
 * MissionsController.CompleteMission, which calls back OnRewardClaimed to send the currency cloud
 * and hide the line later. ReleaseMission ends the subscription before another mission or an
 * unload.
 */
namespace Corvanel;

/// <summary>Shows the active mission on the game page, and collects its reward when it finishes.</summary>
public sealed class MissionUIPanel : Component
{
    private const int CloudIcons = 10;
    private const float RewardPopSeconds = 0.15f;

    // The reward is claimed in the frame that shows it; the line stays long enough to be read.
    private const float RewardLingerSeconds = 1.1f;

    private MissionUICase[] missionUICases = [];
    private MissionUICase? activeUICase;
    private Mission? activeMission;
    private RectTransform? floatingCloundSpawn;
    /// <summary>
    /// Holds the linger delay first and the shrinking tween after it, so HideRewardLine can stop
    /// whichever is running.
    /// </summary>
    private TweenCase? rewardHideCase;

    public required Button ClickHandler { get; init; }
    public required Entity PreviewIconObject { get; init; }
    public required Entity MissionCompletePanel { get; init; }
    public required Label RewardText { get; init; }
    public required Entity BackgroundObj { get; init; }
    public required MissionCollectUICase CollectMission { get; init; }
    public required MissionUnlockUICase BuildMission { get; init; }
    public required MissionTaskUICase TaskMission { get; init; }

    public void Initialise()
    {
        missionUICases = [CollectMission, BuildMission, TaskMission];
        Entity.SetActive(true);
        foreach (var uiCase in missionUICases)
            uiCase.Initialise(this);

        // Nothing of the last world's mission may show until this world's has started.
        HideCases();
        HideRewardLine();
        // PopIn skips an active target, so hiding the background here lets the first mission pop
        // in.
        BackgroundObj.SetActive(false);
    }

    public void ActivateMission(Mission mission)
    {
        PopIn(BackgroundObj, 0.2f);
        PreviewIconObject.SetActive(true);
        HideRewardLine();

        ReleaseMission();
        activeMission = mission;
        mission.OnStageChanged += OnStageChanged;
        // The mission may have finished inside its own Activate, before this subscription, so the
        // reward has to be shown from here.
        if (mission.MissionStage == Mission.Stage.Finished)
        {
            ActivateReward();
            return;
        }

        // Throws if no case has the mission's type.
        activeUICase = missionUICases.First(uiCase => uiCase.MissionType == mission.MissionUIType);
        activeUICase.ParentObject.SetActive(true);
        activeUICase.Activate(mission);
        // Doubled braces become single: "Build {{2}}" is shown as "Build {2}".
        SetTitle(mission.Title.Replace("{{", "{").Replace("}}", "}"));
        activeUICase.UpdateUI();
    }

    public void SetTitle(string title) => activeUICase?.SetTitle(title);

    public void OnRewardClaimed()
    {
        HideCases();
        if (activeMission is { RewardType: MissionRewardType.Resources, ResourceReward: { Amount: > 0 } reward })
            SendCloud(reward.CurrencyType);

        // The line is gone after 1.1 + 0.15 = 1.25 seconds, before the next mission comes at 1.5.
        if (MissionCompletePanel.ActiveSelf)
            rewardHideCase = Tween.DelayedCall(
                RewardLingerSeconds,
                () =>
                    rewardHideCase = MissionCompletePanel
                        .Transform.DOScale(0, RewardPopSeconds)
                        .SetEasing(Ease.Type.BackIn)
                        .OnComplete(HideRewardLine)
            );
        BackgroundObj.SetActive(false);
    }

    public void Unload()
    {
        ReleaseMission();
        foreach (var uiCase in missionUICases)
            uiCase.Unload();
    }

    protected override void OnCreate()
    {
        ClickHandler.Clicked += OnClicked;
        // No cases means that Initialise has not run yet; it turns the entity on itself.
        if (missionUICases.Length == 0)
            Entity.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // The base UpdateUI clears IsDirty through Mission.OnUIUpdated, so an unchanged mission is
        // not redrawn every frame.
        if (activeMission is { MissionStage: Mission.Stage.Active, IsDirty: true })
            activeUICase?.UpdateUI();
    }

    protected override void OnDestroy() => Unload();

    private static void PopIn(Entity target, float seconds)
    {
        // A target that is already showing keeps its scale and does not pop again.
        if (target.ActiveSelf)
            return;

        target.SetScale(Vector3.Zero).SetActive(true);
        target.Transform.DOScale(1, seconds).SetEasing(Ease.Type.BackOut);
    }

    private void OnStageChanged(Mission.Stage previousStage, Mission.Stage currentStage)
    {
        // CompleteMission sets Collected while the Finished event is still being handled;
        // ReleaseCase has cleared the case by then, so that nested call ends here.
        if (activeUICase is null)
            return;

        if (currentStage == Mission.Stage.Finished)
        {
            ReleaseCase();
            ActivateReward();
        }
        else
        {
            activeUICase.UpdateUI();
        }
    }

    private void ActivateReward()
    {
        PreviewIconObject.SetActive(false);
        // The type decides before the amount, so a tool or generic mission ignores any
        // ResourceReward it carries.
        RewardText.Text = activeMission switch
        {
            { RewardType: MissionRewardType.Tool } => "TOOL UNLOCKED",
            { RewardType: MissionRewardType.Generic } => "NEW BUILDING",
            { ResourceReward: { Amount: > 0 } reward } => $"{reward.Amount} <sprite name={reward.CurrencyType}>",
            _ => "",
        };
        // Shown before CompleteMission, because OnRewardClaimed schedules the hiding only if this
        // panel is active.
        PopIn(MissionCompletePanel, RewardPopSeconds);
        MissionsController.CompleteMission();
    }

    private void SendCloud(CurrencyType type)
    {
        var page = UIController.GetPage<UIGame>();
        if (
            !CurrencyController.GetCurrency(type).FloatingCloud.AddToCloud
            || page.CurrenciesUIController.ActivateCurrency(type) is not { } counter
        )
            return;

        // A new counter has no place in its column until the frame's layout has run.
        Tween.NextFrame(
            () =>
            {
                floatingCloundSpawn ??= new Entity(
                    "[floating cloud spawn]",
                    page.Entity,
                    new RectTransform()
                ).Require<RectTransform>();
                floatingCloundSpawn.Position = RewardText.RectTransform.WorldCenter;
                FloatingCloud.SpawnCurrency(
                    type.ToString(),
                    floatingCloundSpawn,
                    counter.RectTransform,
                    CloudIcons,
                    ""
                );
            },
            unscaledTime: true
        );
    }

    /// <summary>
    /// A click collects only a finished resource reward; on an active mission it gives just sound
    /// and haptics.
    /// </summary>
    private void OnClicked()
    {
        if (activeMission is null)
            return;

        AudioController.PlaySound(AudioController.AudioClips.ButtonSound);
        if (activeMission.MissionStage == Mission.Stage.Active)
        {
            Haptic.Play(Haptic.HAPTIC_LIGHT);
        }
        else if (activeMission is { MissionStage: Mission.Stage.Finished, RewardType: MissionRewardType.Resources })
        {
            MissionsController.CompleteMission();
            Haptic.Play(Haptic.HAPTIC_MEDIUM);
        }
    }

    private void HideRewardLine()
    {
        rewardHideCase.KillActive();
        // Undoes the scale of 0 that the shrinking tween leaves.
        MissionCompletePanel.SetScale(Vector3.One).SetActive(false);
    }

    private void HideCases()
    {
        foreach (var uiCase in missionUICases)
            uiCase.ParentObject.SetActive(false);
    }

    private void ReleaseMission()
    {
        // Without this the old mission's stage changes would still drive the panel.
        activeMission?.OnStageChanged -= OnStageChanged;
        activeMission = null;
        ReleaseCase();
    }

    private void ReleaseCase()
    {
        // Also reached with no case active, as after a finish, and then changes nothing.
        activeUICase?.ParentObject.SetActive(false);
        activeUICase?.Disable();
        activeUICase = null;
    }
}
