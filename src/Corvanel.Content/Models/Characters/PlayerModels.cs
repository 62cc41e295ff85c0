/*
 * Defines three player figures as outfits, each turned into a model on the first read and kept for
 * later ones. Hair and hats are joined into one head shape, and scarves, straps and coat tails
 * into one chest shape, so they move with those joints. The two private caps are built around
 * their own base and then set on the head.
 */
using static Corvanel.Content.Solids;
using static Corvanel.Content.Wardrobe;

namespace Corvanel.Content;

/// <summary>The player's three looks.</summary>
[Retained]
public static class PlayerModels
{
    private static readonly Color Chestnut = Color.Hex(0x7A4426);
    private static readonly Color Raven = Color.Hex(0x3A3040);
    private static readonly Color Ginger = Color.Hex(0xE0702F);
    private static readonly Color Navy = Color.Hex(0x2C4F94);
    private static readonly Color Forest = Color.Hex(0x1F7A52);

    /// <summary>
    /// No cuffs are given, so the forearms are bare as well as the shins.
    /// </summary>
    public static HumanoidModel Castaway =>
        field ??= new Outfit(FairSkin, Chestnut, Shirt: Palette.Panel, Trousers: Color.Hex(0x3D6FB6))
        {
            Stripes = Palette.Danger,
            HasShorts = true,
            OnHead = Hair(Chestnut) + Tufts(Chestnut) + Headband(Palette.Danger),
        }.ToModel();

    public static HumanoidModel Sailor =>
        field ??= new Outfit(TanSkin, Raven, Shirt: Color.White, Trousers: Navy)
        {
            Stripes = Navy,
            Cuffs = Navy,
            Boots = Palette.Ink,
            Belt = Palette.Ink,
            OnHead = Hair(Raven) + Fringe(Raven) + SailorCap(Color.White, Navy),
            OnChest = Scarf(Palette.Danger),
        }.ToModel();

    /// <summary>
    /// The coat tails hang from the chest, not the hips, so they follow the upper body when it
    /// leans.
    /// </summary>
    public static HumanoidModel Ranger =>
        field ??= new Outfit(FairSkin, Ginger, Shirt: Forest, Trousers: Palette.Plank)
        {
            Cuffs = Palette.Timber,
            OnHead =
                Hair(Ginger) + Fringe(Ginger) + Braids(Ginger, Palette.Coin) + FeatheredCap(Forest, Palette.Danger),
            OnChest = Scarf(Palette.Coin) + Straps(Palette.Timber) + CoatTails(Forest),
        }.ToModel();

    /// <summary>
    /// Faces centred below 0.07 form the band, which is the lowest ring of the profile. The cap is
    /// scaled and tilted before it is raised to 0.52; in the other order it would swing about the
    /// neck.
    /// </summary>
    private static Shape SailorCap(Color cloth, Color band) =>
        (
            Lathe(10, (0.33f, 0), (0.33f, 0.08f), (0.43f, 0.16f), (0.4f, 0.21f), (0, 0.24f))
                .Paint(face => face.Centre.Y < 0.07f ? band : cloth)
            + Ball(0.085f, 6, 3).Paint(Palette.Danger).At(y: 0.28f)
            + Leaf(0.3f, 0.1f, droop: 0.25f).Turn(y: 165).At(0, 0.05f, -0.32f).MirrorX().Paint(band)
        )
            .Scale(1.08f)
            .Turn(x: -11, z: -5)
            .At(0, 0.52f, -0.02f);

    /// <summary>
    /// The profile climbs to 0.12, dips to 0.08 and climbs again, which makes a turned-up brim.
    /// Both sides of the brim have centres below 0.11 and take the lighter felt. The crown is bent
    /// back before the feather joins, so the feather keeps its shape.
    /// </summary>
    private static Shape FeatheredCap(Color felt, Color feather) =>
        (
            Lathe(8, (0.37f, 0), (0.43f, 0.12f), (0.33f, 0.08f), (0.22f, 0.27f), (0, 0.42f))
                .Paint(face => face.Centre.Y < 0.11f ? felt.Shade(1.35f) : felt)
                .Scale(z: 1.12f)
                .Bend(z: -0.2f)
            + Leaf(0.6f, 0.2f, droop: 0.15f, segments: 3).Turn(x: -50, y: 150).At(0.3f, 0.1f, 0.05f).Paint(feather)
        )
            .Scale(1.08f)
            .Turn(x: -9)
            .At(0, 0.53f, 0);
}
