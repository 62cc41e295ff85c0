/*
 * Shows an item flying to a destination. Take fetches it from its currency's pool, InitAtPosition
 * resets it, SetCustomAnimation may swap the flight, and PlayAnimation starts the tweens. The
 * order matters, because InitAtPosition kills running tweens and puts the default flight back.
 */
namespace Corvanel;

/// <summary>The model that shows a transfer. It only flies; whoever sent it does the bookkeeping.</summary>
public sealed class FlyingResourceBehavior : Component
{
    private static readonly FlyingResourceAnimation StraightFlight = new Straight();
    private static FlyingResourceAnimation? defaultFlyingAnimation;

    private FlyingResourceAnimation? flyingResourceAnimation;
    private TweenCaseCollection? tweens;

    public required CurrencyType ResourceType { get; init; }
    public int Amount { get; private set; }

    /// <summary>
    /// An item picks this up at its next InitAtPosition; null brings back the straight flight.
    /// </summary>
    public static void SetDefaultFlyingAnimation(FlyingResourceAnimation? animation) =>
        defaultFlyingAnimation = animation;

    /// <summary>An item of the kind, fresh from its pool.</summary>
    public static FlyingResourceBehavior Take(CurrencyType kind) =>
        CurrencyController.GetCurrency(kind).Data.FlyingResPool!.GetPooledComponent()!;

    public FlyingResourceBehavior InitAtPosition(Vector3 spawnPosition, int amount)
    {
        // A reused item may still have tweens from its last flight, which would go on moving it.
        Unload();
        Amount = amount;
        Transform.Position = spawnPosition;
        Transform.Rotation = Quaternion.Identity;
        // The straight flight grows the item from nothing, so it starts without size.
        Transform.LocalScale = Vector3.Zero;
        flyingResourceAnimation = defaultFlyingAnimation;
        return this;
    }

    public void SetCustomAnimation(FlyingResourceAnimation? animation) =>
        flyingResourceAnimation = animation ?? flyingResourceAnimation;

    /// <summary>Returns the tween that ends the flight.</summary>
    public TweenCase PlayAnimation(Vector3 destination, SimpleCallback onCompleted)
    {
        tweens = (flyingResourceAnimation ?? StraightFlight).StartAnimation(this, destination, onCompleted);
        // An animation has to supply at least one tween, or this index throws.
        return tweens.TweenCases[^1];
    }

    public void Unload() => tweens.KillActive();

    private sealed class Straight : FlyingResourceAnimation
    {
        /// <summary>
        /// The move lasts 0.7 seconds; the item grows during the first 0.2 and shrinks from 0.6 to
        /// 0.7, so it vanishes on arrival. The shrink has to stay last, because PlayAnimation
        /// returns the last tween as the end of the flight.
        /// </summary>
        public override TweenCaseCollection StartAnimation(
            FlyingResourceBehavior item,
            Vector3 destination,
            SimpleCallback onCompleted
        ) =>
            new TweenCaseCollection()
            + item.DOMove(destination, 0.7f).SetEasing(Ease.Type.SineIn)
            + item.DOScale(1f, 0.2f).SetEasing(Ease.Type.SineOut)
            + ShrinkAway(item, 0.1f, delay: 0.6f).SetEasing(Ease.Type.QuadIn).OnComplete(onCompleted);
    }
}
