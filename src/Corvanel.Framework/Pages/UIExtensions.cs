namespace Corvanel;

/// <summary>Clicks made by code, and pointer events for elements that are no buttons.</summary>
public static class UIExtensions
{
    private const float PressedSeconds = 0.2f;

    /// <summary>The click comes a frame later, so that the press which caused it cannot also act on what it opens.</summary>
    public static void ClickButton(this Button button)
    {
        EventSystem.Selected = button.Entity;
        Tween.NextFrame(
            () =>
            {
                button.Click();
                Tween.DelayedCall(PressedSeconds, static () => EventSystem.Selected = null);
            },
            unscaledTime: true
        );
    }

    public static void AddEvent(this Entity entity, EventTriggerType triggerType, Action<PointerEvent> callback) =>
        entity.GetOrAdd<EventTrigger>().Add(triggerType, callback);

    public static void AddEvent(
        this Component component,
        EventTriggerType triggerType,
        Action<PointerEvent> callback
    ) => component.Entity.AddEvent(triggerType, callback);
}
