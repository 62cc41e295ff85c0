/*
 * Rewrites a texture one pixel wide, row by row, from two gradients mixed by progress and then
 * changed by the weather module. The page receives the texture once, in the constructor; Paint
 * only refills it.
 */
namespace Corvanel;

/// <summary>Paints the sky into a strip that the game page stretches behind the world.</summary>
public sealed class EnvironmentSkyModule
{
    private const int Rows = 100;

    private readonly Texture texture = new(1, Rows);
    private readonly EnvironmentWeatherModule weatherModule;

    public EnvironmentSkyModule(EnvironmentWeatherModule weatherModule)
    {
        this.weatherModule = weatherModule;
        UIController.GetPage<UIGame>().SetBackgroundTexture(texture);
    }

    public void Paint(Gradient from, Gradient to, float progress)
    {
        for (var row = 0; row < Rows; row++)
        {
            // Row 0 samples the gradient at 1 and row 99 at 0.
            var time = 1f - row / (Rows - 1f);
            texture.SetPixel(
                0,
                row,
                weatherModule.BlendSky(Color.Lerp(from.Evaluate(time), to.Evaluate(time), progress), time)
            );
        }

        texture.Apply();
    }
}
