/*
 * Offers static calls that act on the one instance registered in OnStart. A toast is shown at full
 * opacity, waits, fades and is then switched off, while a tap replaces the wait with a quicker
 * fade. The busy panel has priority: opening it removes the toast, and messages sent while it is
 * up are dropped.
 */
namespace Corvanel;

/// <summary>The toast, which fades by itself or when tapped, and the busy panel with its spinner.</summary>
public sealed class SystemMessage : Component
{
    /// <summary>
    /// A full turn takes 7.2 seconds, and the sign sets the direction.
    /// </summary>
    private const float SpinnerDegreesPerSecond = -50;

    private static SystemMessage? floatingMessage;

    private TweenCase? animationTweenCase;
    private CanvasGroup messagePanelCanvasGroup = null!;
    private bool isLoadingActive;

    public required RectTransform MessagePanelRectTransform { get; init; }
    public required Label MessageText { get; init; }
    public required Entity LoadingPanelObject { get; init; }
    public required Label LoadingStatusText { get; init; }
    public required RectTransform LoadingIconRectTransform { get; init; }

    /// <summary>
    /// The duration is the wait before the fade, so the default toast is gone after about 3
    /// seconds: 2.5 of waiting and 0.5 of fading. Without an instance the message goes to the log.
    /// </summary>
    public static void ShowMessage(string message, float duration = 2.5f)
    {
        if (floatingMessage.Exists())
        {
            floatingMessage.Show(message, duration);
            return;
        }

        Log.Info($"[System Message]: {message}");
        Log.Error("[System Message]: ShowMessage() method has called, but module isn't initialized!");
    }

    public static void ShowLoadingPanel()
    {
        // True both when there is no instance and when the panel is already open, so a second call
        // changes nothing.
        if (floatingMessage is not { isLoadingActive: false })
            return;

        floatingMessage.animationTweenCase.KillActive();
        floatingMessage.HideToast();
        floatingMessage.SetLoading(true);
    }

    /// <summary>
    /// Works while the panel is hidden too, so the text can be set before the panel opens.
    /// </summary>
    public static void ChangeLoadingMessage(string message) => floatingMessage?.LoadingStatusText.Text = message;

    public static void HideLoadingPanel() => floatingMessage?.SetLoading(false);

    protected override void OnStart()
    {
        // The first instance to start keeps the role for as long as it exists; a later one returns
        // before any setup.
        if (floatingMessage.Exists())
            return;

        floatingMessage = this;
        Require<CanvasScaler>().MatchSize();

        // On the toast alone: on the whole canvas, a faded toast would leave the busy panel invisible.
        messagePanelCanvasGroup = MessagePanelRectTransform.Entity.GetOrAdd<CanvasGroup>();
        // The tap is heard on the text label, not on the panel around it.
        MessageText.AddEvent(EventTriggerType.PointerClick, _ => OnPanelClick());
        SetLoading(false);
        HideToast();
    }

    protected override void OnUpdate()
    {
        if (isLoadingActive)
            LoadingIconRectTransform.Rotate(new Vector3(0, 0, SpinnerDegreesPerSecond * Time.Delta));
    }

    private void Show(string message, float duration)
    {
        if (isLoadingActive)
            return;

        Require<CanvasScaler>().MatchSize();
        MessageText.Text = message;
        MessagePanelRectTransform.Entity.SetActive(true);
        // The previous fade ended at zero, so without this the next toast would be invisible.
        messagePanelCanvasGroup.Alpha = 1;
        FadeOut(0.5f, after: duration);
    }

    private void OnPanelClick() => FadeOut(0.3f, after: 0);

    /// <summary>
    /// Shared by the timer and the tap. The running fade is killed first, so a new message gets its
    /// full duration and two fades never compete for the alpha. Unscaled time keeps the toast going
    /// while game time is slowed or paused.
    /// </summary>
    private void FadeOut(float seconds, float after)
    {
        animationTweenCase.KillActive();
        animationTweenCase = messagePanelCanvasGroup
            .DOFade(0, seconds, after, unscaledTime: true)
            .SetEasing(Ease.Type.CircOut)
            .SetPersistent()
            .OnComplete(HideToast);
    }

    private void HideToast() => MessagePanelRectTransform.Entity.SetActive(false);

    private void SetLoading(bool isActive)
    {
        isLoadingActive = isActive;
        LoadingPanelObject.SetActive(isActive);
    }
}
