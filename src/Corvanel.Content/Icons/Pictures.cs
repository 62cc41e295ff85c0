/*
 * Paints the title screens' art: a gradient texture one pixel wide for the backdrop, and sprites
 * made with Painter.Picture, whose drawings run later in an ink pass and a colour pass. Where only
 * Blend, Flat or Line is used, as in Cloud and FarIsle, the ink pass draws nothing and the picture
 * has no outline. Island places Pine and Palm as part of its own silhouette, then stamps finished
 * sprites from Icons on top.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

/// <summary>The large paintings of the title screens.</summary>
[Retained]
public static class Pictures
{
    /// <summary>Sky over sea, to be stretched across the window.</summary>
    public static Texture Horizon => field ??= PaintHorizon();

    public static Sprite Logo { get; } =
        Picture(
            500,
            220,
            p =>
            {
                p.Solid(Soft("M112 132 H388 L376 166 L388 200 H112 L124 166Z", 4), Color.Hex(0xC9894A));
                Word(p, "CORVANEL", 68, 88, Color.Hex(0xFFE878), Palette.Fire);
                Word(p, "ISLES", 164, 58, Color.White, Palette.Panel);
            }
        );

    public static Sprite Cloud { get; } =
        Picture(
            200,
            80,
            p =>
                p.Blend(
                    Box(4, 44, 192, 32, 16)
                        .Plus(Circle(54, 48, 26))
                        .Plus(Circle(100, 38, 35))
                        .Plus(Circle(146, 50, 23)),
                    Color.White,
                    Color.Hex(0xDDF2FC)
                )
        );

    public static Sprite Ripple { get; } =
        Picture(100, 24, p => p.Line("M6 14 q11 -12 22 0 t22 0 t22 0 t22 0", Color.White.WithAlpha(0.55f), 5));

    public static Sprite Gull { get; } = Picture(100, 44, p => p.Line("M8 20 Q30 2 50 34 Q70 2 92 20", Color.White, 8));

    /// <summary>A wooded island in the haze, whose foot stands on the horizon.</summary>
    public static Sprite FarIsle { get; } =
        Picture(
            400,
            120,
            p =>
            {
                p.Blend(
                    Soft("M70 112 L150 40 L176 56 L216 10 L300 92 L340 112Z", 4),
                    Color.Hex(0x9DB9D6),
                    Color.Hex(0xC4DCE2)
                );
                // The trees are merged into the hill before Blend, which measures its gradient
                // over the whole shape; blended one by one, each would run through both colours by
                // itself.
                var woods = Path("M6 116 Q70 70 150 92 Q250 66 394 116Z");
                foreach (var (x, top) in ((int, int)[])[(66, 62), (92, 50), (118, 64), (262, 54), (288, 64)])
                    woods = woods.Plus(Soft($"M{x} {top} l14 40 h-28Z", 2));
                p.Blend(woods, Color.Hex(0x6DB9A6), Color.Hex(0x8FD3B9));
                p.Flat(Box(2, 111, 396, 8, 4), Color.Hex(0xF6ECC6));
            }
        );

    public static Sprite Island { get; } =
        Picture(
            520,
            400,
            p =>
            {
                p.Flat(Oval(260, 312, 256, 82), Palette.Shallows.WithAlpha(0.7f));
                p.Flat(Oval(260, 308, 234, 68), Palette.Foam);
                p.Solid(
                    Path(
                        "M42 296 C36 244 130 226 260 226 C400 226 484 248 478 298 C472 344 384 346 330 356 C270 368 220 366 170 354 C110 344 46 340 42 296Z"
                    ),
                    Palette.Sand
                );
                p.Solid(
                    Soft("M210 232 L232 150 L262 128 L284 78 L316 66 L350 128 L378 146 L404 240Z", 6),
                    Palette.Rock
                );
                p.Flat(Soft("M286 80 L315 69 L336 108 L318 102 L304 118 L292 104 L276 108Z", 3), Color.White);
                p.Solid(
                    Path(
                        "M72 278 C70 226 150 200 260 200 C380 200 452 228 448 280 C442 316 380 314 326 326 C270 336 226 334 176 324 C122 314 76 314 72 278Z"
                    ),
                    Palette.Grass
                );
                p.Flat(Oval(262, 290, 70, 25).Plus(Stick("M220 280 Q190 272 186 254", 22)), Color.Hex(0xD9C58A));

                // Placed, not stamped, so the trees' ink joins the island's outline. A drawing's
                // centre lands on the given point: this pine's foot at y 96 comes to 184 + 46 *
                // 1.35 = 246.
                p.Place(Pine, 398, 184, 1.35f);
                p.Place(Pine, 358, 214, 1.05f);
                p.Place(Palm, 112, 168, 2.1f);
                p.Stamp(Icons.House, 200, 200, 124);
                p.Stamp(Icons.Tree, 284, 200, 84);
                p.Stamp(Icons.Tent, 358, 268, 84);
                // The glow precedes the campfire so that the fire stands in front of it.
                p.Haze(Circle(266, 274, 30), Palette.Coin.WithAlpha(0.8f), 12);
                p.Stamp(Icons.Campfire, 266, 274, 66);
                p.Stamp(Icons.Wood, 170, 296, 44);
                p.Stamp(Icons.Stone, 424, 280, 38);
                p.Stamp(Icons.Pumpkin, 116, 286, 30);
                p.Stamp(Icons.Boat, 452, 346, 84);
            }
        );

    private static void Word(Painter p, string word, float y, float size, Color top, Color bottom)
    {
        var letters = Letters(word, 250, y, size);
        // Blend leaves no ink, so the outline is a flat patch of two grown copies, the second one
        // lower. At size 88 the rim is 8 wide and the shift 7.3, which makes the edge thicker
        // below.
        p.Flat(letters.Grown(size / 11).Plus(Letters(word, 250, y + size / 12, size).Grown(size / 11)), Palette.Ink);
        p.Blend(letters, top, bottom);
    }

    private static void Pine(Painter p)
    {
        p.Solid(Box(44, 76, 12, 20), Palette.Timber);
        // The tiers go from the lowest to the highest, each covering the tip of the one below.
        p.Solid(Soft("M50 36 L80 80 H20Z"), Palette.Pine);
        p.Solid(Soft("M50 20 L73 57 H27Z"), Color.Hex(0x38A066));
        p.Solid(Soft("M50 4 L66 35 H34Z"), Color.Hex(0x45B070));
    }

    private static void Palm(Painter p)
    {
        p.Solid(Path("M50 96 Q54 60 42 30 L49 28 Q64 60 61 96Z"), Palette.Earth);
        // Each frond starts at the grid's centre, which Place moves to the trunk's top at (46, 28)
        // and turns there. Turns above 90 use the curve mirrored top to bottom, because turning
        // the first one about halfway round would make it bend upward. The odd turns, -75 and 255,
        // get the second colour.
        foreach (var turn in (float[])[-28, 22, -75, 208, 158, 255])
            p.Place(
                q =>
                    q.Solid(
                        Path(turn < 90 ? "M50 50 Q70 34 88 56 Q68 52 50 50Z" : "M50 50 Q70 66 88 44 Q68 48 50 50Z"),
                        turn % 2 == 0 ? Palette.Grass : Palette.Meadow
                    ),
                46,
                28,
                1,
                turn
            );
        p.Solid(Circle(42, 32, 4.5f).Plus(Circle(51, 33, 4.5f)), Palette.Timber);
    }

    private static Texture PaintHorizon()
    {
        const int rows = 256;
        var colors = new Gradient(
            (0, Color.Hex(0x1F78B8)),
            (0.3f, Palette.DeepSea),
            (0.495f, Palette.Shallows),
            (0.5f, Color.Hex(0xFFF3D6)),
            (0.66f, Color.Hex(0xB5E6F7)),
            (1, Color.Hex(0x55B4EE))
        );
        var texture = new Texture(1, rows);
        // Dividing by 255 lets the last row reach 1. The horizon lies between the stops 0.495 and
        // 0.5, and only row 127, at 0.498, falls between them, so the edge stays sharp.
        for (var row = 0; row < rows; row++)
            texture.SetPixel(0, row, colors.Evaluate(row / (rows - 1f)));
        texture.Apply();
        return texture;
    }
}
