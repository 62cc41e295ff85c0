/*
 * Builds raised rock and the ways up it as shapes, coloured from the biome of the island. A
 * plateau is stacked from rings around an outline, with separate layers for rock, hanging fringe,
 * turf and edge stones. The ramp, ladder and cave mouth are modelled about their own origin.
 * Colours go on before the layers are joined, so that a rule for one layer does not repaint
 * another.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The look of raised rock: plateaus, stepping stones, and the ways up and down.</summary>
public static class Cliffs
{
    /// <summary>Layered rock from under the sea up to a cap of turf that hangs over its edge.</summary>
    public static Shape Plateau(Outline outline, float top, Biome biome)
    {
        // Six points per unit of radius, but at least 9: a radius of 3 gives 18. The rings share
        // this count, which lets Loft pair them up point by point.
        var count = Math.Max(9, (int)(outline.Radius * 6));
        Vector3[] Ring(float outside, float y, float unevenness) =>
            [
                .. outline
                    .Corners(count)
                    .Select(
                        (corner, i) =>
                        {
                            // The dice come from the corner's position and height, so the same
                            // plateau always gets the same bumps, and layers at different heights
                            // get different ones.
                            var dice = Dice.At(corner.OnGround(y));
                            return outline
                                .PointAt(360f * i / count, outside + dice.Spread(unevenness))
                                .OnGround(y + dice.Spread(unevenness));
                        }
                    ),
            ];

        // The fringe lies 0.13 outside the brink and 0.24 below it. That makes the turf overhang
        // the rock, whose top ring is drawn in by 0.1.
        var (brink, fringe) = (Ring(0, top, 0), Ring(0.13f, top - 0.24f, 0.08f));
        // Left open at the top, where the turf covers it. With a top of 2, the rings lie near
        // heights -1, 0.4, 1.04 and 1.9.
        var rock = Loft(
            [
                Ring(0.35f, -1f, 0.1f),
                Ring(0.12f, top * 0.3f - 0.2f, 0.13f),
                Ring(0.05f, top * 0.62f - 0.2f, 0.13f),
                Ring(-0.1f, top - 0.1f, 0.03f),
            ],
            capped: false
        );
        // The turf is a lattice of triangles cut off 0.1 inside the outline. Many small faces give
        // GrassAt enough points for its patches to show.
        var turf = new Shape(
            Lattice
                .Triangles(outline.Centre, outline.Reach, 1.15f)
                .Select(triangle =>
                    Face.Through(
                        Lattice.Clip(
                            Array.ConvertAll(triangle, point => point.OnGround(top)),
                            point => outline.DistanceTo(point.XZ) + 0.1f
                        )
                    )
                )
        );
        // Fills the gap between the cut turf and the brink. Its inner edge runs on under the turf,
        // 0.01 lower, so the two don't share a surface where they overlap.
        var rim = Loft([brink, Ring(-0.6f, top - 0.01f, 0)], capped: false);

        // Seen from above, only a line of pale stones tells the top from the grass below it.
        var kerb = Merge(
            outline
                .Corners(outline.Radius < 3 ? 0 : count * 2, outside: -0.12f)
                .Where(corner => Noise.At(corner, 2.2f) > 0.3f && MathF.Abs(outline.BearingOf(corner)) < 135)
                .Select(corner =>
                    GroundCover
                        .Pebble(biome.Rock.Shade(1.3f), Dice.At(corner.OnGround()))
                        .Scale(2.1f)
                        .At(corner.OnGround(top - 0.03f))
                )
        );
        // Turf and rim take their colour from the same function of position, so the line between
        // them doesn't show.
        return rock.Faceted().Paint(biome.Rock.Shade(1.12f)).Mottle(0.08f).Shaded(0.68f)
            + kerb.Mottle(0.08f)
            + Loft([fringe, brink], capped: false).Paint(biome.Lush).Mottle(0.04f)
            + (turf + rim)
                .PaintCorners(point => Color.Lerp(biome.GrassAt(point.XZ), biome.Sunlit, 0.65f))
                .Mottle(0.016f);
    }

    /// <summary>An earthen ramp with log treads. It comes down towards +z from a landing that ends at the origin.</summary>
    public static Shape Ramp(float width, float length, float height, float landing, Biome biome)
    {
        const int Treads = 7;
        // Four points across the bank: the feet are 0.3 wider on each side than the path and 0.3
        // below the ground.
        Vector3[] Section(float z, float y) =>
            [V(-width / 2 - 0.3f, -0.3f, z), V(-width / 2, y, z), V(width / 2, y, z), V(width / 2 + 0.3f, -0.3f, z)];
        // Runs from the foot at z = length up to the landing behind the origin. With a length of 4
        // and a height of 2, the second section is at z = 3 and y = 0.52.
        var bank = Loft(
                [
                    .. Enumerable.Range(0, 5).Select(i => Section(length * (4 - i) / 4, height * i / 4 + 0.02f)),
                    Section(-landing, height + 0.02f),
                ],
                capped: false
            )
            .NoBottom();
        // Treads lie on the same slope as the bank, from the head down. The last is one step short
        // of the foot, so none lies at ground level.
        var treads = Many(
            Treads,
            i =>
                Rod(V(-width / 2, 0, 0), V(width / 2, 0, 0), 0.08f, sides: 5)
                    .At(0, height * (Treads - i) / Treads, length * i / Treads)
        );
        var kerb = Many(
                5,
                i => Blob(0.3f, i, detail: 1).At(width / 2 + 0.05f, height * (5 - i) / 5 - 0.1f, length * i / 5 + 0.3f)
            )
            .MirrorX();
        // The trail colour goes over the rock colour, on faces that are nearly level and away from
        // the sides. The limit of 0.8 means the slope must stay below 3 up for 4 along. A rise of
        // 2 over 4 gives 0.89 and is painted, but a steeper ramp keeps bare rock.
        return (bank.Faceted() + kerb)
                .Paint(biome.Rock.Shade(1.05f))
                .Paint(biome.Trail, face => face.Normal.Y > 0.8f && MathF.Abs(face.Centre.X) < width / 2 - 0.3f)
                .Mottle(0.04f) + treads.Paint(Palette.Timber);
    }

    /// <summary>A knoll with a timbered hole that looks south. The threshold is at the origin.</summary>
    public static Shape CaveMouth(Biome biome)
    {
        var knoll =
            Blob(2.3f, seed: 4).Scale(1.15f, 1.25f, 0.8f).At(0, 0.7f, 2f)
            + Blob(1.3f, seed: 2, detail: 1).Scale(y: 1.4f).At(-2.15f, 0.5f, 0.9f)
            + Blob(1.15f, seed: 7, detail: 1).Scale(y: 1.25f).At(2.2f, 0.4f, 0.8f)
            + Blob(1.2f, seed: 9, detail: 1).Scale(1.5f, 0.6f, 0.9f).At(0, 2.6f, 0.8f);
        // The opening narrows from 2.1 at the ground to 1.9 at the top, and the posts of the frame
        // lean inwards with it.
        var hole = Extrude(1.2f, (-1.05f, 0), (1.05f, 0), (0.95f, 2.1f), (-0.95f, 2.1f))
            .At(z: 0.55f)
            .Paint(Palette.Night.Shade(0.4f))
            .Glow();
        var frame =
            Beam(V(1.12f, 0, -0.1f), V(0.98f, 2.15f, -0.1f), 0.28f).MirrorX()
            + Beam(V(-1.4f, 2.2f, -0.14f), V(1.4f, 2.26f, -0.14f), 0.32f);
        // CutBelow is needed because the blobs reach far underground: the largest goes down to
        // about 0.7 - 2.3 * 1.25 = -2.2.
        return knoll.CutBelow().Paint(biome.Rock).PaintTop(biome.Lush, 32).Mottle(0.07f).Shaded()
            + hole
            + frame.Paint(Palette.Timber.Shade(1.15f)).Mottle()
            + Scenery.Lantern().At(1.42f, 1.5f, -0.3f).MirrorX();
    }

    /// <summary>
    /// Rungs are 0.38 apart from 0.3 up, so a height of 2 has six, the last at 2.2, with the rails
    /// ending at 2.5. Each rung is set 0.03 further back, which roughly follows the lean of the
    /// rails.
    /// </summary>
    public static Shape Ladder(float height) =>
        Rod(V(0.42f, 0, 0.22f), V(0.42f, height + 0.5f, 0), 0.07f, sides: 5).MirrorX().Paint(Palette.Timber)
        + Many(
                (int)(height / 0.38f) + 1,
                i => Rod(V(-0.52f, 0, 0), V(0.52f, 0, 0), 0.05f, sides: 5).At(0, 0.3f + 0.38f * i, 0.25f - 0.03f * i)
            )
            .Paint(Palette.Plank);
}
