/*
 * Builds the stack of currency counters and hands it to a CurrencyUIController. One helper shapes
 * both the fixed coin counter and the template for further panels, so a change to it reaches them
 * alike.
 */
namespace Corvanel.Content;

/// <summary>The column that shows what the player carries, with the coins on top.</summary>
public static class CurrencyColumn
{
    public static CurrencyUIController Build(Entity parent, RectTransform place)
    {
        // The column does not fit its height to its children, so a place of zero height will do:
        // the counters hang from its top right.
        var column = parent.Column(place, spacing: 0, Anchor.TopRight).Entity;
        var coins = Counter(column.Area("Coins", Place.Center(200, CurrencyUIHelper.PANEL_HEIGHT)));
        return column.Add(
            new CurrencyUIController
            {
                StaticPanels = [new(CurrencyType.Coins, coins)],
                PanelObject = Elements.Template(
                    "Currency Panel",
                    200,
                    CurrencyUIHelper.PANEL_HEIGHT,
                    root => Counter(root)
                ),
                ParentTrasnform = column.Transform,
            }
        );
    }

    private static CurrencyUI Counter(Entity root)
    {
        // The glass goes in first to lie behind the rest. Of 200 units across, the text keeps 200
        // - 16 - 108 = 76, beside the icon.
        root.Backing(Plates.Glass, Place.Fill(new(0, 20, 14, 14)));
        return root.Add(
            new CurrencyUI
            {
                Text = root.Text("0", TextStyle.Bold.Sized(58), Place.Fill(new(16, 108, 0, 0))),
                Icon = root.Icon(null, Place.Right(110, 110)),
            }
        );
    }
}
