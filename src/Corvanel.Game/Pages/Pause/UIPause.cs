namespace Corvanel;

/// <summary>
/// The pause page: stops game time, and lists the settings and the way back to the menu. It also comes up by itself
/// when the window is left, since what the player does not see must not cost them.
/// </summary>
public sealed class UIPause : SlidingListPage<PauseItem>
{
    /// <summary>The time scale that a button sets as it ends the pause.</summary>
    public const float ResumingTimeScale = 0.1f;

    private const float FrameHeight = 165;

    private TweenCase? timeCase;

    /// <summary>From the window being left until this page is up over the game, or the player is back at the title screen.</summary>
    private bool isOwed;

    public required VerticalLayout Content { get; init; }

    public required List<PauseItem> Items { get; init; }

    protected override IReadOnlyList<PauseItem> Rows => Items;
    protected override UIGamepadButtonTag GamepadTag => UIGamepadButtonTag.Popup;

    public override void Init()
    {
        base.Init();

        // Some items remove themselves, and the layout then needs a frame to close the gaps.
        Tween.NextFrame(() => Items.RemoveAll(item => !item.Exists()), 2, unscaledTime: true);
        Tween.NextFrame(FitPanel, 3, unscaledTime: true);
    }

    public override void PlayShowAnimation()
    {
        RampTimeScale(from: 1, to: 0);
        SlideIn(dimming: 0.6f);
        SelectFirstRow();
        UIController.OnPageOpened(this);
        TakeControl();
    }

    public override void PlayHideAnimation()
    {
        RampTimeScale(from: 0, to: 1);
        SlideOut();
        UIGamepadButton.EnableOnly(UIGamepadButtonTag.Game);
    }

    public override void Hide() => UIController.HidePage<UIPause>();

    protected override void CloseByPress()
    {
        Time.Scale = ResumingTimeScale;
        base.CloseByPress();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            return;

        // A phone holds a game that is out of sight; a window leaves that to the game.
        isOwed = true;
        HoldStill();
        ComeUpWhenItCan();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isOwed)
            ComeUpWhenItCan();
    }

    protected override void OnHidden()
    {
        timeCase.KillActive();
        Time.Scale = 1;
        DeselectRows();
        Control.EnableMovementControl();
        base.OnHidden();
    }

    /// <summary>
    /// A death or a journey runs its course behind the cover, and a video is answered before the page that asked for
    /// it can close. Any other page over the game closes first, so that the player comes back to this one alone.
    /// </summary>
    private void ComeUpWhenItCan()
    {
        if (Overlay.IsUp || AdsManager.IsRewardedVideoPending)
            return;

        if (!UIController.IsDisplayed<UIGame>())
        {
            // On the title screen nothing is at stake.
            if (Application.IsFocused)
                (isOwed, Time.Scale) = (false, 1);
            return;
        }

        var othersUp = false;
        foreach (var page in UIController.Pages)
        {
            if (page == this || page is UIGame || !page.IsPageDisplayed)
                continue;
            othersUp = true;
            if (page.TakesInput)
                UIController.HidePage(page);
        }
        if (othersUp)
            return;

        isOwed = false;
        UIController.ShowPage(this);
        HoldStill();
    }

    /// <summary>At once, rather than over the slide, for nobody is looking.</summary>
    private void HoldStill()
    {
        timeCase.KillActive();
        Time.Scale = 0;
    }

    private void FitPanel() =>
        PanelRect.SizeDelta = PanelRect.SizeDelta with { Y = Content.RectTransform.Size.Y + FrameHeight };

    private void RampTimeScale(float from, float to)
    {
        timeCase.KillActive();
        timeCase = Tween.DoFloat(
            from,
            to,
            SlideSeconds,
            static scale => Time.Scale = Scalar.Clamp01(scale),
            unscaledTime: true
        );
    }
}
