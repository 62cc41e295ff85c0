/*
 * Plays each kind of mission from start to reward on a small test isle and checks what is counted,
 * paid, saved and pointed at. The Kinds table pairs a world and mission with the actions that
 * finish it, and one theory runs every entry through the same life: start, relaunch, play, reward,
 * relaunch. The facts after it cover single rules, such as goals met before their mission's turn,
 * and use the same private helpers. Game state is reached through static controllers, so a game
 * has to be launched before any helper is called, and objects are looked up again after a
 * relaunch.
 */
using static Corvanel.Content.Goods;
using static Corvanel.Tests.MissionFixtures;

namespace Corvanel.Tests;

public class MissionKindTests
{
    /// <summary>For each kind: what its world holds, and what a player does to finish it.</summary>
    private static readonly Dictionary<
        string,
        (Func<TestIsle, MissionChain, Mission> Set, Action<TestGame> Play)
    > Kinds = new()
    {
        ["Collect"] = ((_, chain) => chain.Collect("stone", Stone(3), "Gather"), _ => TestGame.Give(Stone(3))),
        ["ChopTree"] = (
            SetTree,
            game =>
            {
                // The order matters: the first tool is clicked at the tree, and the second only
                // once the tutorial finger has moved on to it.
                game.WalkTo(TreeSpot);
                game.Click(Tools[0].Button);
                game.RunUntil(() => TutorialCanvasController.IsPointingAt(Tools[1].Transform));
                game.Click(Tools[1].Button);
                // The condition does work of its own: each check walks to a drop through Fetch. It
                // ends when no drop is found or when the mission is collected.
                game.RunUntil(() => Entity.FindFirst<ResourceDropBehavior>() is not { } log || Fetch(game, log));
            }
        ),
        ["Building"] = (
            (isle, chain) => chain.Build(Hut(isle, [Wood(2)], hits: 2), "Build"),
            game =>
            {
                // Payment comes first because the construction point is looked up afterwards and
                // must exist by then. No click follows: standing within 1.7 of it is enough for
                // the two hits.
                Pay(game, Wood(2));
                game.WalkTo(Entity.FindFirst<ConstructionPointBehavior>()!.Transform.Position, within: 1.7f);
            }
        ),
        ["GroundUnlock"] = ((isle, chain) => chain.Open(Tile(isle), "Open"), game => Pay(game, Wood(2))),
        ["Helper"] = (
            (isle, chain) =>
                chain.Meet(
                    "meet",
                    Helpers.Woodcutter.Build(isle.Place(-5, 0), "woodcutter").JoinsWith(Tile(isle)),
                    "Meet"
                ),
            game => Pay(game, Wood(2))
        ),
        ["SubworldEnter"] = (
            (isle, chain) => chain.Enter("enter", Cave(isle), "Enter"),
            game => WalkInto<SubworldEntrance>(game)
        ),
        ["WorldChange"] = (
            SetVoyage,
            game =>
            {
                // Reaching the zone is only half of it: the voyage is confirmed in the transition
                // pop-up.
                WalkInto<WorldChangeZoneBehavior>(game);
                game.Click(Page.WorldTransitionPopUp.ConfirmButton);
            }
        ),
        ["Upgrade"] = (
            (_, chain) => chain.Upgrade("bag", GlobalUpgradeType.Capacity, 3, "Upgrade"),
            _ =>
            {
                // Counting starts at 1, so a goal of 3 takes two Capacity upgrades. Two Gathering
                // upgrades and one of Capacity make three upgrades in all but only bring Capacity
                // to 2, so the mission must still be active.
                foreach (
                    var perk in new[]
                    {
                        GlobalUpgradeType.Gathering,
                        GlobalUpgradeType.Gathering,
                        GlobalUpgradeType.Capacity,
                    }
                )
                    GlobalUpgradesController.GetUpgradeByType(perk)!.UpgradeStage();
                // Fails if upgrades of another type were counted towards the goal.
                Assert.Equal(Mission.Stage.Active, First.MissionStage);
                GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Capacity)!.UpgradeStage();
            }
        ),
        ["CampFireIntro"] = ((_, chain) => chain.LightFire("fire", TestIsle.FireAt, "Light"), LightFire),
    };

    /// <summary>
    /// Taken from the table's keys, so a new entry in Kinds becomes a test case by itself. The key
    /// must be the mission's class name without "Mission", because the theory builds the expected
    /// save string from it.
    /// </summary>
    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Each_kind_starts_finishes_pays_once_and_is_remembered(string kind)
    {
        // A second mission follows the tested one, so that the test can see the chain move on and
        // stay there.
        using var game = Launch(
            (isle, chain) =>
            {
                Kinds[kind].Set(isle, chain).Pays(25);
                chain.Collect("next", Rope(1), "Next");
            }
        );
        // Holds the save string to world, full type name and ID. For "Collect" it contains
        // "Corvanel.CollectMission", so renaming or moving a mission class changes the string and
        // fails here.
        Assert.Equal($"worldisle missionCorvanel.{kind}Mission{First.ID}", First.GetSaveString());
        // Relaunched before anything is played: a mission that has started but not progressed must
        // come back active. The mission is read after this, so the checks below use the object of
        // the running game.
        game.Relaunch();
        var mission = First;
        Assert.Equal((mission, Mission.Stage.Active), (MissionsController.ActiveMission, mission.MissionStage));

        Kinds[kind].Play(game);
        game.RunUntil(() => mission.MissionStage == Mission.Stage.Collected);
        Assert.Equal((25, 1f), (Purse, mission.GetProgress()));
        // Waits for the chain to reach the next mission before closing, so the relaunch below
        // starts from that state.
        game.RunUntil(() => MissionsController.ActiveMission?.ID == "next");

        game.Relaunch();
        // Six seconds give a wrongly repeated reward time to arrive. A second payment would make
        // the purse 50 instead of 25.
        game.Run(6);
        Assert.Equal(
            (Mission.Stage.Collected, "next", 25),
            (First.MissionStage, MissionsController.ActiveMission!.ID, Purse)
        );
    }

    /// <summary>
    /// Counts what is gained, not what is held.
    /// </summary>
    [Fact]
    public void Only_gains_of_its_own_currency_count_and_the_count_is_saved()
    {
        using var game = Launch((_, chain) => chain.Collect("wood", Wood(10), "Gather"));
        // The balance goes 7, 3, then 15, yet progress stays at 7: the stone is another currency,
        // the loss of 4 takes nothing back, and a balance that is set outright is no gain.
        TestGame.Give(Wood(7), Stone(5), Wood(-4));
        CurrencyController.Set(CurrencyType.Wood, 15);
        game.Step();
        Assert.Equal("7/10 <sprite name=Wood>", Panel.CollectMission.DescriptionText.Text);

        game.Relaunch();
        // 7 of 10 gives 0.7, read after the relaunch and so from the save.
        Assert.Equal(0.7f, First.GetProgress());
    }

    /// <summary>
    /// Both later goals are met from the outset: the hut costs nothing, and an upgrade nobody has
    /// bought already counts as 1.
    /// </summary>
    [Fact]
    public void What_is_already_done_finishes_without_starting_and_pays_only_once()
    {
        var started = false;
        using var game = Launch(
            (isle, chain) =>
            {
                // Holds the chain back until the rope is given, so the handlers below are in place
                // before either finished mission has its turn.
                chain.Collect("wait", Rope(1), "Wait");
                Mission[] done =
                [
                    chain.Build(Hut(isle, []), "Build").Pays(1),
                    chain.Upgrade("boots", GlobalUpgradeType.MovementSpeed, 1, "Upgrade").Pays(10),
                ];
                foreach (var mission in done)
                    mission.OnMissionStarted += () => started = true;
            }
        );
        TestGame.Give(Rope(1));
        // The mission panel goes away once the chain has nothing left to show.
        game.RunUntil(() => !Panel.Entity.ActiveSelf);

        // Moves the goal's own upgrade again after the reward. The purse must stay at 1 + 10 = 11.
        GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.MovementSpeed)!.UpgradeStage();
        game.Run(6);
        Assert.Equal((11, false), (Purse, started));
    }

    [Fact]
    public void A_fire_that_is_already_burning_counts()
    {
        // The fire is lit while the rope mission is still active, so the fire mission never sees
        // the moment of lighting and has to look at the fire's state.
        using var game = Launch(
            (_, chain) =>
            {
                chain.Collect("wait", Rope(1), "Wait");
                chain.LightFire("fire", TestIsle.FireAt, "Light").Pays(5);
            }
        );
        LightFire(game);
        TestGame.Give(Rope(1));
        // The short limit leaves no room for lighting the fire a second time.
        game.RunUntil(() => Purse == 5, timeoutSeconds: 2);
    }

    [Fact]
    public void The_chop_mission_points_at_the_axe_and_takes_its_finger_with_it()
    {
        using var game = Launch((isle, chain) => SetTree(isle, chain));
        game.WalkTo(TreeSpot);
        game.Step(6);
        Assert.True(TutorialCanvasController.IsPointingAt(Tools[0].Transform));

        // An upgrade rebuilds the bar under the finger.
        GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Gathering)!.UpgradeStage();
        // Walks off and back after the rebuild, so that the finger has to find the new first tool.
        game.WalkTo(Vector3.Zero);
        game.WalkTo(TreeSpot);
        game.Step(6);
        Assert.True(TutorialCanvasController.IsPointingAt(Tools[0].Transform));

        // Three wood meet the goal of three logs without any chopping. The finger must be gone at
        // once, as no frame runs before the check.
        TestGame.Give(Wood(3));
        Assert.False(TutorialCanvasController.IsPointingAt(Tools[0].Transform));
    }

    /// <summary>
    /// With counting from 1, a goal of 2 is met by a single upgrade.
    /// </summary>
    [Fact]
    public void An_upgrade_mission_highlights_its_row_and_the_button_until_it_is_done()
    {
        using var game = Launch((_, chain) => chain.Upgrade("bag", GlobalUpgradeType.Capacity, 2, "Upgrade"));
        var backpack = GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Capacity)!;
        Assert.Equal((true, true), Highlights());

        backpack.UpgradeStage();

        // Both marks must go within the upgrade call itself, since no frame is run in between.
        Assert.Equal((false, false), Highlights());

        (bool, bool) Highlights() =>
            (backpack.IsHighlighted, TutorialCanvasController.IsPointingAt(Page.UpgradesButton.Transform));
    }

    /// <summary>
    /// One unit short of the tree that SetTree places at 5.
    /// </summary>
    private static Vector3 TreeSpot => new(4, 0, 0);
    /// <summary>
    /// Read from the inventory on each use, because an upgrade rebuilds the bar and a kept item
    /// could belong to the old one.
    /// </summary>
    private static IReadOnlyList<UIToolsInventoryItem> Tools => UIToolsInventory.Instance.Items;

    private static Mission SetTree(TestIsle isle, MissionChain chain)
    {
        Sources.Tree.Build(isle.Place(5, 0));
        return chain.Chop("chop", logs: 3, TreeSpot, "Chop");
    }

    /// <summary>
    /// The zone that changes the world is added to the doorway itself, so walking into the doorway
    /// sets it off.
    /// </summary>
    private static Mission SetVoyage(TestIsle isle, MissionChain chain)
    {
        var shore = Doorway(isle.Place(0, 6));
        return chain.Sail("sail", shore.Add(new WorldChangeZoneBehavior { WorldIndex = 0 }), "Sail");
    }

    /// <summary>
    /// Walks up to one drop and answers whether the mission is now collected, which lets the
    /// RunUntil that calls it stop.
    /// </summary>
    private static bool Fetch(TestGame game, Component log)
    {
        game.WalkTo(log.Transform.Position, within: 0.9f);
        return First.MissionStage == Mission.Stage.Collected;
    }

    /// <summary>
    /// Gives the wood first and then stands on the fire's pad, offset from the fire by PadAt, until
    /// the fire reports itself active.
    /// </summary>
    private static void LightFire(TestGame game)
    {
        TestGame.Give(Wood(5));
        game.WalkTo(TestIsle.FireAt + CampFire.PadAt);
        game.RunUntil(CampFireController.Instance.IsActive);
    }
}
