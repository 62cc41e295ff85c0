/*
 * Lets plain callbacks listen to pointer events: Add files them by type, and the handler methods
 * pass their event to Raise. EventSystem sees a handler for all three events even when no callback
 * is added, so its upward search stops at this entity.
 */
namespace Corvanel.Engine;

public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
}

/// <summary>Passes pointer events on to callbacks, for elements that have no handler of their own.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly Dictionary<EventTriggerType, Action<PointerEvent>> listeners = [];

    /// <summary>
    /// Listeners of one type are chained and run in the order they were added; the first is joined
    /// to null, which yields just itself.
    /// </summary>
    public void Add(EventTriggerType type, Action<PointerEvent> listener) =>
        listeners[type] = listeners.GetValueOrDefault(type) + listener;

    public void OnPointerDown(PointerEvent pointer) => Raise(EventTriggerType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(EventTriggerType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(EventTriggerType.PointerClick, pointer);

    private void Raise(EventTriggerType type, PointerEvent pointer) =>
        listeners.GetValueOrDefault(type)?.Invoke(pointer);
}
