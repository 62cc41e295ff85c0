/*
 * Draws the axes, the bags and the other gear. Axes and Bags are built from a list of colours
 * whose index is the stage, and DrawAxe and DrawBag add parts as the stage rises. Tools with a
 * long handle go through DrawTool, which paints the handle, then the head, and leans both
 * together. Names are handed to Icon explicitly where the calling property would not give the
 * right one: numbered for the stages, passed on by Tool for the rest.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

public static partial class Icons
{
    /// <summary>The five axes: stone, copper, steel, gold and crystal.</summary>
    public static IReadOnlyList<Sprite> Axes { get; } =
    [
        .. new[] { Palette.Rock, Color.Hex(0xE58B55), Steel, Palette.Coin, Palette.Shallows }.Select(
            (metal, stage) => Icon(p => DrawAxe(p, metal, stage), $"Axe{stage + 1}")
        ),
    ];

    /// <summary>The five bags, each with more straps and pockets.</summary>
    public static IReadOnlyList<Sprite> Bags { get; } =
    [
        .. new[] { Color.Hex(0xC98A4B), Palette.Grass, Sky, Palette.Roof, Violet }.Select(
            (cloth, stage) => Icon(p => DrawBag(p, cloth, stage), $"Bag{stage + 1}")
        ),
    ];

    /// <summary>
    /// Reads the list when asked rather than at start-up, so it is the same sprite as the third
    /// axe, the steel one.
    /// </summary>
    public static Sprite Axe => Axes[2];
    public static Sprite Bag => Bags[0];
    public static Sprite Backpack => Bags[3];

    /// <summary>
    /// The head is drawn upright and centred on x 50, where the handle stands; DrawTool does the
    /// leaning.
    /// </summary>
    public static Sprite Pickaxe { get; } =
        Tool(p =>
        {
            p.Solid(Path("M8 38 Q22 10 50 10 Q78 10 92 38 Q72 26 50 27 Q28 26 8 38Z"), Steel);
            p.Solid(Box(42, 7, 16, 24), Slate);
        });

    public static Sprite Hammer { get; } =
        Tool(p =>
        {
            p.Solid(Box(24, 10, 52, 28, 5), Steel);
            p.Solid(Box(19, 8, 13, 32, 4).Plus(Box(68, 8, 13, 32, 4)), Palette.Rock);
        });

    public static Sprite Shovel { get; } =
        Tool(p =>
        {
            p.Solid(Path("M50 -2 Q72 8 70 40 H30 Q28 8 50 -2Z"), Steel);
            p.Solid(Soft("M50 22 L54 46 H46Z", 2), Palette.Rock);
            p.Solid(Stick("M40 96 H60", 9), Palette.Roof);
        });

    public static Sprite Sickle { get; } =
        Icon(p =>
        {
            p.Solid(Path("M34 62 Q14 36 36 16 Q62 -2 90 30 Q66 16 50 28 Q36 40 46 56Z"), Steel);
            p.Solid(Stick("M41 60 L56 86", 14), Bark);
            p.Solid(Stick("M35 62 L47 55", 7), Palette.Coin);
        });

    public static Sprite Rod { get; } =
        Icon(p =>
        {
            // The line is painted before the rod, which covers the point where they meet at 80,
            // 12.
            p.Solid(Stick("M80 12 V66 q0 14 -9 13 q-5 -1 -5 -7", 2.5f), Color.White);
            p.Solid(Stick("M14 88 Q36 30 80 12", 6), Palette.Plank);
            p.Solid(Stick("M14 88 L23 67", 11), Palette.Timber);
            p.Solid(Circle(36, 66, 10), Steel);
            p.Solid(Circle(80, 46, 10), Color.White);
            // The box ends at y 46, the middle of the float, so just the upper half turns red.
            p.Flat(Circle(80, 46, 10).Within(Box(66, 34, 28, 12)), Palette.Danger);
        });

    /// <summary>
    /// Smaller and shifted down to the left, which leaves room for the rays at the upper right. The
    /// unlit one has no rays and sits nearer the middle.
    /// </summary>
    public static Sprite Flashlight { get; } =
        Icon(p => p.Place(q => DrawFlashlight(q, isLit: true), 45, 55, 0.95f, 45));
    public static Sprite FlashlightOff { get; } =
        Icon(p => p.Place(q => DrawFlashlight(q, isLit: false), 54, 46, degrees: 45));

    public static Sprite Boot { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M10 52 H26 M14 66 H26", 5), Color.White);
            p.Solid(Path("M34 18 H62 V44 Q66 52 80 55 Q92 58 92 74 H32Z"), Palette.Roof);
            p.Solid(Box(30, 72, 63, 12, 5), Cream);
            p.Solid(Box(30, 13, 36, 13, 5), Cream);
            p.Line("M52 36 H61 M54 46 L63 45 M61 56 L68 52", Cream, 4);
        });

    public static Sprite SwimRing { get; } =
        Icon(p =>
        {
            var ring = Circle(50, 46, 37).Minus(Circle(50, 46, 16));
            p.Solid(ring, Color.White);
            // Four wedges meet in the middle of the ring and reach past its edge. Cutting them to
            // the ring gives four red bands and keeps the hole open.
            p.Flat(
                ring.Within(Path("M50 46 L30 0 H70Z M50 46 L30 92 H70Z M50 46 L4 26 V66Z M50 46 L96 26 V66Z")),
                Palette.Danger
            );
            // The wave comes last, so the ring seems to float in it.
            p.Solid(Stick("M12 80 q9 -10 19 0 t19 0 t19 0 t19 0", 13), Sky);
        });

    public static Sprite Saw { get; } =
        Icon(p =>
        {
            p.Solid(Burst(50, 50, 40, 32, 14), Steel);
            p.Solid(Circle(50, 50, 14), Palette.Roof);
            p.Flat(Circle(50, 50, 5), Palette.Ink);
        });

    public static Sprite Recipe { get; } =
        Icon(p =>
        {
            p.Solid(Box(18, 18, 64, 73, 8), Cream);
            p.Solid(Box(18, 9, 66, 68, 8), Palette.Pine);
            p.Line("M30 12 V75", Palette.Pine.Shade(0.65f));
            p.Stamp(Soup, 57, 42, 44);
        });

    /// <summary>A tool leaning to the right, with the given head on a wooden handle.</summary>
    private static Sprite Tool(
        Action<Painter> head,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) => Icon(p => DrawTool(p, head), name);

    /// <summary>
    /// The head is painted after the handle and covers its upper end. Scale and lean apply to both,
    /// so a head needs no turning of its own.
    /// </summary>
    private static void DrawTool(Painter p, Action<Painter> head) =>
        p.Place(
            q =>
            {
                q.Solid(Stick("M50 12 V94", 11), Bark);
                head(q);
            },
            47,
            53,
            0.94f,
            38
        );

    /// <summary>
    /// Stage runs from 0 to 4. Stage 0 has a lashing and no grip, stages 1 and 2 a grip, and stages
    /// 3 and 4 a second blade and a grip in another colour.
    /// </summary>
    private static void DrawAxe(Painter p, Color metal, int stage) =>
        DrawTool(
            p,
            q =>
            {
                // The second blade goes under the first, which hides the join at the handle.
                if (stage >= 3)
                    q.Solid(Path("M50 18 Q64 18 74 8 Q88 28 74 48 Q64 38 50 38Z"), metal);
                q.Solid(Path("M60 17 H46 Q34 17 22 6 Q4 28 20 54 Q32 39 46 39 H60Z"), metal);
                q.Glint("M22 14 Q13 29 21 45");
                if (stage >= 1)
                    q.Solid(Box(43, 70, 14, 20, 4), stage >= 3 ? Violet : Palette.Roof);
                if (stage == 0)
                    q.Line("M43 17 L57 39 M57 17 L43 39", Cream, 4);
            }
        );

    /// <summary>
    /// Stage runs from 0 to 4 and parts add up: a front pocket from 1, side pockets from 2, a gold
    /// buckle from 3 and a roll on top at 4. Stage 3, the backpack, therefore has everything but
    /// the roll.
    /// </summary>
    private static void DrawBag(Painter p, Color cloth, int stage)
    {
        p.Solid(Stick("M38 24 Q38 11 50 11 Q62 11 62 24", 6), Palette.Timber);
        if (stage >= 2)
            p.Solid(Box(8, 52, 84, 32, 8), cloth.Shade(0.85f));
        p.Solid(Box(18, 24, 64, 67, 16), cloth);
        if (stage >= 1)
            p.Solid(Box(31, 66, 38, 19, 6), cloth.Shade(0.88f));
        p.Solid(
            Path("M17 40 Q17 21 36 21 H64 Q83 21 83 40 Q83 55 68 55 H32 Q17 55 17 40Z"),
            Color.Lerp(cloth, Cream, 0.25f)
        );
        if (stage >= 4)
            p.Solid(Box(14, 12, 72, 18, 9), Cream);
        p.Solid(Box(42, 46, 16, 16, 4), stage >= 3 ? Palette.Coin : Cream);
        p.Flat(Box(48, 51, 4, 6, 1), Palette.Timber);
    }

    private static void DrawFlashlight(Painter p, bool isLit)
    {
        // The rays stay above y 18, clear of the lens that starts at 26.
        if (isLit)
            p.Solid(Stick("M50 16 V2 M35 18 L28 7 M65 18 L72 7", 6), Color.Hex(0xFFF07A));
        var body = isLit ? Palette.Roof : Palette.Rock;
        p.Solid(Box(38, 50, 24, 46, 6), body);
        p.Solid(Soft("M31 34 H69 L67 46 L60 54 H40 L33 46Z", 2), body);
        p.Solid(Box(27, 26, 46, 11, 4), isLit ? Color.Hex(0xFFF07A) : Steel);
        p.Flat(Box(46, 63, 8, 14, 4), Cream);
    }
}
