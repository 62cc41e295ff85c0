namespace Corvanel;

/// <summary>Sits beside an enemy's animator and passes the events of its clips on.</summary>
public sealed class EnemyAnimationHandler : Component, IAnimationEventReceiver
{
    public required BaseEnemyBehavior Enemy { get; init; }

    public void OnAnimationEvent(string name, string argument)
    {
        if (Enum.TryParse<EnemyAnimationEventType>(name, out var type))
            Enemy.ReceiveAnimationEvent(type);
    }
}
