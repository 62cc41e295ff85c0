/*
 * Builds jetties and bridges from a shared deck of planks over beams, with rows of piles along
 * both sides. Piles, beams and ropes take their spacing from the same division into spans, which
 * is what makes them meet, so a change to it moves them together. A bridge differs in its taller
 * piles and the ropes that hang between them.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>Plank decks on piles. They run from the origin along +z.</summary>
public static class Boardwalks
{
    public const float Width = 2.6f;
    public const float DeckHeight = 0.1f;

    public static Shape Jetty(float length) => Deck(length) + Piles(length, 0.45f);

    public static Shape Bridge(float length)
    {
        var spans = Spans(length);
        var span = length / spans;
        // Hangs from 0.85 at one pile to 0.66 at mid-span and back up. The piles of a bridge reach
        // 1, so the rope ends meet them below their tops.
        var rope = Tube(4, (V(0, 0.85f, 0), 0.035f), (V(0, 0.66f, span / 2), 0.035f), (V(0, 0.85f, span), 0.035f))
            .Paint(Palette.Sand);
        return Deck(length) + Piles(length, 1f) + Many(spans, i => rope.At(Width / 2, 0, span * i)).MirrorX();
    }

    /// <summary>
    /// Aims at spans of about 2.1. A length of 6 gives 3 spans of 2. The minimum of 1 matters
    /// because callers divide by the result.
    /// </summary>
    private static int Spans(float length) => Math.Max(1, Scalar.RoundToInt(length / 2.1f));

    private static Shape Deck(float length)
    {
        // The seed is fixed, so a deck of a given length comes out the same each time. A length of
        // 6 gets 13 planks, 0.46 apart and 0.41 deep, which leaves narrow gaps.
        var (planks, dice) = (Scalar.RoundToInt(length / 0.46f), new Dice(3));
        var boards = Many(
            planks,
            i =>
                Box(Width + dice.Range(0, 0.25f), 0.1f, 0.41f)
                    .NoBottom()
                    .Paint(Palette.Plank.Shade(dice.Range(0.88f, 1.05f)))
                    .Turn(y: dice.Spread(1.6f))
                    .At(dice.Spread(0.06f), DeckHeight - 0.1f, length * (i + 0.5f) / planks)
        );
        var spans = Spans(length);
        // The beams' tops are at 0.02 and the planks' undersides at 0, so the planks rest in them
        // with no gap.
        return boards
            + Many(
                    spans,
                    i =>
                        Box(Width - 0.4f, 0.2f, length / spans)
                            .NoBottom()
                            .At(0, DeckHeight - 0.28f, length * (i + 0.5f) / spans)
                )
                .Paint(Palette.Timber.Shade(0.7f));
    }

    /// <summary>
    /// Piles go 0.9 below the origin and end at top. There is one more pile than there are spans,
    /// so a length of 6 has four a side.
    /// </summary>
    public static Shape Piles(float length, float top) =>
        Cylinder(0.13f, top + 0.9f, sides: 6)
            .NoBottom()
            .Paint(Palette.Timber)
            .PaintTop(Palette.Plank)
            .At(Width / 2, -0.9f, length / 2)
            .Row(Spans(length) + 1, z: length / Spans(length))
            .MirrorX();
}
