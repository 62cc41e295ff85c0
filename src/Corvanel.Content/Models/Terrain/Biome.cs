/*
 * Holds the set of colours, and the water, that the terrain of an island is built from, and works
 * out the shade of its grass at a point. The two ready-made sets are built afresh on each read, so
 * a caller that needs one often should keep it.
 */
namespace Corvanel.Content;

/// <summary>The colours of one island's ground and of what grows wild on it.</summary>
public sealed record Biome(
    Color Lush,
    Color Grass,
    Color Sunlit,
    Color Sand,
    Color Trail,
    Color Rock,
    Color[] Petals,
    Material Water
)
{
    public static Biome Warm =>
        new(
            Color.Hex(0x62B54E),
            Palette.Grass,
            Palette.Meadow,
            Palette.Sand,
            Color.Hex(0xDDBB7E),
            Palette.Rock,
            [Palette.Panel, Palette.Coin, Color.Hex(0xFF8FA8), Palette.Dusk],
            Materials.Sea
        );

    public static Biome Cool =>
        new(
            Color.Hex(0x3F9A62),
            Color.Hex(0x58AE6C),
            Color.Hex(0x84C581),
            Color.Hex(0xE2DABB),
            Color.Hex(0xBBA27C),
            Color.Hex(0x8693A8),
            [Palette.Foam, Color.Hex(0x8FB4FF), Color.Hex(0xC49BF0)],
            Materials.ColdSea
        );

    public Color WetSand => Color.Lerp(Sand, Palette.Earth, 0.22f);

    public Color GrassAt(Vector2 point)
    {
        // Broad patches and finer ones are mixed with weights that add up to 1, so the result
        // keeps the range of the noise.
        var light = 0.65f * Noise.At(point, 5.5f, seed: 4) + 0.35f * Noise.At(point, 2.3f, seed: 5);
        // Both branches give plain Grass at 0.5, so no seam shows where they meet. From there the
        // colour reaches Lush at 0.15 and Sunlit at 0.9. The first step runs downwards, hence its
        // swapped edges.
        return light < 0.5f
            ? Color.Lerp(Grass, Lush, Scalar.SmoothStep(0.5f, 0.15f, light))
            : Color.Lerp(Grass, Sunlit, Scalar.SmoothStep(0.5f, 0.9f, light));
    }
}
