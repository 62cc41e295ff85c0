/*
 * Checks the life of a world as a player meets it: loading and unloading its elements, what is
 * reset or remembered on entry, the waking scene, held weather and the zone that leads elsewhere.
 * Most tests define small isles, switch or relaunch between them and read the controllers' state.
 * Element writes its loading and unloading into a shared journal, from which the order can be read
 * as one string.
 */
namespace Corvanel.Tests;

public sealed class WorldTests
{
    [Fact]
    public void Elements_start_and_stop_by_their_order_and_then_by_the_hierarchy()
    {
        List<string> journal = [];
        using var game = TestGame.Launch(isle =>
        {
            // Higher orders go first, so b (100) and d (2) come before a and c, which share 0 and
            // keep the order they were placed in. Unloading follows the same order, not the
            // reverse.
            foreach (var (name, order) in new[] { ("a", 0), ("b", 100), ("c", 0), ("d", 2) })
                isle.Place(name).Add(new Element(order, journal));
        });

        // Opening the main menu unloads the world, which adds the second half of the journal and
        // removes the player.
        GameController.OpenMainMenu();
        game.Run(1f);

        Assert.Equal("+b +d +a +c -b -d -a -c", string.Join(' ', journal));
        Assert.Null(PlayerBehavior.GetBehavior());
        Assert.True(UIController.GetPage<UIMainMenu>().IsPageDisplayed);
    }

    [Fact]
    public void Only_the_first_entry_empties_the_hands_and_the_world_is_remembered()
    {
        using var game = TestGame.Launch([
            TestIsle.Define("first", null),
            TestIsle.Define(
                "second",
                isle =>
                {
                    isle.World.ResetCurrencyOnFirstTimeLoad = true;
                    isle.World.DefaultCurrency.Add(new(CurrencyType.Coins, 7));
                }
            ),
        ]);
        TestGame.Give(new Resource(CurrencyType.Wood, 5));
        EnergyController.EnergyPoints = 10f;

        game.SwitchWorld("second");
        // The first entry drops the five wood, hands out the seven coins and fills up the energy
        // from 10.
        Assert.Equal((0, 7), (CurrencyController.Get(CurrencyType.Wood), CurrencyController.Get(CurrencyType.Coins)));
        Assert.True(EnergyController.EnergyPoints > 99f);

        TestGame.Give(new Resource(CurrencyType.Wood, 3));
        game.Relaunch();
        // The relaunch loads the second world again, but now the three wood survive: the reset is
        // not repeated.
        Assert.Equal(
            ("second", 3, 7),
            (
                WorldController.CurrentWorld.ID,
                CurrencyController.Get(CurrencyType.Wood),
                CurrencyController.Get(CurrencyType.Coins)
            )
        );

        // No world has this id, so the game must fall back on the first in the list.
        SaveController.GetSaveObject<WorldGlobalSave>("worldGlobal").worldID = "sunk";
        game.Relaunch();
        Assert.Equal("first", WorldController.CurrentWorld.ID);
    }

    [Fact]
    public void The_player_wakes_up_once_ever()
    {
        using var game = TestGame.Launch([
            TestIsle.Define("before", null),
            TestIsle.Define("beach", isle => isle.Place("Waking").Add(new FirstAnimationEnabler { ID = "x" })),
        ]);

        // The first time, two seconds of holding W move the player nowhere; after the relaunch the
        // same two seconds must.
        foreach (var asleep in new[] { true, false })
        {
            game.SwitchWorld("beach");
            Keyboard.Set(Key.W, true);
            game.Run(2f);
            Assert.Equal(asleep, PlayerBehavior.Position.Z < 0.01f);
            // W is still held, so the player sets off as soon as control returns, at the latest
            // two seconds on.
            game.RunUntil(() => PlayerBehavior.Position.Z > 1f, 2f);
            game.Relaunch();
        }
    }

    [Fact]
    public void Day_and_weather_hold_until_the_fire_is_lit_but_not_in_the_next_world()
    {
        using var game = TestGame.Launch([
            TestIsle.Define(
                "held",
                isle =>
                {
                    var chain = new MissionChain(isle.World);
                    chain.LightFire("fire", TestIsle.FireAt, "Light the fire");
                    // The id is the one given to the fire mission above; the hold ends when that
                    // mission is completed.
                    isle.Place("Hold").Add(new WeatherDisabler { DisableWeatherUntillMissionWithIdCompleted = "fire" });
                }
            ),
            TestIsle.Define("free", null),
        ]);
        Assert.False(EnvironmentController.DayNightEnabled || EnvironmentController.WeatherEnabled);

        game.SwitchWorld("free");
        Assert.True(EnvironmentController.DayNightEnabled);

        // The fire has not been lit yet, so coming back must bring the hold back too.
        game.SwitchWorld("held");
        Assert.False(EnvironmentController.DayNightEnabled);
        game.FeedFire(2);
        game.RunUntil(() => EnvironmentController.DayNightEnabled && EnvironmentController.WeatherEnabled);
    }

    [Fact]
    public void A_zone_asks_before_it_leads_to_the_other_world()
    {
        using var game = TestGame.Launch([
            TestIsle.Define(
                "here",
                isle =>
                {
                    var zone = isle.Place(0, 4);
                    zone.Add(new BoxCollider { IsTrigger = true, Size = new(2) });
                    // The index counts in the list given to Launch, so 1 is "there".
                    zone.Add(new WorldChangeZoneBehavior { WorldIndex = 1 });
                }
            ),
            TestIsle.Define("there", null),
        ]);
        var popUp = UIController.GetPage<UIGame>().WorldTransitionPopUp;

        // Refusal comes first because it leaves the player in the same world, where the zone can
        // be tried again.
        foreach (var (answer, world) in new[] { (popUp.ExitButton, "here"), (popUp.ConfirmButton, "there") })
        {
            // Stepping out first makes the next walk a fresh entry, which brings the question up
            // again.
            game.WalkTo(Vector3.Zero);
            game.WalkTo(new(0, 0, 4));
            game.Run(1f);
            game.Click(answer);
            game.Run(2f);
            Assert.Equal((world, false), (WorldController.CurrentWorld.ID, popUp.PanelObject.ActiveSelf));
        }
    }

    private sealed class Element(int order, List<string> journal) : Component, IWorldElement
    {
        public int InitialisationOrder => order;
        public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

        public void OnWorldLoaded() => journal.Add($"+{Name}");

        public void OnWorldUnloaded() => journal.Add($"-{Name}");
    }
}
