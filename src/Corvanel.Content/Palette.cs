/*
 * Holds one fixed value for each shared colour, so that a change here reaches each model, icon and
 * screen that reads it. The blank lines only help the reader: tools borrow freely from the
 * building and interface groups.
 */
namespace Corvanel.Content;

/// <summary>The game's colours: models, icons and screens all draw from these.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7CC653);
    public static readonly Color Meadow = Color.Hex(0xA5D96A);
    public static readonly Color Pine = Color.Hex(0x2F8F5B);

    public static readonly Color Sand = Color.Hex(0xF3DFA2);
    public static readonly Color Earth = Color.Hex(0xA9744F);
    public static readonly Color Rock = Color.Hex(0x8E99A8);

    public static readonly Color Shallows = Color.Hex(0x5FD4D9);
    public static readonly Color DeepSea = Color.Hex(0x2A8FCB);
    /// <summary>
    /// Also the normal fill of the swimmer's breath bar.
    /// </summary>
    public static readonly Color Foam = Color.Hex(0xF4FDFF);

    public static readonly Color Timber = Color.Hex(0x8A5A36);
    public static readonly Color Plank = Color.Hex(0xD9A566);
    public static readonly Color Roof = Color.Hex(0xD9593D);

    public static readonly Color Fire = Color.Hex(0xFFB13B);
    public static readonly Color Dusk = Color.Hex(0xF58A6B);
    public static readonly Color Night = Color.Hex(0x1D2A55);

    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    public static readonly Color Ink = Color.Hex(0x33405C);
    public static readonly Color Go = Color.Hex(0x58C249);
    /// <summary>
    /// Besides any use on screens, this is the metal of the gold axe and the trim of several tools.
    /// </summary>
    public static readonly Color Coin = Color.Hex(0xFFC933);
    /// <summary>
    /// The breath bar's warning colour, and the red of the fishing float.
    /// </summary>
    public static readonly Color Danger = Color.Hex(0xE5484D);
}
