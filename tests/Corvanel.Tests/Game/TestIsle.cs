/*
 * Builds the plain world that tests run in: land, surrounding water, sun, campfire, spawn point
 * and day cycle. The definition it returns holds a callback, so each load constructs a new isle
 * and then lets the test furnish it. Objects from an earlier load therefore don't belong to the
 * current world, and tests must capture them anew inside the callback.
 */
namespace Corvanel.Tests;

/// <summary>A bare world for a test to furnish: level land of 60 by 60 around the spawn point, and sea beyond it.</summary>
internal sealed class TestIsle
{
    public const float HalfSize = 30f;
    public static readonly Vector3 FireAt = new(-20f, 0f, 20f);

    private TestIsle(string id, EnvironmentPresetType environment)
    {
        Story = new Entity("Story").Add(
            new DayNightStoryController { DayNightSettings = SurvivalTables.DaysAndNights }
        );
        // Must come before any placing, which puts its children under this root.
        Root = new Entity(id);
        World = Root.Add(
            new WorldBehavior
            {
                WorldSaveName = id,
                EnvironmentPresetType = environment,
                SpawnPoint = Place("Spawn").Transform,
                NavMeshSurface = Root.Add<NavMeshSurface>(),
                DiggingSpawnSettings = DigSpots.Settings,
                RestoreHungerPointsOnFirstTimeLoad = true,
            }
        );
        Lights.Sun(Root);
        Floor(Root, HalfSize, 0f);
        // Reaches 10 further on each side and also lies beneath the land, at swimming height and
        // marked as water.
        Floor(Root, HalfSize + 10f, Levels.Swimming, NavMesh.Water);
        Fire = CampFire.Build(Place("Campfire", FireAt));
    }

    public Entity Root { get; }
    public WorldBehavior World { get; }
    public DayNightStoryController Story { get; }
    public CampFireController Fire { get; }

    public static (string Id, SceneDefinition Scene) Define(
        string id,
        Action<TestIsle>? furnish,
        EnvironmentPresetType environment = EnvironmentPresetType.World1
    ) =>
        (
            id,
            new SceneDefinition(
                id,
                () =>
                {
                    var isle = new TestIsle(id, environment);
                    furnish?.Invoke(isle);
                    // Comes after the furnishing, so that the world already contains what the test
                    // has placed.
                    isle.World.OnSceneSaving();
                }
            )
        );

    /// <summary>
    /// Centres the field on the parent, and doubles the half size: 30 gives a side of 60.
    /// </summary>
    public static void Floor(Entity parent, float halfSize, float height, int area = NavMesh.Ground)
    {
        var floor = parent.Child("Floor");
        floor.Layer = PhysicsHelper.LAYER_GROUND;
        floor.Add(
            new GroundCollider
            {
                Field = HeightField.Flat(parent.Transform.Position.XZ, new Vector2(halfSize * 2f), height),
                Area = area,
            }
        );
    }

    public Entity Place(string name, Vector3 at = default) => Root.Child(name, at);

    /// <summary>
    /// Things placed this way share one name, so keep the returned entity to tell them apart.
    /// </summary>
    public Entity Place(float x, float z) => Place("Thing", new Vector3(x, 0f, z));
}
