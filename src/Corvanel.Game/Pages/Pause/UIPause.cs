namespace Corvanel;

/// <summary>The pause page: stops game time, and lists the settings and the way back to the menu.</summary>
public sealed class UIPause : SlidingListPage<PauseItem>
{
    /// <summary>The time scale that a button sets as it ends the pause.</summary>
    public const float ResumingTimeScale = 0.1f;

    private const float FrameHeight = 165;
    private const float FadeAlpha = 0.6f;

    private TweenCase? timeCase;
    private TweenCase? fadeCase;

    public required VerticalLayout Content { get; init; }
    public required Image BlackFade { get; init; }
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
        Ramp(timeScaleFrom: 1, timeScaleTo: 0, FadeAlpha);
        SlideIn();
        SelectRow(0);
        UIController.OnPageOpened(this);
        TakeControl();
    }

    public override void PlayHideAnimation()
    {
        Ramp(timeScaleFrom: 0, timeScaleTo: 1, alpha: 0);
        SlideOut(OnHidden);
        UIGamepadButton.EnableOnly(UIGamepadButtonTag.Game);
    }

    public override void Hide() => UIController.HidePage<UIPause>();

    protected override void CloseByGamepad()
    {
        Time.Scale = ResumingTimeScale;
        base.CloseByGamepad();
    }

    private void FitPanel() =>
        PanelRect.SizeDelta = PanelRect.SizeDelta with { Y = Content.RectTransform.Size.Y + FrameHeight };

    private void Ramp(float timeScaleFrom, float timeScaleTo, float alpha)
    {
        timeCase.KillActive();
        fadeCase.KillActive();
        timeCase = Tween.DoFloat(
            timeScaleFrom,
            timeScaleTo,
            SlideSeconds,
            static scale => Time.Scale = Scalar.Clamp01(scale),
            unscaledTime: true
        );
        fadeCase = BlackFade.DOFade(alpha, SlideSeconds, unscaledTime: true);
    }

    private void OnHidden()
    {
        DeselectRows();
        Control.EnableMovementControl();
        UIController.OnPageClosed(this);
    }
}
