/*
 * Checks the easing functions by value, both the built-in ones and the named curves passed to
 * Ease.Init. The built-in tests go through Ease.Interpolate, while the last test looks up
 * functions by name. Only that last test needs a host, because it expects a logged error.
 */
namespace Corvanel.Tests;

public sealed class EaseTests
{
    [Fact]
    public void Every_easing_runs_from_0_to_1_and_stays_a_number_past_its_end()
    {
        Assert.All(
            Enum.GetValues<Ease.Type>(),
            type =>
            {
                // Ties each enum name to its class name, so renaming one without the other fails
                // here.
                Assert.Equal($"{type}EasingFunction", Ease.GetFunction(type).GetType().Name);
                Assert.Equal(0, Ease.Interpolate(0, type), 1e-4);
                Assert.Equal(1, Ease.Interpolate(1, type), 1e-4);
                Assert.True(float.IsFinite(Ease.Interpolate(1.2f, type)));
            }
        );
    }

    [Theory]
    [InlineData(Ease.Type.QuadIn, 0.09f)]
    [InlineData(Ease.Type.CubicIn, 0.027f)]
    [InlineData(Ease.Type.QuartIn, 0.0081f)]
    [InlineData(Ease.Type.QuintIn, 0.00243f)]
    [InlineData(Ease.Type.SineIn, 0.10899f)]
    [InlineData(Ease.Type.CircIn, 0.04606f)]
    [InlineData(Ease.Type.ExpoIn, 0.00781f)]
    [InlineData(Ease.Type.ElasticIn, -0.00122f)]
    [InlineData(Ease.Type.BackIn, -0.21571f)]
    [InlineData(Ease.Type.BounceIn, 0.08325f)]
    public void A_family_is_its_in_curve_that_curve_mirrored_and_the_two_joined(Ease.Type easeIn, float atThreeTenths)
    {
        // Relies on the enum listing each family as in, out and both, in that order and without
        // gaps.
        var (easeOut, both) = (easeIn + 1, easeIn + 2);

        // For QuadIn, 0.3 squared is 0.09. The out curve then gives 0.91 at 0.7, and the joined
        // curve gives 0.045 at 0.15 and 0.955 at 0.85.
        Assert.Equal(atThreeTenths, Ease.Interpolate(0.3f, easeIn), 1e-4);
        Assert.Equal(1 - atThreeTenths, Ease.Interpolate(0.7f, easeOut), 1e-4);
        Assert.Equal(atThreeTenths / 2, Ease.Interpolate(0.15f, both), 1e-4);
        Assert.Equal(1 - atThreeTenths / 2, Ease.Interpolate(0.85f, both), 1e-4);
    }

    [Fact]
    public void A_named_curve_is_stretched_the_first_of_a_name_wins_and_a_missing_one_gives_the_default()
    {
        using var host = new HeadlessHost();
        host.ExpectError("[Tween]: Custom easing wobble is missing!");
        Ease.Init([new("ramp", Curve.Linear((0, 0), (4, 2))), new("ramp", Curve.Constant(9))]);

        // The curve lasts 4 seconds, so 0.5 reads it at 2, where its value is 1. The second "ramp"
        // would have given 9.
        Assert.Equal(1, Ease.GetCustomEasingFunction("ramp").Interpolate(0.5f), 1e-5);
        Assert.Equal(0.5f, Ease.GetCustomEasingFunction("wobble").Interpolate(0.5f), 1e-5);
    }
}
