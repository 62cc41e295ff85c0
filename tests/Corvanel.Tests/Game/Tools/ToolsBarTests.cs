/*
 * Plays the shipped game through its own buttons and reads back which items of the bar show their
 * selection, after an upgrade, after a trip to the title screen and after a second tap. Whole sets
 * of ids are compared, so a second marked tool fails the test as surely as a missing mark.
 */
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

/// <summary>The tools bar of the shipped game, which must always mark the tool in the hand.</summary>
public sealed class ToolsBarTests
{
    private static UIToolsInventory Bar => UIToolsInventory.Instance;

    private static IEnumerable<string> Marked =>
        Bar.Items.Where(item => item.Selection.Entity.ActiveSelf).Select(item => item.Data.Id);

    [Fact]
    public void The_axe_stays_marked_when_an_upgrade_page_sharpens_it_and_after_the_title_screen()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        // Found by BaseId, because the item's Id moves from tool_axe_01 to tool_axe_02 with the
        // upgrade below.
        game.Use(Bar.Items.Single(item => item.Data.BaseId == "tool_axe").Button);
        Assert.Equal(["tool_axe_01"], Marked);

        var gathering = GlobalUpgradesController.GetUpgradeByType(GlobalUpgradeType.Gathering)!;
        // Costs are asked for by zero-based stage, so 1 is the price of the second stage.
        TestGame.Give(gathering.GetUpgradeCost(1));
        var page = game.Open<UIUpgrades>(Hud.UpgradesButton);
        game.Use(page.UpgradeUIPanels.Single(row => row.Upgrade == gathering).UpgradeButton);
        game.Use(page.CloseButton);
        Assert.Equal(["tool_axe_02"], Marked);
        Assert.True(ToolsManager.Instance.IsToolSelected("tool_axe_02"));

        game.Use(game.Open<UIPause>(Hud.PauseButton).Items.OfType<PauseExitItem>().Single());
        game.Play();
        Assert.Equal(["tool_axe_02"], Marked);

        // A tap on the marked tool puts it away.
        game.Use(Bar.Items.Single(item => item.Data.BaseId == "tool_axe").Button);
        Assert.Empty(Marked);
        Assert.False(ToolsManager.Instance.IsToolSelected("tool_axe_02"));
    }
}
