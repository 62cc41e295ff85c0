/*
 * Draws the icons for goods and food, and a pair of scissors, as static sprites. A property hands
 * Icon a drawing, which paints shapes onto a Painter from back to front, so the order of calls
 * decides what covers what. Coordinates fit a square of about 100 units with its middle at 50, 50
 * and y running down, and Place moves, scales and turns a whole drawing within it. DrawCoin,
 * DrawLog, DrawFish and DrawJar hold pictures that are painted more than once, with other places,
 * colours or widths.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

public static partial class Icons
{
    public static Sprite Coins { get; } = Icon(DrawCoin);

    public static Sprite Wood { get; } =
        Icon(p =>
        {
            // The lower log goes first, so that the upper one lies over it.
            p.Place(DrawLog, 56, 64, 0.82f, -22);
            p.Place(DrawLog, 46, 37, 0.82f, -22);
        });

    public static Sprite Stone { get; } =
        Icon(p =>
        {
            p.Solid(Soft("M12 62 L22 30 L48 18 L74 28 L84 58 L68 80 L28 80Z"), Color.Hex(0x9FABBB));
            p.Flat(Path("M23 31 L48 20 L72 29 L58 46 L34 47Z"), Color.Hex(0xC9D3DF));
            p.Flat(Path("M58 46 L74 29 L85 58 L68 81 L62 80Z"), Color.Hex(0x7F8B9E));
            p.Solid(Soft("M64 78 L70 66 L84 64 L91 76 L84 85 L70 85Z", 2), Color.Hex(0xB4BFCD));
        });

    public static Sprite Fiber { get; } =
        Icon(p =>
        {
            // The outer blades come first and the upright one last, in front. The turns that
            // divide by 30 (-30, 30 and 0) get one green and -15 and 15 the other, so neighbouring
            // blades stay apart by colour.
            foreach (var turn in (float[])[-30, 30, -15, 15, 0])
                p.Place(
                    q =>
                        q.Solid(
                            Path("M50 -4 Q64 22 54 50 L54 76 L46 76 L46 50 Q36 22 50 -4Z"),
                            turn % 30 == 0 ? Palette.Meadow : Palette.Grass
                        ),
                    50,
                    63,
                    1,
                    turn
                );
            // The band is painted last, to tie the blades together over their lower ends.
            p.Solid(Box(36, 58, 28, 12, 5), Palette.Plank);
        });

    public static Sprite Planks { get; } =
        Icon(p =>
        {
            // From the bottom up. The planks are 20 high but only about 18 apart across the grain,
            // so each new one overlaps the one below and leaves no gap.
            foreach (var (x, y) in ((float, float)[])[(54, 68), (50, 50), (46, 32)])
                p.Place(
                    q =>
                    {
                        q.Solid(Box(12, 40, 76, 20), Color.Hex(0xEDB974));
                        q.Line("M30 47 H56 M46 53 H70", Bark.WithAlpha(0.6f), 2);
                        q.Flat(Circle(20, 50, 2).Plus(Circle(80, 50, 2)), Palette.Timber);
                    },
                    x,
                    y,
                    1,
                    -18
                );
        });

    public static Sprite Bricks { get; } =
        Icon(p =>
        {
            foreach (var (x, y) in ((float, float)[])[(8, 58), (47, 58), (27, 32)])
            {
                // The whole outline of the brick in its darkest colour. The top and the front
                // painted over it leave just the right side showing. For x 8 and y 58 it spans 9
                // to 53 across and 48 to 82 down.
                p.Solid(Soft($"M{x + 1} {y} l8 -10 h36 v24 l-8 10 h-36Z", 1), Palette.Roof.Shade(0.85f));
                p.Flat(Path($"M{x + 1} {y} l8 -10 h36 l-8 10Z"), Palette.Dusk);
                p.Flat(Box(x + 1, y, 36, 23, 1), Palette.Roof);
            }
        });

    public static Sprite Rope { get; } =
        Icon(p =>
        {
            var hemp = Color.Hex(0xE8C47E);
            // The loose end goes first, so that the coil hides where it starts.
            p.Solid(Stick("M52 76 Q72 90 86 80", 12), hemp);
            p.Solid(Circle(47, 47, 37).Minus(Circle(47, 47, 24)), hemp);
            // The outer edge of this coil is the inner edge of the one before, at radius 24, so
            // the two touch.
            p.Solid(Circle(47, 47, 24).Minus(Circle(47, 47, 11)), hemp);
            for (var turn = 0; turn < 360; turn += 30)
                p.Place(
                    q => q.Line(turn % 60 == 0 ? "M47 15 L53 24 M48 28 L52 37" : "M47 15 L53 24", Bark, 2),
                    47,
                    47,
                    1,
                    turn
                );
        });

    public static Sprite Berries { get; } = Icon(DrawBerries);

    public static Sprite Coconut { get; } =
        Icon(p =>
        {
            p.Solid(Circle(40, 40, 30), Palette.Timber);
            p.Flat(
                Circle(30, 28, 3.5f).Plus(Circle(42, 24, 3.5f)).Plus(Circle(39, 35, 3.5f)),
                Palette.Timber.Shade(0.5f)
            );
            // The open half is painted over the whole nut: first the shell, then the white flesh,
            // then the milk inside it, with the three turned as one.
            p.Place(
                q =>
                {
                    q.Solid(Path("M18 46 A32 34 0 0 0 82 46Z"), Bark);
                    q.Solid(Oval(50, 46, 32, 14), Color.White);
                    q.Flat(Oval(50, 47, 22, 8), Color.Hex(0xD5E6F0));
                },
                59,
                61,
                1,
                -18
            );
        });

    public static Sprite Pumpkin { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M50 32 Q48 18 58 13", 10), Palette.Pine);
            // The ribs go from the outside in, pair by pair, so the middle one ends up in front
            // and the pumpkin looks round.
            p.Solid(Oval(28, 58, 21, 27).Plus(Oval(72, 58, 21, 27)), Orange.Shade(0.95f));
            p.Solid(Oval(38, 58, 17, 30).Plus(Oval(62, 58, 17, 30)), Orange);
            p.Solid(Oval(50, 59, 13, 30), Color.Hex(0xFFA23F));
            p.Solid(Path("M46 28 Q36 12 22 22 Q32 36 46 28Z"), Palette.Grass);
        });

    public static Sprite Fish { get; } = Icon(p => p.Place(q => DrawFish(q, Sky, Palette.DeepSea), degrees: -20));

    /// <summary>
    /// Both jars stamp Berries on their label. It is declared above them, and static initialisers
    /// in one file run from top to bottom, so it is set by the time a jar is painted.
    /// </summary>
    public static Sprite Jam { get; } = Icon(p => p.Place(q => DrawJar(q, Berry, Color.White, 24), y: 53, scale: 0.9f));

    public static Sprite BigJam { get; } = Icon(p => DrawJar(p, Violet, Palette.Coin, 37));

    public static Sprite CookedFish { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M12 88 L88 12", 6), Palette.Plank);
            // Turned by -45 degrees, the fish lies along the skewer and hides the middle of it.
            p.Place(
                q =>
                {
                    DrawFish(q, Color.Hex(0xE89A4A), Bark);
                    q.Line("M42 36 L36 58 M53 33 L46 62", Palette.Timber, 4);
                },
                scale: 0.95f,
                degrees: -45
            );
        });

    public static Sprite Soup { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M36 30 q-6 -6 0 -11 q4 -4 1 -8 M54 28 q-6 -6 0 -11 q4 -4 1 -7", 5), Color.White);
            // The spoon comes before the bowl and the soup, which cover its lower end.
            p.Solid(Stick("M66 50 L84 22", 8), Palette.Plank);
            p.Solid(Path("M9 52 Q10 78 34 85 V90 H66 V85 Q90 78 91 52Z"), Sky);
            p.Solid(Oval(50, 52, 41, 15), Cream);
            p.Flat(Oval(50, 53, 34, 10), Orange);
            p.Flat(Oval(40, 52, 6, 2.5f).Plus(Oval(60, 55, 5, 2.5f)), Palette.Pine);
        });

    public static Sprite Scissors { get; } =
        Icon(p =>
        {
            // The blades turn about 50, 50, which is also where the screw is painted afterwards.
            // Moving one without the other would take the joint apart.
            foreach (var turn in (float[])[-24, 24])
                p.Place(
                    q =>
                    {
                        q.Solid(Path("M50 5 Q62 26 55 66 H45 Q40 26 50 5Z"), Steel);
                        q.Solid(Circle(50, 78, 14).Minus(Circle(50, 78, 6.5f)), Palette.Danger);
                    },
                    degrees: turn
                );
            p.Flat(Circle(50, 50, 4), Slate);
        });

    private static void DrawCoin(Painter p)
    {
        p.Solid(Circle(50, 50, 41), Palette.Coin);
        p.Flat(Circle(50, 50, 30), Color.Hex(0xF0A21C));
        // Shifted down and to the right, this disc leaves a darker crescent at the upper left that
        // makes the face look sunken. It reaches about 30.2 from the middle of the coin, so it is
        // cut to the 30 of the disc below.
        p.Flat(Circle(51, 52, 28).Within(Circle(50, 50, 30)), Color.Hex(0xFFB927));
        p.Flat(Burst(50, 52, 20, 10, 5), Color.Hex(0xFFF0A0));
        p.Glint("M18 38 A34 34 0 0 1 36 19");
    }

    private static void DrawLog(Painter p)
    {
        p.Solid(Path("M18 31 H82 A13 19 0 0 1 82 69 H18Z"), Bark);
        p.Line("M42 42 H66 M54 56 H80", Palette.Timber.Shade(0.8f));
        // The cut end is as high as the log, 31 to 69, and covers its straight left edge.
        p.Solid(Oval(18, 50, 14, 19), Color.Hex(0xF3CF92));
        p.Line("M18 40 a7 10 0 1 1 -6 12", Palette.Earth);
    }

    private static void DrawBerries(Painter p)
    {
        p.Solid(Path("M50 34 Q52 8 80 10 Q78 36 50 34Z"), Palette.Grass);
        p.Solid(Path("M48 32 Q42 12 22 14 Q24 34 48 32Z"), Palette.Pine);
        // The front berry is last, so it overlaps the two behind it.
        foreach (var (x, y) in ((float, float)[])[(30, 49), (70, 49), (50, 70)])
        {
            p.Solid(Circle(x, y, 21), Berry);
            p.Flat(Circle(x - 7, y - 8, 4), Color.White.WithAlpha(0.8f));
        }
    }

    private static void DrawFish(Painter p, Color body, Color fins)
    {
        // The tail and the top fin are one shape under the body, which hides their roots.
        p.Solid(Soft("M30 50 L10 34 Q16 50 10 66Z M42 32 Q50 18 64 30Z", 2), fins);
        p.Solid(Path("M22 50 Q42 24 66 28 Q86 32 93 50 Q86 68 66 72 Q42 76 22 50Z"), body);
        p.Line("M66 36 Q59 50 66 64", fins);
        p.Flat(Circle(77, 45, 5.5f), Color.White);
        p.Flat(Circle(78, 45, 3), Palette.Ink);
    }

    /// <summary>
    /// Only the width follows halfWidth; the heights are fixed. The lid spans 50 - halfWidth to 50
    /// + halfWidth and the glass stands out 4 more on either side: for 24 the lid runs from 26 to
    /// 74 and the jar from 22 to 78.
    /// </summary>
    private static void DrawJar(Painter p, Color jam, Color lid, float halfWidth)
    {
        p.Solid(Box(46 - halfWidth, 26, halfWidth * 2 + 8, 66, 15), jam);
        p.Solid(Box(50 - halfWidth, 9, halfWidth * 2, 19, 5), lid);
        p.Line($"M{58 - halfWidth} 15 v7 M50 15 v7 M{42 + halfWidth} 15 v7", jam.WithAlpha(0.6f), 5);
        // The label grows more slowly than the jar, with a half width of 19.2 for 24 and 23.1 for
        // 37, and stays wide enough for the berries, which keep their size of 30.
        p.Flat(Oval(52, 60, halfWidth * 0.3f + 12, 18), Cream);
        p.Stamp(Berries, 52, 60, 30);
        p.Glint($"M{54 - halfWidth} 42 v18");
    }
}
