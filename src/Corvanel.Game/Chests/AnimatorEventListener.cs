namespace Corvanel;

/// <summary>Sits beside an animator and passes its events on, by name, to the handlers of another object.</summary>
public sealed class AnimatorEventListener : Component, IAnimationEventReceiver
{
    private readonly Dictionary<string, Action> cachedMethods = [];
    private object? linkedClass;

    public void Initialise(object linkedClass) => this.linkedClass = linkedClass;

    /// <summary>Each handler answers to the name of its method.</summary>
    public void CacheMethods(params Action[] handlers)
    {
        foreach (var handler in handlers)
            cachedMethods.TryAdd(handler.Method.Name, handler);
    }

    public void OnEvent(string name)
    {
        if (cachedMethods.TryGetValue(name, out var handler))
            handler();
        else if (name.Length > 0)
            Log.Error(
                $"Class ({linkedClass?.GetType().Name}) doesn't have the implemented method {name} or has an incorrect access level"
            );
    }

    public void OnAnimationEvent(string name, string argument) => OnEvent(name);
}
