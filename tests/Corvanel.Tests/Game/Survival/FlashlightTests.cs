/*
 * Checks that the flashlight's lamp and its button tell the same story. One tuple gathers the lamp
 * and the three icons, so each comparison covers the whole state at once, after clicks, an empty
 * battery, a video, a reset and a change of world.
 */
namespace Corvanel.Tests;

public sealed class FlashlightTests
{
    private static UIFlashLightController Widget => UIFlashLightController.Instance;
    private static (bool Lamp, bool OnIcon, bool OffIcon, bool VideoIcon) Shown =>
        (
            FlashLightController.Instance.Root!.ActiveSelf,
            Widget.ActiveIcon.ActiveSelf,
            Widget.InactiveIcon.ActiveSelf,
            Widget.AdsIcon.ActiveSelf
        );

    [Fact]
    public void The_battery_runs_out_and_a_video_refills_it()
    {
        using var game = TestGame.Launch();
        var battery = Widget.CurEnergy;

        game.Click(Widget.FlashLightButton);
        // The charge runs down by one a second, so this stops just before empty and the next two
        // seconds go past it.
        game.Run(battery - 1f);
        Assert.Equal((true, true, false, false), Shown);
        game.Run(2f);
        Assert.Equal((false, false, true, true), Shown);

        game.Click(Widget.FlashLightButton);
        game.AnswerVideo(watchToEnd: true);
        // The video also lights the lamp, with no further click.
        Assert.Equal((true, true, false, false), Shown);
        Assert.Equal(battery, Widget.CurEnergy, 2f);
    }

    [Fact]
    public void A_reset_and_a_journey_both_leave_the_button_as_dark_as_the_lamp()
    {
        using var game = TestGame.Launch();

        foreach (var interrupt in new Action[] { Widget.Reset, () => game.SwitchWorld("isle") })
        {
            game.Click(Widget.FlashLightButton);
            interrupt();
            // The battery still has charge, so the button shows off and offers no video.
            Assert.Equal((false, false, true, false), Shown);
        }
    }
}
