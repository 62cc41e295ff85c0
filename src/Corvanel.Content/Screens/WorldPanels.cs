/*
 * Resources and Converter follow the same path: Stand makes a tilted root with a world canvas and
 * a column, then a canvas component goes on the root. That component receives a row template and
 * the column as the holder for its rows; no rows are made here. The row templates are built on
 * first read and shared by the canvases that use them, so a change to a template reaches both
 * prices and storages. Row icons and texts start blank, with a row component holding the
 * references needed to fill them.
 */
namespace Corvanel.Content;

/// <summary>The panels that stand over pads and buildings. They lean back to the camera and grow upward.</summary>
public static class WorldPanels
{
    /// <summary>
    /// Degrees around the x axis, applied to the root so that the canvas and its rows tilt as one.
    /// </summary>
    public const float Lean = 42;

    /// <summary>
    /// The width is given as 0 because the layout fits it to the content: an 84-unit icon, a gap of
    /// 8 and a number that is as wide as its text. A longer amount therefore widens the plate.
    /// </summary>
    private static Template ResourceRow =>
        field ??= Elements.Template(
            "Resource Row",
            0,
            104,
            root =>
            {
                root.Add(
                    new HorizontalLayout
                    {
                        Spacing = 8,
                        Padding = new(14, 28, 0, 8),
                        FitWidth = true,
                    }
                );
                root.Add(new Image { Sprite = Plates.Cream, BorderScale = 0.8f });
                // The text needs its own FitWidth as well as the row's: its place has a width of
                // 0, so without it the layout would have no width to count for the number.
                root.Add(
                    new ResourceUI
                    {
                        ResourceIconImage = root.Icon(null, Place.Center(84, 84)),
                        ResourceAmountText = root.Text(
                            "",
                            TextStyle.Heading.Sized(58) with
                            {
                                FitWidth = true,
                            },
                            Place.Center(0, 84)
                        ),
                    }
                );
            }
        );

    /// <summary>
    /// Unlike the resource row, this one has a fixed width, since its bar and amount are stretched
    /// between the left and right edges.
    /// </summary>
    private static Template ConverterRow =>
        field ??= Elements.Template(
            "Converter Row",
            290,
            132,
            root =>
            {
                root.Add(new Image { Sprite = Plates.Cream, BorderScale = 0.8f });
                // The icon begins at 12 and is 96 wide, so it ends at 108, where the amount
                // starts. The amount gets 290 - 108 - 14 = 168 units, and the bar 290 - 114 - 20 =
                // 156. Change the row's width or the icon's size and these insets need another
                // look.
                root.Add(
                    new ConverterResourceUI
                    {
                        ResourceIconImage = root.Icon(null, Place.Left(96, 96, x: 12, y: 6)),
                        ResourceAmountText = root.Text(
                            "",
                            TextStyle.Heading,
                            Place.TopBand(70, y: 8, left: 108, right: 14)
                        ),
                        FillBarImage = root.Bar(Palette.Go, Place.BottomBand(32, y: 24, left: 114, right: 20)),
                        RecipeText = root.Text("", TextStyle.Bold.Sized(50), Place.BottomLeft(100, 64, x: -22, y: -4)),
                    }
                );
            }
        );

    /// <summary>For a price or a storage. It shows while the player is within <paramref name="distance"/>.</summary>
    public static ResourcesCanvas Resources(Entity parent, Vector3 at, float distance = 6)
    {
        var (root, rows) = Stand(parent, at);
        // The FULL label hangs on the column's parent, the canvas, so the column doesn't lay it
        // out as one more row. The parent can't be null here, because Stand has just created the
        // column beneath that canvas.
        return root.Add(
            new ResourcesCanvas
            {
                CanvasHideDistance = distance,
                ResourceUITemplate = ResourceRow,
                ResourceUIHolder = rows.Transform,
                FullText = rows.Parent!.Text(
                    "FULL",
                    TextStyle.Bold with
                    {
                        Color = Palette.Coin,
                    },
                    Place.Center(300, 70, y: -32)
                ),
            }
        );
    }

    /// <inheritdoc cref="Resources"/>
    public static ConverterResourceCanvas Converter(Entity parent, Vector3 at, float distance = 6)
    {
        // Takes the same stand as Resources but has its own row template and no FULL label.
        var (root, rows) = Stand(parent, at);
        return root.Add(
            new ConverterResourceCanvas
            {
                CanvasHideDistance = distance,
                ResourceUITemplate = ConverterRow,
                ResourceUIHolder = rows.Transform,
            }
        );
    }

    /// <summary>
    /// Returns two entities because they have different jobs: the root carries the component and
    /// the tilt, the column holds the rows. The column starts with no size and is anchored at its
    /// bottom, 50 units up, so added rows push the stack upward and its foot stays in place.
    /// </summary>
    private static (Entity Root, Entity Rows) Stand(Entity parent, Vector3 at)
    {
        var root = parent.Child("Panel", at);
        root.Transform.EulerAngles = new(Lean, 0, 0);
        return (root, root.WorldCanvas("Canvas").Column(Place.Bottom(0, 0, y: 50), spacing: 4, Anchor.Bottom).Entity);
    }
}
