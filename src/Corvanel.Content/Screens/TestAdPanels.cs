/*
 * Restyles panels that already exist: Dress outlines their labels, adds a picture to both ad
 * panels, repaints three buttons and ties those buttons to the gamepad. The private helpers each
 * handle one panel or button, and the results of Choice go into a TestAdGamepad on the panel that
 * owns the buttons. Dress adds entities and components without looking for earlier ones, so it is
 * meant to run once for a controller.
 */
namespace Corvanel.Content;

/// <summary>Dresses the test provider's panels like the rest of the game, since players meet them.</summary>
public static class TestAdPanels
{
    public static void Dress(AdDummyController panels)
    {
        // Inactive children are included because an ad panel may be hidden while it is being
        // dressed, and its labels would otherwise be passed over.
        foreach (var label in panels.GetAllInChildren<Label>(includeInactive: true))
            label.OutlineColor = Palette.Ink;

        AddPicture(panels.InterstitialObject, Icons.Video);
        AddPicture(panels.RewardedVideoObject, Icons.Chest);
        SetPlate(panels.InterstitialCloseButton, Plates.Blue);
        SetPlate(panels.RewardedVideoCloseButton, Plates.Red);
        SetPlate(panels.RewardedVideoRewardButton, Plates.Green);

        // This panel has one way out, so B alone is mapped. The rewarded panel below maps A to the
        // reward and B to closing.
        panels.InterstitialObject.Add(
            new TestAdGamepad { Choices = [Choice(GamepadButtonType.B, Icons.PadB, panels.InterstitialCloseButton)] }
        );
        panels.RewardedVideoObject.Add(
            new TestAdGamepad
            {
                Choices =
                [
                    Choice(GamepadButtonType.A, Icons.PadA, panels.RewardedVideoRewardButton),
                    Choice(GamepadButtonType.B, Icons.PadB, panels.RewardedVideoCloseButton),
                ],
            }
        );
    }

    /// <summary>
    /// The button must already carry an EventTrigger, which is what the gamepad choice is given to
    /// work with. The hint icon becomes a child of the button, so it moves and hides with it.
    /// </summary>
    private static TestAdGamepad.Choice Choice(GamepadButtonType type, Sprite hint, Entity button) =>
        new(type, button.Require<EventTrigger>(), button.Icon(hint, Place.TopLeft(80, 80, x: -20, y: -20)));

    /// <summary>
    /// The rays are added first and so lie behind the icon. Both share a centre, and the spin is
    /// put on the rays' own entity, so the icon stays upright.
    /// </summary>
    private static void AddPicture(Entity panel, Sprite icon)
    {
        panel
            .Icon(Plates.Rays, Place.Center(760, 760, y: 140), Palette.Coin.WithAlpha(0.5f))
            .Entity.Add(Motions.Spin());
        panel.Icon(icon, Place.Center(380, 380, y: 140));
    }

    /// <summary>
    /// The tint is reset to white along with the sprite, because a colour left from before would
    /// tint the new plate.
    /// </summary>
    private static void SetPlate(Entity button, Sprite plate)
    {
        var face = button.Require<Image>();
        (face.Sprite, face.Color) = (plate, Color.White);
    }
}
