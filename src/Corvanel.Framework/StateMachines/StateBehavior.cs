/*
 * Gives a state empty hooks to override and carries its finish signal. The machine subscribes
 * before OnStart and unsubscribes before OnEnd, so InvokeOnFinished reaches it only while the
 * state is current.
 */
namespace Corvanel;

/// <summary>The base of a state that drives one component.</summary>
public abstract class StateBehavior<T>(T target) : IStateBehavior
    where T : Component
{
    public event SimpleCallback? OnFinished;

    public T Target { get; } = target;
    public Vector3 Position => Target.Transform.Position;

    public virtual void OnStart() { }

    public virtual void OnEnd() { }

    public virtual void OnUpdate() { }

    public void SubscribeOnFinish(SimpleCallback callback) => OnFinished += callback;

    public void UnsubscribeFromFinish(SimpleCallback callback) => OnFinished -= callback;

    public void InvokeOnFinished() => OnFinished?.Invoke();
}
