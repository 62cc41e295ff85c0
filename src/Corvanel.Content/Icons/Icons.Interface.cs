/*
 * Draws the icons of the interface: controls, settings, arrows, keys, the mouse and the tutorial
 * hand. Simple ones are a single shape, and pictures in several colours are painted from back to
 * front. DrawArrow, DrawKey and DrawCrossedOut serve the families that differ only by angle,
 * letter or the icon beneath. The crossed-out icons stamp finished sprites, so those have to be
 * declared above them.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

public static partial class Icons
{
    public static Sprite Pause { get; } =
        Icon(p => p.Solid(Box(23, 18, 20, 64, 7).Plus(Box(57, 18, 20, 64, 7)), Color.White));
    public static Sprite Play { get; } = Icon(p => p.Solid(Soft("M30 22 L78 50 L30 78Z", 7), Color.White));
    /// <summary>
    /// Joining the strokes with Plus makes one shape of the cross, where two separate calls would
    /// paint one bar over the other.
    /// </summary>
    public static Sprite Close { get; } =
        Icon(p => p.Solid(Stick("M26 26 L74 74", 20).Plus(Stick("M74 26 L26 74", 20)), Color.White));
    public static Sprite Add { get; } =
        Icon(p => p.Solid(Stick("M50 22 V78", 22).Plus(Stick("M22 50 H78", 22)), Color.White));
    public static Sprite Check { get; } = Icon(p => p.Solid(Stick("M20 54 L41 74 L80 28", 21), Palette.Go));
    public static Sprite Star { get; } = Icon(p => p.Solid(Burst(50, 54, 41, 22, 5), Palette.Coin));

    /// <summary>
    /// The arrow is drawn pointing up and turned clockwise, so 90 degrees is right and 270 is left.
    /// </summary>
    public static Sprite ArrowUp { get; } = Icon(p => DrawArrow(p, Color.White, 0));
    public static Sprite ArrowRight { get; } = Icon(p => DrawArrow(p, Color.White, 90));
    public static Sprite ArrowDown { get; } = Icon(p => DrawArrow(p, Color.White, 180));
    public static Sprite ArrowLeft { get; } = Icon(p => DrawArrow(p, Color.White, 270));

    public static Sprite Upgrade { get; } =
        Icon(p =>
        {
            DrawArrow(p, Palette.Go, 0);
            p.Solid(Burst(80, 74, 13, 5, 4).Plus(Burst(18, 20, 10, 4, 4)), Palette.Coin);
        });

    public static Sprite Jump { get; } =
        Icon(p =>
        {
            p.Solid(Stick("M24 86 H76", 9), Color.White);
            // Smaller and raised, the arrow ends at about y 67 and leaves a gap above the ground
            // line at 86.
            p.Place(q => DrawArrow(q, Color.White, 0), y: 40, scale: 0.78f);
        });

    public static Sprite Video { get; } =
        Icon(p =>
        {
            p.Solid(Box(9, 18, 82, 66, 12), Violet);
            p.Line("M22 27 h4 M39 27 h4 M57 27 h4 M74 27 h4 M22 75 h4 M39 75 h4 M57 75 h4 M74 75 h4", Cream, 5);
            p.Flat(Soft("M42 40 L62 51 L42 62Z"), Color.White);
        });

    public static Sprite Lock { get; } =
        Icon(p =>
        {
            // The shackle runs down to y 48, and the body, which starts at 42, covers its open
            // ends.
            p.Solid(Stick("M33 48 V32 a17 17 0 0 1 34 0 V48", 11), Steel);
            p.Solid(Box(18, 42, 64, 49, 11), Palette.Coin);
            p.Flat(Circle(50, 61, 7).Plus(Box(46.5f, 62, 7, 16)), Palette.Ink);
        });

    public static Sprite Clock { get; } =
        Icon(p =>
        {
            p.Solid(Box(39, 7, 22, 10, 4).Plus(Box(45, 12, 10, 12)), Steel);
            p.Solid(Circle(50, 57, 36), Sky);
            p.Flat(Circle(50, 57, 26), Color.White);
            p.Line("M50 40 V57 L62 64", Palette.Ink, 6);
        });

    public static Sprite Store { get; } =
        Icon(p =>
        {
            p.Solid(Box(17, 40, 66, 48), Cream);
            p.Solid(Box(26, 58, 18, 30), Bark);
            p.Solid(Box(52, 58, 22, 17), Sky);
            // Each stripe is 16 wide at the top and 21 at the bottom, so the awning flares from 64
            // to 84 and hangs past the walls. Stripe 0 goes from 18 to 34 above and from 8 to 29
            // below. The arc has half the lower width as its radius, 10.5, which gives a round
            // hem.
            for (var i = 0; i < 4; i++)
                p.Solid(
                    Path($"M{18 + i * 16} 13 h16 L{29 + i * 21} 40 a10.5 10.5 0 0 1 -21 0Z"),
                    i % 2 == 0 ? Palette.Danger : Color.White
                );
        });

    public static Sprite Gift { get; } =
        Icon(p =>
        {
            p.Solid(
                Stick("M50 30 Q36 6 27 16 Q22 30 50 30", 7).Plus(Stick("M50 30 Q64 6 73 16 Q78 30 50 30", 7)),
                Palette.Coin
            );
            p.Solid(Box(18, 46, 64, 44, 6), Berry);
            p.Solid(Box(12, 31, 76, 20, 5), Color.Hex(0xF0608E));
            // The ribbon is last and runs from the top of the lid at 31 to the foot of the box at
            // 90, so it crosses both.
            p.Solid(Box(42, 31, 16, 59, 1), Palette.Coin);
        });

    public static Sprite CoinPile { get; } =
        Icon(p =>
        {
            // The upper coin goes first and the lower two overlap it.
            p.Place(DrawCoin, 50, 32, 0.58f);
            p.Place(DrawCoin, 31, 66, 0.58f, -15);
            p.Place(DrawCoin, 69, 66, 0.58f, 15);
        });

    public static Sprite Shirt { get; } =
        Icon(p => p.Solid(Soft("M36 17 Q50 30 64 17 L90 32 L81 49 L71 44 V84 H29 V44 L19 49 L10 32Z"), Sky));

    public static Sprite Scroll { get; } =
        Icon(p =>
        {
            p.Solid(Box(21, 16, 58, 68), Cream);
            p.Solid(Box(14, 9, 72, 14, 7).Plus(Box(14, 77, 72, 14, 7)), Palette.Plank);
            p.Line("M33 37 H67 M33 50 H67 M33 63 H54", Palette.Earth, 5);
        });

    public static Sprite Music { get; } =
        Icon(p =>
            p.Solid(
                Soft("M36 24 L80 14 V28 L36 38Z")
                    .Plus(Stick("M37 26 V74 M79 18 V66", 8))
                    .Plus(Oval(27, 76, 14, 11))
                    .Plus(Oval(69, 68, 14, 11)),
                Color.White
            )
        );

    public static Sprite Sound { get; } =
        Icon(p =>
        {
            p.Solid(Soft("M13 39 H28 L49 20 V80 L28 61 H13Z", 4), Color.White);
            p.Solid(Stick("M65 38 Q73 50 65 62 M77 25 Q96 50 77 75", 7), Color.White);
        });

    public static Sprite Vibration { get; } =
        Icon(p =>
        {
            p.Solid(Box(31, 13, 38, 74, 9), Color.White);
            p.Flat(Box(37, 21, 26, 50), Sky);
            p.Solid(Stick("M19 32 l-8 9 l8 9 l-8 9 l8 9 M81 32 l8 9 l-8 9 l8 9 l-8 9", 4), Color.White);
        });

    /// <summary>
    /// These three read the sprites set above them. Static initialisers run from top to bottom, so
    /// moving one above its plain icon would stamp a sprite that is still null.
    /// </summary>
    public static Sprite MusicOff { get; } = Icon(p => DrawCrossedOut(p, Music));
    public static Sprite SoundOff { get; } = Icon(p => DrawCrossedOut(p, Sound));
    public static Sprite VibrationOff { get; } = Icon(p => DrawCrossedOut(p, Vibration));

    public static Sprite Spinner { get; } =
        Icon(p =>
        {
            for (var i = 0; i < 8; i++)
                p.Place(
                    q => q.Solid(Circle(50, 17, 4.5f + i * 0.75f), Color.Lerp(Sky, Color.White, i / 7f)),
                    degrees: i * 45
                );
        });

    /// <summary>The tutorial hand. Its fingertip is at <see cref="FingerTip"/>.</summary>
    public static Sprite Finger { get; } =
        Icon(p =>
        {
            // The pointing finger is the one at x 38. FingerTip repeats its place as fractions,
            // with y counted from the bottom, so 0.92 is y 8 here. Move the finger and FingerTip
            // has to follow.
            var fingers = Stick("M38 14 V60", 15)
                .Plus(Stick("M52 43 V60", 14))
                .Plus(Stick("M65 46 V60", 14))
                .Plus(Stick("M77 51 V64", 13));
            // Fingers, thumb and palm are joined into one shape, so no seams show where they meet;
            // the lines below then part the fingers again.
            p.Solid(fingers.Plus(Stick("M19 54 L38 74", 14)).Plus(Box(31, 52, 52.5f, 34, 15)), Color.White);
            p.Line("M45.5 44 V55 M59 46 V56 M71.5 50 V58", Palette.Rock, 2.5f);
            p.Solid(Box(36, 81, 42, 12, 4), Sky);
        });

    /// <summary>The pivot that puts <see cref="Finger"/>'s tip on its target.</summary>
    public static Vector2 FingerTip => new(0.38f, 0.92f);

    public static Sprite Mouse { get; } =
        Icon(p =>
        {
            var body = Box(23, 9, 54, 82, 27);
            p.Solid(body, Color.White);
            // Colours the left button: the body cut to what lies left of x 50 and above y 45,
            // where the lines are drawn next.
            p.Flat(body.Within(Box(20, 6, 30, 39, 0.1f)), Palette.Coin);
            p.Line("M50 10 V45 M24 45 H76", Palette.Ink);
        });

    public static Sprite MoveKeys { get; } =
        Icon(p =>
        {
            foreach (
                var (key, x, y) in ((string, float, float)[])
                    [("W", 50, 35), ("A", 20, 65), ("S", 50, 65), ("D", 80, 65)]
            )
                DrawKey(p, key, x, y, 28);
        });

    public static Sprite KeyE { get; } = Icon(p => DrawKey(p, "E", 50, 50, 76));
    public static Sprite KeyQ { get; } = Icon(p => DrawKey(p, "Q", 50, 50, 76));
    public static Sprite KeyR { get; } = Icon(p => DrawKey(p, "R", 50, 50, 76));

    private static void DrawKey(Painter p, string key, float x, float y, float size)
    {
        // Corner, letter and lift all follow the size, so small and large keys look alike. For 76
        // the corner is about 16.7 and the letter 54.7, raised by 2.7.
        p.Solid(Box(x - size / 2, y - size / 2, size, size, size * 0.22f), Color.White);
        p.Flat(Letters(key, x, y - size / 28, size * 0.72f), Palette.Ink);
    }

    private static void DrawArrow(Painter p, Color color, float degrees) =>
        p.Place(q => q.Solid(Soft("M50 14 L81 50 H62 V85 H38 V50 H19Z", 4), color), degrees: degrees);

    private static void DrawCrossedOut(Painter p, Sprite icon)
    {
        // The stamp fills the whole icon, so the crossed-out one lines up with the plain one when
        // they are swapped.
        p.Stamp(icon, 50, 50, 100);
        p.Line("M18 16 L82 84", Palette.Ink, 17);
        // The same line again, narrower, so 3.5 of the dark one shows on either side as an
        // outline.
        p.Line("M18 16 L82 84", Palette.Danger, 10);
    }
}
