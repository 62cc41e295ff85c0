/*
 * Draws the prompts for gamepad buttons. The properties pass a label, a colour, a height or an
 * angle to one of three shared drawings, for round buttons, shoulder buttons and the cross, while
 * Start and Select paint their own symbols. A change to a shared drawing therefore alters its
 * whole group at once.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

public static partial class Icons
{
    public static Sprite PadA { get; } = Icon(p => DrawFaceButton(p, "A", Palette.Go));
    public static Sprite PadB { get; } = Icon(p => DrawFaceButton(p, "B", Palette.Danger));
    public static Sprite PadX { get; } = Icon(p => DrawFaceButton(p, "X", Palette.DeepSea));
    public static Sprite PadY { get; } = Icon(p => DrawFaceButton(p, "Y", Palette.Fire));
    public static Sprite PadL3 { get; } = Icon(p => DrawFaceButton(p, "L3", Slate));
    public static Sprite PadR3 { get; } = Icon(p => DrawFaceButton(p, "R3", Slate));
    public static Sprite PadStick { get; } = Icon(p => DrawFaceButton(p, "L", Slate));
    public static Sprite PadLB { get; } = Icon(p => DrawShoulder(p, "LB", 56));
    public static Sprite PadRB { get; } = Icon(p => DrawShoulder(p, "RB", 56));
    public static Sprite PadLT { get; } = Icon(p => DrawShoulder(p, "LT", 78));
    public static Sprite PadRT { get; } = Icon(p => DrawShoulder(p, "RT", 78));
    public static Sprite PadUp { get; } = Icon(p => DrawCross(p, 0));
    public static Sprite PadRight { get; } = Icon(p => DrawCross(p, 90));
    public static Sprite PadDown { get; } = Icon(p => DrawCross(p, 180));
    public static Sprite PadLeft { get; } = Icon(p => DrawCross(p, 270));

    public static Sprite PadStart { get; } =
        Icon(p =>
        {
            p.Solid(Circle(50, 50, 42), Slate);
            p.Line("M32 35 H68 M32 50 H68 M32 65 H68", Color.White, 8);
        });

    public static Sprite PadSelect { get; } =
        Icon(p =>
        {
            p.Solid(Circle(50, 50, 42), Slate);
            // The first window is hollowed to a frame 6 wide before the second is added. In the
            // other order the hole would also cut into the second window, which overlaps it.
            p.Flat(Box(27, 30, 32, 27).Minus(Box(33, 36, 20, 15, 1)).Plus(Box(42, 44, 32, 27)), Color.White);
        });

    private static void DrawFaceButton(Painter p, string name, Color color)
    {
        p.Solid(Circle(50, 50, 42), color);
        // Names of two letters are set smaller, 46 against 60, to fit across the disc.
        p.Flat(Letters(name, 50, 49, name.Length > 1 ? 46 : 60), Color.White);
    }

    private static void DrawShoulder(Painter p, string name, float height)
    {
        // Centred on 50 whatever the height: 56 runs from 22 to 78, and 78 from 11 to 89.
        p.Solid(Box(7, 50 - height / 2, 86, height, 18), Slate);
        p.Flat(Letters(name, 50, 49, 48), Color.White);
    }

    private static void DrawCross(Painter p, float degrees)
    {
        p.Solid(Box(34, 7, 32, 86, 7).Plus(Box(7, 34, 86, 32, 7)), Slate);
        // The cross looks the same after a quarter turn, so only the marker is turned. It is drawn
        // pointing up, and 90 degrees takes it to the right.
        p.Place(q => q.Flat(Soft("M40 13 H60 V33 L50 43 L40 33Z"), Palette.Coin), degrees: degrees);
    }
}
