/*
 * Two builders cover the ordinary pages in different ways. Messages is a template, built on its
 * first read and then kept in the property's backing field, so later reads return the same one.
 * FadeOverlay makes a new page under the given root at each call and returns the panel component
 * that drives it. In both, the visual parts are created first and then handed to one component as
 * references, and that component changes them at run time. The message canvas has the higher
 * order, so a toast or the busy panel can lie above the cover while worlds change.
 */
namespace Corvanel.Content;

/// <summary>What lies over the pages: the cover between worlds, the toast and the busy panel.</summary>
public static class SystemScreens
{
    /// <summary>
    /// Keep this below MessageOrder: the gap between 500 and 1500 is what ranks the cover under the
    /// messages.
    /// </summary>
    private const int OverlayOrder = 500;
    private const int MessageOrder = 1500;

    /// <summary>The toast and the busy panel, on a canvas of their own.</summary>
    public static Template Messages =>
        field ??= Elements.ScreenTemplate(
            "System Messages",
            MessageOrder,
            root =>
            {
                // Above the title screen's button, which a long message would otherwise hide.
                var toast = root.Column(Place.Bottom(960, 0, y: 560), padding: new(50, 36), fit: true).Entity;
                // The plate lets the pointer through, so the toast's margin doesn't block the
                // controls beneath it. The label is set to take input further down.
                toast.Add(
                    new Image
                    {
                        Sprite = Plates.Rounded,
                        Color = Palette.Night.WithAlpha(0.92f),
                        TakesInput = false,
                    }
                );
                // The width is the column's 960 less 50 of padding on both sides, which gives 860.
                // The height starts at 0 because FitHeight grows it with the wrapped lines, and
                // the fitted column follows.
                var message = toast.Text(
                    "",
                    TextStyle.Bold.Sized(44) with
                    {
                        Wraps = true,
                        FitHeight = true,
                    },
                    Place.Center(860, 0)
                );
                message.TakesInput = true;

                // The panel is a child of this dimmer, so switching the one entity shows or hides
                // the shade, spinner and status text together.
                var busy = root.Dimmer().Entity;
                var panel = busy.Panel(Plates.Panel, Place.Center(680, 440)).Entity;
                root.Add(
                    new SystemMessage
                    {
                        MessagePanelRectTransform = toast.RectTransform,
                        MessageText = message,
                        LoadingPanelObject = busy,
                        LoadingIconRectTransform = panel
                            .Icon(Icons.Spinner, Place.Center(190, 190, y: 70))
                            .RectTransform,
                        LoadingStatusText = panel.Text(
                            "",
                            TextStyle.Body,
                            Place.BottomBand(130, y: 45, left: 40, right: 40)
                        ),
                    }
                );
                // Both start hidden, and are switched off after their children exist and are wired
                // up. The SystemMessage sits on the root, which stays active, so it can still
                // bring them back.
                toast.SetActive(false);
                busy.SetActive(false);
            }
        );

    /// <summary>Fades to night blue, with a message and a spinner when asked.</summary>
    public static FadeOverlayPanel FadeOverlay(Entity uiRoot)
    {
        var page = uiRoot.Page("Overlay", OverlayOrder);
        var cover = page.Area("Cover");
        // The shade itself is fully opaque. A partly faded look therefore has to come from fading
        // the whole cover area, which takes the spinner along.
        cover.Dimmer(alpha: 1);
        var spinner = cover.Icon(Icons.Spinner, Place.Center(180, 180, y: -260));
        spinner.Entity.Add(Motions.Spin());
        // A sibling of the cover, not a child, so the panel can fade the text apart from the
        // shade. It is made later, which puts the words in front.
        var words = page.Area("Words");
        // Sine-out starts quickly and settles, for covering the view; sine-in starts gently, for
        // uncovering it.
        return page.Add(
            new FadeOverlayPanel
            {
                Cover = cover,
                Words = words,
                ShowEasingType = Ease.Type.SineOut,
                HideEasingType = Ease.Type.SineIn,
                MessageText = words.Text("", TextStyle.Title.Sized(150) with { Wraps = true }, Place.Center(1100, 360)),
                DetailText = words.Text("", TextStyle.Title.Sized(70), Place.Center(1000, 100, y: -185)),
                LoadingObject = spinner.Entity,
            }
        );
    }
}
