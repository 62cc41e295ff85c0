namespace Corvanel;

/// <summary>The day's or night's number, and a countdown that a video reveals.</summary>
public sealed class UIDayNightController : Singleton<UIDayNightController>
{
    private const float Idle = -1f;

    private int shownSeconds = -1;

    /// <summary>A day or a night is shown, whose time is told.</summary>
    private bool counting;

    public required Label Text { get; init; }
    public required Label TextTimer { get; init; }
    public required Button ShowTimerButton { get; init; }
    public required Entity TimerRoot { get; init; }
    public Entity? DayIcon { get; init; }
    public Entity? NightIcon { get; init; }

    /// <summary>As "59S", "2M 5S" or "1H 1M".</summary>
    public static string GetTime(TimeSpan span) =>
        span.Days > 0 ? $"{span.Days}D {span.Hours}H {span.Minutes}M"
        : span.Hours > 0 ? $"{span.Hours}H {span.Minutes}M"
        : span.Minutes > 0 ? $"{span.Minutes}M {span.Seconds}S"
        : $"{span.Seconds}S";

    public void Reset() => RevealTimer(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        EnvironmentController.OnPartOfDayStarted += OnPartOfDayStarted;
        ShowTimerButton.Clicked += OnShowTimerClicked;
        Reset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EnvironmentController.OnPartOfDayStarted -= OnPartOfDayStarted;
    }

    // The part's own clock, which may be given its whole time again once a hold is let go.
    protected override void OnUpdate()
    {
        if (counting)
            SetTimer(EnvironmentController.PartTimeLeft);
    }

    private void OnPartOfDayStarted(PartOfDay part, int count, string name, float duration)
    {
        counting = part is PartOfDay.Day or PartOfDay.Night;
        if (counting)
        {
            DayIcon?.SetActive(part == PartOfDay.Day);
            NightIcon?.SetActive(part == PartOfDay.Night);
            Text.Text = part == PartOfDay.Day ? $"DAY {count}" : $"NIGHT {count}";
        }
        SetTimer(counting ? duration : Idle);
    }

    private void SetTimer(float seconds)
    {
        var left = seconds < 0.001f ? Idle : seconds;
        TextTimer.Entity.SetActive(left > 0f);

        // Only a text that can be seen, and has changed, is worth a new string.
        if (left > 0f && TimerRoot.ActiveSelf && shownSeconds != (int)left)
            TextTimer.Text = GetTime(TimeSpan.FromSeconds(shownSeconds = (int)left));
    }

    private void OnShowTimerClicked()
    {
        MonitoringActions.EventAchieved(MonitoringActions.BtnTimerAds);
        AdsManager.ShowRewardBasedVideo(rewarded =>
        {
            if (rewarded)
                RevealTimer(true);
        });
    }

    private void RevealTimer(bool revealed)
    {
        TimerRoot.SetActive(revealed);
        ShowTimerButton.Entity.SetActive(!revealed);
    }
}
