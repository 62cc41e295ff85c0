namespace Corvanel;

/// <summary>One link of a world's mission chain: it starts, finishes, and has its reward collected.</summary>
public abstract partial class Mission : Component
{
    private const float RewardVolume = 0.2f;

    private MissionSave? save;

    public delegate void OnStageChangedCallback(Stage previousStage, Stage currentStage);

    /// <summary>Saves store these numbers.</summary>
    public enum Stage
    {
        Uninitialised = 0,
        Active = 1,
        Finished = 2,
        Collected = 3,
    }

    public event OnStageChangedCallback? OnStageChanged;
    public event SimpleCallback? OnMissionStarted;

    /// <summary>Raised when the reward is collected.</summary>
    public event SimpleCallback? OnMissionCompleted;

    /// <summary>Unique within its world, and part of the save key.</summary>
    public string ID { get; set; } = "";
    public string Title { get; set; } = "";

    public MissionRewardType RewardType { get; set; }
    public ResourceRewardData ResourceReward { get; set; } = new(CurrencyType.Coins, 0);
    public ToolRewardData ToolsReward { get; set; } = new(default, new());
    public GenericRewardData GenericReward { get; set; } = new(new());

    public string AnalyticsStartEvent { get; set; } = "";
    public string AnalyticsFinishEvent { get; set; } = "";

    public Stage MissionStage { get; private set; }

    /// <summary>The panel has something new to show.</summary>
    public bool IsDirty { get; protected set; }

    public virtual MissionUICase.Type MissionUIType => MissionUICase.Type.Collect;

    /// <summary>Loads the mission's save. Every mission of a world gets this, whether its turn has come or not.</summary>
    public virtual void Initialise() { }

    /// <summary>Its turn has come: it starts, or finishes at once when there is nothing left to do.</summary>
    public virtual void Activate() { }

    /// <summary>Stops listening and takes the pointers away. May be called at any stage, and more than once.</summary>
    public virtual void Deactivate()
    {
        StopFollowingSubworlds();
        DisablePreviews();
    }

    /// <summary>Its world is being left. The save, which outlives the world, keeps nothing of it.</summary>
    public virtual void Unload() => save?.Unlink();

    /// <summary>Back to before the start, without a stage event.</summary>
    public virtual void Reset()
    {
        MissionStage = Stage.Uninitialised;
        Deactivate();
    }

    /// <summary>From 0 to 1.</summary>
    public virtual float GetProgress() => 0;

    public virtual string GetFormattedProgress() => "";

    public void StartMission()
    {
        MonitoringActions.EventAchieved(AnalyticsStartEvent);
        SetStage(Stage.Active);
        if (CameraPreviewAtStart)
            DoCameraPreview();
        ActivatePreviews();
        FollowSubworlds();
        OnMissionStarted?.Invoke();
    }

    public void FinishMission()
    {
        MonitoringActions.EventAchieved(AnalyticsFinishEvent);

        // A panel that shows this mission collects the reward inside this call.
        SetStage(Stage.Finished);
        Deactivate();
        MissionsController.MissionFinished();
    }

    public void ForceComplete()
    {
        if (MissionStage == Stage.Active)
            FinishMission();
    }

    public void ApplyReward(float multiplier = 1)
    {
        if (RewardType == MissionRewardType.Resources)
            CurrencyController.Add(ResourceReward.CurrencyType, Scalar.RoundToInt(ResourceReward.Amount * multiplier));
        else if (RewardType == MissionRewardType.Tool)
            UnlockableToolsController.UnlockTool(ToolsReward.InteractionToUnlock);

        SetStage(Stage.Collected);
        OnMissionCompleted?.Invoke();
        AudioController.PlaySound(AudioController.AudioClips.Reward, RewardVolume);
    }

    public void SetStage(Stage stage)
    {
        var previous = MissionStage;
        MissionStage = stage;
        SaveController.MarkAsSaveIsRequired();
        StageChanged(stage);
        OnStageChanged?.Invoke(previous, stage);
    }

    public string GetSaveString() => $"world{WorldController.CurrentWorld.ID} mission{GetType().FullName}{ID}";

    public void OnUIUpdated() => IsDirty = false;

    protected bool IsOver => MissionStage is Stage.Finished or Stage.Collected;

    protected virtual void StageChanged(Stage stage) { }

    /// <summary>Fetches this mission's save object, links it and takes its stage.</summary>
    protected TSave LoadSave<TSave>()
        where TSave : MissionSave, new()
    {
        var linked = SaveController.GetSaveObject<TSave>(GetSaveString());
        MissionStage = linked.LinkMission(this);
        save = linked;
        return linked;
    }

    public sealed record ResourceRewardData(CurrencyType CurrencyType, int Amount);

    public sealed record ToolRewardData(
        InteractionAnimationType InteractionToUnlock,
        UIMissionRewardPopUp.RewardInfo UIRewardInfo
    );

    public sealed record GenericRewardData(UIMissionRewardPopUp.RewardInfo UIRewardInfo);
}
