/*
 * Drives the tools bar by clicks and checks what hangs on the player's bones, through swaps, an
 * upgrade, a new skin, another world and a relaunch. The last test plays a whole round of felling
 * and gathering, where the axe fells and the bag collects. Pick is a toggle on the held tool, so
 * the order of picks in a test decides whether the hand ends up full or empty.
 */
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

public sealed class ToolsTests : IDisposable
{
    /// <summary>
    /// Axe and Bag are positions in the bar's Items, and also the values that OnItemSelected
    /// reports.
    /// </summary>
    private const int Axe = 0;
    private const int Bag = 1;

    private readonly TestGame game = Launch([TestIsle.Define("first", PlantGrove), TestIsle.Define("second", null)]);

    private static IEnumerable<string> InHand =>
        Player.PlayerGraphics.Bones.SelectMany(bone => bone.Children.ToArray()).Select(tool => tool.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bar_swaps_the_tool_in_the_hand_and_a_second_tap_puts_it_away()
    {
        List<int> taps = [];
        UIToolsInventory.OnItemSelected += taps.Add;
        UIToolsInventory.Instance.StartHighlight(2);

        Pick(Axe);
        Assert.Equal(["tool_axe_01"], InHand);
        // The query wants the full id: with tool_axe_01 in the hand, the base id does not match.
        Assert.False(ToolsManager.Instance.IsAnyToolSelected(["tool_axe"]));
        Pick(Bag);
        Assert.Equal(["tool_bag_01"], InHand);
        Pick(Bag);
        Assert.Empty(InHand);
        // Putting the bag away is reported like taking it, hence its index twice.
        Assert.Equal([Axe, Bag, Bag], taps);
    }

    [Fact]
    public void Upgraded_tool_stays_in_the_hand_through_skins_and_worlds_and_is_saved()
    {
        Pick(Axe);
        Action[] changes =
        [
            GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Gathering)!.UpgradeStage,
            () => SkinController.Instance.UnlockSkin("skin_sailor", select: true),
            () => game.SwitchWorld("second"),
        ];
        // The upgrade comes first, so the skin and the world must each carry over the second
        // stage.
        foreach (var change in changes)
        {
            change();
            game.Step();
            Assert.Equal(["tool_axe_02"], InHand);
        }

        game.Relaunch();
        // The stage of a tool is saved, but not which tool was held.
        Assert.Empty(InHand);
        Assert.Equal(["tool_axe_02", "tool_bag_01"], UIToolsInventory.Instance.Items.Select(item => item.Data.Id));
    }

    [Fact]
    public void Player_fells_trees_with_the_axe_fills_the_bag_swims_and_finds_the_wood_again_after_a_relaunch()
    {
        var trees = Entity.FindAll<ResourceSourceBehavior>();
        // Without a tool in the hand, standing at a tree does no damage.
        StepUpTo(trees[0]);
        game.Run(2f);
        Assert.Equal(ResourceSourceBehavior.MaxHealth, trees[0].Health);

        foreach (var tree in trees)
        {
            // The round before ended with the bag in the hand, so this click swaps tools and does
            // not put the axe away.
            Pick(Axe);
            StepUpTo(tree);
            var carried = Player.Inventory.CurrentCapacity;
            game.RunUntil(() => !tree.IsActive, timeoutSeconds: 8);
            game.Run(1f);
            // Logs that fall while the axe is held stay on the ground, even a second later.
            Assert.Equal(carried, Player.Inventory.CurrentCapacity);

            Pick(Bag);
            foreach (var log in Entity.FindAll<ResourceDropBehavior>())
                game.WalkTo(log.Transform.Position, within: 1.2f);
        }

        game.RunUntil(() => PlayerInventoryTests.FloatingTexts.Contains("FULL!"), timeoutSeconds: 3);
        // Three units past the isle's edge, where there is only water.
        game.WalkTo(PlayerBehavior.Position with { Z = -TestIsle.HalfSize - 3 });
        Assert.True(Player.IsSwimming);

        game.Relaunch();
        Assert.Equal(20, CurrencyController.Get(CurrencyType.Wood));
    }

    private static void PlantGrove(TestIsle isle)
    {
        for (var i = 0; i < 5; i++)
            Sources.Tree.Build(isle.Place(i * 6, 4));
    }

    private void Pick(int tool) => game.Click(UIToolsInventory.Instance.Items[tool]);

    private void StepUpTo(ResourceSourceBehavior tree) => game.WalkTo(tree.Position, within: 1.2f);
}
