/*
 * Models two boats from solids joined with + into one shape, which becomes a mesh on first read
 * and is kept from then on. Raft takes its striped sail from SailStripe, and Rowboat lofts its
 * skins through rings from Hull. Each ring has nine points in the same order, so that neighbouring
 * rings can be joined.
 */
using static Corvanel.Content.Carpentry;
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The boats, with the waterline at 0 and the bow towards +Z.</summary>
[Retained]
public static class BoatModels
{
    /// <summary>The height of the boards that the passenger sits on.</summary>
    public const float SeatHeight = 0.3f;

    /// <summary>
    /// Log lengths follow i * 5 % 3, which runs 0, 2, 1: 3, 2.66 and 2.83. The struts at heights
    /// 2.85 and 1.3 match the cloth's top and bottom in SailStripe, so move them together.
    /// </summary>
    public static Mesh Raft =>
        field ??= (
            Many(6, i => Log(3f - i * 5 % 3 * 0.17f, 0.21f).Turn(y: 90).At(i * 0.39f - 0.975f, 0.08f))
            + (Block(2.5f, 0.1f, 0.2f, Palette.Plank) + Block(0.08f, 0.13f, 0.24f, Hemp).At(0.98f).MirrorX())
                .At(0, 0.26f, 1.05f)
                .MirrorZ()
            + Rod(V(0, 0.2f, -0.8f), V(0, 3.3f, -0.8f), 0.08f, 0.05f).Paint(Palette.Timber)
            + (
                Many(5, i => SailStripe(i * 0.38f - 0.95f).Paint(i % 2 == 0 ? Palette.Panel : Palette.Roof))
                + Strut(V(-1.1f, 2.85f, 0), V(1.1f, 2.85f, 0), 0.08f)
                + Strut(V(-1.05f, 1.3f, 0), V(1.05f, 1.3f, 0), 0.07f)
            )
                .Turn(y: 20)
                .At(z: -0.73f)
            + Pennant(Palette.Coin).At(0, 3.3f, -0.8f)
            + Barrel(Palette.Plank).At(0.78f, 0.28f, -0.4f)
        ).ToMesh();

    /// <summary>
    /// The three skins meet in shared rings: the outside ends at scale 1 and height 0.6, where the
    /// rim begins, and the rim ends at 0.88 and 0.66, where the inside begins. Changing only one of
    /// a pair opens a gap. The ring of scale 0 closes the floor.
    /// </summary>
    public static Mesh Rowboat =>
        field ??= (
            Loft([Hull(0.62f, -0.15f), Hull(0.88f, 0.2f), Hull(0.96f, 0.42f), Hull(1f, 0.6f)], capped: false)
                .Paint(Palette.DeepSea)
                .Paint(Palette.Panel, face => face.Centre.Y > 0.42f)
            + Loft([Hull(1f, 0.6f), Hull(1.05f, 0.66f), Hull(0.88f, 0.66f)], capped: false).Paint(Palette.Timber)
            + Loft([Hull(0.88f, 0.66f), Hull(0.76f, 0.15f), Hull(0, 0.15f)], capped: false)
                .Paint(Palette.Plank.Shade(0.82f))
                .Mottle()
            + Block(1.35f, 0.08f, 0.5f, ItemModels.CutWood).At(0, SeatHeight - 0.08f, 0.2f)
            + Block(1.25f, 0.08f, 0.3f, ItemModels.CutWood).At(0, 0.44f, -0.8f)
            + (
                Strut(V(0.4f, 0.9f, 0.15f), V(1.5f, 0.2f, -0.3f), 0.07f)
                + Beam(V(1.4f, 0.26f, -0.26f), V(1.9f, -0.05f, -0.46f), 0.26f, 0.05f).Paint(Palette.Roof)
            ).MirrorX()
            + Post(0.9f, 0.06f).At(0, 0.6f, -1.25f)
            + Pennant(Palette.Roof).At(0, 1.5f, -1.25f)
        ).ToMesh();

    /// <summary>
    /// Sway is taken from Z before Raft turns and moves the sail: 0 at the top and bottom edges,
    /// which hold still, and up to 0.32 * 2 = 0.64 in the belly.
    /// </summary>
    private static Shape SailStripe(float x)
    {
        (float Y, float Belly)[] cloth = [(2.85f, 0), (2.35f, 0.3f), (1.8f, 0.32f), (1.3f, 0)];
        return Many(
                3,
                i =>
                    Polygon(
                        V(x, cloth[i].Y, cloth[i].Belly),
                        V(x + 0.38f, cloth[i].Y, cloth[i].Belly),
                        V(x + 0.38f, cloth[i + 1].Y, cloth[i + 1].Belly),
                        V(x, cloth[i + 1].Y, cloth[i + 1].Belly)
                    )
            )
            .TwoSided()
            .Sway(point => point.Z * 2);
    }

    /// <summary>
    /// The second side is mirrored and reversed, so the outline runs from the bow round the stern
    /// and back.
    /// </summary>
    private static Vector3[] Hull(float scale, float y)
    {
        (float X, float Z)[] side = [(0.5f, 1.2f), (0.85f, 0.4f), (0.86f, -0.5f), (0.6f, -1.4f)];
        (float X, float Z)[] outline = [(0, 1.85f), .. side, .. side.Reverse().Select(p => (-p.X, p.Z))];
        return [.. outline.Select(p => V(p.X * scale, y, p.Z * scale))];
    }
}
