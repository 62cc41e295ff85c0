/*
 * Builds the view for loading, a backdrop with a turning spinner and a line of text, and hands the
 * parts to LoadingGraphics.
 */
namespace Corvanel.Content;

/// <summary>What the first scene shows while the game loads.</summary>
public static class LoadingScreen
{
    private const int SortOrder = 1000;

    public static LoadingGraphics Build()
    {
        var root = Elements.Screen("Loading Screen", SortOrder);
        root.Add(new AnalyticScreen { ScreenType = MonitoringScreen.splash });
        var backdrop = root.TitleBackdrop();
        // The spinner is a child of the backdrop, so the CanvasGroup below covers both; the text
        // hangs from the root, outside it.
        backdrop.Entity.Icon(Icons.Spinner, Place.Bottom(140, 140, y: 250).Centered()).Entity.Add(Motions.Spin());
        return root.Add(
            new LoadingGraphics
            {
                LoadingText = root.Text("", TextStyle.Bold, Place.Bottom(1000, 100, y: 130)),
                BackgroundImage = backdrop,
                Artwork = backdrop.Entity.Add<CanvasGroup>(),
                CanvasScaler = root.Require<CanvasScaler>(),
            }
        );
    }
}
