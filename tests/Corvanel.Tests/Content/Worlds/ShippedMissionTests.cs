/*
 * Plays the mission chains of both islands from end to end, and again with deaths, relaunches and
 * oversized pickups in between. PlayChain does the missions up to a given ID, and Arrive then
 * takes the player to the other island, so each loop relies on the pass before it having ended
 * there. The last two tests look at single missions: when the backpack's arrow shows, and whether
 * the scissors can be lost.
 */
namespace Corvanel.Tests;

public class ShippedMissionTests
{
    /// <summary>
    /// Read afresh at each use, because the missions belong to the current world, which changes on
    /// arrival and on relaunch.
    /// </summary>
    private static Mission[] Chain => WorldController.WorldBehavior!.MissionsHolder!.Missions;

    [Fact]
    public void Both_chains_lead_round_the_islands_and_no_mission_passes_by_itself()
    {
        using var game = TestGame.LaunchShipped();
        foreach (var (world, destination) in new[] { (HearthIsle.ID, PineReach.ID), (PineReach.ID, HearthIsle.ID) })
        {
            Assert.Equal(world, WorldController.CurrentWorld.ID);
            // The fuel travels with the player, and a burning fire would count.
            CampFireController.Instance.Reset();
            Assert.Distinct(Chain.Select(mission => mission.ID));
            var ids = Chain.Select(mission => mission.ID).ToList();
            // PlayChain returns the IDs that it played, so a mission that completed unplayed would
            // be missing from the list.
            Assert.Equal(ids, game.PlayChain(until: ids[^1]));
            game.Arrive(destination);
        }
        // Back on the first island, whose chain is already done, there is no mission left to show.
        Assert.False(MissionFixtures.Panel.Entity.ActiveSelf);
    }

    [Theory]
    [InlineData("stone", "dig")]
    [InlineData("tent", "cave")]
    [InlineData("open_world01_dock", "build_world02_harbour_rowboat")]
    public void Both_chains_can_be_finished_after_a_death_and_a_relaunch(string deathAtHome, string deathAway)
    {
        using var game = TestGame.LaunchShipped();
        foreach (var (death, destination) in new[] { (deathAtHome, PineReach.ID), (deathAway, HearthIsle.ID) })
        {
            game.PlayChain(until: death);
            game.Run(1);
            game.Die();
            game.Relaunch();
            // The death sends the chain back to its first mission, and the relaunch must keep it
            // there rather than at the mission reached before.
            Assert.Equal(Chain[0], MissionsController.ActiveMission);
            game.PlayChain(until: Chain[^1].ID);
            game.Arrive(destination);
        }
    }

    [Fact]
    public void Counts_that_one_large_pick_takes_far_past_their_targets_read_as_done_at_the_next_launch_without_a_word()
    {
        using var game = TestGame.LaunchShipped();
        foreach (var destination in new[] { PineReach.ID, HearthIsle.ID })
        {
            // Stopping at the last mission but one leaves the final one active, so that the
            // relaunch falls within an unfinished chain.
            game.PlayChain(until: Chain[^2].ID, times: 7);
            game.RunUntil(() => MissionsController.ActiveMission == Chain[^1]);

            game.Relaunch();
            var warnings = game.Warnings.Where(line => !line.StartsWith("[Haptic]")).ToList();
            Assert.True(warnings.Count == 0, string.Join('\n', warnings));
            Assert.Same(Chain[^1], MissionsController.ActiveMission);
            // Progress must read exactly 1 however far the count went: 35 against a target of 5 is
            // 1, not 7.
            Assert.All(
                Chain.OfType<CountingMission>(),
                mission => Assert.Equal((Mission.Stage.Collected, 1f), (mission.MissionStage, mission.GetProgress()))
            );

            game.PlayChain(until: Chain[^1].ID);
            game.Arrive(destination);
        }
    }

    [Fact]
    public void The_backpacks_arrow_shows_while_the_first_sale_is_to_be_made_and_not_through_a_replay_after_a_death()
    {
        using var game = TestGame.LaunchShipped();
        // Added before any mission is played, so that the first showing of the arrow is noted too.
        var watch = new Entity("Watch").Add<ArrowWatch>();
        var sale = MissionsController.GetMissionById("first_sale")!;
        game.PlayChain(until: "planks");
        game.RunUntil(() => sale.MissionStage == Mission.Stage.Active);
        game.Run(1);

        game.Die();
        game.PlayChain(until: "first_sale");
        // Gives the watch one more late update in which to note that the arrow is hidden after the
        // sale.
        game.Step();

        Assert.Equal(
            [
                "shown during first_sale",
                "hidden during first_logs",
                "shown during first_sale",
                "hidden during first_sale",
            ],
            watch.Changes
        );
    }

    /// <summary>Notes each time that the backpack's button comes to be pointed at or no longer, and in which mission.</summary>
    private sealed class ArrowWatch : Component
    {
        private bool shown;

        public List<string> Changes { get; } = [];

        /// <summary>
        /// Adds an entry only when the state differs from the last one seen, which starts as
        /// hidden. A change that is undone between two late updates leaves no entry.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (shown == MissionFixtures.Page.InventoryTutorial.ActiveSelf)
                return;

            shown = !shown;
            Changes.Add($"{(shown ? "shown" : "hidden")} during {MissionsController.ActiveMission?.ID}");
        }
    }

    [Fact]
    public void Scissors_that_were_left_lying_come_back_in_a_new_chest_until_they_are_held()
    {
        using var game = TestGame.LaunchShipped();
        game.SailToPineReach(until: "cave");
        game.Run(1);
        // Opens the chest without picking anything up, so the scissors are still not held at the
        // first relaunch.
        Assert.Single(ChestsInCave()).GetHit(default);

        // The first pass expects a new chest with scissors and then hands a pair over, so the
        // second pass expects none.
        foreach (var expected in new[] { 1, 0 })
        {
            game.Relaunch();
            TestGame.Player.Warp(MissionsController.GetMissionById("cave")!.SubworldEntrance.Transform.Position);
            game.Run(1.2f);
            Assert.Equal(expected, ChestsInCave().Count(chest => chest.Drop.Contains(CurrencyType.Scissors)));
            TestGame.Give(Goods.Scissors(1));
        }

        // Works only while the player is in the cave, as there is no active subworld to search
        // otherwise; hence the warp to the entrance and the short run before each count.
        static List<ChestBehavior> ChestsInCave() =>
            WorldController.WorldBehavior!.SubworldHandler.ActiveSubworld!.GetAllInChildren<ChestBehavior>();
    }
}
