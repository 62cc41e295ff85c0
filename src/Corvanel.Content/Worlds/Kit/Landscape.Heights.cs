/*
 * Gives raised pieces their colliders at once and their models either at once or through
 * finishing. A plateau's surface waits because its cover depends on trails and claims, and a
 * Shoreline waits because it needs the Sea that Finish creates. Plateau and Deck list their prisms
 * in raised, which HeightAt reads, while Ramp and Deck claim their length to keep grass off.
 * Meshes are cached under a running number, so pieces must be built in the same order on each
 * visit.
 */
namespace Corvanel.Content;

// What stands above the grass and the water: plateaus with their ramps, rocks, and decks.
public sealed partial class Landscape
{
    /// <summary>
    /// Sets both the length and the slope of a ramp, so the two agree: a height of 2 gives a length
    /// of 4, and 4 * 0.5 falls back to 0.
    /// </summary>
    public const float RampSteepness = 0.5f;

    /// <summary>Raises a flat-topped cliff, on land or out of the sea.</summary>
    public Entity Plateau(Entity parent, Outline outline, float top, Entity? look = null)
    {
        var plateau = Place(parent, "Plateau", outline.Centre.OnGround());
        plateau.Layer = GroundLayer;
        // The collider gets six corners per unit of radius, but at least nine: radius 3 gives 18,
        // radius 1 gives 9.
        raised.Add(
            plateau.Add(
                new PrismCollider { Outline = outline.Corners(Math.Max(9, (int)(outline.Radius * 6))), Top = top }
            )
        );
        plateaus.Add(outline);
        finishing.Add(sea =>
        {
            // Outlines are in world units but the entities stand at the centre, so shapes are
            // shifted back by it.
            var toLocal = -outline.Centre.OnGround();
            plateau.Add(new Shoreline(sea, outline.Centre, outline.Reach, outline.DistanceTo));
            var model = Place(look ?? parent, "Plateau model", outline.Centre.OnGround());
            Show(model, () => Cliffs.Plateau(outline, top, biome).At(toLocal));
            Show(
                plateau,
                () => (LandModel.Worn(outline, biome, Trails) + Cover(outline)).At(toLocal + Vector3.Up * top),
                castsShadows: false
            );
        });
        return plateau;
    }

    /// <summary>Leads from a point on a plateau's brink down to the grass, along a bearing.</summary>
    public void Ramp(Entity parent, Vector2 brink, float bearing, float height, Entity look)
    {
        const float Width = 2.8f,
            Landing = 1.4f;
        var (down, length) = (Solids.Polar(bearing, 1).XZ, height / RampSteepness);
        // The slope starts 0.4 past the brink, and the flat landing runs 1.4 back from there, so
        // it overlaps the plateau by 1 and leaves no gap to cross.
        var head = brink + down * 0.4f;
        var ramp = Place(parent, "Ramp", head.OnGround(), bearing);
        ramp.Layer = GroundLayer;
        ramp.Add(new PrismCollider { Outline = Strip(head - down * Landing, head, Width), Top = height });
        ramp.Add(
            new PrismCollider
            {
                Outline = Strip(head, head + down * length, Width),
                Top = height,
                Slope = -down * RampSteepness,
            }
        );
        Show(
            Place(look, "Ramp model", head.OnGround(), bearing),
            () => Cliffs.Ramp(Width, length, height, Landing, biome)
        );
        ClaimAlong(head - down * Landing, head + down * length, Width / 2 + 0.3f);
    }

    /// <summary>A deck with a rope along each side.</summary>
    public Entity Bridge(Entity parent, Vector2 from, Vector2 to, Entity look)
    {
        var length = Vector2.Distance(from, to);
        var bridge = Deck(parent, from, to, look, Boardwalks.Bridge);
        // Deck turns the bridge towards its far end, so local Z runs along it and length / 2 is
        // its middle.
        foreach (var side in new[] { -0.5f, 0.5f })
            bridge
                .Child("Rope", new(side * Boardwalks.Width, 0.5f, length / 2))
                .Add(new BoxCollider { Size = new(0.1f, 1, length) });
        return bridge;
    }

    public Entity Jetty(Entity parent, Vector2 from, Vector2 to, Entity look) =>
        Deck(parent, from, to, look, Boardwalks.Jetty);

    /// <summary>Stands rocks in the water, with foam around them.</summary>
    public Entity SeaRocks(Entity parent, Vector2 at)
    {
        var rocks = Block(Place(parent, "Sea rocks", at.OnGround(Levels.Sea)), 0.9f);
        Show(rocks, () => Scenery.SeaRocks(biome, Dice.At(at.OnGround())));
        finishing.Add(sea => rocks.Add(new Shoreline(sea, at, 1, point => Vector2.Distance(point, at) - 1)));
        return rocks;
    }

    private static Vector2[] Strip(Vector2 from, Vector2 to, float width)
    {
        // The ends must differ, as the direction comes from them. From (0, 0) to (0, 4) with width
        // 2, aside is (1, 0) and the corners are (-1, 0), (-1, 4), (1, 4), (1, 0).
        var along = (to - from).Normalized;
        var aside = new Vector2(along.Y, -along.X) * width / 2;
        return [from - aside, to - aside, to + aside, from + aside];
    }

    private Entity Deck(Entity parent, Vector2 from, Vector2 to, Entity look, Func<float, Shape> model)
    {
        var deck = Place(parent, "Deck", from.OnGround());
        deck.Transform.LookAt(to.OnGround());
        deck.Layer = GroundLayer;
        raised.Add(
            deck.Add(new PrismCollider { Outline = Strip(from, to, Boardwalks.Width), Top = Boardwalks.DeckHeight })
        );
        Show(
            Place(look, "Deck model", from.OnGround(), deck.Transform.EulerAngles.Y),
            () => model(Vector2.Distance(from, to))
        );
        ClaimAlong(from, to, Boardwalks.Width / 2 + 0.1f);
        return deck;
    }

    private void ClaimAlong(Vector2 from, Vector2 to, float radius)
    {
        // The added 1 keeps circles less than a unit apart and avoids dividing by zero when the
        // ends meet. A distance of 3.7 gives count 4, so five circles 0.925 apart.
        var count = (int)Vector2.Distance(from, to) + 1;
        for (var i = 0; i <= count; i++)
            Claim(Vector2.Lerp(from, to, (float)i / count), radius);
    }

    /// <summary>
    /// Points lie at ground level, and the caller lifts them to the top. RoomAt also bares a strip
    /// 0.3 wide along the brink.
    /// </summary>
    private Shape Cover(Outline outline) =>
        Solids.Merge(
            Lattice
                .Points(outline.Centre, outline.Reach, CoverSpacing, seed: 1)
                .Where(point => outline.DistanceTo(point) < 0)
                .Select(point => CoverOnGrass(point).At(point.OnGround()))
        );
}
