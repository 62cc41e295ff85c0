/*
 * Connects listeners to the actions of one map. AddCallbacks asks HandlersOf for the listener's
 * pairs of action and handler and subscribes each handler to all three phases; RemoveCallbacks
 * asks again and unsubscribes them. The list records who is subscribed, so adding a listener twice
 * or removing an unknown one does nothing.
 */
namespace Corvanel;

/// <summary>Typed access to one action map, with listeners that handle all of its actions.</summary>
public abstract class InputMapView<TListener>(InputActionMap map)
    where TListener : class
{
    private readonly List<TListener> listeners = [];

    public bool Enabled => map.Enabled;

    public InputActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    public void AddCallbacks(TListener? listener)
    {
        if (listener is null || listeners.Contains(listener))
            return;

        listeners.Add(listener);
        foreach (var (action, handler) in HandlersOf(listener))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TListener listener)
    {
        if (!listeners.Remove(listener))
            return;

        foreach (var (action, handler) in HandlersOf(listener))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    public void SetCallbacks(TListener? listener)
    {
        while (listeners.Count > 0)
            RemoveCallbacks(listeners[^1]);
        AddCallbacks(listener);
    }

    /// <summary>
    /// Must give equal delegates each time it is called for the same listener, since -= finds a
    /// handler by equality: method groups of the listener qualify, freshly made capturing lambdas
    /// do not.
    /// </summary>
    protected abstract (InputAction, Action<InputAction.CallbackContext>)[] HandlersOf(TListener listener);
}
