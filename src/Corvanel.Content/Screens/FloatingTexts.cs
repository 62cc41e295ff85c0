/*
 * Describes two pop-up texts as templates, each a world canvas whose label is handed to the
 * behaviour that moves it. Both share the Pop curve and the easing, and differ in content, height
 * and duration.
 */
namespace Corvanel.Content;

/// <summary>The texts that pop up in the world.</summary>
public static class FloatingTexts
{
    /// <summary>
    /// Builds a new array with new templates on every read, so a reader should keep the result.
    /// </summary>
    public static FloatingTextCase[] Cases => [new("Floating", Rising), new("UnlockableTool", ToolRequired)];

    /// <summary>
    /// Overshoots to 1.15 before settling at 1. Over a ScaleTime of 0.25 the peak comes at 0.6 of
    /// it, after 0.15 seconds.
    /// </summary>
    private static Curve Pop => Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1));

    private static Template Rising =>
        new(
            "Floating Text",
            root =>
                root.Add(
                    new FloatingTextBehavior
                    {
                        TextRef = root.WorldCanvas("Canvas").Text("", TextStyle.Title, Place.Center(1200, 120)),
                        Offset = new(0, 1.1f, 0),
                        Time = 1.3f,
                        Easing = Ease.Type.CubicOut,
                        ScaleTime = 0.25f,
                        ScaleAnimationCurve = Pop,
                    }
                )
        );

    private static Template ToolRequired =>
        new(
            "Tool Required Text",
            root =>
            {
                // Row and text start with no width: the text fits its own words, so the length of
                // the message need not be known here.
                var row = root.WorldCanvas("Canvas").Row(Place.Center(0, 0)).Entity;
                root.Add(
                    new UnlockableToolFloatingText
                    {
                        IconImage = row.Icon(null, Place.Center(150, 150)),
                        TextRef = row.Text("", TextStyle.Title with { FitWidth = true }, Place.Center(0, 120)),
                        Offset = new(0, 0.8f, 0),
                        Time = 2,
                        Easing = Ease.Type.CubicOut,
                        ScaleTime = 0.25f,
                        ScaleAnimationCurve = Pop,
                    }
                );
            }
        );
}
