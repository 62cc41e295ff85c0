/*
 * Builds the backpack page: a sheet with a scrolling list in a well and a footer with two buttons
 * that sell everything. Build makes the fixed parts and gives them to InventoryUIPage, together
 * with a template whose rows BuildRow lays out. The rows' pictures, counts and prices start empty
 * here. The sheet's resting height is worked out from the same constants as its size, so the two
 * stay in step.
 */
namespace Corvanel.Content;

/// <summary>The backpack's page: a row for each kind of goods, and the two ways to sell everything.</summary>
public static class InventoryScreen
{
    private const UIGamepadButtonTag Tag = UIGamepadButtonTag.Inventory;
    private const float FooterHeight = 240;

    /// <summary>Where the sheet stands, up from the bottom of the screen, which is 1920 units high.</summary>
    private const float Bottom = 160;

    /// <summary>
    /// 1590 - 70 - 160 = 1360, so that the sheet and the sign above it end exactly at SheetReach.
    /// </summary>
    private const float Height = PageParts.SheetReach - PageParts.SignOverhang - Bottom;

    private static Template Row => new("Inventory Row", BuildRow) { RootTransform = () => PageParts.ListRow(220) };

    public static InventoryUIPage Build(Entity uiRoot)
    {
        var page = uiRoot.ModalPage("Inventory", Tag);
        // Starts fully clear, as the page gets it as BlackFade to darken later.
        var fade = page.Dimmer(alpha: 0);
        var sheet = page.Sheet("BACKPACK", Place.Center(0, Height));
        sheet.Text(
            "Sell what you carry",
            TextStyle.Note.Left.Sized(48),
            Place.TopBand(96, y: 110, left: 56, right: 380)
        );
        sheet.CoinBalance(Place.TopRight(290, 96, x: 48, y: 110));
        // The bottom inset keeps the well clear of the footer, whose top is at 48 + 170 = 218 of
        // the 240 units.
        var well = sheet.Backing(Plates.Well, Place.Fill(new(32, 32, 226, FooterHeight))).Entity;
        var list = well.List(Place.Fill(new(4, 4, 10, 2)), padding: PageParts.ListMargin);

        var footer = sheet.Row(Place.BottomBand(170, y: 48, left: 40, right: 40), spacing: 28).Entity;
        var sellAll = footer.Button(
            Plates.Green,
            Place.Center(440, 170),
            Icons.Coins,
            "SELL ALL",
            TextStyle.Bold.Sized(48)
        );
        // The label takes its number from the page's own constant, so the two cannot disagree.
        var sellForVideo = footer.Button(
            Plates.Gold,
            Place.Center(470, 170),
            Icons.Video,
            $"SELL ALL x{InventoryUIPage.VideoMultiplier}",
            TextStyle.Bold.Sized(48)
        );
        // A child of the sell button, so it follows the button wherever the row puts it. It stays
        // hidden until the page shows its TutorialObject.
        var finger = sellAll.Entity.Icon(Icons.Finger, Place.Bottom(170, 170, x: 150, y: -110)).Hidden().Entity;
        finger.Add(Motions.Bob(30));

        // PanelShownY is measured from the middle of the screen, at 960: 160 + 1360 / 2 - 960 =
        // -120 puts the sheet's bottom edge at 160. The sell buttons carry the page's Tag, while
        // the close button is only a hint, for the page reads B itself.
        return page.Add(
            new InventoryUIPage
            {
                BlackFade = fade,
                PanelRect = sheet.RectTransform,
                PanelHiddenY = PageParts.BelowScreen,
                PanelShownY = Bottom + Height / 2 - 960,
                CloseButton = sheet.CloseButton().Hint(GamepadButtonType.B),
                ScrollRect = list,
                ItemsParent = list.Content,
                ItemTemplate = Row,
                EmptyInventoryPanel = EmptyNotice(well),
                SellAllButton = sellAll.Gamepad(GamepadButtonType.X, Tag),
                SellAllAdButton = sellForVideo.Gamepad(GamepadButtonType.Y, Tag),
                TutorialObject = finger,
            }
        );
    }

    private static Entity EmptyNotice(Entity well)
    {
        var notice = well.Area("Empty");
        notice.Icon(Icons.Backpack, Place.Center(340, 340, y: 170));
        notice.Text("Nothing to sell", TextStyle.Heading.Sized(68), Place.Center(860, 100, y: -80));
        notice.Text(
            "Chop, mine and gather,\nthen come back for coins.",
            TextStyle.Note.Sized(48),
            Place.Center(860, 150, y: -210)
        );
        return notice;
    }

    private static void BuildRow(Entity row)
    {
        row.Panel(Plates.Card);
        var sell = row.Button(Plates.Green, Place.Right(270, 170, x: 24, y: 3));
        sell.Entity.Text("SELL", TextStyle.Caption.Sized(44), Place.TopBand(60, y: 14));
        var price = sell.Entity.Row(Place.BottomBand(72, y: 28), spacing: 8).Entity;
        price.Icon(Icons.Coins, Place.Center(68, 68));

        // The insets follow the neighbours. The slider starts at 214, past the picture's end at 24
        // + 170 = 194, and stops 314 from the right, short of the sell button at 24 + 270 = 294.
        // The count's 290 and 404 leave room for the two pad icons.
        row.Add(
            new InventoryUIItem
            {
                CurrencyIcon = row.RowPicture(null, 170),
                CurrencyCountText = row.Text(
                    "",
                    TextStyle.Heading.Sized(62),
                    Place.TopBand(80, y: 22, left: 290, right: 404)
                ),
                CountSlider = row.Slider(Place.BottomBand(96, y: 26, left: 214, right: 314)),
                MoneyCountText = price.Text("", TextStyle.Bold with { FitWidth = true }, Place.Center(0, 72)),
                SellButton = sell,
                Outline = row.Selection(),
                GamepadHints =
                [
                    sell.PressHint(),
                    row.Icon(Icons.PadLeft, Place.TopLeft(68, 68, x: 220, y: 28)),
                    row.Icon(Icons.PadRight, Place.TopRight(68, 68, x: 336, y: 28)),
                ],
            }
        );
    }
}
