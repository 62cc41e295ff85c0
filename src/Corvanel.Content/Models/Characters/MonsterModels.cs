/*
 * Builds the body meshes for two upright monsters, two weapons and a bone pile out of simple
 * solids. Each property assembles its shapes on the first read, converts them to a mesh and keeps
 * the result, so later reads return the same object. Body parts are modelled about their own
 * joints with limbs hanging towards negative y, and lengths borrowed from the rig keep elbows,
 * knees and soles where the rig puts the next joint. The private helpers return shapes rather than
 * meshes, so callers can still add to them, scale them or turn them.
 */
using static Corvanel.Content.HumanoidRig;
using static Corvanel.Content.Solids;
using static Corvanel.Content.Wardrobe;

namespace Corvanel.Content;

/// <summary>The enemies that walk upright, and what they carry.</summary>
[Retained]
public static class MonsterModels
{
    // They are met in the dark, so they bring a little light of their own.
    private const float Pallor = 0.25f;

    private static readonly Color Bone = Color.Hex(0xF1EAD2);
    private static readonly Color Hollow = Color.Hex(0x1C1A2B);
    private static readonly Color Rag = Color.Hex(0x6B4C8F);
    private static readonly Color Hide = Color.Hex(0x7FA36B);
    private static readonly Color Fur = Color.Hex(0x6B4A36);

    /// <summary>
    /// The eyes are a mesh of their own about the eye joint, which is already 0.28 above the neck,
    /// so their y is 0. Their z of 0.305 puts them just in front of the sockets at 0.3; move the
    /// two together.
    /// </summary>
    public static HumanoidModel Skeleton =>
        field ??= new(
            Hips: (
                Bony(Rounded(6, (-0.08f, 0.1f, 0.08f), (0.06f, 0.19f, 0.12f)))
                + CoatTails(Rag).Scale(0.8f).At(y: 0.06f).Jitter(0.03f)
            ).ToMesh(),
            Chest: Bony(Ribcage()).ToMesh(),
            Head: Skull().ToMesh(),
            Eyes: Spot(0.04f, 0.045f, 6).Paint(Color.Hex(0x6CF5FF)).Glow().At(0.125f, 0, 0.305f).MirrorX().ToMesh(),
            UpperArm: Bony(LongBone(UpperArmLength)).ToMesh(),
            Forearm: Bony(LongBone(ForearmLength) + Ball(0.08f, 5, 2).At(y: -ForearmLength)).ToMesh(),
            Thigh: Bony(LongBone(ThighLength)).ToMesh(),
            Shin: Bony(LongBone(ShinLength) + Box(0.13f, 0.06f, 0.24f).NoBottom().At(0, -ShinLength, 0.06f)).ToMesh()
        );

    /// <summary>
    /// The head shape is pushed forward by 0.14 inside BruteHead, but the eyes hang from their own
    /// joint and don't get that shift. Their z of 0.355 already allows for it, so a change to one
    /// needs a change to the other.
    /// </summary>
    public static HumanoidModel Brute =>
        field ??= new(
            Hips: Rounded(8, (-0.2f, 0.33f, 0.26f), (0.08f, 0.3f, 0.24f))
                .Jitter(0.025f)
                .Faceted()
                .Paint(Fur)
                .Mottle(0.12f)
                .ToMesh(),
            Chest: BruteChest().ToMesh(),
            Head: BruteHead().ToMesh(),
            Eyes: Spot(0.045f, 0.03f, 6)
                .Paint(Color.Hex(0xFFD23A))
                .Glow()
                .Turn(z: 18)
                .At(0.1f, -0.1f, 0.355f)
                .MirrorX()
                .ToMesh(),
            UpperArm: Fleshy(Lathe(6, (0.1f, -0.25f), (0.16f, -0.05f), (0.12f, 0.09f), (0, 0.13f))).ToMesh(),
            Forearm: (
                Fleshy(Lathe(6, (0, -0.38f), (0.15f, -0.3f), (0.15f, -0.18f), (0.1f, 0.02f)))
                + Cylinder(0.145f, 0.08f, 6).Paint(Fur).At(y: -0.14f)
            ).ToMesh(),
            Thigh: Fleshy(Lathe(6, (0.11f, -0.28f), (0.15f, 0))).ToMesh(),
            Shin: Fleshy(
                    Lathe(6, (0.12f, -0.22f), (0.115f, 0.02f))
                        + Box(0.26f, 0.13f, 0.36f, 0.04f).NoBottom().At(0, -ShinLength, 0.05f)
                )
                .ToMesh()
        )
        {
            // Puts each shoulder joint 0.42 from the middle, the same as the half width of the
            // chest's widest ring.
            ShoulderWidth = 0.84f,
            HipWidth = 0.34f,
        };

    /// <summary>
    /// The outline is drawn in x and y, then turned so that its x runs along z, which is how the
    /// tool hand expects a blade. The grip lies around y = 0, where the fist closes.
    /// </summary>
    public static Mesh Cutlass =>
        field ??= (
            Extrude(0.03f, (-0.04f, 0.14f), (0.05f, 0.14f), (0.1f, 0.5f), (-0.03f, 0.72f), (-0.02f, 0.45f))
                .Turn(y: -90)
                .Paint(Color.Hex(0xB4713F), Color.Hex(0xC9D2DC))
                .Glow(Pallor)
            + Box(0.07f, 0.05f, 0.24f).Paint(Palette.Coin.Shade(0.7f)).At(y: 0.1f)
            + Cylinder(0.03f, 0.22f, 5).Paint(Fur).At(y: -0.12f)
        ).ToMesh();

    /// <summary>
    /// Six spikes form two rings of three. Whole-number division makes i / 3 equal 0 for the first
    /// three and 1 for the rest, so the angles are 0, 120 and 240, then 60, 180 and 300, with the
    /// second ring 0.15 higher. Each starts at radius 0.1, inside the wood, so no gap shows at its
    /// root.
    /// </summary>
    public static Mesh Club =>
        field ??= (
            Lathe(6, (0.05f, -0.15f), (0.055f, 0.2f), (0.15f, 0.6f), (0.12f, 0.74f), (0, 0.78f))
                .Paint(Palette.Timber)
                .Mottle(0.1f)
            + Bony(
                Many(
                    6,
                    i =>
                        Rod(
                            Polar(i * 120 + i / 3 * 60, 0.1f, 0.48f + i / 3 * 0.15f),
                            Polar(i * 120 + i / 3 * 60, 0.26f, 0.5f + i / 3 * 0.18f),
                            0.04f,
                            0,
                            4
                        )
                )
            )
        ).ToMesh();

    /// <summary>Marks the spot where something will rise.</summary>
    public static Mesh BonePile =>
        field ??= (
            Bony(Many(4, i => LongBone(0.5f).Turn(x: 90, y: i * 70).At(Polar(i * 100, 0.35f, 0.05f))))
            + Skull().Scale(0.5f).Turn(x: -25, y: 170).At(y: 0.04f)
        ).ToMesh();

    /// <summary>
    /// Gives a shape its colour and glow in one step, so details of another colour must be added
    /// outside this call or painted after it.
    /// </summary>
    private static Shape Bony(Shape shape) => shape.Paint(Bone).Mottle(0.04f).Glow(Pallor);

    /// <summary>
    /// Glows at half the strength of bone, 0.125.
    /// </summary>
    private static Shape Fleshy(Shape shape) => shape.Paint(Hide).Mottle(0.06f).Glow(Pallor / 2);

    /// <summary>
    /// Hangs from the joint at y = 0, with a knob that rises 0.05 above it to fill the joint when
    /// the limb bends.
    /// </summary>
    private static Shape LongBone(float length) =>
        Lathe(4, (0.055f, -length), (0.03f, -length * 0.7f), (0.03f, -length * 0.3f), (0.065f, -0.02f), (0, 0.05f));

    /// <summary>
    /// The hoops widen upwards, with radii 0.13, 0.16 and 0.19. The spine runs 0.04 past the neck
    /// to meet the skull, and the collar bone reaches 0.26 to each side, half the default shoulder
    /// width.
    /// </summary>
    private static Shape Ribcage() =>
        Cylinder(0.045f, ChestHeight + 0.04f, 4).At(z: -0.07f)
        + Many(3, i => Torus(0.13f + i * 0.03f, 0.032f, 7, 3).Scale(z: 0.8f).At(y: 0.12f + i * 0.09f))
        + Rod(V(-0.26f, 0.37f, 0), V(0.26f, 0.37f, 0), 0.04f, sides: 4);

    /// <summary>
    /// Measured from the neck. The sockets, nose and teeth are joined on after Bony, so they stay
    /// dark and don't take its glow.
    /// </summary>
    private static Shape Skull() =>
        Bony(
            Rounded(10, (0.13f, 0.24f, 0.25f), (0.22f, 0.31f, 0.29f), (0.44f, 0.32f, 0.295f), (0.6f, 0.18f, 0.18f))
                + Rounded(6, (-0.02f, 0.15f, 0.13f), (0.14f, 0.19f, 0.17f)).At(z: 0.11f)
        )
        + (
            Spot(0.09f, 0.095f).Turn(z: 15).At(0.125f, EyeHeight + 0.01f, 0.3f).MirrorX()
            + Spot(0.035f, 0.04f, 3).At(0, 0.18f, 0.297f)
            + Spot(0.012f, 0.05f, 4).At(-0.06f, 0.06f, 0.283f).Row(3, x: 0.06f)
        ).Paint(Hollow);

    /// <summary>
    /// The second Paint recolours the low, forward-facing faces as a belly, so it must follow
    /// Fleshy. The rock on the left shoulder belongs to the chest and stays still when the arm
    /// swings.
    /// </summary>
    private static Shape BruteChest() =>
        Fleshy(Rounded(8, (0, 0.29f, 0.24f), (0.14f, 0.35f, 0.31f), (0.38f, 0.42f, 0.27f), (0.54f, 0.24f, 0.17f)))
            .Paint(Color.Hex(0xC4CE93), face => face.Normal.Z > 0.75f && face.Centre.Y < 0.35f)
        + Many(3, i => Rod(V(0.14f * i - 0.14f, 0.4f, -0.18f), V(0.22f * i - 0.22f, 0.62f, -0.4f), 0.08f, 0, 4))
            .Paint(Color.Hex(0xB07CFF))
            .Glow(0.7f)
        + Blob(0.19f, 3, detail: 1).Scale(y: 0.6f).Paint(Palette.Rock).Mottle().At(-0.42f, 0.48f);

    /// <summary>
    /// Everything is placed about the neck first and moved forward as one at the end, which keeps
    /// the tusks, horns and brows fixed to the skull. The lower block starts 0.08 below the neck,
    /// so the jaw overlaps the chest.
    /// </summary>
    private static Shape BruteHead() =>
        (
            Fleshy(
                Rounded(8, (0.08f, 0.24f, 0.21f), (0.27f, 0.22f, 0.21f), (0.38f, 0.13f, 0.13f))
                    + Rounded(8, (-0.08f, 0.2f, 0.18f), (0.09f, 0.28f, 0.25f)).At(z: 0.04f)
                    + Rod(V(0.2f, 0.17f, 0), V(0.42f, 0.26f, -0.06f), 0.07f, 0, 4).MirrorX()
            )
            + Beam(V(0.01f, 0.215f, 0.22f), V(0.19f, 0.28f, 0.19f), 0.05f).MirrorX().Paint(Hollow)
            + Bony(
                    Rod(V(0.15f, 0.06f, 0.24f), V(0.2f, 0.23f, 0.3f), 0.04f, 0, 4)
                        + Tube(
                            5,
                            (V(0.12f, 0.32f, 0), 0.07f),
                            (V(0.26f, 0.44f, 0.02f), 0.05f),
                            (V(0.25f, 0.6f, 0.1f), 0)
                        )
                )
                .MirrorX()
        ).At(z: 0.14f);
}
