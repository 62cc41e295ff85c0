/*
 * Builds a boulder as a low footing that remains and four stones that burst in three stages, from
 * the smallest pair to the tall one in the middle. A stone is turned and placed before it is
 * painted, because its colour depends on where its faces end up. The dice are shared by the
 * footing and the stones, so the order of the calls is part of what a seed means.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The rocks that can be mined.</summary>
public static class RockModels
{
    public static SourceModel Boulder(int seed)
    {
        var dice = new Dice(seed);

        Shape Stone(float radius, float height, Vector3 at, int sides)
        {
            // The profile is widest at 0.42 of the height and closes to a point at both ends. The
            // stone is sunk by 0.06, which hides the edge of the base that the tilt would lift.
            var rough = Lathe(
                    sides,
                    (0, 0),
                    (radius * 0.88f, 0),
                    (radius, height * 0.42f),
                    (radius * 0.6f, height * 0.92f),
                    (0, height)
                )
                .Jitter(radius * 0.13f, seed * 31 + sides)
                .Faceted()
                .Turn(dice.Spread(7), dice.Spread(180))
                .At(at with { Y = at.Y - 0.06f });
            // Lighter towards the sky and with height. An upward face at height 1 gets 0.15 + 0.45
            // + 0.3 = 0.9 of the pale colour, an upright one at the ground only 0.15.
            return rough
                .Paint(face =>
                    Color.Lerp(
                        Color.Hex(0x7A8599),
                        Color.Hex(0xBFC8D4),
                        0.15f + 0.45f * face.Normal.Y + 0.3f * face.Centre.Y
                    )
                )
                .Mottle(0.045f, seed);
        }

        var footing =
            Lathe(7, (0.82f, -0.03f), (0.62f, 0.14f), (0, 0.18f))
                .Jitter(0.04f, seed)
                .Paint(Color.Hex(0x838D9C))
                .Mottle(0.07f)
            + Many(
                3,
                i => Cone(0.16f, 0.14f, 4).NoBottom().Paint(Palette.Rock).At(Polar(i * 115 + dice.Spread(30), 0.98f))
            );

        return new(
            footing,
            [Stone(0.3f, 0.42f, Polar(170, 0.66f), 5), Stone(0.36f, 0.55f, Polar(290, 0.6f), 5)],
            [Stone(0.46f, 0.85f, Polar(75, 0.5f), 6)],
            [Stone(0.64f, 1.35f, Polar(340, 0.1f), 7)]
        );
    }
}
