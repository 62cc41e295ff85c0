namespace Corvanel;

/// <summary>The pause page: stops game time, and lists the settings and the way back to the menu.</summary>
public sealed class UIPause : SlidingListPage<PauseItem>
{
    /// <summary>The time scale that a button sets as it ends the pause.</summary>
    public const float ResumingTimeScale = 0.1f;

    private const float FrameHeight = 165;

    private TweenCase? timeCase;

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

    protected override void OnHidden()
    {
        timeCase.KillActive();
        Time.Scale = 1;
        DeselectRows();
        Control.EnableMovementControl();
        base.OnHidden();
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
