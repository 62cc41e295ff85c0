namespace Corvanel.Content;

/// <summary>The inside of a tent or a cave: a subworld with its way out to the south.</summary>
public sealed class Room : Locale
{
    private const int Corners = 32;

    private readonly Isle isle;

    internal Room(Isle isle, string name, EnvironmentPresetType environment, Outline walls, Func<Outline, Shape> model)
        : base($"{isle.Root.Name}_{name}", walls.Centre)
    {
        this.isle = isle;
        Root = Landscape.Place(isle.Root, name, Centre.OnGround());
        Root.Layer = PhysicsHelper.LAYER_GROUND;
        Root.Add<NavMeshSurface>();
        Root.Add(new PrismCollider { Outline = walls.Corners(Corners, -0.3f), Top = 0 });
        Root.Add(
            new PrismCollider
            {
                Outline = walls.Corners(Corners, -0.2f),
                Top = 30,
                IsEnclosure = true,
                Area = 0,
            }
        );
        isle.Landscape.Show(Root, () => model(walls), castsShadows: false);

        var door = Local(walls.PointAt(180, -1.3f));
        var exit = Mark("Exit", door);
        exit.Add(new BoxCollider { IsTrigger = true, Size = new(1.5f, 3, 1) });
        exit.Add<SubworldExit>();
        isle.Landscape.Show(exit, Interiors.WayOut, castsShadows: false);
        Subworld = Root.Add(
            new SubworldBehavior
            {
                WorldSaveName = ID,
                EnvironmentPresetType = environment,
                SpawnPoint = Mark("Spawn point", (door.X, door.Z + 2.3f)).Transform,
                CurveOverride = Root.Add(new CurvatureSceneOverride { Data = Environments.Indoors }),
            }
        );
    }

    public override Entity Root { get; }
    public SubworldBehavior Subworld { get; }

    public override Entity Adopt(Entity entity, float room = 0)
    {
        if (entity.Get<IGroundOpenable>() is not null)
            entity.Add<PlacementHelper>();
        return entity;
    }

    /// <summary>Furniture or rock; with a radius above 0 it is in the way.</summary>
    public Entity Dress(Func<Shape> shape, (float X, float Z) at, float turn = 0, float radius = 0)
    {
        var piece = Mark("Scenery", at, turn);
        isle.Landscape.Show(piece, shape);
        return radius > 0 ? Landscape.Block(piece, radius) : piece;
    }
}
