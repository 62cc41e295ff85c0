/*
 * Supplies the built-in easing formulas and the table that Ease.GetFunction picks from. The small
 * classes hold no state, so one instance of each serves all tweens at once. They share helpers for
 * powers, roots, waves and bounces, and many of the Out forms are the In form mirrored in time and
 * value. The formulas run from 0 to 1 within rounding, but the Back and Elastic kinds leave that
 * range on the way.
 */
namespace Corvanel;

// The built-in formulas. Progress is not clamped: a tween's last step may pass a value above 1.
public static partial class Ease
{
    public const float PI = 3.1415927f;
    public const float HALF_PI = 1.5707964f;

    /// <summary>
    /// Indexed by the number of Ease.Type, so the order here must match the order of that enum. A
    /// function added to one needs its partner at the same position in the other, or later types
    /// get the wrong curve.
    /// </summary>
    [Retained]
    private static readonly IEasingFunction[] easingFunctions =
    [
        new LinearEasingFunction(),
        new QuadInEasingFunction(),
        new QuadOutEasingFunction(),
        new QuadOutInEasingFunction(),
        new CubicInEasingFunction(),
        new CubicOutEasingFunction(),
        new CubicInOutEasingFunction(),
        new QuartInEasingFunction(),
        new QuartOutEasingFunction(),
        new QuartInOutEasingFunction(),
        new QuintInEasingFunction(),
        new QuintOutEasingFunction(),
        new QuintInOutEasingFunction(),
        new SineInEasingFunction(),
        new SineOutEasingFunction(),
        new SineInOutEasingFunction(),
        new CircInEasingFunction(),
        new CircOutEasingFunction(),
        new CircInOutEasingFunction(),
        new ExpoInEasingFunction(),
        new ExpoOutEasingFunction(),
        new ExpoInOutEasingFunction(),
        new ElasticInEasingFunction(),
        new ElasticOutEasingFunction(),
        new ElastinInOutEasingFunction(),
        new BackInEasingFunction(),
        new BackOutEasingFunction(),
        new BackInOutEasingFunction(),
        new BounceInEasingFunction(),
        new BounceOutEasingFunction(),
        new BounceInOutEasingFunction(),
    ];

    /// <summary>
    /// The falling bounce played backwards and upside down: at 0.1 it is 1 - BounceEaseOut(0.9),
    /// which is about 0, a touch of the ground.
    /// </summary>
    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at a value of 1, at 4/11, 8/11 and 9/10, and end there at 1.
    /// Between the touches the value dips to about 0.7, 0.91 and 0.97. The factors depend on the
    /// limits, so neither can change alone. Each arm tests just its upper limit and relies on the
    /// ones above it.
    /// </summary>
    public static float BounceEaseOut(float p) =>
        p switch
        {
            < 4 / 11f => 121 * p * p / 16,
            < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
            < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
            _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
        };

    /// <summary>
    /// Each half runs at double speed and half height; both give 0.5 in the middle.
    /// </summary>
    public static float BounceEaseInOut(float p) =>
        p < 0.5f ? BounceEaseIn(2 * p) / 2 : BounceEaseOut(2 * p - 1) / 2 + 0.5f;

    private static float Cube(float p) => p * p * p;

    /// <summary>
    /// An even power loses the sign of p - 1, which is why the Quart forms subtract it from 1 where
    /// the Cubic and Quint forms add 1.
    /// </summary>
    private static float Fourth(float p) => p * p * p * p;

    private static float Fifth(float p) => p * p * p * p * p;

    // Past the end of the circle there is no root, and a NaN would spread into whatever is animated.
    private static float Root(float square) => MathF.Sqrt(MathF.Max(0, square));

    /// <summary>
    /// Grows from 1 at 0 to 1024 at 1, and is about 0.001 at -1. It never reaches 0, so the Expo
    /// forms treat their ends separately.
    /// </summary>
    private static float Surge(float p) => MathF.Pow(2, 10 * p);

    /// <summary>
    /// Thirteen quarter waves between 0 and 1. The odd number makes the wave end on its crest, so
    /// ElasticIn arrives at 1.
    /// </summary>
    private static float Spring(float p) => MathF.Sin(13 * HALF_PI * p);

    /// <summary>
    /// The sine term pulls the value below zero first: at 0.5 it is 0.125 - 0.5 = -0.375. At 1 the
    /// sine is zero and the value is 1.
    /// </summary>
    private static float Back(float p) => Cube(p) - p * MathF.Sin(p * PI);

    public sealed class LinearEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p;
    }

    public sealed class QuadInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p * p;
    }

    public sealed class QuadOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => -(p * (p - 2));
    }

    public sealed class QuadOutInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Slow at both ends and fastest in the middle: 0.25 gives 0.125 and 0.75 gives 0.875.
        /// </summary>
        public float Interpolate(float p) => p < 0.5f ? 2 * p * p : -2 * p * p + 4 * p - 1;
    }

    public sealed class CubicInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Cube(p);
    }

    public sealed class CubicOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Cube(p - 1) + 1;
    }

    public sealed class CubicInOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Both branches give 0.5 at the middle: 4 * 0.125 and -1 / 2 + 1.
        /// </summary>
        public float Interpolate(float p) => p < 0.5f ? 4 * Cube(p) : Cube(2 * p - 2) / 2 + 1;
    }

    public sealed class QuartInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Fourth(p);
    }

    public sealed class QuartOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => 1 - Fourth(p - 1);
    }

    public sealed class QuartInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p < 0.5f ? 8 * Fourth(p) : 1 - 8 * Fourth(p - 1);
    }

    public sealed class QuintInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Fifth(p);
    }

    public sealed class QuintOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Fifth(p - 1) + 1;
    }

    public sealed class QuintInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p < 0.5f ? 16 * Fifth(p) : Fifth(2 * p - 2) / 2 + 1;
    }

    public sealed class SineInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Uses the quarter wave that rises from -1 to 0, lifted by 1.
        /// </summary>
        public float Interpolate(float p) => MathF.Sin((p - 1) * HALF_PI) + 1;
    }

    public sealed class SineOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => MathF.Sin(p * HALF_PI);
    }

    public sealed class SineInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => (1 - MathF.Cos(p * PI)) / 2;
    }

    public sealed class CircInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// A quarter of a circle: 0.6 gives 1 - 0.8 = 0.2. Above 1 the root is held at 0, so the
        /// value stays at 1.
        /// </summary>
        public float Interpolate(float p) => 1 - Root(1 - p * p);
    }

    public sealed class CircOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Root((2 - p) * p);
    }

    public sealed class CircInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) =>
            p < 0.5f ? (1 - Root(1 - 4 * p * p)) / 2 : (Root(-(2 * p - 3) * (2 * p - 1)) + 1) / 2;
    }

    public sealed class ExpoInEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Without the special case the tween would begin with a jump to about 0.001.
        /// </summary>
        public float Interpolate(float p) => p == 0 ? 0 : Surge(p - 1);
    }

    public sealed class ExpoOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Without the special case the tween would end at about 0.999, short of its goal.
        /// </summary>
        public float Interpolate(float p) => p == 1 ? 1 : 1 - Surge(-p);
    }

    public sealed class ExpoInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) =>
            p is 0 or 1 ? p
            : p < 0.5f ? Surge(2 * p - 1) / 2
            : 1 - Surge(1 - 2 * p) / 2;
    }

    public sealed class ElasticInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Spring(p) * Surge(p - 1);
    }

    public sealed class ElasticOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// The wave is at -1 when p is 0, which cancels the added 1. It then dies away around 1.
        /// </summary>
        public float Interpolate(float p) => Spring(-(p + 1)) * Surge(-p) + 1;
    }

    public sealed class ElastinInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) =>
            p < 0.5f ? Spring(2 * p) * Surge(2 * p - 1) / 2 : (Spring(-2 * p) * Surge(1 - 2 * p) + 2) / 2;
    }

    public sealed class BackInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => Back(p);
    }

    public sealed class BackOutEasingFunction : IEasingFunction
    {
        /// <summary>
        /// Back mirrored, so it overshoots before it settles: 0.5 gives 1.375.
        /// </summary>
        public float Interpolate(float p) => 1 - Back(1 - p);
    }

    public sealed class BackInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => p < 0.5f ? Back(2 * p) / 2 : (1 - Back(2 - 2 * p)) / 2 + 0.5f;
    }

    public sealed class BounceInEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => BounceEaseIn(p);
    }

    public sealed class BounceOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => BounceEaseOut(p);
    }

    public sealed class BounceInOutEasingFunction : IEasingFunction
    {
        public float Interpolate(float p) => BounceEaseInOut(p);
    }
}
