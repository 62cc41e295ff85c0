namespace Corvanel.Tests;

public class ShippedMissionTests
{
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
            Assert.Equal(ids, game.PlayChain(until: ids[^1]));
            Arrive(game, destination);
        }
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
            Assert.Equal(Chain[0], MissionsController.ActiveMission);
            game.PlayChain(until: Chain[^1].ID);
            Arrive(game, destination);
        }
    }

    [Fact]
    public void Scissors_that_were_left_lying_come_back_in_a_new_chest_until_they_are_held()
    {
        using var game = TestGame.LaunchShipped();
        game.PlayChain(until: "raft");
        Arrive(game, PineReach.ID);
        game.PlayChain(until: "cave");
        game.Run(1);
        Assert.Single(ChestsInCave()).GetHit(default);

        foreach (var expected in new[] { 1, 0 })
        {
            game.Relaunch();
            TestGame.Player.Warp(MissionsController.ActiveMission!.GetPreviewPosition());
            game.Run(1.2f);
            Assert.Equal(expected, ChestsInCave().Count(chest => chest.Drop.Contains(CurrencyType.Scissors)));
            TestGame.Give(Goods.Scissors(1));
        }

        static List<ChestBehavior> ChestsInCave() =>
            WorldController.WorldBehavior!.SubworldHandler.ActiveSubworld!.GetAllInChildren<ChestBehavior>();
    }

    private static void Arrive(TestGame game, string world)
    {
        game.RunUntil(() => WorldController.CurrentWorld.ID == world && NavMeshController.IsNavMeshCalculated);
        game.Run(1);
    }
}
