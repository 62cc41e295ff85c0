namespace Corvanel.Content;

/// <summary>
/// Turns the description of an island's ground into what is seen, stood on and navigated, all from the same outlines.
/// Places are given in world units, seen from above.
/// </summary>
public sealed partial class Landscape(Entity root, string name, Biome biome)
{
    /// <summary>How far beyond the outermost land the buoys turn a swimmer back.</summary>
    private const float SwimmingRoom = 6f;

    private const float CoverSpacing = 0.92f;

    private readonly List<Coast> coasts = [];
    private readonly List<Outline> plateaus = [];
    private readonly List<PrismCollider> raised = [];
    private readonly List<(Vector2 Centre, float Radius)> claims = [];
    private readonly List<Action<Sea>> finishing = [];
    private int meshCount;

    public Biome Biome => biome;
    public Trails Trails { get; } = new();

    private static int GroundLayer => Layers.Named("Ground");

    /// <summary>Of a coast, or of what has been raised over it. Its neighbours do not count, as they may be closed.</summary>
    public float HeightAt(Vector2 point, Coast coast)
    {
        var height = MathF.Max(coast.HeightAt(point), Levels.Swimming);
        foreach (var prism in raised)
        {
            if (prism.TryGetHeight(point, out var top))
                height = MathF.Max(height, top);
        }

        return height;
    }

    /// <summary>Keeps ground cover and scattered things out of a circle.</summary>
    public void Claim(Vector2 centre, float radius) => claims.Add((centre, radius));

    /// <summary>The distance to the nearest claim or cliff.</summary>
    public float RoomAt(Vector2 point)
    {
        var room = float.MaxValue;
        foreach (var (centre, radius) in claims)
            room = MathF.Min(room, Vector2.Distance(point, centre) - radius);
        foreach (var outline in plateaus)
            room = MathF.Min(room, MathF.Abs(outline.DistanceTo(point)) - 0.3f);
        return room;
    }

    /// <summary>Adds a piece of land.</summary>
    /// <param name="look">Takes the model, if that is to be moved apart from the ground itself.</param>
    public Entity Land(Entity parent, Coast coast, Entity? look = null)
    {
        var land = Place(parent, "Land", coast.Centre.OnGround());
        land.Layer = GroundLayer;
        var reach = new Vector2(coast.Reach);
        var field = TerrainCache.Get(
            NextKey() + coast.Centre + coast.Reach,
            () => new HeightField(coast.Centre - reach, coast.Centre + reach, 0.4f, coast.HeightAt)
        );
        land.Add(new GroundCollider { Field = field, ShoreLine = Levels.Shore });
        coasts.Add(coast);
        finishing.Add(sea =>
        {
            var toLocal = -coast.Centre.OnGround();
            land.Add(new Shoreline(sea, coast.Centre, coast.Reach, coast.Offshore));
            var model = Place(look ?? parent, "Land model", coast.Centre.OnGround());
            foreach (
                var mesh in TerrainCache.Get(
                    NextKey(),
                    () => InQuarters((LandModel.Of(coast, biome, Trails) + Cover(coast)).At(toLocal))
                )
            )
                model.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });
        });
        return land;
    }

    /// <summary>Adds the sea, and builds what had to wait until every trail and claim was known.</summary>
    public void Finish()
    {
        var extents = coasts
            .Select(coast => (coast.Centre, coast.Reach))
            .Concat(plateaus.Select(plateau => (plateau.Centre, plateau.Reach)))
            .ToList();
        var buoys = Boundary(extents);
        var waters = Rect.FromMinMax(buoys.Aggregate(Vector2.Min), buoys.Aggregate(Vector2.Max));
        var water = Place(root, "Sea", Vector3.Zero);
        water.Layer = GroundLayer;
        water.Add(
            new GroundCollider
            {
                Field = HeightField.Flat(waters.Center, waters.Size + new Vector2(2), Levels.Swimming),
                Area = NavMesh.Water,
            }
        );
        water.Add(
            new PrismCollider
            {
                Outline = buoys,
                Top = 30,
                IsEnclosure = true,
                Area = 0,
            }
        );
        var buoy = TerrainCache.Get("buoy", () => Scenery.Buoy().ToMesh());
        foreach (var at in buoys)
            water.Child("Buoy", at.OnGround(Levels.Sea)).Add(new MeshRenderer { Mesh = buoy, CastsShadows = false });

        var sea = water.Add(new Sea { Waters = waters, Material = biome.Water });
        finishing.ForEach(finish => finish(sea));
    }

    public static Entity Place(Entity parent, string name, Vector3 at, float turn = 0)
    {
        var entity = parent.Child(name);
        entity.Transform.SetPositionAndRotation(at, Quaternion.Euler(0, turn, 0));
        return entity;
    }

    public static Entity Block(Entity piece, float radius)
    {
        piece.Add(new CapsuleCollider { Radius = radius, Height = 3 });
        piece.Add(new NavMeshObstacle { Radius = radius });
        return piece;
    }

    public void Show(Entity entity, Func<Shape> shape, bool castsShadows = true) =>
        entity.Add(
            new MeshRenderer { Mesh = TerrainCache.Get(NextKey(), () => shape().ToMesh()), CastsShadows = castsShadows }
        );

    /// <summary>A convex ring around all the land, with its corners a few strokes apart.</summary>
    private static Vector2[] Boundary(List<(Vector2 Centre, float Reach)> extents)
    {
        const float Spacing = 4f;
        var hull = Enumerable
            .Range(0, 72)
            .Select(i => Solids.Polar(5 * i, 1).XZ)
            .Select(way =>
                extents
                    .Select(extent => extent.Centre + way * (extent.Reach + SwimmingRoom))
                    .MaxBy(point => Vector2.Dot(point, way))
            )
            .ToList();
        List<Vector2> corners = [hull[0]];
        foreach (var target in hull.Append(hull[0]))
        {
            while (Vector2.Distance(corners[^1], target) > Spacing + 0.5f)
                corners.Add(corners[^1] + (target - corners[^1]).Normalized * Spacing);
        }

        return [.. corners];
    }

    /// <summary>Most tiles are only partly in view, and a quarter that is out of it is not drawn.</summary>
    private static Mesh[] InQuarters(Shape shape) =>
        [
            .. shape
                .Faces.GroupBy(face => (face.Corners[0].Position.X < 0, face.Corners[0].Position.Z < 0))
                .Select(quarter => new Shape(quarter).ToMesh()),
        ];

    private Shape Cover(Coast coast) =>
        Solids.Merge(
            Lattice
                .Points(coast.Centre, coast.Reach, CoverSpacing, seed: 1)
                .Select(point => CoverAt(point, coast).At(point.OnGround(coast.HeightAt(point))))
        );

    private Shape CoverAt(Vector2 point, Coast coast) =>
        coast.Seaward(point) switch
        {
            > Coast.TideMark => Shape.Empty,
            > 0.4f => GroundCover.OnSand(point, biome),
            < -0.15f when HeightAt(point, coast) <= 0 => CoverOnGrass(point),
            _ => Shape.Empty,
        };

    private Shape CoverOnGrass(Vector2 point) =>
        RoomAt(point) < 0 ? Shape.Empty
        : Trails.DistanceTo(point) < 0.15f ? GroundCover.OnTrail(point, biome)
        : GroundCover.OnGrass(point, biome);

    private string NextKey() => $"{name}/{meshCount++}";
}
