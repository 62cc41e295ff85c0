namespace Corvanel.Content;

/// <summary>Builds a world: its root, then its tiles and rooms, and last the sea around them.</summary>
public sealed class Isle
{
    /// <summary>Tiles lie in rows, every other row shifted by half a column, so each has six neighbours.</summary>
    private static readonly Vector2 TileSpacing = new(13f, 11.26f);

    private readonly List<Tile> tiles = [];
    private readonly DayNightStoryController story;
    private readonly List<Room> rooms = [];

    /// <param name="id">Starts every save key of the world.</param>
    public Isle(string id, Biome biome, EnvironmentPresetType environment, AudioClip music)
    {
        // The night's story must hear of the first day, which the world's root begins.
        story = new Entity("Night story").Add(
            new DayNightStoryController { DayNightSettings = SurvivalTables.DaysAndNights }
        );
        Root = new Entity(id);
        Landscape = new Landscape(Root, id, biome);
        World = Root.Add(
            new WorldBehavior
            {
                WorldSaveName = id,
                EnvironmentPresetType = environment,
                NavMeshSurface = Root.Add<NavMeshSurface>(),
                DiggingSpawnSettings = DigSpots.Settings,
                SpawnPoint = Root.Child("Spawn point").Transform,
                HelpersRestZone = Root.Child("Rest zone").Transform,
            }
        );
        Root.AddMusic(music);
        Lights.Sun(Root);
    }

    public Entity Root { get; }
    public WorldBehavior World { get; }
    public Landscape Landscape { get; }

    /// <summary>Land that is there from the start.</summary>
    public Tile Tile(
        string name,
        (float Column, float Row) at,
        float radius = Content.Tile.UsualRadius,
        (float Bearing, float Reach)[]? capes = null
    ) => Add(new Tile(this, name, Outline(at, radius, capes), from: null, cost: []));

    /// <summary>Land that is bought from the edge of another tile.</summary>
    public Tile Tile(
        string name,
        (float Column, float Row) at,
        Tile from,
        Resource[] cost,
        float radius = Content.Tile.UsualRadius,
        (float Bearing, float Reach)[]? capes = null
    ) => Add(new Tile(this, name, Outline(at, radius, capes), from, cost));

    /// <summary>An interior, so far out to sea that it is neither seen nor heard, and enemies give up the chase.</summary>
    public Room Room(
        string name,
        EnvironmentPresetType environment,
        Func<Vector2, Outline> walls,
        Func<Outline, Shape> model
    )
    {
        rooms.Add(new Room(this, name, environment, walls(new(400 * (rooms.Count + 1), 0)), model));
        return rooms[^1];
    }

    /// <summary>Enemies that the night's story wakes together.</summary>
    public void Pack(EnemyType type, params (Tile Tile, (float X, float Z) At)[] members)
    {
        var pack = Root.Child($"{type} pack");
        foreach (var (tile, at) in members)
            tile.Put($"{type} spawn", at, root => EnemySpawns.Night(root, type), room: 0.6f)
                .Transform.SetParent(pack.Transform);
        pack.SetActive(false);
        (type == EnemyType.Deer ? story.DeerRoots : story.MobsRoots).Add(pack);
    }

    public void Finish()
    {
        tiles.ForEach(tile => tile.Finish());
        Landscape.Finish();
        World.OnSceneSaving();
    }

    private static Outline Outline((float Column, float Row) at, float radius, (float, float)[]? capes) =>
        new(new Vector2(at.Column, at.Row) * TileSpacing, radius, capes ?? []);

    private Tile Add(Tile tile)
    {
        tiles.Add(tile);
        return tile;
    }
}
