/*
 * Builds a jointed stag as a tree of entities: the body carries the neck and four thighs, the neck
 * carries the head, and each thigh carries its shin. The meshes are made once, on first use, and
 * shared by every stag that Build creates, while the material is new for each call. Every mesh is
 * modelled around its own joint, so turning an entity bends the animal there and takes its
 * children along. The leg lengths and the height of the back together decide where the hooves come
 * down, and they must be changed as a set.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The stag that haunts the night: jointed, facing z, with pale antlers and burning eyes.</summary>
[Retained]
public static class DeerRig
{
    /// <summary>
    /// These names are given to the child entities in Build, so code that finds a joint by name
    /// depends on them.
    /// </summary>
    public const string Body = "Body";
    public const string Neck = "Neck";
    public const string Head = "Head";

    /// <summary>Fore left, fore right, hind left, hind right.</summary>
    public static readonly string[] Thighs = ["Fore L", "Fore R", "Hind L", "Hind R"];
    /// <summary>
    /// Built from Thighs, so index i means the same leg in both arrays, such as "Hind L" and "Hind
    /// L Shin". Static fields are set in the order they are written, so this must stay below
    /// Thighs.
    /// </summary>
    public static readonly string[] Shins = [.. Thighs.Select(thigh => thigh + " Shin")];

    /// <summary>
    /// A leg is 0.42 + 0.46 = 0.88 long and the body's origin is at 0.98, so the hips hang 0.1
    /// below that origin and the hooves end at y = 0.
    /// </summary>
    private const float BackHeight = 0.98f;
    private const float ThighLength = 0.42f;
    private const float ShinLength = 0.46f;

    private static readonly Color Coat = Color.Hex(0x96603F);
    private static readonly Color Cream = Color.Hex(0xF0DEC0);
    private static readonly Color Dark = Color.Hex(0x33262B);
    private static readonly Color Ember = Color.Hex(0xFF5A3C);

    /// <summary>
    /// Furry paints the whole tube first, and only then are the belly and the rump picked out by
    /// their normals; the other way round the coat would cover them. The spots sit at z = -0.4,
    /// -0.21 and -0.02, rise slightly with the back and are mirrored.
    /// </summary>
    private static Mesh Trunk =>
        field ??= (
            Furry(
                    Tube(
                        7,
                        (V(0, 0.04f, -0.66f), 0.1f),
                        (V(0, 0.02f, -0.48f), 0.27f),
                        (V(0, 0.01f, -0.1f), 0.25f),
                        (V(0, 0.02f, 0.3f), 0.32f),
                        (V(0, 0.06f, 0.56f), 0.16f)
                    )
                )
                .Paint(Cream, face => face.Normal.Y < -0.6f || face.Normal.Z < -0.6f)
            + Rod(V(0, 0.14f, -0.6f), V(0, 0.36f, -0.8f), 0.09f, 0, 4).Paint(Cream)
            + Many(3, i => Ball(0.04f, 4, 2).Paint(Cream).At(0.13f, 0.23f + i * 0.012f, i * 0.19f - 0.4f)).MirrorX()
        ).ToMesh();

    /// <summary>
    /// The ruff is five spikes at -70, -35, 0, 35 and 70 degrees, with 0 pointing forward along z.
    /// Each tapers to nothing as it runs down and outwards from radius 0.09 to 0.25.
    /// </summary>
    private static Mesh Throat =>
        field ??= (
            Furry(Tube(6, (V(0, -0.08f, -0.04f), 0.22f), (V(0, 0.25f, 0.12f), 0.17f), (V(0, 0.52f, 0.18f), 0.12f)))
            + Many(
                    5,
                    i =>
                        Rod(
                            Polar(i * 35 - 70, 0.09f, 0.32f) + V(0, 0, 0.14f),
                            Polar(i * 35 - 70, 0.25f, -0.12f) + V(0, 0, 0.1f),
                            0.11f,
                            0,
                            4
                        )
                )
                .Paint(Cream)
                .Mottle()
        ).ToMesh();

    /// <summary>
    /// Ear, eye and antler are made for one side only and mirrored as a group, so their x must stay
    /// positive.
    /// </summary>
    private static Mesh Face =>
        field ??= (
            Furry(
                    Tube(
                        6,
                        (V(0, 0.03f, -0.17f), 0.09f),
                        (V(0, 0.04f, -0.02f), 0.19f),
                        (V(0, 0, 0.17f), 0.14f),
                        (V(0, -0.05f, 0.4f), 0.075f)
                    )
                )
                .Paint(Cream, face => face.Normal.Y < -0.5f)
            + Ball(0.06f, 5, 2).Paint(Dark).At(0, -0.03f, 0.41f)
            + (
                Leaf(0.3f, 0.16f).Turn(x: -25, y: 100).At(0.12f, 0.1f, -0.07f).Paint(Coat.Shade(0.85f))
                + Ball(0.062f, 5, 3).Scale(0.8f, 0.8f, 1.25f).Paint(Ember).Glow().At(0.125f, 0.085f, 0.11f)
                + Antler()
            ).MirrorX()
        ).ToMesh();

    /// <summary>
    /// Reaches 0.02 below the knee, and Shin starts 0.02 above it, so the two overlap and no gap
    /// opens when the knee bends.
    /// </summary>
    private static Mesh Thigh =>
        field ??= Furry(
                Lathe(5, (0.055f, -ThighLength - 0.02f), (0.125f, -0.06f), (0.1f, 0.12f), (0, 0.2f)).Scale(x: 0.8f)
            )
            .ToMesh();

    /// <summary>
    /// The hoof is the lowest 0.1 of the leg. Faces between the rings at -0.46 and -0.36 have their
    /// centre at -0.41, under the limit of -0.36, and turn dark; the long upper faces do not.
    /// </summary>
    private static Mesh Shin =>
        field ??= Lathe(5, (0.065f, -ShinLength), (0.04f, 0.1f - ShinLength), (0.052f, 0.02f))
            .Paint(face => face.Centre.Y < 0.1f - ShinLength ? Dark : Coat.Shade(0.75f))
            .ToMesh();

    /// <summary>Returns a part whose material all parts share.</summary>
    public static MeshRenderer Build(Entity root)
    {
        // One material goes to all parts, so a change made through the renderer that is returned
        // shows on the whole animal.
        var material = new Material();
        var body = Part(root, Body, Trunk, V(0, BackHeight, -0.3f));
        // The inner call makes the neck and returns it as the parent of the head. The head's
        // offset of 0.55 and 0.2 is close to the end of Throat at 0.52 and 0.18, which keeps them
        // joined.
        var head = Part(Part(body, Neck, Throat, V(0, 0.1f, 0.4f)), Head, Face, V(0, 0.55f, 0.2f));
        Effects.Glimmer(head, V(0, 0.45f, 0), 0.45f, Ember);
        for (var leg = 0; leg < Thighs.Length; leg++)
        {
            // Relies on the order of Thighs: even indices have negative x and the first two are
            // forelegs. Leg 2, "Hind L", gets (-0.18, -0.1, -0.42) from the body's origin.
            var hip = V(leg % 2 == 0 ? -0.18f : 0.18f, ThighLength + ShinLength - BackHeight, leg < 2 ? 0.32f : -0.42f);
            Part(Part(body, Thighs[leg], Thigh, hip), Shins[leg], Shin, V(0, -ThighLength, 0));
        }

        return body.Require<MeshRenderer>();

        // Returns the new entity, not the renderer, so calls can be nested to hang one joint from
        // another. The position is relative to the parent.
        Entity Part(Entity parent, string name, Mesh mesh, Vector3 at) =>
            parent.Child(name, at).Add(new MeshRenderer { Mesh = mesh, Material = material }).Entity;
    }

    /// <summary>
    /// Covers every face with Coat, so a caller's own markings have to be painted afterwards.
    /// </summary>
    private static Shape Furry(Shape shape) => shape.Faceted().Paint(Coat).Mottle(0.07f).Glow(0.15f);

    /// <summary>
    /// The side tines start at the beam's inner points and are thinner than the beam there, 0.035
    /// against 0.04 and 0.032 against 0.035, so their roots stay hidden. The radius of 0 at the far
    /// ends makes the points.
    /// </summary>
    private static Shape Antler()
    {
        Vector3[] beam =
        [
            V(0.07f, 0.16f, -0.03f),
            V(0.24f, 0.36f, -0.1f),
            V(0.44f, 0.56f, -0.12f),
            V(0.47f, 0.9f, -0.02f),
        ];
        return (
            Tube(4, (beam[0], 0.045f), (beam[1], 0.04f), (beam[2], 0.035f), (beam[3], 0))
            + Rod(beam[1], V(0.2f, 0.58f, 0.14f), 0.035f, 0, 4)
            + Rod(beam[2], V(0.28f, 0.8f, -0.1f), 0.032f, 0, 4)
            + Rod(beam[2], V(0.7f, 0.72f, -0.08f), 0.032f, 0, 4)
        )
            .Paint(Cream)
            .Glow(0.45f);
    }
}
