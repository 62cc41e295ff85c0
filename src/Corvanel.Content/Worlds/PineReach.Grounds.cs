/*
 * Furnishes Pine Reach's tiles with resources, dig spots, paths and scenery, and builds the room
 * behind the highland's cave mouth. The constructor calls DigCave first, because the cave mouth
 * and the chest need the finished room, and LayOutGrounds once the buildings, helpers and campfire
 * have claimed their ground. Paths, bare patches, rings and digs take effect at once, while
 * Scatter queues its sources to fill whatever room is left at the end. Places are offsets from a
 * tile's or the room's middle.
 */
namespace Corvanel.Content;

// What grows and lies about on Pine Reach. The camera looks north, so tall things keep north of any pad.
public sealed partial class PineReach
{
    private void LayOutGrounds()
    {
        // The deck runs from 0.6 inside the grass to 4 beyond it. Jetty also returns a place for a
        // pad, 2.8 beyond the grass, which nothing here needs.
        landing.Jetty(bearing: 207, length: 4f);
        landing.BareEarth((-1f, 1.8f), 2.4f);
        // Queued behind the pines and boulders that the constructor scatters on the landing, so
        // those get first pick of the room. A scatter fills from its middle outwards and logs an
        // error when fewer fit than were asked for.
        landing.Scatter(Sources.Pine, count: 1, around: (6f, 3.6f));
        landing.Scatter(Sources.BerryBush, count: 2, around: (-5.4f, -3f));
        // Spots on closed ground count toward the cap as well, so fewer points lie there than the cap allows: however
        // the draws fall, a spot turns up on open ground.
        landing.Digs((3.4f, 2.2f), (0.2f, 6.6f), (-4.2f, -0.2f));
        landing.Dress(Scenery.LanternPost, (-1.6f, -6.4f), turn: 180, radius: 0.15f);
        landing.Dress(Scenery.Bench, (-1.2f, 5.2f), turn: -8);
        landing.Reeds(238);

        pinewood.Scatter(Sources.Pine, count: 6, around: (-6.8f, 1.4f));
        pinewood.Digs((-2.4f, -2.6f));
        pinewood.Ferns((-3.6f, -6.4f), (4.6f, -3.6f), (-3.4f, 6f));
        pinewood.SeaRocks(190, 250, 315);

        foothill.Scatter(Sources.Boulder, count: 2, around: (-5.6f, -3f));
        foothill.Dress(Scenery.Signpost, (-2.2f, 2f), radius: 0.15f);
        foothill.Ferns((-5.6f, 3.6f), (2.8f, 4.6f));

        // Ends at the cave mouth, which the constructor puts at the same (0.4, 4.6), so move the
        // two together.
        highland.Path((0, 1f), (0.4f, 4.6f));
        // This middle is on the plateau, 5.4 from its centre against a radius of 7. Scatter passes
        // over points whose height differs from the middle's by 0.3 or more, so no boulder ends up
        // at the foot of the 2.4 high cliff.
        highland.Scatter(Sources.Boulder, count: 4, around: (5.4f, 1f));
        highland.Scatter(Sources.Pine, count: 1, around: (5f, 5.8f));
        highland.Digs((-1.9f, -1.8f));
        highland.Ferns((-5.4f, -2.6f));
        highland.SeaRocks(80, 285, 20);

        // The last place is 11.4 from the village's middle, past the usual tile radius of 7.55, so
        // the path carries on beyond this tile.
        village.Path((0, 0), (-1.6f, -4), (-2f, -8), (-3f, -11f));
        village.Scatter(Sources.Pine, count: 3, around: (-6.6f, 3.6f));
        village.Scatter(Sources.BerryBush, count: 2, around: (4f, 4f));
        village.Dress(Scenery.LanternPost, (2.4f, 1.9f), radius: 0.15f);
        village.Dress(Scenery.Bench, (-4.2f, -0.8f), turn: 25);
        village.SeaRocks(315);

        garden.BareEarth((6.2f, -2.8f), 2.5f);
        // Ring grows at exact places without checking for room, so the spacing must be right here:
        // plants 1.7 out, on bare earth 2.5 wide from the same middle.
        garden.Ring(Sources.Pumpkins, count: 4, around: (6.2f, -2.8f), radius: 1.7f);
        // Spaced so that the forager can always walk out from among them: a tight cluster can wall her in.
        garden.Ring(Sources.BerryBush, count: 5, around: (1f, -4.6f), radius: 2.3f);
        garden.Fence((9f, -1f), spans: 3, turn: 90);
        garden.Fence((1.8f, 7.8f), spans: 4);
        garden.SeaRocks(45);

        cove.Fishing(bearing: 180);
        cove.Fishing(bearing: 218);
        cove.Fishing(bearing: 252);
        cove.Scatter(Sources.Palm, count: 2, around: (5.2f, -5.4f));
        cove.Dress(Scenery.Barrel, (-1.8f, -3.6f), radius: 0.35f);
        cove.Reeds(160, 199);

        harbour.Scatter(Sources.Pine, count: 3, around: (5f, 3.6f));
        harbour.Scatter(Sources.FibreGrass, count: 4, around: (0.6f, -4f));
        // The rowboat lies on this same bearing of 95, 1.3 inside the grass edge where the path
        // ends.
        harbour.Path((0, 0), (4f, -1f), harbour.Shore(95));
        harbour.Digs((0.6f, 2f));
        harbour.Dress(Scenery.Cargo, (5f, -3.6f), turn: 10, radius: 0.6f);
        harbour.Dress(Scenery.LanternPost, (8f, 1.2f), turn: 180, radius: 0.15f);
        harbour.SeaRocks(150, 190);
    }

    private Room DigCave()
    {
        // The lobe at bearing 0 makes room for the north end: the last lair is 8 from the middle
        // and the chest 11.2, both beyond the base radius of 7.
        var cave = isle.Room(
            "cave",
            EnvironmentPresetType.Cave,
            centre => new Outline(centre, 7f, (0, 6f), (180, 4f), (75, 2.5f), (290, 2f)),
            Interiors.Cave
        );
        cave.Root.AddMusic(Music.Cave);
        cave.Put("Lair", (-4.6f, 0.5f), root => EnemySpawns.Lair(root, EnemyType.Skeleton), turn: 150);
        cave.Put("Lair", (4.6f, 2.5f), root => EnemySpawns.Lair(root, EnemyType.Skeleton), turn: 210);
        // Stands 3.2 short of the chest, so whoever comes up from the hall meets it first.
        cave.Put("Lair", (0, 8f), root => EnemySpawns.Lair(root, EnemyType.Mob), turn: 180);
        cave.Dress(Scenery.Cargo, (-3f, -6.4f), turn: 20, radius: 0.6f);
        Lights.Lamp(
            cave.Dress(Scenery.LanternPost, (2.4f, -5.2f), turn: 180, radius: 0.15f),
            new(0.4f, 1.6f, 0),
            range: 7
        );

        (float X, float Z)[] crystals =
        [
            (-2.2f, 10.4f),
            (2.3f, 10f),
            (-7.6f, 2.6f),
            (8.2f, 2.6f),
            (-5.6f, -3.8f),
            (6f, -3.6f),
        ];
        // The seed is the place in the list, so inserting an entry changes the seed of those after
        // it. Each pass has its own seed variable, so the lambda keeps the right one whenever it
        // runs.
        foreach (var (seed, at) in crystals.Index())
            cave.Dress(() => Interiors.Crystals(seed), at, radius: 0.45f);

        // Lamps are costly: one lights the chest, and one each side of the hall.
        foreach (var at in new[] { (0f, 9f), (-5.5f, 1f), (6f, 1f) })
            Lights.Lamp(cave.Mark("Crystal light", at), new(0, 2.2f, 0), range: 8, Color.Hex(0x8FD8FF));

        (float X, float Z)[] stalagmites = [(-4.4f, 5.4f), (4.2f, 6f), (0.8f, 1f), (-6.8f, -1.4f), (7.2f, -0.8f)];
        foreach (var (seed, at) in stalagmites.Index())
            cave.Dress(() => Interiors.Stalagmites(seed), at, radius: 0.7f);
        return cave;
    }
}
