/*
 * Turns a set of colours and optional add-on shapes into the eight meshes of a person. ToModel
 * calls one builder for each body part, joins the head and chest pieces to theirs, and converts
 * the results to meshes. It builds afresh at each call, so callers that want to share a model keep
 * the one they get. Parts are measured from their own joints and run a little past them, which
 * hides gaps when the figure bends.
 */
using static Corvanel.Content.HumanoidRig;
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>A person described by colours and a few pieces from the <see cref="Wardrobe"/>.</summary>
public sealed record Outfit(Color Skin, Color Hair, Color Shirt, Color Trousers)
{
    /// <summary>Keeps a face warm in the shade of its own hair.</summary>
    private const float FaceGlow = 0.22f;

    private static readonly Color Pupil = Color.Hex(0x2A2438);

    public Color Boots { get; init; } = Color.Hex(0x6B4226);
    public Color Belt { get; init; } = Color.Hex(0x5A3A24);

    /// <summary>Bands across the shirt.</summary>
    public Color? Stripes { get; init; }

    /// <summary>Long sleeves end in cuffs of this colour.</summary>
    public Color? Cuffs { get; init; }
    /// <summary>
    /// Bares the shins only; the thighs keep the trouser colour.
    /// </summary>
    public bool HasShorts { get; init; }

    /// <summary>Hair, hat and beard, about the neck; the crown is 0.6 above it.</summary>
    public Shape OnHead { get; init; } = Shape.Empty;

    /// <summary>Scarf, apron or straps, about the waist; the neck is 0.44 above it.</summary>
    public Shape OnChest { get; init; } = Shape.Empty;

    /// <summary>
    /// The arguments go by position and share one type, so a swapped pair would still compile. The
    /// add-on pieces join after the body is painted and keep their own colours.
    /// </summary>
    public HumanoidModel ToModel() =>
        new(
            Hips().ToMesh(),
            (Torso() + OnChest).ToMesh(),
            (Head() + OnHead).ToMesh(),
            Eyes().ToMesh(),
            UpperArm().ToMesh(),
            Forearm().ToMesh(),
            Thigh().ToMesh(),
            Shin().ToMesh()
        );

    /// <summary>
    /// The profile runs from the bottom up, with the joint at y = 0. A radius of 0 closes an end to
    /// a point.
    /// </summary>
    private static Shape Limb(params (float Radius, float Y)[] profile) => Lathe(6, profile).Smooth(70);

    /// <summary>
    /// The highlight sits 0.004 in front of the pupil so that the two don't share a plane.
    /// </summary>
    private static Shape Eyes() =>
        (
            Wardrobe.Spot(0.046f, 0.068f).Paint(Pupil)
            + Wardrobe.Spot(0.017f, 0.02f, 4).Paint(Color.White).Glow(0.6f).At(0.012f, 0.026f, 0.004f)
        )
            .Turn(y: 6)
            .At(0.128f, 0, 0.303f)
            .MirrorX();

    private Shape Head()
    {
        // Hair and hats in the wardrobe are sized to clear these rings, so a larger skull would
        // show through them.
        var skull = Wardrobe.Rounded(
            12,
            (-0.01f, 0.17f, 0.16f),
            (0.07f, 0.29f, 0.265f),
            (0.2f, 0.335f, 0.3f),
            (0.44f, 0.325f, 0.3f),
            (0.58f, 0.2f, 0.19f)
        );
        var ear = Ball(0.07f, 4, 2).Scale(0.8f, 1.2f).At(0.335f, 0.25f);
        var nose = Ball(0.046f, 4, 2).Scale(1.2f).Paint(Skin * new Color(1, 0.88f, 0.84f)).At(0, 0.215f, 0.3f);
        var cheek = Wardrobe
            .Spot(0.045f, 0.028f, 6)
            .Paint(Color.Lerp(Skin, Palette.Danger, 0.3f))
            .Turn(8, 22)
            .At(0.205f, 0.185f, 0.277f);
        var brow = Wardrobe.Spot(0.058f, 0.015f, 6).Paint(Hair.Shade(0.8f)).Turn(y: 8, z: -6).At(0.13f, 0.385f, 0.303f);
        // The order of the corners decides which way the mouth faces.
        var smile = Polygon(
            V(0.065f, 0.155f, 0.293f),
            V(-0.065f, 0.155f, 0.293f),
            V(-0.03f, 0.115f, 0.283f),
            V(0.03f, 0.115f, 0.283f)
        );
        return (skull + ear.MirrorX()).Paint(Skin).Glow(FaceGlow).Smooth()
            + nose.Glow(FaceGlow).Smooth(100)
            + (cheek.Glow(FaceGlow) + brow).MirrorX()
            + smile.Paint(Color.Hex(0x8C3B3B));
    }

    /// <summary>
    /// Stripes need a ring at each colour change, so the striped shirt has five rings 0.0825 apart
    /// where the plain one has two. Both reach the same half width, 0.235, at a height of 0.33.
    /// </summary>
    private Shape Torso()
    {
        (float, float, float)[] rings = Stripes is null
            ? [(0, 0.225f, 0.17f), (0.33f, 0.235f, 0.17f), (ChestHeight, 0.15f, 0.11f)]
            :
            [
                .. Enumerable.Range(0, 5).Select(i => (i * 0.0825f, 0.225f + i * 0.0025f, 0.17f)),
                (ChestHeight, 0.15f, 0.11f),
            ];
        // Face centres give the band number: 0.124 / 0.0825 truncates to 1, which is odd and takes
        // the stripe. The sloping band below the neck gives 4 and stays plain.
        return Wardrobe
            .Rounded(8, rings)
            .Paint(face => (int)(face.Centre.Y / 0.0825f) % 2 == 1 ? Stripes ?? Shirt : Shirt)
            .Smooth();
    }

    /// <summary>
    /// The belt is the band between the upper two rings, and the buckle sits halfway up it, 0.004
    /// in front.
    /// </summary>
    private Shape Hips() =>
        Wardrobe
            .Rounded(8, (-0.09f, 0.2f, 0.14f), (0.01f, 0.238f, 0.182f), (0.08f, 0.238f, 0.182f))
            .Paint(face => face.Centre.Y > 0.01f ? Belt : Trousers)
            .Smooth() + Wardrobe.Spot(0.06f, 0.055f, 4).Paint(Palette.Coin).At(0, 0.045f, 0.186f);

    private Shape UpperArm() =>
        Limb((0, -UpperArmLength - 0.03f), (0.082f, -UpperArmLength + 0.02f), (0.09f, 0), (0, 0.075f)).Paint(Shirt);

    private Shape Forearm()
    {
        // A cuffed sleeve changes colour at its middle ring, at -0.1. Without cuffs the forearm is
        // bare and thinner.
        var arm = Cuffs is { } cuffs
            ? Limb((0.085f, -0.16f), (0.08f, -0.1f), (0.07f, 0.02f))
                .Paint(face => face.Centre.Y < -0.1f ? cuffs : Shirt)
            : Limb((0.055f, -0.17f), (0.064f, 0.02f)).Paint(Skin);
        // The fist is centred where the rig puts the wrist and covers the open end of the sleeve.
        return arm + Ball(0.092f, 6, 3).Smooth(80).Paint(Skin).At(y: -ForearmLength);
    }

    private Shape Thigh() => Limb((0, -ThighLength - 0.04f), (0.1f, -ThighLength + 0.01f), (0.112f, 0)).Paint(Trousers);

    /// <summary>
    /// The sole lands at -ShinLength, which is ground level when the legs are straight.
    /// </summary>
    private Shape Shin() =>
        Limb((0.07f, -0.12f), (0.078f, 0.02f)).Paint(HasShorts ? Skin : Trousers)
        + Limb((0.085f, -0.22f), (0.1f, -0.1f), (0, -0.1f)).Paint(Boots.Shade(1.2f))
        + Wardrobe
            .Rounded(8, (0, 0.098f, 0.15f), (0.07f, 0.098f, 0.145f), (0.125f, 0.06f, 0.09f))
            .Paint(Boots)
            .Smooth()
            .At(0, -ShinLength, 0.045f);
}
