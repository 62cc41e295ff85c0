/*
 * Builds the dialogue hidden under a page and returns an object holding its root, animations and
 * buttons. Nothing here opens it or reacts to a press; that is left to whoever receives the
 * object.
 */
namespace Corvanel.Content;

/// <summary>The question before a voyage.</summary>
internal static class WorldChangePopUp
{
    public static UIWorldChangePopUp Build(Entity page)
    {
        var root = page.Area("World Change");
        // The shade around the panel doubles as a large exit button. A white pressed tint keeps
        // the whole screen from flashing when it is touched. The panel is made after it and lies
        // in front, so presses on the panel don't land here.
        var around = root.Dimmer().Entity.Add(new Button { PressedTint = Color.White });
        var panel = root.Panel(Plates.Panel, Place.Center(880, 880)).Entity;
        panel.Header("SET SAIL?", width: 560);
        panel.Icon(Plates.Rays, Place.Center(520, 520, y: 140), Palette.Coin).Entity.Add(Motions.Spin(seconds: 20));
        panel.Icon(Icons.Boat, Place.Center(320, 320, y: 140)).Entity.Add(Motions.Bob(14, seconds: 2));
        panel.Text(
            "Another island lies ahead. What you have built stays here.",
            TextStyle.Body,
            Place.BottomBand(130, y: 240, left: 60, right: 60)
        );
        // Hides everything under the root at once, including the buttons that are added to the
        // panel below.
        root.SetActive(false);
        return new()
        {
            PanelObject = root,
            FadeAnimation = new(root),
            PanelBackScaleAnimation = new(panel),
            ConfirmButton = panel
                .Button(Plates.Green, Place.Bottom(480, 156, y: 60), Icons.Play, "SAIL")
                .Gamepad(GamepadButtonType.A, UIGamepadButtonTag.Popup),
            ExitButton = panel.CloseButton().Gamepad(GamepadButtonType.B, UIGamepadButtonTag.Popup),
            BigExitButton = around,
        };
    }
}
