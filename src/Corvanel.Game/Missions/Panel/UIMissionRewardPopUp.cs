/*
 * Shows one mission reward and completes the mission when the player closes it. OnMissionFinished
 * picks the reward's texts and icon for Show, which opens the window and gives the gamepad to the
 * pop-up's buttons. Both buttons run ClosePanelButton, which starts the closing animations and
 * then calls CompleteMission without waiting for them. IsOpened changes only in SetOpened, so that
 * UIController hears of each opening and closing.
 */
namespace Corvanel;

/// <summary>Presents a tool or a new building that a mission has earned. Built hidden.</summary>
public sealed class UIMissionRewardPopUp : Component, IPopupWindow
{
    private const float FadeSeconds = 0.4f;
    private const float ScaleSeconds = 0.5f;
    private const float Overshoot = 1.1f;

    public required UIFadeAnimation FadeAnimation { get; init; }
    public required UIScaleAnimation PanelBackScaleAnimation { get; init; }
    public required Label HeaderText { get; init; }
    public required Image PreviewIcon { get; init; }
    public required Label MainText { get; init; }
    public required Label ButtonText { get; init; }
    public required Button FadeButton { get; init; }
    public required Button ContinueButton { get; init; }

    public bool IsOpened { get; private set; }

    /// <summary>
    /// Any other reward type opens nothing, so no click here follows to complete the mission.
    /// </summary>
    public void OnMissionFinished(Mission mission)
    {
        if (mission.RewardType == MissionRewardType.Tool)
            Show(mission.ToolsReward.UIRewardInfo);
        else if (mission.RewardType == MissionRewardType.Generic)
            Show(mission.GenericReward.UIRewardInfo);
    }

    public void Show(RewardInfo info)
    {
        SetOpened(true);
        Entity.SetActive(true);
        FadeAnimation.Show(FadeSeconds);
        PanelBackScaleAnimation.Show(Overshoot, ScaleSeconds);

        HeaderText.Text = info.HeaderText;
        PreviewIcon.Sprite = info.PreviewIcon;
        MainText.Text = info.MainText;
        ButtonText.Text = info.ButtonText;

        UIGamepadButton.EnableOnly(UIGamepadButtonTag.Popup);
    }

    public void Hide()
    {
        // Keeps a second call from restarting the closing animations and reporting the window
        // closed again.
        if (!IsOpened)
            return;

        SetOpened(false);
        FadeAnimation.Hide(FadeSeconds);
        // The entity goes off with the scaling, which takes 0.5 seconds, so the fade of 0.4 has
        // time to end first.
        PanelBackScaleAnimation.Hide(Overshoot, ScaleSeconds, onCompleted: () => Entity.SetActive(false));

        UIGamepadButton.EnableOnly(UIGamepadButtonTag.Game);
    }

    /// <summary>For when the world is left, which stops every animation.</summary>
    public void HideImmediately()
    {
        SetOpened(false);
        // Switched off directly, as the callback in Hide depends on an animation that runs to its
        // end.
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

    private void SetOpened(bool isOpened)
    {
        IsOpened = isOpened;
        if (isOpened)
            UIController.OnPopupWindowOpened(this);
        else
            UIController.OnPopupWindowClosed(this);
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
