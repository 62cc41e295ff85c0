/*
 * Builds the tools' meshes from simple solids that are joined with +, painted, moved into place
 * and finished by ToMesh. Apart from RodTip, which is only a point, each public model is made on
 * its first read and kept, so later reads share one mesh or array and a change made by one reader
 * reaches the others. Axes and bags are tables whose rows feed sizes and colours to one recipe
 * each. Handle sets the frame for the long tools, so a head has to be placed to suit the length
 * given to it.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>Hand tools. Each is held at its origin, with the handle along y and the working side toward z.</summary>
[Retained]
public static class ToolModels
{
    /// <summary>
    /// These five colours serve more than one model here; a colour needed once is written where it
    /// is used.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xAEBBCB);
    private static readonly Color Edge = Color.Hex(0xF1F6FB);
    private static readonly Color Leather = Color.Hex(0x6B4226);
    private static readonly Color Twine = Color.Hex(0xE8D19A);
    private static readonly Color Crystal = Color.Hex(0x5FE0F0);

    /// <summary>Stone, copper, steel, gold and crystal.</summary>
    public static Mesh[] Axes =>
        field ??= [
            Axe(0.85f, Palette.Rock, Palette.Rock.Shade(1.25f), Twine).ToMesh(),
            Axe(0.95f, Color.Hex(0xD9814A), Color.Hex(0xFFC79A), Leather).ToMesh(),
            Axe(1.05f, Steel, Edge, Palette.Roof).ToMesh(),
            Axe(1.05f, Palette.Coin, Color.Hex(0xFFF1B0), Palette.Danger, isDouble: true).ToMesh(),
            Axe(1.15f, Crystal, Edge, Palette.Coin, isDouble: true, glow: 0.5f).ToMesh(),
        ];

    /// <summary>From a small sack to a rich one; these hang below the fist.</summary>
    public static Mesh[] Bags =>
        field ??= [
            Bag(0.85f, Color.Hex(0xD8B57C), Leather).ToMesh(),
            Bag(0.92f, Color.Hex(0xB0703F), Twine, pocket: Twine).ToMesh(),
            Bag(1f, Color.Hex(0x3F9BD8), Twine, pocket: Palette.Panel).ToMesh(),
            Bag(1.06f, Palette.Roof, Palette.Coin, pocket: Palette.Coin, band: Leather).ToMesh(),
            Bag(1.12f, Color.Hex(0x8E5BD6), Palette.Coin, pocket: Crystal, band: Palette.Coin).ToMesh(),
        ];

    /// <summary>
    /// One arm is painted first and mirrored last, so the test on z needs to know only the positive
    /// side. The inner stretch, centred near z 0.1, stays steel, and the outer one, beyond 0.2,
    /// takes the edge colour.
    /// </summary>
    public static Mesh Pickaxe =>
        field ??= (
            Handle(0.72f, Leather)
            + Tube(4, (V(0, 0.65f, 0), 0.075f), (V(0, 0.63f, 0.2f), 0.06f), (V(0, 0.52f, 0.42f), 0))
                .Paint(Steel)
                .Paint(Edge, face => face.Centre.Z > 0.2f)
                .MirrorZ()
            + Box(0.13f, 0.16f, 0.13f).Paint(Palette.Ink).At(y: 0.57f)
        ).ToMesh();

    /// <summary>
    /// A normal with more than 0.5 along z, either way, is within 60 degrees of that axis, so both
    /// striking ends are brightened and the sides, at 0, stay steel.
    /// </summary>
    public static Mesh Hammer =>
        field ??= (
            Handle(0.5f, Palette.Roof)
            + Box(0.19f, 0.19f, 0.36f, 0.03f)
                .Paint(Steel)
                .Paint(Edge, face => MathF.Abs(face.Normal.Z) > 0.5f)
                .At(y: 0.38f)
        ).ToMesh();

    /// <summary>
    /// The outline climbs the outer curve to the tip at (0.42, 0.52) and returns along the inner
    /// one. It starts at 0.22, inside the handle's 0.24, so no gap shows. Blade lays the thickness
    /// along x, so the second paint recolours only the rim.
    /// </summary>
    public static Mesh Sickle =>
        field ??= (
            Handle(0.24f, Palette.Pine)
            + Blade(
                    0.035f,
                    (0.03f, 0.22f),
                    (-0.04f, 0.22f),
                    (-0.16f, 0.38f),
                    (-0.14f, 0.58f),
                    (0.03f, 0.72f),
                    (0.25f, 0.7f),
                    (0.42f, 0.52f),
                    (0.22f, 0.6f),
                    (0.06f, 0.6f),
                    (-0.03f, 0.52f),
                    (-0.05f, 0.39f)
                )
                .Paint(Edge)
                .Paint(Steel, face => MathF.Abs(face.Normal.X) < 0.5f)
        ).ToMesh();

    /// <summary>
    /// The plate starts at 0.52 on a handle of 0.56, which sinks the joint by 0.04. The crossbar
    /// sits at -0.16, the height to which Handle lowers its grip.
    /// </summary>
    public static Mesh Shovel =>
        field ??= (
            Handle(0.56f, Leather)
            + Beam(V(-0.1f, -0.16f, 0), V(0.1f, -0.16f, 0), 0.06f).Paint(Palette.Roof)
            + Extrude(0.045f, 0.015f, (-0.16f, 0.52f), (0.16f, 0.52f), (0.16f, 0.76f), (0, 0.92f), (-0.16f, 0.76f))
                .Paint(Steel, Edge)
        ).ToMesh();

    /// <summary>Where the line leaves the rod.</summary>
    public static Vector3 RodTip => V(0, 1.45f, 0.16f);

    /// <summary>
    /// The last tube point is RodTip itself, so the line and the model's end move together. The
    /// reel is centred before its turn, which makes it rotate about its own middle.
    /// </summary>
    public static Mesh Rod =>
        field ??= (
            Handle(0.2f, Palette.Roof)
            + Tube(
                    4,
                    (V(0, 0.2f, 0), 0.034f),
                    (V(0, 0.7f, 0.02f), 0.028f),
                    (V(0, 1.15f, 0.08f), 0.022f),
                    (RodTip, 0.014f)
                )
                .Paint(Palette.Plank, Twine)
            + Cylinder(0.075f, 0.07f, 6).Centred().Turn(z: 90).Paint(Steel).At(0, 0.24f, 0.08f)
        ).ToMesh();

    /// <summary>
    /// Colour is chosen once for each face by its centre, so the red border follows the ball's
    /// rings and not the exact height of 0.04.
    /// </summary>
    public static Mesh FishingFloat =>
        field ??= (
            Ball(0.12f, 6, 4).Paint(face => face.Centre.Y > 0.04f ? Palette.Danger : Color.White)
            + Cylinder(0.02f, 0.26f, 4).Paint(Palette.Coin)
        ).ToMesh();

    /// <summary>Shines along z.</summary>
    public static Mesh Flashlight =>
        field ??= (
            Lathe(8, (0, -0.2f), (0.06f, -0.2f), (0.06f, 0), (0.115f, 0.06f), (0.115f, 0.12f))
                .Paint(face => face.Centre.Y > 0 ? Palette.Ink : Palette.Coin)
            + Disc(0.115f, 8).Paint(Color.Hex(0xFFF6CF)).Glow().At(y: 0.12f)
        )
            .Turn(x: 90)
            .ToMesh();

    /// <summary>
    /// The wider grip (0.048 against 0.036) is lowered by 0.16 so that its 0.3 length spans the
    /// origin, where the hand is. It also hides the shaft's lower end, which is why that needs no
    /// bottom.
    /// </summary>
    private static Shape Handle(float length, Color grip) =>
        Cylinder(0.036f, length, 5).NoBottom().Paint(Palette.Timber, Palette.Plank)
        + Cylinder(0.048f, 0.3f, 5).Paint(grip).At(y: -0.16f);

    /// <summary>An outline of (forward, up) points, standing in the plane of the swing.</summary>
    private static Shape Blade(float thickness, params (float, float)[] outline) =>
        Extrude(thickness, outline).Turn(y: -90);

    /// <summary>
    /// Size scales the head alone; the handle stays 0.7 long for every axe.
    /// </summary>
    private static Shape Axe(float size, Color metal, Color edge, Color binding, bool isDouble = false, float glow = 0)
    {
        // Body and cutting edge are separate outlines so that each has its own colour, and they
        // must share the points at z 0.23. The warp thins the bit forwards: full width at z 0,
        // about 0.11 of it at 0.33. Past z 0.37 the factor would turn negative and fold the sides
        // through each other.
        var bit = (
            Blade(0.1f, (0, -0.07f), (0, 0.07f), (0.1f, 0.08f), (0.23f, 0.15f), (0.23f, -0.18f), (0.1f, -0.08f))
                .Paint(metal)
            + Blade(0.1f, (0.23f, -0.18f), (0.23f, 0.15f), (0.28f, 0.17f), (0.33f, 0), (0.28f, -0.21f)).Paint(edge)
        )
            .Warp(p => p with { X = p.X * (1 - p.Z * 2.7f) })
            .Glow(glow);
        // Mirroring comes after the warp, which would otherwise fatten the rear bit, by a factor
        // of 1.89 at z -0.33. A single axe has a darker block behind the bit instead.
        var head =
            (isDouble ? bit.MirrorZ() : bit + Box(0.11f, 0.14f, 0.12f).Paint(metal.Shade(0.85f)).At(0, -0.07f, -0.06f))
            + Box(0.125f, 0.18f, 0.07f).Paint(binding).At(y: -0.09f);
        // The head is scaled before it is lifted, so its mounting height stays 0.55 at any size.
        return Handle(0.7f, binding) + head.Scale(size).At(y: 0.55f);
    }

    /// <summary>
    /// Without a band the stripe takes the cloth's colour, and without a pocket no box is added.
    /// </summary>
    private static Shape Bag(float size, Color cloth, Color cord, Color? pocket = null, Color? band = null)
    {
        // The profile runs from the bottom up, with its neck at -0.09. The stripe's limits repeat
        // the profile heights -0.36 and -0.29, so moving those points means moving the limits too.
        var sack = Lathe(
                7,
                (0, -0.48f),
                (0.17f, -0.46f),
                (0.235f, -0.36f),
                (0.23f, -0.29f),
                (0.17f, -0.18f),
                (0.06f, -0.09f),
                (0.12f, 0.02f)
            )
            .Paint(face => face.Centre.Y is > -0.36f and < -0.29f ? band ?? cloth : cloth)
            .Shaded(0.8f)
            .Mottle();
        // The cord is wider than the 0.06 neck that it ties. The pocket box is 0.49 deep against a
        // sack 0.47 across, so it shows by 0.01 at front and back.
        var trim = Cylinder(0.085f, 0.05f, 6).Paint(cord).At(y: -0.12f);
        if (pocket is { } color)
            trim += Box(0.15f, 0.14f, 0.49f).Paint(color).At(y: -0.39f);
        // Scale and tilt come last and act about the origin, so the bag grows and leans from the
        // fist.
        return (sack + trim).Scale(size).Turn(z: 14);
    }
}
