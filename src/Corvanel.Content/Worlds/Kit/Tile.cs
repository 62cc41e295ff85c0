namespace Corvanel.Content;

/// <summary>One piece of an island, with its price and whatever stands on it. Bearings are degrees clockwise from north.</summary>
public sealed partial class Tile : Locale
{
    /// <summary>Just enough to close the gap where three tiles meet.</summary>
    public const float UsualRadius = 7.55f;

    private const float ScatterReach = 3.2f;

    private readonly Coast coast;
    private readonly Entity land;
    private readonly Entity look;
    private readonly List<Action> scatters = [];

    internal Tile(Isle isle, string name, Outline grass, Tile? from, Resource[] cost)
        : base(isle, name, grass.Centre)
    {
        coast = new Coast(grass);

        Root = Landscape.Place(isle.Root, name, Centre.OnGround());
        land = Root.Child("Opened");
        look = land.Child("Look");
        Landscape.Land(land, coast, look);
        Complex = Sites.Tile(
            Root,
            ID,
            [.. cost],
            land,
            look,
            from is null ? default : (LayWayFrom(from) - Centre).OnGround(),
            from?.Complex.Unlockable
        );
    }

    public override Entity Root { get; }
    public GroundTileComplexBehavior Complex { get; }

    public override Vector3 Spot((float X, float Z) at) =>
        base.Spot(at).XZ is var point ? point.OnGround(Landscape.HeightAt(point, coast)) : default;

    /// <summary>The place on a bearing that lies a distance beyond the grass; the water begins at about 1.8.</summary>
    public (float X, float Z) Shore(float bearing, float beyond = 0) => Local(coast.Grass.PointAt(bearing, beyond));

    public override Entity Adopt(Entity entity, float room = 0)
    {
        Complex.Unlockable!.RegisterOpenable(entity.Get<IGroundOpenable>() ?? entity.Add<TileFixture>());
        if (room > 0)
            Landscape.Claim(entity.Transform.Position.XZ, room);
        return entity;
    }

    /// <summary>Wears a path into the grass, by way of the places.</summary>
    public void Path(params (float X, float Z)[] places) =>
        Landscape.Trails.Path([.. places.Select(at => Spot(at).XZ)]);

    public void BareEarth((float X, float Z) at, float radius) => Landscape.Trails.Patch(Spot(at).XZ, radius);

    /// <summary>A building to buy and hammer up, on trodden ground.</summary>
    public T Building<T>(
        string name,
        Func<Entity, string, ResourcesList, int, T> kind,
        (float X, float Z) at,
        Resource[] cost,
        int hits
    )
    {
        BareEarth((at.X - 0.8f, at.Z - 1.4f), 1.9f);
        BareEarth((at.X + 0.8f, at.Z - 1.4f), 1.9f);
        Path((at.X, at.Z - 2), (0, 0));
        return Put(name, at, (root, id) => kind(root, id, [.. cost], hits), room: 3f);
    }

    /// <summary>A helper, who rests at this place between jobs.</summary>
    public HelperBehavior Helper(string name, Helpers.Trade trade, (float X, float Z) at)
    {
        Landscape.Claim(Spot(at).XZ, 0.8f);
        return trade.Build(Mark(name, at, turn: 180), $"{ID}_{name}");
    }

    /// <summary>Places where something may turn up to be dug for.</summary>
    public void Digs(params (float X, float Z)[] places)
    {
        foreach (var at in places)
            Put("Dig", at, root => DigSpots.Point(root), room: 0.8f);
    }

    public ResourceSourceBehavior Grow(SourceKind kind, (float X, float Z) at) =>
        Put(kind.Name, at, kind.Build, kind.Radius);

    /// <summary>Grows a cluster of sources around a place, wherever paths and everything else leave room.</summary>
    /// <returns>The place, for missions to point at.</returns>
    public Vector3 Scatter(SourceKind kind, int count, (float X, float Z) around)
    {
        scatters.Add(() =>
        {
            var heart = Spot(around);
            var candidates = Lattice
                .Points(heart.XZ, ScatterReach, 0.3f, seed: 2)
                .OrderBy(point => Vector2.Distance(point, heart.XZ));
            var grown = 0;
            foreach (var point in candidates.Where(point => HasRoom(point, heart.Y, kind.Radius)).Take(count))
            {
                Grow(kind, Local(point));
                grown++;
            }

            if (grown < count)
                Log.Error($"[World]: {ID} has room for {grown} of {count} of {kind.Name} around {around}.");
        });
        return Spot(around);
    }

    public void Ring(SourceKind kind, int count, (float X, float Z) around, float radius)
    {
        foreach (var point in Solids.Circle(count, radius, 0))
            Grow(kind, (around.X + point.X, around.Z + point.Z));
    }

    internal void Finish() => scatters.ForEach(scatter => scatter());

    private bool HasRoom(Vector2 point, float level, float radius) =>
        coast.Grass.DistanceTo(point) < -0.8f
        && Landscape.RoomAt(point) > radius
        && Landscape.Trails.DistanceTo(point, pathsOnly: true) > MathF.Min(radius, 0.7f)
        && MathF.Abs(Landscape.HeightAt(point, coast) - level) < 0.3f;

    /// <summary>Wears a path from a neighbour's middle to this tile's, and returns the place on it for the pad.</summary>
    private Vector2 LayWayFrom(Tile from)
    {
        var way = (Centre - from.Centre).Normalized;
        var pad = from.Centre + way * (from.coast.Grass.Radius - 1.4f);
        var bend = new Vector2(way.Y, -way.X) * (Dice.At(Centre.OnGround()).Next() < 0.5f ? -0.9f : 0.9f);
        Landscape.Trails.Path(
            from.Centre,
            (from.Centre + pad) / 2 + bend,
            pad - way,
            pad + way * 1.5f,
            (Centre + pad) / 2 + way - bend,
            Centre
        );
        Landscape.Trails.Patch(pad, 1.35f);
        Landscape.Claim(pad, 1.4f);
        return pad;
    }
}
