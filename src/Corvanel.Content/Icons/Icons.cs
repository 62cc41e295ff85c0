/*
 * Gathers the icons that labels and currencies are looked up by, and the colours that the drawings
 * share. Inline is filled on its first read, when the static properties it lists already have
 * their values, and is keyed by each sprite's name, which is that of its property. Of goes through
 * the same table.
 */
using System.Collections.Frozen;
using static Corvanel.Content.Painter;
using static Corvanel.Content.Shapes;

namespace Corvanel.Content;

/// <summary>Every icon of the game. Each is painted only when it is first shown.</summary>
[Retained]
public static partial class Icons
{
    /// <summary>What a label can show as <c>&lt;sprite name=X&gt;</c>: each currency, and a few more.</summary>
    public static FrozenDictionary<string, Sprite> Inline =>
        field ??= new[]
        {
            Coins,
            Wood,
            Stone,
            Fiber,
            Planks,
            Bricks,
            Rope,
            Berries,
            Coconut,
            Pumpkin,
            Fish,
            Jam,
            BigJam,
            CookedFish,
            Soup,
            Scissors,
            Video,
            Heart,
            Energy,
            Clock,
            ArrowRight,
            Check,
            Lock,
            Hammer,
            Fire,
            Star,
        }.ToFrozenDictionary(icon => icon.Name);

    /// <summary>
    /// The currency's text must equal the name of a sprite listed in Inline; one that is missing
    /// throws a KeyNotFoundException.
    /// </summary>
    public static Sprite Of(CurrencyType currency) => Inline[currency.ToString()];

    private static Color Steel => Color.Hex(0xCFD9E6);
    private static Color Cream => Color.Hex(0xFFEFC9);
    private static Color Bark => Color.Hex(0xA86B3C);
    private static Color Berry => Color.Hex(0xDB3F72);
    private static Color Orange => Color.Hex(0xFF8F2E);
    private static Color Sky => Color.Hex(0x4DB5F0);
    private static Color Violet => Color.Hex(0x9B72E8);
    private static Color Skin => Color.Hex(0xFFCFA3);
    private static Color Slate => Color.Hex(0x5B6A88);
}
