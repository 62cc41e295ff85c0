namespace Corvanel;

/// <summary>Presents a tool or a new building that a mission has earned. Built hidden.</summary>
public sealed class UIMissionRewardPopUp : Component
{
    private const float FadeSeconds = 0.4f;
    private const float ScaleSeconds = 0.5f;
    private const float Overshoot = 1.1f;

    private bool isOpen;

    public required UIFadeAnimation FadeAnimation { get; init; }
    public required UIScaleAnimation PanelBackScaleAnimation { get; init; }
    public required Label HeaderText { get; init; }
    public required Image PreviewIcon { get; init; }
    public required Label MainText { get; init; }
    public required Label ButtonText { get; init; }
    public required Button FadeButton { get; init; }
    public required Button ContinueButton { get; init; }

    public void OnMissionFinished(Mission mission)
    {
        if (mission.RewardType == MissionRewardType.Tool)
            Show(mission.ToolsReward.UIRewardInfo);
        else if (mission.RewardType == MissionRewardType.Generic)
            Show(mission.GenericReward.UIRewardInfo);
    }

    public void Show(RewardInfo info)
    {
        isOpen = true;
        Entity.SetActive(true);
        FadeAnimation.Show(FadeSeconds);
        PanelBackScaleAnimation.Show(Overshoot, ScaleSeconds);

        HeaderText.Text = info.HeaderText;
        PreviewIcon.Sprite = info.PreviewIcon;
        MainText.Text = info.MainText;
        ButtonText.Text = info.ButtonText;
        EnableOnly(UIGamepadButtonTag.Popup);
    }

    public void Hide()
    {
        if (!isOpen)
            return;

        isOpen = false;
        FadeAnimation.Hide(FadeSeconds);
        PanelBackScaleAnimation.Hide(Overshoot, ScaleSeconds, onCompleted: () => Entity.SetActive(false));
        EnableOnly(UIGamepadButtonTag.Game);
    }

    /// <summary>For when the world is left, which stops every animation.</summary>
    public void HideImmediately()
    {
        isOpen = false;
        Entity.SetActive(false);
    }

    public void ClosePanelButton()
    {
        Hide();
        MissionsController.CompleteMission();
    }

    protected override void OnCreate()
    {
        FadeButton.Clicked += ClosePanelButton;
        ContinueButton.Clicked += ClosePanelButton;
    }

    private static void EnableOnly(UIGamepadButtonTag tag)
    {
        UIGamepadButton.DisableAllTags();
        UIGamepadButton.EnableTag(tag);
    }

    /// <summary>What the pop-up says about one reward.</summary>
    public sealed record RewardInfo
    {
        public string HeaderText { get; init; } = "YOU UNLOCKED";
        public Sprite? PreviewIcon { get; init; }
        public string MainText { get; init; } = "";
        public string ButtonText { get; init; } = "AWESOME";
    }
}
