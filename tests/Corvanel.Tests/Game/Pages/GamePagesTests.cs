/*
 * Drives the game's pages by mouse, keyboard and gamepad and checks that time, input focus, layout
 * and world changes come out right. Most tests open a page through its button on the Hud, act on
 * it with the helpers of PageDriver and then read the static controllers. Time.Scale is the shared
 * state to watch: the pause page sets it to 0, and every way out has to bring it back to 1. The
 * layout test measures controls in screen pixels, cut down to what their list lets through.
 */
using Corvanel.Content;
using static Corvanel.Tests.PageDriver;

namespace Corvanel.Tests;

public sealed class GamePagesTests
{
    [Fact]
    public void Pause_stops_time_until_it_is_closed_and_its_switches_are_kept()
    {
        using var game = TestGame.Launch();
        var pause = game.Open<UIPause>(Hud.PauseButton);
        // Taken once the page is open. Each Use below runs 1.3 seconds of frames, yet the game's
        // time must not move.
        var stoppedAt = Time.Now;
        Assert.All(pause.Items, item => Assert.IsAssignableFrom<PauseSwitchItem>(item));

        // Switches off the first and third rows, music and haptics. Sound, between them, is left
        // on to show that each switch keeps its own value.
        game.Use(pause.Items[0]);
        game.Use(pause.Items[2]);
        Assert.Equal(stoppedAt, Time.Now);
        game.Use(pause.CloseButton);
        Assert.Equal((1, false), (Time.Scale, pause.IsPageDisplayed));

        game.Relaunch();
        Assert.Equal(
            (0, 1, false),
            (AudioController.GetVolume(AudioType.Music), AudioController.GetVolume(AudioType.Sound), Haptic.IsActive)
        );
        Assert.Equal(
            [Icons.SwitchOff, Icons.SwitchOn, Icons.SwitchOff],
            Entity.FindAll<PauseSwitchItem>().Select(item => item.ImageRef.Sprite)
        );
    }

    /// <summary>
    /// Odd and even counts both matter, because a press can arrive while the page is still opening
    /// or closing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Quick_presses_of_escape_each_pause_or_resume_and_the_last_one_holds(int presses)
    {
        using var game = TestGame.LaunchToMenu(input: InputType.Keyboard);
        game.Play();
        // One press more than asked for, so that the state reached in a hurry is also shown to
        // answer a later press.
        for (var press = 1; press <= presses + 1; press++)
        {
            game.Tap(Key.Escape);
            // Only four frames pass between presses, too few for the page to settle.
            game.Step(4);
            if (press < presses)
                continue;

            // With presses = 2, the first press goes unchecked, the second must leave the game
            // running at scale 1 and the third must pause it at 0.
            var paused = press % 2 == 1;
            game.Run(2f);
            Assert.Equal((paused, paused ? 0f : 1f), (UIController.IsDisplayed<UIPause>(), Time.Scale));
        }
    }

    [Fact]
    public void A_gamepad_goes_from_the_menu_into_the_world_and_back_twice_and_a_sale_still_pays_once()
    {
        // The keyboard is the starting mode, so the gamepad has to take over on the menu before
        // the first visit.
        using var host = new HeadlessHost(() =>
            GameSetup.Create([TestIsle.Define("isle", null)], InputType.Keyboard, useMainMenu: true)
        );
        host.Run(4);
        Gamepad.SetConnected(true);
        host.Press(PadButton.LeftStick);

        // The second visit shows what the first one left behind, such as a handler that is still
        // attached.
        for (var visit = 1; visit <= 2; visit++)
        {
            // An impatient player keeps pressing while the world loads.
            for (var press = 0; press < 60; press++)
                host.Tap(PadButton.South);
            host.Run(2);
            // The sixty presses must have started one world, not several.
            Assert.Single(Entity.FindAll<WorldBehavior>());
            Assert.True(Hud.IsPageDisplayed && !UIController.IsDisplayed<UIMainMenu>());

            CurrencyController.Set(CurrencyType.Wood, 5);
            // Opens the backpack, sells one wood and closes it. If the sale were handled twice on
            // the second visit, 3 would be left instead of 4.
            host.Press(PadButton.Down, PadButton.South, PadButton.East);
            Assert.Equal(4, CurrencyController.Get(CurrencyType.Wood));

            // Pauses, walks down the rows to the exit and takes it. The time that the pause
            // stopped has to run again on the menu.
            host.Press(
                PadButton.Start,
                PadButton.Down,
                PadButton.Down,
                PadButton.Down,
                PadButton.Down,
                PadButton.South
            );
            host.Run(1);
            Assert.Empty(Entity.FindAll<WorldBehavior>());
            Assert.Equal((true, 1), (UIController.IsDisplayed<UIMainMenu>(), Time.Scale));
        }
    }

    [Fact]
    public void The_gamepad_stays_with_a_page_over_a_pop_up_and_is_handed_on_when_the_mouse_closes_it()
    {
        using var game = LaunchWithGamepad();
        var page = game.Open<InventoryUIPage>(Hud.InventoryButton);

        Hud.MissionRewardPopUp.Show(new());
        game.Step();
        // This press must go to the page on top and leave the pop-up beneath it open.
        game.Press(PadButton.South);
        Assert.True(Hud.MissionRewardPopUp.IsOpened);
        Assert.Equal(UIGamepadButtonTag.Inventory, UIGamepadButton.ActiveButtonTags);

        // Closed by a click, not by the gamepad, and the gamepad must still pass to the pop-up
        // that is left.
        game.Use(page.CloseButton);
        Assert.Equal(UIGamepadButtonTag.Popup, UIGamepadButton.ActiveButtonTags);
    }

    [Fact]
    public void Every_page_keeps_its_buttons_on_the_screen_and_apart_while_the_window_is_resized()
    {
        using var game = TestGame.Launch();
        // Two goods give the backpack two rows, so its controls can be checked against each other.
        TestGame.Give(new(CurrencyType.Wood, 3), new(CurrencyType.Stone, 3));
        Check(Hud);
        CheckOpened<InventoryUIPage, InventoryUIItem>(Hud.InventoryButton);
        CheckOpened<UIUpgrades, UpgradeUIPanel>(Hud.UpgradesButton);
        CheckOpened<UIStore, StoreOfferRow>(Hud.StoreButton);
        CheckOpened<UIPause, PauseItem>(Hud.PauseButton);

        void CheckOpened<TPage, TRow>(Button opener)
            where TPage : ListPage<TRow>
            where TRow : ListRow
        {
            var page = game.Open<TPage>(opener);
            Check(page);
            game.Use(page.CloseButton);
            // The page has to be gone before the next opener on the Hud is clicked.
            Assert.False(page.IsPageDisplayed);
        }

        void Check(UIPage page)
        {
            // One upright and two wide windows. The last size stays in force for the clicks that
            // follow.
            foreach (var (width, height) in ((int, int)[])[(540, 960), (1280, 720), (1024, 768)])
            {
                Screen.Resize(width, height);
                // Lets the layout follow the new size before anything is measured.
                game.Step(2);
                // A row that a list has scrolled, or not yet scrolled, into view shows only what its viewport does.
                var controls = page.GetAllInChildren<Selectable>()
                    .Select(control => (Control: control, Shown: Shown(control)))
                    .Where(control => control.Shown is not null)
                    .ToList();
                // Each control is checked twice: against the safe area, with the pixel that
                // Encloses forgives, and against every other control.
                Assert.All(
                    controls,
                    control =>
                    {
                        Assert.True(
                            Screen.SafeArea.Encloses(control.Shown!.Value),
                            $"{control.Control} leaves {width}x{height}."
                        );
                        Assert.DoesNotContain(
                            controls,
                            other => other != control && other.Shown!.Value.Overlaps(control.Shown!.Value)
                        );
                    }
                );
            }
        }
    }

    /// <summary>
    /// Cuts the control's area down to its list's viewport. With a viewport from 0 to 300, a row
    /// from -20 to 60 counts as 0 to 60, while one from 300 to 380 only touches the edge and gives
    /// null.
    /// </summary>
    private static Rect? Shown(Selectable control)
    {
        var area = control.OnScreen();
        if (control.GetInParent<RectMask>() is not { } mask)
            return area;
        var viewport = mask.OnScreen();
        var (min, max) = (Vector2.Max(area.Min, viewport.Min), Vector2.Min(area.Max, viewport.Max));
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : null;
    }

    [Fact]
    public void A_page_that_is_closing_or_open_when_the_world_changes_is_closed_and_works_again()
    {
        using var game = TestGame.Launch([TestIsle.Define("here", null), TestIsle.Define("there", null)]);
        var upgrades = game.Open<UIUpgrades>(Hud.UpgradesButton);
        // Click, not Use: Use would wait for the page to close, and the world has to change while
        // it is still closing.
        game.Click(upgrades.CloseButton);
        game.SwitchWorld("there");

        // This time the page is fully open and time is stopped when the world changes.
        game.Open<UIPause>(Hud.PauseButton);
        game.SwitchWorld("here");

        Assert.Equal((false, false, 1), (upgrades.IsPageDisplayed, UIController.IsDisplayed<UIPause>(), Time.Scale));
        game.Use(game.Open<UIUpgrades>(Hud.UpgradesButton).CloseButton);
        // The player must be able to walk again after all of this.
        game.WalkTo(new(2, 0, 0));
    }
}
