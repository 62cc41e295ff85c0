namespace Corvanel;

/// <summary>How a flying item travels.</summary>
public abstract class FlyingResourceAnimation
{
    /// <summary>The last tween of the collection is the one that calls back.</summary>
    public abstract TweenCaseCollection StartAnimation(
        FlyingResourceBehavior item,
        Vector3 destination,
        SimpleCallback onCompleted
    );

    // A scale tween reads its start when it is made, and the item has no size yet by then.
    protected static TweenCase ShrinkAway(FlyingResourceBehavior item, float duration, float delay) =>
        Tween.DoFloat(1, 0, duration, scale => item.Transform.LocalScale = new Vector3(scale), delay);
}
