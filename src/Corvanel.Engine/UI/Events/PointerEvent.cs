namespace Corvanel.Engine;

/// <summary>What a finger or the mouse did, in pixels from the bottom left of the window.</summary>
/// <param name="Delta">The movement since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position = default, Vector2 Delta = default);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on it ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press both began and ended on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told of every move of a press that began on it or below it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
