/*
 * Draws icons on a grid of 100 by 100. Each property hands Icon a drawing that runs twice when the
 * sprite is painted: in the first pass only Solid draws, in ink, so the outlines of the solids
 * merge behind the colours. The second pass draws everything in the order written, so later shapes
 * cover earlier ones and swapping lines changes the picture. The property's name becomes the
 * sprite's name, which Inline uses as its key, so a rename can break a label.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

public static partial class Icons
{
    public static Sprite Tree { get; } =
        Icon(p =>
        {
            p.Solid(Path("M43 56 H57 L60 91 H40Z"), Bark);
            // One union rather than four solids: Solid edges and shades each shape it is given, so
            // separate circles would show seams across the crown.
            p.Solid(
                Circle(50, 31, 23).Plus(Circle(30, 50, 20)).Plus(Circle(70, 50, 20)).Plus(Circle(50, 54, 18)),
                Palette.Grass
            );
            p.Line("M32 50 q5 6 11 1 M55 36 q5 6 11 1", Palette.Pine);
        });

    /// <summary>New ground.</summary>
    public static Sprite Flag { get; } =
        Icon(p =>
        {
            p.Solid(Oval(50, 78, 42, 14), Palette.Sand);
            p.Solid(Oval(50, 73, 34, 12), Palette.Grass);
            p.Solid(Path("M44 12 Q56 8 64 15 Q72 20 86 18 L78 30 L86 42 Q72 46 62 39 Q54 35 44 39Z"), Palette.Danger);
            p.Solid(Stick("M42 11 V71", 6), Cream);
        });

    public static Sprite House { get; } =
        Icon(p =>
        {
            // Drawn first so that the roof covers the chimney's foot at y 40.
            p.Solid(Box(64, 14, 13, 26), Palette.Rock);
            p.Solid(Path("M20 50 L50 22 L80 50 V89 H20Z"), Cream);
            p.Solid(Stick("M14 52 L50 18 L86 52", 14), Palette.Roof);
            p.Solid(Path("M40 89 V68 a10 10 0 0 1 20 0 V89Z"), Bark);
        });

    public static Sprite Tent { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M43 10 L56 30 M57 10 L44 30", 5), Bark);
            // Soft adds 3 all round, so the base written at y 84 lands at 87 and the flat opening,
            // which ends at 86, stays inside it.
            p.Solid(Soft("M50 22 L90 84 H10Z"), Orange);
            p.Flat(Path("M50 42 Q54 70 68 86 H32 Q46 70 50 42Z"), Palette.Ink);
        });

    public static Sprite Cave { get; } =
        Icon(p =>
        {
            p.Solid(Soft("M10 84 L16 46 L36 20 L62 16 L84 44 L90 84Z"), Palette.Rock);
            p.Flat(Path("M30 87 L33 58 L44 44 L58 44 L68 58 L71 87Z"), Palette.Night);
            p.Flat(Oval(45, 66, 2.5f, 3.5f).Plus(Oval(56, 66, 2.5f, 3.5f)), Palette.Coin);
        });

    public static Sprite Chest { get; } =
        Icon(p =>
        {
            p.Solid(Box(12, 48, 76, 38, 5), Bark);
            p.Solid(Path("M10 52 V38 Q10 17 32 17 H68 Q90 17 90 38 V52Z"), Color.Hex(0xC47F43));
            p.Solid(Box(21, 17, 10, 69).Plus(Box(69, 17, 10, 69)), Palette.Coin);
            p.Solid(Box(41, 42, 18, 21, 5), Palette.Coin);
            p.Line("M50 50 v6", Palette.Ink, 5);
        });

    public static Sprite Crate { get; } =
        Icon(p =>
        {
            p.Solid(Box(14, 14, 72, 72), Bark);
            p.Solid(Stick("M24 76 L76 24", 12), Palette.Plank);
            // A box of 76 with a hole of 50 leaves a rim 13 wide. It is drawn last to hide the
            // ends of the diagonal plank.
            p.Solid(Box(12, 12, 76, 76, 5).Minus(Box(25, 25, 50, 50, 1)), Palette.Plank);
        });

    public static Sprite Boat { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M46 10 V68", 5), Bark);
            p.Solid(Path("M52 12 Q80 28 82 56 H52Z"), Color.White);
            p.Solid(Path("M40 24 Q24 38 20 56 H40Z"), Palette.Danger);
            p.Solid(Soft("M12 65 H88 L76 84 H24Z", 2), Bark);
            // Each t mirrors the control point of the curve before it, so crest and trough
            // alternate: four steps of 19 carry the wave from x 12 to 88. Being last, it covers
            // the foot of the hull.
            p.Solid(Stick("M12 86 q9 -8 19 0 t19 0 t19 0 t19 0", 8), Sky);
        });

    public static Sprite Bridge { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M12 82 q9 -8 19 0 t19 0 t19 0 t19 0", 10), Sky);
            p.Solid(Stick("M16 40 Q50 14 84 40", 5), Cream);
            p.Solid(Stick("M16 36 V70 M39 24 V54 M61 24 V54 M84 36 V70", 8), Bark);
            p.Solid(Stick("M13 68 Q50 40 87 68", 13), Palette.Plank);
        });

    public static Sprite Ladder { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M32 26 H68 M32 50 H68 M32 74 H68", 9), Palette.Plank);
            p.Solid(Stick("M31 12 L28 88 M69 12 L72 88", 10), Bark);
        });

    public static Sprite Helper { get; } =
        Icon(p =>
        {
            p.Solid(Circle(50, 60, 31), Skin);
            p.Solid(Path("M26 38 Q26 10 50 10 Q74 10 74 38Z"), Palette.Coin);
            p.Flat(Box(26, 27, 48, 8, 1), Palette.Roof);
            p.Solid(Stick("M13 41 Q50 34 87 41", 10), Palette.Coin);
            p.Flat(Oval(38, 60, 3.5f, 5).Plus(Oval(62, 60, 3.5f, 5)), Palette.Ink);
            p.Line("M41 73 Q50 81 59 73", Palette.Ink);
        });

    public static Sprite Skull { get; } =
        Icon(p =>
        {
            p.Solid(Oval(50, 43, 37, 33).Plus(Box(30, 60, 40, 30, 8)), Cream);
            p.Flat(Circle(35, 47, 10).Plus(Circle(65, 47, 10)).Plus(Soft("M50 59 l4 7 h-8Z", 1)), Palette.Ink);
            p.Line("M43 79 V88 M57 79 V88", Palette.Ink);
        });

    public static Sprite Fire { get; } = Icon(DrawFlame);

    public static Sprite Campfire { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M16 72 L84 86", 13), Palette.Timber);
            p.Solid(Stick("M16 86 L84 72", 13), Bark);
            // Place replays the flame through this painter in both passes, so its ink joins that
            // of the logs, and Solid divides by the zoom to keep the outline's width. The flame's
            // tip at y 7 moves to 41 - 43 * 0.8 = 6.6.
            p.Place(DrawFlame, y: 41, scale: 0.8f);
        });

    public static Sprite Sun { get; } =
        Icon(p =>
        {
            p.Solid(Burst(50, 50, 41, 29, 10), Orange);
            p.Solid(Circle(50, 50, 26), Palette.Coin);
            p.Flat(Oval(41, 47, 2.6f, 3.6f).Plus(Oval(59, 47, 2.6f, 3.6f)), Palette.Ink);
            p.Line("M43 57 Q50 64 57 57", Palette.Ink);
        });

    public static Sprite Moon { get; } =
        Icon(p =>
        {
            // Taking away the second circle leaves a crescent. The star is centred only 7 from
            // that circle's centre, so it fits in the bite.
            p.Solid(Circle(48, 52, 39).Minus(Circle(68, 36, 30)), Color.Hex(0xFFF0B0));
            p.Flat(Circle(26, 54, 5).Plus(Circle(44, 75, 4)), Color.Hex(0xE6CF85));
            p.Solid(Burst(73, 31, 14, 7, 5), Color.White);
        });

    public static Sprite Heart { get; } =
        Icon(p =>
        {
            p.Solid(
                Path("M50 88 C20 68 8 52 8 36 C8 12 40 6 50 28 C60 6 92 12 92 36 C92 52 80 68 50 88Z"),
                Palette.Danger
            );
            p.Glint("M19 37 Q19 25 30 24", 5);
        });

    public static Sprite Energy { get; } =
        Icon(p => p.Solid(Soft("M46 10 H70 L58 38 H80 L36 90 L44 56 H22Z"), Palette.Coin));

    public static Sprite Bubbles { get; } =
        Icon(p =>
        {
            p.Solid(Circle(42, 60, 30), Palette.Shallows);
            p.Solid(Circle(76, 24, 14), Palette.Shallows);
            p.Glint("M24 56 Q26 42 40 40 M70 22 l3 -3", 5);
        });

    public static Sprite Hungry { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M74 26 L58 42", 11).Plus(Circle(74, 17, 8)).Plus(Circle(83, 26, 8)), Cream);
            p.Solid(
                Path("M56 32 L68 44 C68 70 52 90 32 88 C16 86 10 72 13 60 C18 42 36 33 56 32Z"),
                Color.Hex(0xD9763D)
            );
            p.Glint("M24 60 Q28 50 39 45");
        });

    public static Sprite Alert { get; } =
        Icon(p =>
        {
            p.Solid(Circle(50, 50, 42), Palette.Danger);
            p.Flat(Letters("!", 50, 49, 72), Color.White);
        });

    public static Sprite StorageFull { get; } =
        Icon(p =>
        {
            // Stamp does nothing in the ink pass and paints a whole sprite in the colour pass, so
            // the alert keeps its own outline on top of the crate. The crate's grid, 88 wide
            // around x 44, spans 0 to 88.
            p.Stamp(Crate, 44, 56, 88);
            p.Stamp(Alert, 74, 28, 54);
        });

    /// <summary>
    /// As a method it can be an icon by itself or a part placed in another drawing. Only the outer
    /// shape is a Solid; the two inner patches add nothing to the outline.
    /// </summary>
    private static void DrawFlame(Painter p)
    {
        p.Solid(
            Path(
                "M48 7 Q72 22 70 44 Q76 40 78 32 Q90 52 84 68 Q76 92 50 92 Q22 92 16 68 Q12 50 28 32 Q30 42 35 44 Q48 28 48 7Z"
            ),
            Color.Hex(0xFF7A33)
        );
        p.Flat(Path("M52 42 Q72 62 68 74 Q64 87 50 87 Q34 87 32 73 Q32 64 39 58 L43 64 Q52 54 52 42Z"), Palette.Coin);
        p.Flat(Oval(50, 78, 8, 8), Cream);
    }
}
