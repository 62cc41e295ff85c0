/*
 * Sends the player through a door into a cave, which lies 300 units away in the same world, and
 * back out by its exits. Furnish builds the door, the cave and its contents, and sets the entrance
 * field that several tests then alter. Pass holds a key until the handler's state flips, so it
 * serves for going in and for coming out. The other tests break the journey: by death, by a
 * missing target, by a world switch or by a blow in the doorway.
 */
namespace Corvanel.Tests;

public sealed class SubworldTests
{
    private static readonly Vector3 Door = new(0, 0, 4);
    private static readonly Vector3 Porch = new(3, 0, 0);
    private static readonly Vector3 Cave = new(300, 0, 0);

    private SubworldEntrance entrance = null!;

    private static SubworldHandler Handler => WorldController.WorldBehavior.SubworldHandler;

    [Fact]
    public void The_cave_has_its_own_light_and_its_exit_leads_back_to_the_porch()
    {
        using var game = TestGame.Launch(Furnish);
        // Gives the outside a fog of known density, so that the check below can tell whether it
        // followed the player into the cave.
        EnvironmentController.ApplyWeatherDev(new() { FogEnabled = true, FogDensity = 0.1f });

        Pass(game, Key.W);
        Assert.Equal(
            (EnvironmentPresetType.Cave, true, false),
            (EnvironmentController.CurrentPreset!.Type, Handler.IsSubworldActive, Fog.Density == 0.1f && Fog.Enabled)
        );
        Assert.True(Vector3.Distance(Cave, PlayerBehavior.Position) < 0.5f);

        Pass(game, Key.S);
        Assert.Equal(
            (EnvironmentPresetType.World1, false),
            (EnvironmentController.CurrentPreset.Type, Handler.IsSubworldActive)
        );
        Assert.True(Vector3.Distance(Porch, PlayerBehavior.Position) < 0.5f);
    }

    [Fact]
    public void Death_in_the_cave_restarts_a_playable_game_outside()
    {
        using var game = TestGame.Launch(Furnish);
        Pass(game, Key.W);
        // Brings the player towards the lair at (8, 0, 4) of the cave, near enough to be attacked.
        game.WalkTo(Cave + new Vector3(4, 0, 2));

        game.RunUntil(() => TestGame.Player.IsDead, timeoutSeconds: 60f);
        game.RunUntil(() => !TestGame.Player.IsDead);

        Assert.Equal(
            (EnvironmentPresetType.World1, false),
            (EnvironmentController.CurrentPreset!.Type, Handler.IsSubworldActive)
        );
        Assert.Empty(Entity.FindAll<BaseEnemyBehavior>());
        // Reaching a point outside shows that the revived player can be steered again.
        game.WalkTo(new(-3, 0, 0));
    }

    [Fact]
    public void An_entrance_to_nowhere_gives_the_screen_and_movement_back()
    {
        using var game = TestGame.Launch(Furnish);
        game.ExpectError("leads nowhere");
        // Cleared after launch, so the entrance still reacts to contact but has no target.
        entrance.SubworldBehavior = null;

        game.WalkTo(Door);

        // This walk can only succeed if the failed entrance has handed control back.
        game.WalkTo(Porch);
    }

    [Fact]
    public void A_new_tent_ignores_the_first_contact_and_its_elements_survive_a_double_unload()
    {
        using var game = TestGame.Launch(Furnish);
        entrance.FirstTimeEnabled = false;
        game.WalkTo(Door);
        // The player has to step out of the trigger, since the second contact is the one that
        // counts.
        game.WalkTo(Vector3.Zero);
        Assert.False(Handler.IsSubworldActive);

        Pass(game, Key.W);
        game.WalkTo(Cave + new Vector3(4, 0, 2));
        game.RunUntil(() => Entity.FindFirst<BaseEnemyBehavior>() is not null);
        // The world is left with the cave still active and an enemy alive, so both the cave and
        // the world have the same elements to unload.
        game.SwitchWorld("isle");

        Assert.Empty(Entity.FindAll<BaseEnemyBehavior>());
    }

    [Fact]
    public void A_fatal_blow_in_the_doorway_does_not_strand_the_player()
    {
        using var game = TestGame.Launch(Furnish);
        Keyboard.Set(Key.W, true);
        // The entrance switches its collider off once the passage has begun, which marks the
        // moment for the blow.
        game.RunUntil(() => !entrance.Require<BoxCollider>().Enabled);
        Keyboard.Set(Key.W, false);

        TestGame.Player.TakeDamage(new DamageSource(1000f, null), Door);
        game.Run(3f);

        game.WalkTo(PlayerBehavior.Position - Vector3.Right * 2f, timeoutSeconds: 3f);
        // A collider left off would close the cave for the rest of the game.
        Assert.True(entrance.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void An_exit_with_a_place_of_its_own_sets_the_player_down_there()
    {
        var backDoor = new Vector3(-9, 0, 9);
        using var game = TestGame.Launch(isle =>
        {
            // Has to come first, because it sets the entrance through which the cave is reached
            // below.
            Furnish(isle);
            Gate(entrance.SubworldBehavior!.Entity.Child("Back exit", new(0, 0, 5)))
                .Add(
                    new SubworldExit
                    {
                        OverrideExitSpawnPoint = true,
                        ExitSpawnPointTransform = isle.Place("Back door", backDoor).Transform,
                    }
                );
        });

        Pass(game, Key.W);
        // The back exit lies five units ahead of the spawn point, so the same key leads on to it,
        // while the usual exit lies three units behind.
        Pass(game, Key.W);

        Assert.True(Vector3.Distance(backDoor, PlayerBehavior.Position) < 0.5f);
    }

    private static void Pass(TestGame game, Key direction)
    {
        // Remembered before the key goes down, so the wait ends on a change in either direction.
        var wasInside = Handler.IsSubworldActive;
        Keyboard.Set(direction, true);
        game.RunUntil(() => Handler.IsSubworldActive != wasInside);
        Keyboard.Set(direction, false);
        // The key is already up, so this second lets the passage finish without the player walking
        // on into another gate.
        game.Run(1f);
    }

    /// <summary>
    /// Returns the entity rather than the collider, so that callers can add the entrance or exit to
    /// it.
    /// </summary>
    private static Entity Gate(Entity entity) =>
        entity.Add(new BoxCollider { IsTrigger = true, Size = new(2, 3, 1) }).Entity;

    private void Furnish(TestIsle isle)
    {
        var cave = isle.Place("Cave", Cave);
        cave.Add<NavMeshSurface>();
        TestIsle.Floor(cave, 12f, 0f);
        Gate(cave.Child("Exit", new(0, 0, -3))).Add<SubworldExit>();
        EnemySpawns.Lair(cave.Child("Lair", new(8, 0, 4)), EnemyType.Mob);
        Chests.Free(cave.Child("Chest", new(-8, 0, 8)), "chest", new Resource(CurrencyType.Coins, 5));
        Sources.Boulder.Build(cave.Child("Boulder", new(-8, 0, 0)));
        // The porch lies at (3, 0, 0), well clear of the door's trigger around z = 4, so coming
        // out does not lead straight in again.
        entrance = Gate(isle.Place("Door", Door))
            .Add(
                new SubworldEntrance
                {
                    SubworldBehavior = cave.Add(
                        new SubworldBehavior
                        {
                            EnvironmentPresetType = EnvironmentPresetType.Cave,
                            SpawnPoint = cave.Transform,
                        }
                    ),
                    ExitSpawnPoint = isle.Place("Porch", Porch).Transform,
                }
            );
    }
}
