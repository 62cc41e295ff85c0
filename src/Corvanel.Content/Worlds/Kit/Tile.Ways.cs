namespace Corvanel.Content;

// The ways off a tile, and up from it.
public sealed partial class Tile
{
    /// <summary>A bridge to buy and build, from this tile's shore to another's.</summary>
    public BuildingComplexBehavior Bridge(Tile to, Resource[] cost, int hits)
    {
        var bearing = coast.Grass.BearingOf(to.Centre);
        var (from, end) = (coast.Grass.PointAt(bearing, -0.5f), to.coast.Grass.PointAt(bearing + 180, -0.5f));
        var back = (from - end).Normalized;
        Landscape.Trails.Path(Centre, (Centre + from) / 2 + new Vector2(back.Y, -back.X) * 0.7f, from);
        Landscape.Trails.Path(end, to.Centre);
        return Put(
            "bridge",
            Local(from),
            (root, id) =>
            {
                var site = new BuildingSite(root, new(2.4f), Icons.Hammer)
                {
                    PadAt = (back * 2.3f).OnGround(),
                    HasPlot = false,
                };
                Landscape.Bridge(site.Opened, from, end, site.Model);
                Landscape.Show(
                    Landscape.Place(site.Closed, "Piles", from.OnGround(), bearing),
                    () => Boardwalks.Piles(Vector2.Distance(from, end), 0.2f)
                );
                return site.Finish(
                    new BridgeBuildingBehavior
                    {
                        OpenedVisuals = site.Opened,
                        ClosedVisuals = site.Closed,
                        UnlockAnimation = site.Pop,
                    },
                    id,
                    [.. cost],
                    hits
                );
            },
            room: 3f
        );
    }

    /// <summary>A deck out over the water, with a path to it. Returns the place on it for a pad, near its far end.</summary>
    public (float X, float Z) Jetty(float bearing, float length)
    {
        var (from, to) = (coast.Grass.PointAt(bearing, -0.6f), coast.Grass.PointAt(bearing, length));
        Landscape.Jetty(land, from, to, look);
        Landscape.Trails.Path(Centre, from);
        return Shore(bearing, length - 1.2f);
    }

    /// <summary>Rocks in the sea, each a jump farther and higher than the last. Returns the place on top of the last, which is wider.</summary>
    public (float X, float Z) SteppingStones(float bearing, params float[] turns)
    {
        const float Jump = 3.3f,
            Rise = 0.36f;
        var (point, top) = (coast.Grass.PointAt(bearing, 1.6f), 0.4f);
        foreach (var turn in turns)
        {
            Stone(radius: 1f);
            bearing += turn;
            (point, top) = (point + Solids.Polar(bearing, Jump).XZ, top + Rise);
        }

        point += Solids.Polar(bearing, 1.4f).XZ;
        Stone(radius: 2.3f);
        return Local(point);

        void Stone(float radius) =>
            Landscape.Plateau(land, new Outline(point, radius), top, look).Layer = PhysicsHelper.LAYER_JUMP_GROUND;
    }

    public Highland Highland(
        (float X, float Z) at,
        float radius,
        float height,
        params (float Bearing, float Reach)[] lobes
    )
    {
        var brink = new Outline(Spot(at).XZ, radius, lobes);
        Landscape.Plateau(land, brink, height, look);
        return new Highland(this, Landscape, brink, height);
    }

    /// <summary>A pad on the beach from which to fish.</summary>
    public FishingPlaceBehavior Fishing(float bearing) =>
        Put(
            "Fishing place",
            Shore(bearing, -0.7f),
            root => FishingPlaces.Build(root, Solids.Polar(bearing, 4f)),
            room: 1.4f
        );

    /// <summary>A knoll with a way into a room.</summary>
    public SubworldEntrance CaveMouth((float X, float Z) at, Room cave)
    {
        var knoll = Dress(() => Cliffs.CaveMouth(Landscape.Biome), at);
        var (middle, size) = (new Vector3(0, 1.5f, 1.7f), new Vector3(5.8f, 3, 3.4f));
        knoll.Add(new BoxCollider { Center = middle, Size = size });
        knoll.Add(new NavMeshObstacle { Center = middle, Size = size });
        Landscape.Claim(Spot(at).XZ + new Vector2(0, 1), 3.2f);

        var outside = Mark("Way out", (at.X, at.Z - 2.2f), turn: 180).Transform;
        return Put(
            "Entrance",
            at,
            root =>
            {
                root.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = Vector3.Up,
                        Size = new(1.6f, 2, 0.7f),
                    }
                );
                return root.Add(new SubworldEntrance { SubworldBehavior = cave.Subworld, ExitSpawnPoint = outside });
            }
        );
    }
}
