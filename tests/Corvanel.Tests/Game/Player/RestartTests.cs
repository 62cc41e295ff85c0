/*
 * Plays the shipped game up to a chosen mission, kills the player and compares the world before
 * and after the restart. Opened buildings and tiles must survive, while currencies, missions and
 * the day count start over. The tests also cover the time around the restart: a crash right after
 * it, pickups while the player lies dead, and input held throughout. Values are read before the
 * death where they must persist, and events are cleared where only the restart's own should count.
 */
namespace Corvanel.Tests;

/// <summary>What a death in the shipped game keeps and what it starts over.</summary>
public sealed class RestartTests
{
    private static Mission[] Chain => WorldController.WorldBehavior!.MissionsHolder!.Missions;

    /// <summary>
    /// Lists the IDs of open buildings and ground tiles, inactive ones included. They are sorted,
    /// so two lists compare equal whatever order the entities are found in.
    /// </summary>
    private static List<string> OpenPlaces =>
        [
            .. Entity
                .FindAll<BuildingComplexBehavior>(includeInactive: true)
                .Where(building => building.IsOpen)
                .Select(building => building.ID)
                .Concat(
                    Entity
                        .FindAll<GroundTileComplexBehavior>(includeInactive: true)
                        .Where(tile => tile.IsOpen)
                        .Select(tile => tile.ID)
                )
                .Order(),
        ];

    [Fact]
    public void A_crash_just_after_a_death_keeps_the_camp_and_the_fresh_start()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        game.PlayChain(until: "planks");
        var camp = OpenPlaces;
        // Shows that the camp has really grown, since comparing two untouched worlds would prove
        // nothing.
        Assert.Contains(camp, id => id.EndsWith("_sawmill"));
        TestGame.Give(new Resource(CurrencyType.Coins, 40));

        game.Die();
        // The file is read next, so pending writes have to be finished or an older or partial save
        // would be copied.
        SaveController.WaitForWrites();
        var saved = File.ReadAllBytes(Path.Combine(game.DataPath, SaveController.SAVE_FILE_NAME));

        // The process dies before any other save: the next launch finds the file as the restart left it.
        game.Relaunch(() => File.WriteAllBytes(Path.Combine(game.DataPath, SaveController.SAVE_FILE_NAME), saved));
        game.Play();
        Assert.Equal(camp, OpenPlaces);
        Assert.Equal((0, Chain[0]), (CurrencyController.Get(CurrencyType.Coins), MissionsController.ActiveMission));
        Assert.InRange(
            EnergyController.EnergyPoints,
            EnergyController.Data.MaxEnergyPoints - 1,
            EnergyController.Data.MaxEnergyPoints
        );
    }

    [Fact]
    public void A_death_in_the_tent_on_the_second_day_starts_day_one_once()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        List<(PartOfDay, int)> started = [];
        EnvironmentController.OnPartOfDayStarted += (part, count, _, _) => started.Add((part, count));
        game.PlayChain(until: "campfire");
        game.StayFedUntil(() => started.Contains((PartOfDay.Day, 2)), 600f);
        game.PlayChain(until: "tent");
        Assert.True(WorldController.WorldBehavior!.SubworldHandler.IsSubworldActive);

        // Drops the days recorded so far, so the list holds just what the death raises; a restart
        // that began the day twice would leave two entries.
        started.Clear();
        game.Die();
        Assert.Equal([(PartOfDay.Day, 1)], started);
        var world = WorldController.WorldBehavior;
        // The death happened inside the tent's subworld, so the main world's environment has to be
        // back in force.
        Assert.Equal(EnvironmentController.GetPreset(world.EnvironmentPresetType), EnvironmentController.CurrentPreset);
    }

    [Fact]
    public void A_dead_player_takes_nothing_from_the_wood_store_nor_off_the_ground()
    {
        using var game = TestGame.LaunchShipped();
        game.PlayChain(until: "build_world01_grove_wood_store");
        var store = Entity
            .FindAll<ResourceStorageBuildingBehavior>()
            .Single(building => building.StoredResources.Contains(CurrencyType.Wood))
            .Storage;
        // Fills the store, so that wood is there to be taken during the whole death.
        store.AddResources(new Resource(CurrencyType.Wood, store.SpaceLeft));
        TestGame.Player.Warp(store.ResourceGivingPoint!.Transform.Position);
        // Proves that the store hands out wood at this spot; without that, the unchanged stock
        // below would mean little.
        game.RunUntil(() => CurrencyController.Get(CurrencyType.Wood) > 0, 5f);

        TestGame.Player.TakeDamage(new DamageSource(10_000, null), default);
        // Taken with no step in between, so anything given after the fatal blow shows as a
        // difference.
        var (stock, lastGiven) = (store.GetResourceCount(CurrencyType.Wood), store.LastTimeResourceGiven);
        var coins = ResourceDropBehavior.Take(new(CurrencyType.Coins, 5));
        coins.Transform.Position = PlayerBehavior.Position;
        game.RunUntil(() => !TestGame.Player.IsDead, 5f);

        // A woodcutter may top the store up again, so what it gave out counts as well as what it holds.
        Assert.True(
            (store.GetResourceCount(CurrencyType.Wood), store.LastTimeResourceGiven, coins.IsPicked)
                == (stock, lastGiven, false),
            $"The store held {stock} at the death and {store.GetResourceCount(CurrencyType.Wood)} after it; "
                + $"the coins were {(coins.IsPicked ? "" : "not ")}picked up."
        );
        Assert.Equal((0, 0), (CurrencyController.Get(CurrencyType.Wood), CurrencyController.Get(CurrencyType.Coins)));
    }

    [Theory]
    [InlineData("a key", InputType.Keyboard)]
    [InlineData("a drag", InputType.UIJoystick)]
    [InlineData("a stick", InputType.UIJoystick)]
    public void What_is_held_through_a_death_moves_the_new_start_only_once_pressed_again(string held, InputType input)
    {
        using var game = TestGame.LaunchShipped(input);
        game.RunUntil(() => Joystick.Instance!.IsActiveAndEnabled || input != InputType.UIJoystick, what: "the stick");
        var spawn = PlayerBehavior.Position;
        Hold(held, true);
        game.Run(1f);
        var walkedBefore = Vector3.Distance(PlayerBehavior.Position, spawn);
        // Makes sure the input does move the player, or standing still after the restart would
        // prove nothing.
        Assert.True(walkedBefore > 1f, $"{held} walked {walkedBefore:0.0} m before the death.");

        game.Die();
        var start = PlayerBehavior.Position;
        // A key repeats, and a finger wanders, while they are held.
        Hold(held, true);
        game.Run(2f);
        Assert.Equal(0f, Vector3.Distance(PlayerBehavior.Position, start), 0.05f);

        Hold(held, false);
        // One step with the input released lets the game see the release before the new press.
        game.Step();
        Hold(held, true);
        game.Run(1f);
        Assert.True(Vector3.Distance(PlayerBehavior.Position, start) > 1f, $"{held} pressed again walks no more.");
    }

    /// <summary>
    /// Presses or releases the named input; calling it again with down set repeats the press
    /// without a release between.
    /// </summary>
    private static void Hold(string held, bool down)
    {
        var centre = Screen.Size / 2;
        switch (held)
        {
            case "a key":
                Keyboard.Set(Key.W, down);
                break;
            case "a stick":
                Gamepad.SetConnected(true);
                Gamepad.SetLeftStick(down ? Vector2.UnitY : Vector2.Zero);
                break;
            case "a drag" when down:
                Pointers.Press(centre);
                Pointers.Move(centre + new Vector2(0, 150));
                break;
            // Among the names used here, this is reached by the drag being let go, as its own case
            // applies just while down is true.
            default:
                Pointers.Release(centre);
                break;
        }
    }
}
