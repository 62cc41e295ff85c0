namespace Corvanel;

/// <summary>A case that animates nothing and completes once something else is over.</summary>
public abstract class WaitTweenCase(Component? awaited = null) : TweenCase(awaited)
{
    public override void Invoke(float deltaTime)
    {
        if (IsOver())
            Complete();
    }

    public override void DefaultComplete() { }

    protected abstract bool IsOver();
}
