/*
 * Swaps two canvas groups, one fading out before the other fades in. Both public switches go
 * through Swap, which keeps the running tween in fadeCase so that a new swap can stop the last.
 */
namespace Corvanel;

/// <summary>A world panel that shows either a countdown or an unlock button.</summary>
public sealed class UnlockCanvas : WorldSpaceCanvas
{
    private const float FadeDuration = 0.2f;

    private TweenCase? fadeCase;

    public required CanvasGroup CountdownGroup { get; init; }
    public required Label CountdownText { get; init; }
    public required CanvasGroup ButtonGroup { get; init; }
    public required Button UnlockButton { get; init; }

    /// <summary>
    /// Adds a handler without removing earlier ones, so a second call makes one click run both.
    /// </summary>
    public void Init(SimpleCallback callback) => UnlockButton.Clicked += callback.Invoke;

    /// <summary>
    /// Total hours keep whole days in the count: 26 hours reads 26h:00m, and 59 minutes 5 seconds
    /// reads 59m:05s.
    /// </summary>
    public void UpdateCountdown(TimeSpan timeLeft) =>
        CountdownText.Text =
            timeLeft.TotalHours >= 1
                ? $"{(int)timeLeft.TotalHours}h:{timeLeft.Minutes:00}m"
                : $"{timeLeft.Minutes}m:{timeLeft.Seconds:00}s";

    public void ShowCountdown(bool animated) => Swap(ButtonGroup, CountdownGroup, animated);

    public void ShowButton(bool animated) => Swap(CountdownGroup, ButtonGroup, animated);

    private void Swap(CanvasGroup from, CanvasGroup to, bool animated)
    {
        // Otherwise the earlier swap could still finish and switch its own group back on.
        fadeCase.KillActive();
        if (animated)
            fadeCase = from.DOFade(0, FadeDuration).OnComplete(Arrive);
        else
            Arrive();

        void Arrive()
        {
            from.Entity.SetActive(false);
            to.Entity.SetActive(true);
            // The instant path sets full alpha, since an interrupted fade may have left the group
            // half transparent.
            to.Alpha = animated ? 0 : 1;
            fadeCase = animated ? to.DOFade(1, FadeDuration) : null;
        }
    }
}
