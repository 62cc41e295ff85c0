/*
 * Dresses the island's tiles and furnishes the room inside the tent. The constructor calls
 * FurnishTent midway, because the tent building needs the room's subworld, and LayOutGrounds
 * later, when tiles, buildings and the things missions point at are in place. Positions are pairs
 * of X and Z from a tile's centre, with Z growing northward, and shores and reeds go by bearing.
 * Several spots repeat numbers from the constructor or HideTreasure and have to move with them.
 */
using static Corvanel.Content.Goods;

namespace Corvanel.Content;

// What grows and lies about on Hearth Isle. The camera looks north, so tall things keep north of any pad.
public sealed partial class HearthIsle
{
    private void LayOutGrounds()
    {
        home.BareEarth((0, 1.6f), 2.4f);
        // Runs from the middle past the spawn point at (-0.8, -3) to the shore at bearing 203, ten
        // degrees from the wreck at 213.
        home.Path((0, 0), (-0.2f, -2.6f), (-2f, -4.8f), home.Shore(203, -0.6f));
        home.Scatter(Sources.Tree, count: 2, around: (-4.2f, 5.8f));
        home.Scatter(Sources.Tree, count: 2, around: (4.4f, 4.6f));
        home.Dress(Scenery.Wreck, home.Shore(213, 1.1f), turn: 30, radius: 1f);
        home.Dress(Scenery.Barrel, (-3.7f, -3.4f), radius: 0.35f);
        home.Dress(Scenery.Crate, (-4.5f, -3f), turn: 25, radius: 0.4f);
        home.Dress(Scenery.Bench, (0.1f, 5f), turn: -6);
        home.Ferns((-5.8f, -2.2f), (1.8f, 6.6f), (-1.6f, 6.8f), (5.6f, -2.2f));
        home.SeaRocks(203);

        // Lies under the boulders that the constructor scatters around (2.4, -4.8).
        quarry.BareEarth((2.4f, -4.6f), 2.8f);
        quarry.Scatter(Sources.Tree, count: 1, around: (5.4f, 4f));
        quarry.Dress(Scenery.Signpost, (-3.9f, -2.1f), radius: 0.15f);
        quarry.Ferns((6.2f, 2.4f), (-5f, -3.6f));
        quarry.SeaRocks(140);

        grove.Scatter(Sources.Tree, count: 4, around: (-5.6f, 0.6f));
        grove.Scatter(Sources.Palm, count: 3, around: (-6f, -5.6f));
        grove.Scatter(Sources.BerryBush, count: 1, around: (4.6f, -4.2f));
        grove.Dress(Scenery.Bench, (1.6f, -3.9f), turn: -15);
        grove.Ferns((-2.4f, -4.2f), (2.6f, -6.2f), (-1.6f, -6.8f));
        grove.Reeds(180, 187, 252);
        grove.SeaRocks(255);

        camp.Scatter(Sources.Tree, count: 2, around: (4.2f, 5f));
        camp.Scatter(Sources.BerryBush, count: 3, around: (-5f, 0));
        camp.Dress(Scenery.LanternPost, (2.2f, 1.9f), radius: 0.15f);
        camp.Dress(Scenery.Cargo, (-5f, 4.4f), radius: 0.6f);
        camp.Ferns((-3.6f, 7.2f), (1.8f, -3.2f));

        // Meadow's centre is at (6.5, 11.26) in the world, so the last point falls at (1.3, 2.66),
        // beside the campfire on home.
        meadow.Path((0, 0), (-2.6f, -2.6f), (-4.6f, -5.4f), (-5.2f, -8.6f));
        // Claypit lies one column to the east in the same row, and a column is 13 wide, so (13, 0)
        // is its centre.
        meadow.Path((0, 0), (4, -0.6f), (9, -0.8f), (13, 0));
        meadow.Scatter(Sources.FibreGrass, count: 3, around: (-4.8f, 2.6f));
        meadow.Fence((3f, 7.4f), spans: 4, turn: 8);

        claypit.BareEarth((5.4f, 0.4f), 2.4f);
        claypit.Scatter(Sources.Boulder, count: 4, around: (5.4f, 0.4f));
        claypit.Scatter(Sources.Tree, count: 1, around: (-4.4f, 5.4f));
        claypit.Dress(Scenery.Cargo, (3.8f, 5.4f), turn: 20, radius: 0.6f);
        claypit.Reeds(110, 118, 20);
        claypit.SeaRocks(45, 335);

        // The places returned here are not kept: the fishing mission points at the one at bearing
        // 100, which the constructor stores.
        shoal.Fishing(bearing: 175);
        shoal.Fishing(bearing: 345);
        shoal.Scatter(Sources.Palm, count: 2, around: (3.6f, 3.4f));
        shoal.Dress(Scenery.Barrel, (1.6f, -1.4f), radius: 0.35f);
        shoal.Reeds(222, 135);
        shoal.SeaRocks(40);

        dock.Fishing(bearing: 228);
        dock.Scatter(Sources.Palm, count: 2, around: (-5.4f, 0.6f));
        dock.Scatter(Sources.Palm, count: 2, around: (6.4f, -2.4f));
        dock.Dress(Scenery.Cargo, (2.2f, -5.4f), turn: -15, radius: 0.6f);
        dock.Dress(Scenery.LanternPost, (-1.9f, -6.4f), radius: 0.15f);
        dock.Dress(Scenery.Signpost, (-1.6f, 0.4f), radius: 0.15f);
        dock.Ferns((2.6f, -1f), (-2.6f, 3.4f));
        dock.SeaRocks(130);

        // Ends at the shore where the stepping stones of HideTreasure set out, so both must keep
        // bearing 275.
        thicket.Path((0, 0), (-3.5f, -0.6f), thicket.Shore(275));
        thicket.Scatter(Sources.BerryBush, count: 2, around: (-3.5f, -4f));
        thicket.Scatter(Sources.Tree, count: 2, around: (-5, 4.5f));
        thicket.Ferns((4.6f, 0.5f), (-6.2f, -3f));

        woods.BareEarth((0, 2f), 1.8f);
        // Stones ring the chest spawner at (0, 2.2). With Z within 2.5 either way, heights run
        // from about 0.8 in the south to 2 in the north, so the near stones don't hide the middle.
        // X times Z varies the turn without chance, by at most about 31. The loop variable is new
        // in each round, so a model built later still gets its own stone's height.
        foreach (var at in Solids.Circle(6, 2.5f, 0))
            woods.Dress(
                () => Scenery.StandingStone(Biome.Warm, 1.4f + 0.25f * at.Z),
                (at.X, 2.2f + at.Z),
                turn: at.X * at.Z * 10,
                radius: 0.35f
            );
        woods.Scatter(Sources.Tree, count: 4, around: (-6.4f, 4f));
        woods.Scatter(Sources.Tree, count: 4, around: (6f, 4.6f));
        woods.Ferns((-3.6f, -1.6f), (4.4f, -0.8f), (0, 7f));
        woods.SeaRocks(15, 320);

        islet.Scatter(Sources.Palm, count: 1, around: (-1.4f, 2f));
        islet.Ferns((2f, 1.2f));
        islet.SeaRocks(110, 230);
    }

    /// <summary>
    /// Must run before the tent is built, as its entrance leads to this room's subworld. Isle sets
    /// rooms 400 apart by their count, so this first one is centred at X 400.
    /// </summary>
    private Room FurnishTent()
    {
        var room = isle.Room(
            "tent_inside",
            EnvironmentPresetType.Tent,
            centre => new Outline(centre, 4.8f) { Roughness = 0 },
            Interiors.Tent
        );
        room.Put("chest", (0, 2.9f), (root, id) => Chests.Free(root, id, Coins(40), Planks(3)));
        room.Dress(Interiors.Bedroll, (-3.1f, 0.2f), turn: 8);
        // Dress returns the table, which lets the lamp be set 1.6 above it.
        Lights.Lamp(room.Dress(Interiors.Table, (3.1f, 1f), radius: 0.7f), new(0, 1.6f, 0), range: 8);
        room.Dress(Scenery.Cargo, (-2.8f, 2.7f), turn: -35, radius: 0.6f);
        room.Dress(Scenery.Barrel, (2.4f, 3.2f), radius: 0.35f);
        room.Dress(Scenery.Crate, (3.3f, -1.8f), turn: 25, radius: 0.4f);
        return room;
    }
}
