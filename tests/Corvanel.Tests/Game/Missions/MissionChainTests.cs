/*
 * Follows mission chains through a launched game: progress, reward, panel, pop-up, pointers,
 * saving and death. Each test writes its chain in the launch callback, then acts as a player would
 * by gaining goods or paying, and reads the result from the panel or the missions controller.
 * Goods count towards the active mission as soon as they are given, but the panel moves on only
 * after a pause, so the lengths of the runs matter.
 */
using static Corvanel.Content.Goods;
using static Corvanel.Tests.MissionFixtures;

namespace Corvanel.Tests;

public class MissionChainTests
{
    [Fact]
    public void A_reward_is_shown_and_paid_at_once_and_the_next_mission_follows_after_a_pause()
    {
        using var game = Launch(
            (_, chain) =>
            {
                chain.Collect("wood", Wood(1), "Wood").Pays(25);
                chain.Collect("stone", Stone(1), "Stone");
            }
        );
        TestGame.Give(Wood(1));
        // No time has passed since the wood was given, so both the coins and the text must follow
        // in the same call.
        Assert.Equal((25, "25 <sprite name=Coins>"), (Purse, Panel.RewardText.Text));

        game.Run(0.8f);
        Assert.Equal(
            (true, Vector3.One),
            (Panel.MissionCompletePanel.ActiveSelf, Panel.MissionCompletePanel.Transform.LocalScale)
        );
        // The runs add up: at 0.8 the completion panel has grown to full size, at 1.4 the finished
        // mission is still active, and at 1.6 the next one has replaced it.
        game.Run(0.6f);
        Assert.Equal("wood", MissionsController.ActiveMission!.ID);
        game.Run(0.2f);
        Assert.Equal(("Stone", false), (Panel.CollectMission.TitleText.Text, Panel.MissionCompletePanel.ActiveSelf));
    }

    [Fact]
    public void A_tool_is_unlocked_and_presented_until_the_player_closes_the_pop_up()
    {
        using var game = Launch(
            (_, chain) =>
                chain
                    .Collect("wood", Wood(1), "Wood")
                    .Unlocks(InteractionAnimationType.Mining, Icons.Pickaxe, "A pickaxe")
        );
        var popUp = Page.MissionRewardPopUp;
        TestGame.Give(Wood(1));
        Assert.True(UnlockableToolsController.IsToolUnlocked(InteractionAnimationType.Mining));
        Assert.Equal(("TOOL UNLOCKED", false), (Panel.RewardText.Text, popUp.Entity.ActiveSelf));

        // The tool is usable at once, but its pop-up comes later. After 8 seconds it must still be
        // open, since only the button closes it.
        game.Run(8);
        Assert.Equal(("A pickaxe", true), (popUp.MainText.Text, popUp.Entity.ActiveInHierarchy));
        game.Click(popUp.ContinueButton);
        game.Run(0.6f);
        Assert.False(popUp.Entity.ActiveSelf);
    }

    [Fact]
    public void The_panel_lists_what_is_owed_marks_what_is_paid_and_then_counts_the_hits()
    {
        using var game = Launch((isle, chain) => chain.Build(Hut(isle, [Wood(2), Stone(3)], hits: 5), "Build"));
        var card = Panel.BuildMission;
        Assert.Equal(["2", "3"], Rows());
        Pay(game, Wood(2));
        Assert.Equal(["paid", "3"], Rows());
        Pay(game, Stone(3));
        Assert.Empty(Rows());
        // Hits may already have landed during the wait inside Pay, so any count short of 5 is
        // accepted.
        Assert.Matches("^[0-4]/5$", card.ConstructionProgressText.Text);

        game.Relaunch();
        Assert.True(Panel.BuildMission.ConstructionProgressPanel.ActiveInHierarchy);

        // Gives one entry per required resource, the word paid if its mark is shown and the amount
        // owed otherwise. It is evaluated lazily against the current panel, so each call shows the
        // present state.
        static IEnumerable<string> Rows() =>
            Panel
                .GetAllInChildren<MissionBuildRequiredResource>()
                .Select(row => row.MarkObject.ActiveSelf ? "paid" : row.AmountText.Text);
    }

    [Fact]
    public void Death_restarts_the_chain_with_nothing_counted()
    {
        using var game = Launch(
            (_, chain) =>
            {
                chain.Collect("wood", Wood(2), "Wood");
                chain.Collect("stone", Stone(2), "Stone");
            }
        );
        TestGame.Give(Wood(2));
        game.Run(2);
        TestGame.Give(Stone(2));
        game.Run(2);
        // With both missions done there is nothing left to show, so the panel hides; death has to
        // bring it back.
        Assert.False(Panel.Entity.ActiveSelf);

        game.Die();
        Assert.Equal(
            ("0/2 <sprite name=Wood>", true),
            (Panel.CollectMission.DescriptionText.Text, Panel.CollectMission.ParentObject.ActiveInHierarchy)
        );

        // The reset must be saved too: without that, the old progress would return with the
        // relaunch.
        game.Relaunch();
        Assert.Equal(
            ("wood", 0f),
            (MissionsController.ActiveMission!.ID, MissionsController.GetMissionById("stone")!.GetProgress())
        );
    }

    [Fact]
    public void An_object_stays_hidden_until_its_mission_is_collected()
    {
        Entity prize = null!;
        using var game = Launch(
            (isle, chain) =>
            {
                chain.Collect("wood", Wood(1), "Wood");
                prize = isle.Place("Prize").Add(new ObjectEnablerByMission { RequiredMissionId = "wood" }).Entity;
            }
        );
        // The prize hides itself at the start, and after the relaunch it must appear without the
        // mission being done again.
        Assert.False(prize.ActiveSelf);
        TestGame.Give(Wood(1));
        game.Run(1);
        Assert.True(prize.ActiveSelf);
        game.Relaunch();
        Assert.True(prize.ActiveSelf);
    }

    [Fact]
    public void Another_world_gets_working_pointers_and_leaves_the_old_missions_alone()
    {
        using var game = TestGame.Launch([World("east", new(8, 0, 0)), World("west", new(-8, 0, 0))]);
        // First looks up the current world at each read, so the east mission has to be held before
        // the switch.
        var old = First;
        TestGame.Give(Wood(1));

        game.SwitchWorld("west");
        game.Run(1);
        TestGame.Give(Wood(2));
        // One of 10 wood was given in the east and two in the west. An old mission still listening
        // would stand at 0.3 instead of 0.1.
        Assert.Equal((0.1f, 0.2f), (old.GetProgress(), First.GetProgress()));
        // The pointer stands at the west target, and the arrow faces along negative X towards it
        // from near the centre.
        Assert.Equal(-8, Assert.Single(MissionPointerTests.Shown("Position Pointer")).Position.X);
        Assert.Equal(-1, Assert.Single(MissionPointerTests.Shown("Arrow Pointer")).Forward.X, 2);

        game.SwitchWorld("east");
        game.Run(1);
        Assert.Equal("1/10 <sprite name=Wood>", Panel.CollectMission.DescriptionText.Text);

        static (string, SceneDefinition) World(string id, Vector3 target) =>
            TestIsle.Define(id, isle => new MissionChain(isle.World).Collect("wood", Wood(10), "Wood").At(target));
    }
}
