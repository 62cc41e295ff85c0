/*
 * Draws the switches, the striped awning and the two portraits. The switches and the awning use
 * Picture with a size of their own, in whose units their coordinates are given, while the
 * portraits are ordinary icons. DrawSwitch and DrawFace hold what the variants share, and the
 * portraits put clothes and hat around the face by painting before and after it.
 */
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

// Pictures that only the pages use.
public static partial class Icons
{
    public static Sprite SwitchOn { get; } = Picture(200, 104, p => DrawSwitch(p, Palette.Go, knob: 148, "ON"));
    public static Sprite SwitchOff { get; } =
        Picture(200, 104, p => DrawSwitch(p, Color.Hex(0xA6AFBF), knob: 52, "OFF"));

    /// <summary>One red stripe between two halves of a white one, so that copies join up side by side.</summary>
    public static Sprite Awning { get; } =
        Picture(
            320,
            270,
            p =>
            {
                // The shadows have a loop of their own, so none falls on a stripe painted earlier.
                // Boxes start at -90 to keep their rounded upper ends out of the picture.
                foreach (var left in (float[])[-80, 80, 240])
                    p.Flat(Box(left - 4, -90, 168, 358, 84), Palette.Night.WithAlpha(0.14f));
                foreach (var left in (float[])[-80, 80, 240])
                {
                    var cloth = left == 80 ? Palette.Danger : Palette.Foam;
                    // Stripes are 160 apart, but the dark shape is 168 wide and the cloth 152,
                    // which leaves a dark seam of 8 between neighbours.
                    p.Flat(Box(left - 4, -90, 168, 338, 84), Palette.Ink);
                    p.Flat(Box(left + 4, -90, 152, 330, 76), cloth.Shade(0.88f));
                    p.Blend(Box(left + 4, -10, 152, 160), cloth.Shade(0.9f), cloth);
                }
            }
        );

    public static Sprite Sailor { get; } =
        Icon(p =>
        {
            var shirt = Path("M18 94 Q20 70 50 70 Q80 70 82 94Z");
            p.Solid(shirt, Color.White);
            // Within keeps the stripes inside the outline of the shirt.
            p.Flat(Box(10, 79, 80, 4).Plus(Box(10, 87, 80, 4)).Within(shirt), Palette.Night);
            p.Solid(Soft("M36 70 H64 L50 84Z", 2), Palette.Danger);
            DrawFace(p, Palette.Timber);
            p.Solid(Path("M30 26 Q30 8 50 8 Q70 8 70 26Z"), Color.White);
            p.Solid(Soft("M24 21 H76 L72 30 H28Z", 2), Color.White);
            p.Line("M28 26 H72", Palette.DeepSea);
        });

    public static Sprite Ranger { get; } =
        Icon(p =>
        {
            p.Solid(Path("M18 94 Q20 70 50 70 Q80 70 82 94Z"), Palette.Pine);
            p.Line("M35 76 L62 91", Palette.Timber, 6);
            DrawFace(p, Color.Hex(0xE07B39));
            p.Solid(Soft("M20 33 Q36 8 52 10 Q70 14 80 33Z", 2), Palette.Pine);
            p.Solid(Path("M62 30 Q62 10 86 7 Q84 26 62 30Z"), Palette.Danger);
        });

    private static void DrawSwitch(Painter p, Color track, float knob, string word)
    {
        p.Flat(Box(1, 1, 198, 102, 51), Palette.Ink);
        p.Blend(Box(8, 8, 184, 88, 44), track.Shade(0.85f), track);
        // The word goes on the side the knob leaves free: at 60 when the knob is at 148, at 138
        // when it is at 52.
        p.Flat(Letters(word, knob > 100 ? 60 : 138, 52, 40), Color.White);
        p.Flat(Circle(knob, 52, 42), Palette.Ink);
        p.Blend(Circle(knob, 52, 36), Color.White, Color.Hex(0xDDE3EE));
    }

    private static void DrawFace(Painter p, Color hair)
    {
        // The hair lies behind the face and shows as a rim, since it reaches up to y 22 and the
        // face only to 28. A hat has to be painted after this.
        p.Solid(Oval(50, 42, 28, 20), hair);
        p.Solid(Oval(50, 51, 25, 23), Skin);
        p.Flat(Oval(41, 49, 3, 4.5f).Plus(Oval(59, 49, 3, 4.5f)), Palette.Ink);
        p.Flat(Circle(34, 58, 4).Plus(Circle(66, 58, 4)), Palette.Dusk.WithAlpha(0.5f));
        p.Line("M43 61 Q50 68 57 61", Palette.Ink, 2.5f);
    }
}
