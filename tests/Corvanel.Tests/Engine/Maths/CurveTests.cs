/*
 * Evaluates curves and gradients at, between and beyond their points. Times outside the range must
 * give the nearest end value.
 */
namespace Corvanel.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0.25f, 1f, 0.625f)]
    [InlineData(2f, 3f, 3f)]
    [InlineData(9f, 2f, 2f)]
    public void Curves_pass_through_their_points_and_level_off_outside(float time, float linear, float eased)
    {
        // At 0.25 between (0, 0) and (1, 4), linear gives 1; easing with 3t² - 2t³ gives 0.15625
        // of the rise, which is 0.625.
        Assert.Equal(linear, Curve.Linear((0, 0), (1, 4), (3, 2)).Evaluate(time), 0.001f);
        Assert.Equal(eased, Curve.Eased((0, 0), (1, 4), (3, 2)).Evaluate(time), 0.001f);
    }

    [Fact]
    public void Gradients_blend_colour_and_alpha()
    {
        var gradient = Gradient.Of(Color.Clear, Color.White, Color.Black);

        Assert.Equal(
            [Color.Clear, new Color(0.5f, 0.5f, 0.5f, 0.5f), Color.Black],
            new[] { -1f, 0.25f, 2f }.Select(gradient.Evaluate)
        );
    }
}
