/*
 * Dresses one humanoid figure in different outfits, one for each trade. Each public property fills
 * in an Outfit, converts it with ToModel on the first read and keeps that result for later reads.
 * The colours and options are set before the conversion, along with two sums of shapes, one for
 * the head and one for the chest. Unlike the buildings, the figures face positive z, so whatever
 * is carried on the back has a negative z.
 */
using static Corvanel.Content.Solids;
using static Corvanel.Content.Wardrobe;

namespace Corvanel.Content;

/// <summary>The helpers, each dressed so that the trade shows from above: by the hat, and by what is on the back.</summary>
[Retained]
public static class HelperModels
{
    private static readonly Color Auburn = Color.Hex(0xB5522A);
    private static readonly Color Soot = Color.Hex(0x35303A);
    private static readonly Color Flaxen = Color.Hex(0xF0C75E);
    private static readonly Color Silver = Color.Hex(0xE4E8EE);
    private static readonly Color Denim = Color.Hex(0x3C5F96);
    private static readonly Color Flannel = Color.Hex(0xC93B34);
    private static readonly Color Oilskin = Color.Hex(0xFFCF3A);
    private static readonly Color Plum = Color.Hex(0x9A5BC7);

    /// <summary>
    /// The log is centred before it is turned, so it tilts about its own middle, and only then is
    /// it moved to the back at z = -0.3. Turning it after the move would swing it round the figure
    /// instead. The cuffs are a darker shade of the shirt and follow its colour.
    /// </summary>
    public static HumanoidModel Woodcutter =>
        field ??= new Outfit(FairSkin, Auburn, Shirt: Flannel, Trousers: Denim)
        {
            Stripes = Soot,
            Cuffs = Flannel.Shade(0.7f),
            OnHead = Hair(Auburn) + Beard(Auburn) + Beanie(Palette.Pine),
            OnChest = Straps(Palette.Plank) + ItemModels.Of(CurrencyType.Wood).Centred().Turn(z: 20).At(0, 0.2f, -0.3f),
        }.ToModel();

    /// <summary>
    /// HeadLamp has fixed coordinates that suit the front of this cap, so a different hat would
    /// need the lamp moved.
    /// </summary>
    public static HumanoidModel Miner =>
        field ??= new Outfit(DarkSkin, Soot, Shirt: Palette.Rock, Trousers: Soot)
        {
            OnHead = Hair(Soot) + Beard(Soot) + Cap(Oilskin, Oilskin.Shade(0.8f)) + HeadLamp(),
            OnChest = Bib(Denim) + Straps(Denim) + Basket(CurrencyType.Stone),
        }.ToModel();

    /// <summary>
    /// The planks are turned about x first and then about z; turns about different axes do not
    /// commute, so swapping them gives another pose. The narrow box is the ridge along the top of
    /// the helmet, tipped by 12 degrees like the beanie.
    /// </summary>
    public static HumanoidModel Builder =>
        field ??= new Outfit(TanSkin, Soot, Shirt: Color.Hex(0xFF8A2A), Trousers: Denim)
        {
            Belt = Palette.Plank,
            OnHead =
                Hair(Soot)
                + Cap(Color.White, Silver)
                + Box(0.1f, 0.1f, 0.5f, 0.03f).Paint(Silver).Turn(x: -12).At(0, 0.66f, -0.04f),
            OnChest =
                Straps(Oilskin)
                + ItemModels.Of(CurrencyType.Planks).Centred().Turn(x: 90).Turn(z: 60).At(0, 0.22f, -0.28f),
        }.ToModel();

    /// <summary>
    /// Plum is used for shirt, braids and coat tails, so the outfit is recoloured by changing the
    /// one field. The brim of 0.58 is among the widest here, which makes the hat the main sign of
    /// the trade from above.
    /// </summary>
    public static HumanoidModel Forager =>
        field ??= new Outfit(FairSkin, Flaxen, Shirt: Plum, Trousers: Palette.Panel)
        {
            HasShorts = true,
            OnHead =
                Hair(Flaxen)
                + Fringe(Flaxen)
                + Braids(Flaxen, Plum)
                + BrimmedHat(Palette.Sand, Palette.Danger, brim: 0.58f, crown: 0.2f),
            OnChest = Bib(Color.White) + CoatTails(Plum) + Basket(CurrencyType.Berries),
        }.ToModel();

    public static HumanoidModel Gardener =>
        field ??= new Outfit(DarkSkin, Silver, Shirt: Color.Hex(0xC7643A), Trousers: Denim)
        {
            Boots = Palette.Earth,
            OnHead = Hair(Silver) + Beard(Silver) + BrimmedHat(Palette.Sand, Palette.Pine, brim: 0.5f),
            OnChest = Bib(Palette.Earth) + Straps(Palette.Earth) + Basket(CurrencyType.Pumpkin),
        }.ToModel();

    /// <summary>
    /// The cuffs are shaded from the same Oilskin as the shirt and the coat tails, so the coat
    /// stays of one piece if the colour changes.
    /// </summary>
    public static HumanoidModel Fisher =>
        field ??= new Outfit(TanSkin, Silver, Shirt: Oilskin, Trousers: Palette.Ink)
        {
            Cuffs = Oilskin.Shade(0.8f),
            Boots = Palette.Pine,
            OnHead = Hair(Silver) + Beard(Silver) + BrimmedHat(Palette.DeepSea, Palette.Foam, brim: 0.46f),
            OnChest = CoatTails(Oilskin) + Basket(CurrencyType.Fish),
        }.ToModel();

    /// <summary>
    /// The coil gets the same centring and quarter turn as the builder's planks, so that it lies
    /// against the back. It is enlarged before the move, so its distance from the body stays 0.3.
    /// </summary>
    public static HumanoidModel Roper =>
        field ??= new Outfit(DarkSkin, Soot, Shirt: Palette.Panel, Trousers: Palette.Timber)
        {
            Belt = Palette.Plank,
            OnHead = Hair(Soot) + Tufts(Soot) + Headband(Palette.Fire),
            OnChest =
                Straps(Palette.Timber)
                + ItemModels.Of(CurrencyType.Rope).Centred().Turn(x: 90).Scale(1.3f).At(0, 0.2f, -0.3f),
        }.ToModel();

    public static HumanoidModel Beachcomber =>
        field ??= new Outfit(TanSkin, Auburn, Shirt: Palette.Shallows, Trousers: Palette.Sand)
        {
            HasShorts = true,
            OnHead = Hair(Auburn) + Fringe(Auburn) + BrimmedHat(Flaxen, Palette.Shallows, brim: 0.6f, crown: 0.18f),
            OnChest = Bib(Palette.Foam) + Basket(CurrencyType.Coconut),
        }.ToModel();

    /// <summary>
    /// The limit of 0.12 separates the turned-up rim from the crown by the height of each face's
    /// centre: the two lower bands lie at 0.055 and 0.115 and turn lighter, the next at 0.195 keeps
    /// the wool colour. The bobble's centre is 0.05 above the top at 0.33, so it sinks in instead
    /// of floating. The tilt comes before the move, so the hat pivots at its own rim and not at the
    /// neck.
    /// </summary>
    private static Shape Beanie(Color wool) =>
        (
            Lathe(10, (0.39f, 0), (0.39f, 0.11f), (0.34f, 0.12f), (0.26f, 0.27f), (0, 0.33f))
                .Paint(face => face.Centre.Y < 0.12f ? wool.Shade(1.3f) : wool)
            + Ball(0.1f, 6, 3).Paint(Palette.Panel).At(y: 0.38f)
        )
            .Turn(x: -12)
            .At(0, 0.47f, -0.01f);

    /// <summary>
    /// The rod rises 0.03 over 0.15, about 11 degrees, so the light is turned by 11 to sit square
    /// on its end. It lies at z = 0.396, just in front of the rod's end at 0.39, so it isn't
    /// hidden.
    /// </summary>
    private static Shape HeadLamp() =>
        Rod(V(0, 0.66f, 0.24f), V(0, 0.69f, 0.39f), 0.085f).Paint(Soot)
        + Spot(0.07f, 0.07f, 6).Paint(Palette.Panel).Glow().Turn(x: -11).At(0, 0.69f, 0.396f);

    /// <summary>
    /// The load's middle is at 0.36, above the rim at 0.32, so the basket looks heaped and the
    /// trade can be read from its contents. Centring comes before scaling and lifting, so items
    /// with different origins all end up in the same place. The basket widens from 0.15 to 0.2, and
    /// its top is painted darker to pass for an opening.
    /// </summary>
    private static Shape Basket(CurrencyType load) =>
        (
            Cylinder(0.15f, 0.32f, 6, top: 0.2f).Paint(Palette.Plank).Mottle(0.1f).PaintTop(Palette.Timber)
            + ItemModels.Of(load).Centred().Scale(0.6f).At(y: 0.36f)
        ).At(0, 0.02f, -0.34f);
}
