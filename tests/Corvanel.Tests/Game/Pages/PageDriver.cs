/*
 * Turns a player's actions into calls that wait long enough for the page to answer. Use and Press
 * act and then run the game, Open builds on Use and confirms the page, and AnswerVideo waits for a
 * video before ending it. OnScreen and Encloses serve layout checks in screen pixels. A test that
 * needs to catch a page in motion should call Click or Tap itself.
 */
namespace Corvanel.Tests;

/// <summary>Works the pages as a player would.</summary>
internal static class PageDriver
{
    public static UIGame Hud => UIController.GetPage<UIGame>();

    /// <summary>The game in keyboard mode, taken over by a gamepad.</summary>
    public static TestGame LaunchWithGamepad()
    {
        var game = TestGame.Launch(input: InputType.Keyboard);
        Gamepad.SetConnected(true);
        // Connecting is not enough to change the mode: a first press hands control over, and the
        // left stick is used for it.
        game.Press(PadButton.LeftStick);
        Assert.Equal(InputType.Gamepad, Control.InputType);
        return game;
    }

    /// <summary>Clicks, and waits until whatever that set moving has settled.</summary>
    public static void Use(this TestGame game, Component element)
    {
        game.Click(element);
        game.Run(1.3f);
    }

    /// <summary>
    /// Waits after each button, so the next one meets a settled page. Defined on HeadlessHost, it
    /// serves tests with and without a TestGame.
    /// </summary>
    public static void Press(this HeadlessHost game, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Run(0.7f);
        }
    }

    /// <summary>
    /// The button must be the one that opens TPage, otherwise the assertion fails here and not
    /// later in the test.
    /// </summary>
    public static TPage Open<TPage>(this TestGame game, Button button)
        where TPage : UIPage
    {
        game.Use(button);
        Assert.True(UIController.IsDisplayed<TPage>());
        return UIController.GetPage<TPage>();
    }

    public static void AnswerVideo(this TestGame game, bool watchToEnd)
    {
        var panels = Entity.FindFirst<AdDummyController>()!;
        game.RunUntil(() => panels.RewardedVideoObject.ActiveSelf, 3);
        game.Use((watchToEnd ? panels.RewardedVideoRewardButton : panels.RewardedVideoCloseButton).Transform);
    }

    /// <summary>Where an element is on the screen, in pixels.</summary>
    public static Rect OnScreen(this Component element)
    {
        // Two opposite corners are carried from the element's own space to the screen, which
        // describes an upright element fully.
        var rect = element.RectTransform;
        return Rect.FromMinMax(
            rect.TransformPoint(new(rect.Rect.Min, 0)).XY,
            rect.TransformPoint(new(rect.Rect.Max, 0)).XY
        );
    }

    /// <summary>
    /// Forgives one pixel on each side: an inner edge at -0.5 passes against an outer edge at 0,
    /// one at -2 does not.
    /// </summary>
    public static bool Encloses(this Rect outer, Rect inner) =>
        outer.Contains(inner.Min + Vector2.One) && outer.Contains(inner.Max - Vector2.One);
}
