namespace Corvanel;

/// <summary>A free offer that can be claimed again once its minutes have passed, also while the game is closed.</summary>
public sealed class TimerRewardsHolder : RewardsHolder
{
    public const string DEFAULT_BUTTON_TEXT = "FREE";

    private const float LeastTextWidth = 270;

    // The stored form of a claim: its UTC ticks in the low 62 bits, and the top bit set to mark a local time.
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalTimeBit = long.MinValue;

    private SimpleLongSave save = null!;
    private long? secondsShown;

    public string SaveID { get; init; } = "uniqueTimerSaveID";
    public required Button Button { get; init; }
    public required Label TimerText { get; init; }
    public required int TimerDurationInMinutes { get; init; }

    /// <summary>The last claim, in UTC ticks.</summary>
    private long TimerStartTime => save.Value & TicksMask;
    private TimeSpan TimeLeft =>
        TimeSpan.FromMinutes(TimerDurationInMinutes) - new TimeSpan(WallClock.UtcNow.Ticks - TimerStartTime);

    /// <summary>1:05:09, or 04:30 under an hour. Days are not shown.</summary>
    public static string FormatTimer(TimeSpan time) => time.ToString(time.Hours > 0 ? @"h\:mm\:ss" : @"mm\:ss");

    public bool IsAvailable() => TimeLeft < TimeSpan.Zero;

    public void OnButtonClicked()
    {
        if (!IsAvailable())
            return;

        ButtonFeedback.Play();
        save.Value = WallClock.UtcNow.Ticks | LocalTimeBit;
        ApplyRewards();
        SaveController.MarkAsSaveIsRequired();
    }

    protected override void OnCreate()
    {
        InitializeComponents();
        save = SaveController.GetSaveObject<SimpleLongSave>("TimerProduct_" + SaveID);

        // A claim after now, from a clock that was put back or a damaged save, waits no longer than one made now.
        var claim = SavedValue.Within(TimerStartTime, 0, WallClock.UtcNow.Ticks, $"[Store]: The claim of {SaveID}");
        if (claim != TimerStartTime)
            save.Value = claim | LocalTimeBit;
        if (IsAnyRewardDisabled)
            Entity.SetActive(false);
        else
            Button.Clicked += OnButtonClicked;
    }

    protected override void OnUpdate()
    {
        var left = TimeLeft;
        var seconds = left < TimeSpan.Zero ? -1 : left.Ticks / TimeSpan.TicksPerSecond;
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        Button.Interactable = seconds < 0;
        TimerText.Text = seconds < 0 ? DEFAULT_BUTTON_TEXT : FormatTimer(left);

        var width = MathF.Max(TimerText.PreferredWidth, LeastTextWidth);
        TimerText.RectTransform.Size = TimerText.RectTransform.Size with { X = width + 5 };
        Button.RectTransform.Size = Button.RectTransform.Size with { X = width + 10 };
    }
}
