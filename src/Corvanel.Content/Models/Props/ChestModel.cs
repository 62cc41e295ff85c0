/*
 * Builds the chest as two meshes, a body that stands on y = 0 and a lid that is placed at the
 * hinge and can turn there. One pair of colours, for boards and for bands, runs through both. The
 * ready-made chests are each built on first read and then shared, as the constructor does all the
 * modelling. The front is the -z side, where the clasp sits.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>A treasure chest that faces the camera, in two parts. The lid's origin is its hinge.</summary>
[Retained]
public sealed class ChestModel(Color boards, Color bands)
{
    public const float Width = 1.15f,
        Depth = 0.78f,
        BodyHeight = 0.52f;

    public static ChestModel Wooden => field ??= new(Color.Hex(0xB9773F), Color.Hex(0x76839A));
    public static ChestModel Gilded => field ??= new(Color.Hex(0xC9423F), Palette.Coin);
    public static ChestModel Violet => field ??= new(Color.Hex(0x8A62DB), Color.Hex(0xFFE08A));

    public static Vector3 Hinge => V(0, BodyHeight, Depth / 2);

    public Mesh Body { get; } = MakeBody(boards, bands).ToMesh();
    /// <summary>
    /// MakeLid centres its vault on z = 0, so the shift by -Depth / 2 brings the back edge to the
    /// origin. Set at Hinge, which lies Depth / 2 back, the lid lines up with the body again.
    /// </summary>
    public Mesh Lid { get; } = MakeLid(boards, bands).At(z: -Depth / 2).ToMesh();

    private static Shape MakeBody(Color boards, Color bands)
    {
        var planks = Many(
            2,
            i =>
                Box(Width - 0.06f, 0.21f, Depth - 0.06f)
                    .NoBottom()
                    .Paint(boards.Shade(0.82f + i * 0.14f))
                    .At(y: i * 0.215f)
        );
        var rim = Box(Width, 0.09f, Depth).NoBottom().Paint(bands).At(y: BodyHeight - 0.09f);
        var corners = Box(0.15f, BodyHeight - 0.09f, 0.15f)
            .NoBottom()
            .Paint(bands.Shade(0.9f))
            .At(Width / 2 - 0.07f, 0, Depth / 2 - 0.07f)
            .MirrorX()
            .MirrorZ();
        var gold = Dome(1, 7, 2)
            .Jitter(0.08f)
            .Faceted()
            .Scale(0.48f, 0.17f, 0.3f)
            .Paint(Palette.Coin)
            .Mottle(0.15f)
            .Glow(0.6f)
            .At(y: BodyHeight);
        // Only the top face of this thin box is kept: a dark sheet at 0.525, just above the rim,
        // through which the gold rises.
        var hollow = Box(Width - 0.14f, 0.005f, Depth - 0.14f)
            .Without(face => face.Normal.Y < 0.5f)
            .Paint(Color.Hex(0x4A2C1C))
            .At(y: BodyHeight);
        return planks + rim + corners + hollow + gold;
    }

    private static Shape MakeLid(Color boards, Color bands)
    {
        // Six points 36 degrees apart, from -90 to 90, trace half a circle, flattened to 0.92 of
        // its height. The turn by 90 lays the extruded length along x.
        Shape Vault(float radius, float length) =>
            Extrude(
                    length,
                    [.. Enumerable.Range(0, 6).Select(i => Polar(i * 36 - 90, radius)).Select(p => (p.X, p.Z * 0.92f))]
                )
                .Turn(y: 90);

        var lid = Vault(Depth / 2 - 0.02f, Width - 0.06f)
            .Stripes(boards, boards.Shade(1.12f))
            .Paint(Color.Hex(0x5C3822), face => face.Normal.Y < -0.9f);
        // The radius is 0.035 more than the lid's, so the hoops stand out from the boards instead
        // of sharing a surface with them.
        var hoops = Vault(Depth / 2 + 0.015f, 0.15f).NoBottom().Paint(bands).At(x: Width / 2 - 0.07f).MirrorX();
        var clasp =
            Box(0.24f, 0.28f, 0.08f, 0.025f).Paint(Palette.Coin).Glow(0.2f).At(0, -0.14f, -Depth / 2)
            + Polygon(V(0, 0.06f, 0), V(0.035f, -0.07f, 0), V(-0.035f, -0.07f, 0))
                .Paint(Palette.Ink)
                .At(z: -Depth / 2 - 0.043f);
        return lid + hoops + clasp;
    }
}
