using System.Runtime.CompilerServices;
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

/// <summary>The faces of panels, buttons and bars. Those with a border stretch to any size.</summary>
[Retained]
public static class Plates
{
    /// <summary>How much of a button's height is its front edge, so that its face is centred above this.</summary>
    public const float Lip = 14;

    /// <summary>Buy, confirm, play.</summary>
    public static Sprite Green { get; } = Raised(Palette.Go);
    public static Sprite Blue { get; } = Raised(Color.Hex(0x3FA9F0));

    /// <summary>Anything paid for with a video.</summary>
    public static Sprite Gold { get; } = Raised(Palette.Fire);

    /// <summary>Close, leave.</summary>
    public static Sprite Red { get; } = Raised(Color.Hex(0xF0605D));

    /// <summary>Cannot be afforded, switched off.</summary>
    public static Sprite Grey { get; } = Raised(Color.Hex(0xA6AFBF));
    public static Sprite Cream { get; } = Raised(Palette.Panel);
    public static Sprite Wood { get; } = Raised(Color.Hex(0xC9894A));

    /// <summary>The body of a page or pop-up.</summary>
    public static Sprite Panel { get; } =
        Picture(
            192,
            192,
            p =>
            {
                p.Flat(Box(1, 1, 190, 190, 62), Palette.Ink);
                p.Flat(Box(9, 9, 174, 174, 54), Color.Hex(0xE8CFA0));
                p.Flat(Box(9, 9, 174, 160, 54), Color.White);
                p.Flat(Box(9, 16, 174, 153, 52), Palette.Panel);
            },
            border: 84
        );

    /// <summary>A row of a list. It is white, and takes a tint.</summary>
    public static Sprite Card { get; } =
        Picture(
            112,
            112,
            p =>
            {
                p.Flat(Box(1, 1, 110, 110, 36), Color.Hex(0xD9BF92));
                p.Flat(Box(6, 6, 100, 94, 31), Color.White);
            },
            border: 48
        );

    /// <summary>A hollow in a panel, behind a list or an icon.</summary>
    public static Sprite Well { get; } =
        Picture(
            112,
            112,
            p =>
            {
                p.Flat(Box(1, 1, 110, 110, 34), Color.Hex(0xDDC496));
                p.Flat(Box(1, 8, 110, 103, 34), Color.Hex(0xF1DFB9));
            },
            border: 48
        );

    /// <summary>Dark glass for what lies over the world.</summary>
    public static Sprite Glass { get; } =
        Picture(112, 112, p => p.Flat(Box(1, 1, 110, 110, 44), Palette.Night.WithAlpha(0.66f)), border: 48);

    /// <summary>A plain rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Picture(96, 96, p => p.Flat(Box(1, 1, 94, 94, 36), Color.White), border: 40);

    /// <summary>The gold frame around what is selected.</summary>
    public static Sprite Selection { get; } =
        Picture(
            128,
            128,
            p =>
            {
                p.Flat(Box(1, 1, 126, 126, 48).Minus(Box(19, 19, 90, 90, 30)), Palette.Ink);
                p.Flat(Box(5, 5, 118, 118, 44).Minus(Box(16, 16, 96, 96, 33)), Palette.Coin);
            },
            border: 56
        );

    public static Sprite BarTrack { get; } =
        Picture(
            96,
            80,
            p =>
            {
                p.Flat(Box(1, 1, 94, 78, 36), Palette.Ink);
                p.Flat(Box(8, 8, 80, 64, 29), Palette.Night);
            },
            border: 39
        );

    /// <summary>White with a shaded underside, to be tinted.</summary>
    public static Sprite BarFill { get; } =
        Picture(
            96,
            64,
            p =>
            {
                p.Flat(Box(1, 1, 94, 62, 29), new(0.8f, 0.8f, 0.82f));
                p.Flat(Box(1, 1, 94, 48, 24), Color.White);
            },
            border: 31
        );

    public static Sprite Disc { get; } = Icon(p => p.Flat(Circle(50, 50, 49), Color.White));
    public static Sprite Ring { get; } = Icon(p => p.Flat(Circle(50, 50, 49).Minus(Circle(50, 50, 40)), Color.White));
    public static Sprite Knob { get; } = Icon(p => p.Solid(Circle(50, 50, 44), Color.White));
    public static Sprite Glow { get; } = Icon(p => p.Haze(Circle(50, 50, 29), Color.White, 8));

    public static Sprite StickBase { get; } =
        Icon(p =>
        {
            p.Flat(Circle(50, 50, 48), Palette.Night.WithAlpha(0.35f));
            p.Flat(Circle(50, 50, 49).Minus(Circle(50, 50, 46)), Color.White);
            for (var turn = 0; turn < 360; turn += 90)
                p.Place(q => q.Flat(Soft("M50 11 l5 6 h-10Z", 1), Color.White), degrees: turn);
        });

    /// <summary>Beams from the centre, for behind a prize.</summary>
    public static Sprite Rays { get; } =
        Icon(p =>
        {
            for (var turn = 0; turn < 360; turn += 30)
                p.Place(q => q.Blend(Path("M50 50 L43 1 H57Z"), Color.White.WithAlpha(0), Color.White), degrees: turn);
        });

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Sprite Bubble { get; } =
        Icon(p => p.Solid(Box(8, 6, 84, 74, 26).Plus(Soft("M40 76 H60 L50 92Z", 2)), Color.White));

    private static Sprite Raised(Color face, [CallerMemberName] string name = "") =>
        Picture(
            128,
            128,
            p =>
            {
                p.Flat(Box(1, 1, 126, 126, 42), Palette.Ink);
                p.Flat(Box(8, 8, 112, 112, 35), Color.Lerp(face.Shade(0.76f), Palette.Night, 0.08f));
                p.Flat(Box(8, 8, 112, 112 - Lip, 35), Color.Lerp(face, Color.White, 0.45f));
                p.Blend(Box(8, 14, 112, 106 - Lip, 33), Color.Lerp(face, Color.White, 0.14f), face);
            },
            new(48, 48, 48, 60),
            name
        );
}
