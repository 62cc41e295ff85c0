/*
 * Drives a chain of missions held in static state, with one ActiveMission at a time. Initialise
 * must come first, since it has each mission load its saved stage, from which ActivateNextMission
 * works out whose turn it is. A mission that finishes calls MissionFinished, while CompleteMission
 * pays the reward and schedules the next activation. When the panel shows the mission,
 * CompleteMission runs inside the stage change and so comes before MissionFinished. Reset restarts
 * the chain and Unload releases it.
 */
namespace Corvanel;

/// <summary>Runs the loaded world's missions one after the other.</summary>
public sealed class MissionsController : Component
{
    private const float PopUpDelay = 0.5f;
    private const float NextMissionDelay = 1.5f;
    private const float AutoCompleteDelay = 5f;

    private static MissionsController? instance;
    private static Mission[]? missions;
    private static MissionUIPanel missionUIPanel = null!;
    private static UIMissionRewardPopUp missionRewardPopUp = null!;
    private static TweenCase? completeTweenCase;

    public static event SimpleCallback? OnNextMissionStarted;
    public static event SimpleCallback? OnMissionFinished;

    public static Mission? ActiveMission { get; private set; }
    public static bool IsInitialised => missions is not null;

    /// <summary>Collects a finished mission's resources after a while, when nothing else has.</summary>
    public bool AutoCompleteMissions { get; init; } = true;

    public static void Initialise(Mission[]? worldMissions)
    {
        if (worldMissions is null)
            return;

        missions = worldMissions;
        var page = UIController.GetPage<UIGame>();
        (missionUIPanel, missionRewardPopUp) = (page.MissionUIPanel, page.MissionRewardPopUp);
        missionUIPanel.Initialise();
        foreach (var mission in missions)
            mission.Initialise();
    }

    public static void ActivateNextMission()
    {
        // With stages Collected, Uninitialised, Collected, Uninitialised this is 3; when the last
        // mission is collected or the chain is empty, it equals the length.
        var index = GetLastCompletedMissionIndex();
        if (missions is null || index == missions.Length)
        {
            UIController.GetPage<UIGame>().MissionUIPanel.Entity.SetActive(false);
        }
        else if (missions[index] != ActiveMission)
        {
            Activate(missions[index]);
            OnNextMissionStarted?.Invoke();
        }
    }

    public static void MissionFinished()
    {
        OnMissionFinished?.Invoke();
        // The 0.5 seconds are shorter than the 1.5 before the next activation, so ActiveMission is
        // normally still the one that finished.
        Tween.DelayedCall(
            PopUpDelay,
            () =>
            {
                // A death in the meantime has started the chain again.
                if (ActiveMission is { MissionStage: >= Mission.Stage.Finished })
                    missionRewardPopUp.OnMissionFinished(ActiveMission);
            }
        );

        if (instance is not { AutoCompleteMissions: true })
            return;

        // Only one timer is kept. CompleteMission tests the stage when it fires, so a reward
        // collected meanwhile is not paid twice.
        completeTweenCase.KillActive();
        if (ActiveMission is { RewardType: MissionRewardType.Resources })
            completeTweenCase = Tween.DelayedCall(AutoCompleteDelay, CompleteMission);
    }

    /// <summary>Collects the active mission's reward, if it has finished.</summary>
    public static void CompleteMission()
    {
        completeTweenCase.KillActive();
        // ApplyReward moves the stage to Collected, so a second call stops here and pays nothing.
        if (ActiveMission is not { MissionStage: Mission.Stage.Finished })
            return;

        ActiveMission.ApplyReward();
        missionUIPanel.OnRewardClaimed();
        missionRewardPopUp.Hide();
        Tween.DelayedCall(NextMissionDelay, ActivateNextMission);
    }

    /// <summary>Starts the chain again from its first mission, after a death.</summary>
    public static void Reset()
    {
        if (missions is null)
            return;

        foreach (var mission in missions)
            mission.Reset();
        // Without this, a death during the first mission would leave it equal to ActiveMission,
        // and ActivateNextMission would not start it.
        ActiveMission = null;
        missionUIPanel.Entity.SetActive(true);
        ActivateNextMission();
    }

    public static void Unload()
    {
        if (missions is null)
            return;

        missionUIPanel.Unload();
        missionRewardPopUp.HideImmediately();
        ActiveMission?.Deactivate();
        foreach (var mission in missions)
            mission.Unload();

        missions = null;
        ActiveMission = null;
    }

    public static Mission? GetMissionById(string id) => missions?.Find(mission => mission.ID == id);

    /// <summary>One past the last collected mission, whatever became of those before it.</summary>
    public static int GetLastCompletedMissionIndex() =>
        Array.FindLastIndex(missions ?? [], mission => mission.MissionStage == Mission.Stage.Collected) + 1;

    public static bool DoesNextMissionExist() =>
        missions?.ElementAtOrDefault(GetLastCompletedMissionIndex()) is { } next && next != ActiveMission;

    protected override void OnCreate() => instance = this;

    private static void Activate(Mission mission)
    {
        ActiveMission?.Deactivate();
        // Set before Activate, because a mission with nothing left to do finishes inside that call
        // and MissionFinished reads ActiveMission.
        ActiveMission = mission;
        mission.Activate();
        // Comes last so that the panel sees the stage that Activate left: a mission already
        // Finished gets its reward shown at once.
        missionUIPanel.ActivateMission(mission);
    }
}
