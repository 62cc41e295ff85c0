/*
 * Builds an indoor space in its constructor: floor, enclosure, model, exit trigger, and the
 * subworld that ties them to a spawn point. Root comes first, because Mark places its entities
 * under it. Things added later through Put or Dress pass through Adopt.
 */
namespace Corvanel.Content;

/// <summary>The inside of a tent or a cave: a subworld with its way out to the south.</summary>
public sealed class Room : Locale
{
    private const int Corners = 32;

    internal Room(Isle isle, string name, EnvironmentPresetType environment, Outline walls, Func<Outline, Shape> model)
        : base(isle, name, walls.Centre)
    {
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
        Landscape.Show(Root, () => model(walls), castsShadows: false);

        // Local takes the centre off again, because Mark adds it back through Spot.
        var door = Local(walls.PointAt(180, -1.3f));
        var exit = Mark("Exit", door);
        exit.Add(new BoxCollider { IsTrigger = true, Size = new(1.5f, 3, 1) });
        exit.Add<SubworldExit>();
        Landscape.Show(exit, Interiors.WayOut, castsShadows: false);
        // The spawn point lies 2.3 north of the exit, whose trigger reaches only 0.5 that way, so
        // arriving does not set off leaving.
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

    /// <summary>
    /// Claims no circle for the given room; only entities that hold an IGroundOpenable get a
    /// PlacementHelper.
    /// </summary>
    public override Entity Adopt(Entity entity, float room = 0)
    {
        if (entity.Get<IGroundOpenable>() is not null)
            entity.Add<PlacementHelper>();
        return entity;
    }
}
