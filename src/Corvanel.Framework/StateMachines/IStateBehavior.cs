namespace Corvanel;

/// <summary>One state, as its machine sees it.</summary>
public interface IStateBehavior
{
    void OnUpdate();
    void OnEnd();
    void OnStart();
    void SubscribeOnFinish(SimpleCallback callback);
    void UnsubscribeFromFinish(SimpleCallback callback);
}
