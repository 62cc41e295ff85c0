/*
 * Assembles the kitchens from one common stall plus a hearth, goods and a moving tool that differ
 * between them. Each public property builds its model on the first read and returns the same one
 * afterwards. Hearths and moving tools are both placed from HearthAt, so shifting that point keeps
 * fire, pot and tool together. Heights inside a hearth are measured from the top of the paving,
 * while the stall's tables are measured from the ground.
 */
using static Corvanel.Content.Carpentry;
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The kitchens: a stall with its hearth on the left, a serving table on the right and its dish on the roof.</summary>
[Retained]
public static class KitchenModels
{
    /// <summary>
    /// Its y of 0.1 is the top of the paving, so a hearth built from y = 0 stands on the floor.
    /// </summary>
    public static readonly Vector3 HearthAt = V(-0.85f, 0.1f, -0.45f);
    /// <summary>
    /// Lies just over the plate in Stall, whose disc is at 0.757. Stall takes x and z from here but
    /// sets the height itself, so a new table height must be carried over to this y by hand.
    /// </summary>
    public static readonly Vector3 DishAt = V(1.15f, 0.76f, -0.55f);

    /// <summary>
    /// The four jars stand at x = -0.1, 0.3, 0.7 and 1.1, on a table that spans -0.5 to 1.5.
    /// </summary>
    public static BuildingModel Jam =>
        field ??= new(
            Stall(ItemModels.Berry, CurrencyType.Jam)
                + Many(
                    4,
                    i => Preserve(i % 2 == 0 ? ItemModels.Berry : Color.Hex(0x9B72E8)).At(-0.1f + i * 0.4f, 0.85f, 0.6f)
                )
                + (
                    Lathe(8, (0.62f, 0), (0.55f, 0.5f), (0, 0.5f)).Faceted().Paint(Color.Hex(0xD96A4A)).Mottle(0.1f)
                    + Arch(0.42f, 0.36f, 0.2f).Paint(Ember, Soot).Glow(0.8f).At(z: -0.5f)
                    + Pot(Color.Hex(0xE8964E), ItemModels.Berry).Scale(y: 0.7f).At(y: 0.48f)
                ).At(HearthAt),
            Ladle(0.75f)
        );

    /// <summary>
    /// The spit's rod reaches 0.9 to each side and the posts stand at 0.75, so it sticks out past
    /// both. Its height of 1.12 lies between the ends of the forked struts, which open from 0.9 to
    /// 1.25; all three numbers belong together.
    /// </summary>
    public static BuildingModel Grill =>
        field ??= new(
            Stall(Palette.DeepSea, CurrencyType.Fish)
                + Barrel(Palette.Shallows).At(0.1f, 0.1f, -0.1f)
                + Item(CurrencyType.Fish).At(0.8f, 0.85f, 0.6f)
                + (
                    FirePit
                    + (Post(1.1f, 0.1f) + Strut(V(0, 0.9f, 0), V(0, 1.25f, 0.14f), 0.07f).MirrorZ()).At(0.75f).MirrorX()
                ).At(HearthAt),
            new MovingPart(
                (
                    ItemModels.Of(CurrencyType.Fish).Scale(1.7f)
                    + Rod(V(-0.9f, 0, 0), V(0.9f, 0, 0), 0.035f, sides: 4).Paint(Iron)
                ).ToMesh(),
                HearthAt.AddToY(1.12f),
                Spin: V(110, 0, 0)
            )
        );

    public static BuildingModel Soup =>
        field ??= new(
            Stall(Color.Hex(0xF57A1F), CurrencyType.Soup)
                + ItemModels.Pumpkin(0.26f, 4).At(0.7f, 0.85f, 0.6f)
                + ItemModels.Pumpkin(0.34f, 5).At(0.2f, 0.1f, -0.65f)
                + (
                    FirePit
                    + Pot(Iron, Color.Hex(0xFFA63A)).At(y: 0.36f)
                    + Beam(V(0, 0, 0.58f), V(0, 0.55f, 0.42f), 0.08f).Paint(Iron).Around(3)
                ).At(HearthAt),
            Ladle(0.8f)
        );

    private static Shape FirePit =>
        Many(7, i => Blob(0.17f, i, detail: 1).At(Polar(i * 360f / 7, 0.52f, 0.06f)))
            .CutBelow()
            .Paint(Palette.Rock)
            .Mottle() + Cone(0.44f, 0.14f, 7).NoBottom().Paint(Soot, Ember).Glow(0.7f);

    /// <summary>
    /// The layers of the dish table must keep their order: table top 0.74, cloth 0.75, plate 0.757,
    /// dish 0.76. Any two at the same height would share a plane.
    /// </summary>
    private static Shape Stall(Color color, CurrencyType emblem) =>
        Paving(3.6f, 2.2f)
        + Awning(3.3f, color)
        + Table(2f, 0.85f, 0.55f).At(0.5f, 0, 0.6f)
        + (
            Table(1f, 0.74f, 0.85f)
            + Block(0.7f, 0.22f, 0.88f, color).At(y: 0.53f)
            + Disc(0.3f, 10).Paint(Color.White).At(y: 0.757f)
        ).At(DishAt with { Y = 0 })
        + Item(emblem, 1.9f).At(0, 2.45f, 1f);

    /// <summary>
    /// The profile climbs the outside, turns over the rim at 0.63 and comes back down inside to
    /// 0.52. The disc at 0.54 closes that opening, so no floor is needed.
    /// </summary>
    private static Shape Pot(Color metal, Color contents) =>
        Lathe(10, (0.3f, 0), (0.55f, 0.25f), (0.5f, 0.55f), (0.58f, 0.62f), (0.47f, 0.63f), (0.46f, 0.52f)).Paint(metal)
        + Disc(0.47f, 10).Paint(contents).Glow(0.3f).At(y: 0.54f);

    private static Shape Preserve(Color color) =>
        Lathe(6, (0.13f, 0), (0.14f, 0.24f)).Paint(color)
        + Cylinder(0.15f, 0.07f, 6).NoBottom().Paint(Palette.Panel).At(y: 0.24f);

    /// <summary>
    /// The rod starts 0.2 away from the axis, so spinning about Y carries its foot round inside the
    /// pot instead of turning it on the spot. The callers' heights put that foot about 0.1 below
    /// the contents: for soup, 0.36 + 0.54 = 0.9 against 0.8.
    /// </summary>
    private static MovingPart Ladle(float height) =>
        new(
            Rod(V(0.2f, 0, 0), V(0.42f, 0.75f, 0), 0.045f, sides: 4).Paint(ItemModels.CutWood).ToMesh(),
            HearthAt.AddToY(height),
            Spin: V(0, 170, 0)
        );
}
