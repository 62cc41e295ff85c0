/*
 * Lets hired helpers work in small worlds and watches what they produce or which state they are
 * in. The furnishing callbacks build the helper and its workplaces and store the ones a test needs
 * in fields; after that the helper finds its own jobs, and the tests wait on results such as a
 * filled store or a running animation. Long waits keep the player fed, because helpers stop
 * working when the player starves.
 */
using Corvanel.AI;
using static Corvanel.Content.Goods;

namespace Corvanel.Tests;

public sealed class HelperTests
{
    private HelperBehavior helper = null!;
    private BuildingComplexBehavior building = null!;

    private HelperStateMachine.State State => helper.Require<HelperStateMachine>().CurrentState;

    [Fact]
    public void A_woodcutter_fills_a_store_and_feeds_a_sawmill_for_ten_minutes()
    {
        using var game = TestGame.Launch(isle =>
        {
            helper = Helpers.Woodcutter.Build(isle.Place(4, 4), "woodcutter");
            Stores.WoodStore(isle.Place(10, 10), "store", [], 0).Placed();
            Converters.Sawmill(isle.Place(-4, 12), "sawmill", [], 0).Placed();
            for (var i = 0; i < 4; i++)
                Sources.Tree.Build(isle.Place(4 + 2.2f * i, 17 - i % 2)).Placed();
        });
        var store = Entity.FindFirst<ResourceStorageBuildingBehavior>()!;
        var planks = Entity.FindFirst<ResourceConverterBuildingBehavior>()!.OutStorage;

        for (var minute = 0; minute < 10; minute++)
        {
            var end = Time.Now + 60f;
            // The wait ends as soon as the clock passes the mark, and the limit of 61 leaves one
            // second of slack over the 60.
            game.StayFedUntil(() => Time.Now > end, 61f);

            var made = planks.GetResourceCount(CurrencyType.Planks);
            Assert.True(made > 0 || minute == 0, $"No planks in minute {minute}; the helper is {State}.");
            // Emptying the output each minute keeps a full store from halting the sawmill and
            // makes every count cover one minute only. The first minute may yield nothing, as wood
            // has to be felled and carried first.
            planks.RemoveResource(Planks(made));
        }

        Assert.True(store.IsFull);
    }

    [Fact]
    public void A_builder_raises_what_the_player_has_paid_for_and_a_helper_linked_to_it_joins_for_good()
    {
        using var game = TestGame.Launch(isle =>
        {
            building = Converters.Sawmill(isle.Place(0, 8), "sawmill", [Wood(2)], hits: 5).Placed();
            Helpers.Builder.Build(isle.Place(-8, 2), "builder");
            helper = Helpers.Miner.Build(isle.Place(8, 2), "miner").JoinsWith(building);
        });
        // Until the building it is linked to opens, the miner is neither opened nor active in the
        // world.
        Assert.False(helper.IsOpened || helper.Entity.ActiveSelf);
        TestGame.Give(Wood(2));

        game.WalkTo(building.Purchaser!.ResourceTakingPoint!.Transform.Position);
        game.RunUntil(() => building.CostLeft.Count == 0);
        // The player walks off once the cost is paid, which leaves the 5 hits to the builder.
        game.WalkTo(Vector3.Zero);
        game.RunUntil(() => building.IsOpen);
        Assert.True(helper.IsOpened && helper.Entity.ActiveSelf);

        game.Relaunch();
        Assert.True(helper.IsOpened && helper.Require<HelperStateMachine>().IsPlaying);
    }

    [Fact]
    public void A_fisher_supplies_the_grill()
    {
        using var game = TestGame.Launch(isle =>
        {
            FurnishFishing(isle);
            Converters.FishKitchen(isle.Place(20, 6), "grill", [], 0).Placed();
        });

        // Nobody else brings fish, so anything in the grill's output shows that the fisher caught
        // and delivered it.
        game.StayFedUntil(() => !Entity.FindFirst<ResourceConverterBuildingBehavior>()!.OutStorage.IsEmpty(), 120f);
    }

    [Fact]
    public void A_fisher_gives_up_a_place_that_goes_quiet()
    {
        using var game = TestGame.Launch(FurnishFishing);
        game.RunUntil(() => helper.Interaction.IsAnimationActive);

        ((FishingTask)helper.ActiveTask!).FishingPlaceBehavior.IsActive = false;
        // Turning the place off in mid-cast must end the animation within two steps, without
        // waiting for the catch to finish.
        game.Step(2);

        Assert.False(helper.Interaction.IsAnimationActive);
    }

    [Fact]
    public void A_helper_opened_again_lets_go_of_its_job()
    {
        using var game = TestGame.Launch(FurnishGrove);
        game.RunUntil(() => helper.Interaction.IsAnimationActive);
        // The job is held here because the helper may no longer point to it once it has let go.
        var job = helper.ActiveTask!;

        // Running the opening step again while the helper is chopping must free the tree for
        // others and stop the swing; a job left marked as taken would be passed over by every
        // helper.
        helper.OnNavMeshInitialised();

        Assert.False(job.IsTaken() || helper.Interaction.IsAnimationActive);
    }

    [Fact]
    public void A_helper_sits_and_says_so_while_the_player_starves()
    {
        using var game = TestGame.Launch(FurnishGrove);
        var emote = helper.EmoteBehavior;
        EnergyController.EnergyPoints = 0f;

        game.RunUntil(() => emote.CanvasGroup.Entity.ActiveSelf && emote.EmoteImage.Sprite == Icons.Hungry);
        // The state is read again after 4 seconds to show that the helper stays idle although
        // trees are at hand.
        game.Run(4f);
        Assert.Equal(HelperStateMachine.State.WaitingForTask, State);

        // Feeding the player is all it takes to send the helper back to work, and the emote must
        // be gone by then.
        game.StayFedUntil(() => State == HelperStateMachine.State.Gathering, 60f);
        Assert.False(emote.CanvasGroup.Entity.ActiveSelf);
    }

    private void FurnishGrove(TestIsle isle)
    {
        helper = Helpers.Woodcutter.Build(isle.Place(4, 4), "woodcutter");
        Sources.Tree.Build(isle.Place(4, 14)).Placed();
        Sources.Tree.Build(isle.Place(9, 14)).Placed();
    }

    private void FurnishFishing(TestIsle isle)
    {
        helper = Helpers.Fisher.Build(isle.Place(20, 0), "fisher");
        for (var i = 0; i < 2; i++)
            FishingPlaces.Build(isle.Place(29, 5 * i), new Vector3(3, 0, 0)).Placed();
    }
}
