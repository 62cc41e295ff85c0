/*
 * Builds the main menu, with a backdrop, a tagline and a pulsing play button, and returns the
 * UIMainMenu that holds the button and the safe area.
 */
namespace Corvanel.Content;

/// <summary>The title, the island and one big button.</summary>
public static class MainMenuScreen
{
    public static UIMainMenu Build(Entity uiRoot)
    {
        var page = uiRoot.Page("Main Menu");
        // On the page rather than in the safe area, so the picture can reach the screen's edges.
        page.TitleBackdrop();
        var safeArea = page.Area("Safe Area");
        // The pulse runs on this wrapper, leaving the button's own scale free for its press.
        var beat = safeArea.Area("Beat", Place.Bottom(620, 210, y: 200).Centered());
        beat.Add(Motions.Pulse(1.06f, seconds: 1.6f));
        var play = beat.Button(Plates.Green, Place.Center(620, 210), Icons.Play, "PLAY", TextStyle.Title.Sized(100));
        safeArea.Text(
            "Gather by day. Keep the fire alive by night.",
            TextStyle.Caption.Sized(44),
            Place.BottomBand(80, y: 80, left: 30, right: 30)
        );

        return page.Add(
            new UIMainMenu
            {
                SafeAreaRectTransform = safeArea.RectTransform,
                PlayButton = play.Gamepad(GamepadButtonType.A, UIGamepadButtonTag.MainMenu),
            }
        );
    }
}
