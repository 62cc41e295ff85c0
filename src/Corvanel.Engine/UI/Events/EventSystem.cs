/*
 * Turns the pointer changes of Pointers into calls on handler components. Dispatch matches each
 * change to a Press by its id: Begin hit-tests the point and fixes who gets the press, click and
 * drag, Move feeds the drag, and End releases and perhaps clicks. HitTest finds the frontmost
 * graphic, FindHandler climbs from it to an entity with a handler, and Send calls the handlers
 * there. The open presses live in a static list, which IsDragging also reads for ScrollView.
 */
namespace Corvanel.Engine;

/// <summary>Finds what lies under each finger, and sends its presses, drags and clicks to the handlers there.</summary>
public static class EventSystem
{
    /// <summary>Pixels that a press on a control may wander before a scroll view around it takes over.</summary>
    private const float DragThreshold = 10;

    private static readonly List<Canvas> layers = [];
    private static readonly List<Press> presses = [];

    /// <summary>The control that has the player's attention: it looks pressed, or takes the typed text.</summary>
    public static Entity? Selected { get; set; }

    /// <summary>The frontmost graphic on the screen that takes input at this point.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        Canvas.CollectLayers(CanvasMode.Screen, layers);
        // Backward, because the layers are drawn in list order and the last one lies on top.
        for (var i = layers.Count - 1; i >= 0; i--)
            if (HitTest(layers[i].Transform, Inheritance.At(layers[i].Transform), screenPoint) is { } hit)
                return hit;
        return null;
    }

    internal static bool IsDragging(Entity entity)
    {
        foreach (var press in presses)
            if (press.IsDragging && press.Dragged == entity)
                return true;
        return false;
    }

    internal static void Dispatch()
    {
        foreach (var change in Pointers.Events)
        {
            // Ends at -1 when no press has this id, and then a move or an end is ignored.
            var index = presses.Count - 1;
            while (index >= 0 && presses[index].Id != change.Id)
                index--;

            if (change.Phase == PointerPhase.Pressed)
                Begin(change);
            else if (index >= 0 && change.Phase == PointerPhase.Moved)
                Move(presses[index], change.Position);
            else if (index >= 0)
                End(presses[index], change.Position);
        }

        if (Pointers.Scroll != 0)
            HitTest(Pointers.Position)?.GetInParent<ScrollView>()?.OnWheel(Pointers.Scroll);
    }

    private static Graphic? HitTest(Transform transform, Inheritance state, Vector2 point)
    {
        // Without a clip the comparison is null == false, which does not hold, so the point
        // passes.
        if (!state.IsShown || !state.TakesInput || state.Clip?.Contains(point) == false)
            return null;
        // Children are tried before this element and in reverse, since later ones are drawn on
        // top. Its own rectangle is not checked first, so a child that sticks out of it can still
        // be hit.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
            if (HitTest(transform.GetChild(i), state.Into(transform.GetChild(i).Entity), point) is { } hit)
                return hit;
        return
            transform.Get<Graphic>() is { Enabled: true, TakesInput: true } graphic
            && graphic.RectTransform.ContainsScreenPoint(point)
            ? graphic
            : null;
    }

    private static void Begin(PointerChange change)
    {
        var hit = HitTest(change.Position)?.Entity;
        var press = new Press(change.Id, change.Position)
        {
            Pressed = FindHandler<IPointerDownHandler>(hit),
            Clicked = FindHandler<IPointerClickHandler>(hit),
            Dragged = FindHandler<IDragHandler>(hit),
        };
        presses.Add(press);
        // Cleared before the handlers are told, so that a selection made by one of them lasts.
        Selected = null;
        Send<IPointerDownHandler>(press.Pressed, new(change.Position), (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(Press press, Vector2 position)
    {
        if (press.Dragged is null)
            return;
        // A control that takes both the press and the drag, such as a slider, follows from the
        // first move. Otherwise the threshold applies: for a button in a scroll view pressed at
        // (100, 100), a move to (106, 100) does nothing, while (112, 100) releases the button,
        // cancels its click and starts the drag.
        if (!press.IsDragging && press.Dragged != press.Pressed)
        {
            if (Vector2.Distance(position, press.Position) < DragThreshold)
                return;
            Release(press, position);
            press.Clicked = null;
        }

        // The position stays put below the threshold, so the first drag carries the whole way,
        // (12, 0) in that example, and later ones only the step since the last.
        var pointer = new PointerEvent(position, position - press.Position);
        (press.IsDragging, press.Position) = (true, position);
        Send<IDragHandler>(press.Dragged, pointer, (handler, e) => handler.OnDrag(e));
    }

    private static void End(Press press, Vector2 position)
    {
        // Removed first, so IsDragging no longer counts this press when the handlers run.
        presses.Remove(press);
        Release(press, position);
        // Handlers are compared, not graphics: pressing a button's label and letting go on its
        // face still clicks.
        if (press.Clicked is not null && FindHandler<IPointerClickHandler>(HitTest(position)?.Entity) == press.Clicked)
            Send<IPointerClickHandler>(press.Clicked, new(position), (handler, e) => handler.OnPointerClick(e));
    }

    private static void Release(Press press, Vector2 position)
    {
        Send<IPointerUpHandler>(press.Pressed, new(position), (handler, e) => handler.OnPointerUp(e));
        // Forgetting the entity keeps End from sending a second release after a drag took over.
        press.Pressed = null;
    }

    /// <summary>The nearest entity, from this one upward, that has an enabled handler.</summary>
    private static Entity? FindHandler<T>(Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
            foreach (var component in entity.Components)
                if (component is T && component.Enabled)
                    return entity;
        return null;
    }

    private static void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // By index, because a handler may add components.
        for (var i = 0; i < entity?.Components.Length; i++)
        {
            // Each handler has its own try, so one that throws is logged and the rest still run.
            var component = entity.Components[i];
            try
            {
                if (component is T handler && component.IsActiveAndEnabled)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private sealed class Press(int id, Vector2 position)
    {
        public int Id => id;
        public Vector2 Position { get; set; } = position;
        public Entity? Pressed { get; set; }
        public Entity? Clicked { get; set; }
        public Entity? Dragged { get; init; }
        public bool IsDragging { get; set; }
    }
}
