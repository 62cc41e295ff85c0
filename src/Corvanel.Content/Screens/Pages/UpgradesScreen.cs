/*
 * Builds the upgrades page: a dock that holds a sheet with the coin balance, a close button and a
 * scrolling list. UIUpgrades gets these parts and the row template, and the list starts without
 * rows. BuildRow lays out one row, with picture and level on the left, name and description in the
 * middle, and the ways to buy on the right. Its texts start empty, for UpgradeUIPanel to fill.
 */
namespace Corvanel.Content;

/// <summary>The sheet of upgrades, which rises from the bottom of the screen.</summary>
public static class UpgradesScreen
{
    private static Template Row => new("Upgrade Row", BuildRow) { RootTransform = () => PageParts.ListRow(280) };

    public static UIUpgrades Build(Entity uiRoot)
    {
        var page = uiRoot.ModalPage("Upgrades", UIGamepadButtonTag.Upgrades);
        var fade = page.Dimmer(alpha: 0);

        // The sheet comes to rest 100 units below its dock, so the dock is raised by that much to keep the sheet's
        // bottom on the screen. It shows part of a fifth row as a hint to scroll.
        var dock = page.Area("Dock", Place.Fill(new(0, 0, 0, 100)));
        var sheet = dock.Sheet("UPGRADES", Place.Bottom(0, PageParts.SheetReach - PageParts.SignOverhang));
        sheet.CoinBalance(Place.TopLeft(244, 96, x: 12, y: -40));
        // The list is 1520 - 104 - 40 = 1376 high. Four rows with their gaps and the padding take
        // 10 + 4 * (280 + 20) = 1210, so about 166 units of the fifth remain in view.
        var list = sheet.List(
            Place.Fill(new(28, 28, 104, 40)),
            spacing: 20,
            padding: new(PageParts.ListMargin, 10),
            fit: false
        );

        // White leaves the row's plate in its own colours, and the highlight tints it.
        return page.Add(
            new UIUpgrades
            {
                FadeImage = fade,
                PanelRectTransform = sheet.RectTransform,
                ScrollRect = list,
                ViewportRectTransform = list.Viewport,
                VerticalLayoutGroup = list.Content.Require<VerticalLayout>(),
                CloseButton = sheet.CloseButton().Hint(GamepadButtonType.B),
                UpgradeUITemplate = Row,
                DefaultColor = Color.White,
                HighlightedColor = Color.Hex(0xFFE98A),
            }
        );
    }

    private static void BuildRow(Entity row)
    {
        var background = row.Panel(Plates.Card);
        var icon = row.RowPicture(null, 210);
        // Made after the picture, to lie over its lower edge. Both are centred 129 from the left:
        // 34 + 190 / 2 and 24 + 210 / 2.
        var level = row.Backing(Plates.Blue, Place.BottomLeft(190, 84, x: 34, y: 8)).Entity;
        var buy = row.Button(Plates.Green, Place.TopRight(280, 122, x: 22, y: 16), text: "");
        // Covers the place of both buttons, so it is meant to be seen instead of them.
        var maxed = row.Area("Max", Place.Right(280, 230, x: 22));
        maxed.Icon(Icons.Star, Place.Top(160, 160));
        maxed.Text("MAX", TextStyle.Bold, Place.BottomBand(80));

        // On the right, the buy button ends 16 + 122 = 138 below the row's top and the video
        // button starts at 280 - 22 - 114 = 144, so both fit at once. The texts' right inset of
        // 316 clears that column, which takes 22 + 280 = 302.
        row.Add(
            new UpgradeUIPanel
            {
                BackgroundImage = background,
                IconImage = icon,
                LevelText = level.Text("", TextStyle.Caption, Place.Fill(new(8, 8, 0, 12))),
                NameText = row.Text(
                    "",
                    TextStyle.Heading.Left.Sized(60),
                    Place.TopBand(84, y: 26, left: 258, right: 316)
                ),
                DescriptionText = row.Text(
                    "",
                    TextStyle.Note.Sized(48) with
                    {
                        Alignment = Anchor.TopLeft,
                    },
                    Place.Fill(new(258, 316, 112, 22))
                ),
                UpgradeButton = buy,
                ButtonImage = buy.Image,
                ButtonActiveSprite = Plates.Green,
                ButtonDisableSprite = Plates.Grey,
                PriceText = buy.Caption(),
                AdsButtonObject = row.Button(
                    Plates.Gold,
                    Place.BottomRight(280, 114, x: 22, y: 22),
                    Icons.Video,
                    "FREE",
                    TextStyle.Bold.Sized(48)
                ).Entity,
                MaxObject = maxed,
                Outline = row.Selection(),
                GamepadHints = [buy.PressHint()],
            }
        );
    }
}
