namespace Corvanel.Content;

/// <summary>What the pages over the game have in common.</summary>
public static class PageParts
{
    /// <summary>Far enough below the middle of the screen for any panel to be out of sight.</summary>
    public const float BelowScreen = -1900;

    /// <summary>
    /// The height of the screen that a sheet and its sign may take. The rest, at the top, shows the time of day and the
    /// energy, which run on behind the sheet; in a tall window the sheet spans the whole width under them.
    /// </summary>
    public const float SheetReach = 1590;

    /// <summary>How far a sheet's sign stands over its top edge.</summary>
    public const float SignOverhang = 70;

    /// <summary>Room around a list's rows for the frame of the selected one.</summary>
    public const float ListMargin = 12;

    extension(Entity parent)
    {
        /// <summary>A page that has the gamepad's buttons to itself while it is open.</summary>
        public Entity ModalPage(string name, UIGamepadButtonTag tag)
        {
            var page = parent.Page(name);
            page.Add(new GamepadTagScope { Tag = tag });
            return page;
        }

        /// <summary>A titled panel that fills a tall window, and stops growing in a wide one.</summary>
        public Entity Sheet(string title, RectTransform place)
        {
            var sheet = parent.Panel(Plates.Panel, place).Entity;
            sheet.Add(new WidthLimit { MaxWidth = 1480, Margin = 30 });
            sheet.Header(title, width: 490);
            return sheet;
        }

        /// <summary>The balance of coins, always up to date.</summary>
        public CurrencyUIPanelSimple CoinBalance(RectTransform place)
        {
            var chip = parent.Backing(Plates.Glass, place).Entity;
            return chip.Add(
                new CurrencyUIPanelSimple
                {
                    CurrencyType = CurrencyType.Coins,
                    Icon = chip.Icon(null, Place.Left(116, 116, x: -24)),
                    Text = chip.Text("", TextStyle.Bold.Sized(58), Place.Fill(new(92, 20, 0, 0))),
                }
            );
        }

        /// <summary>A row's picture, in a hollow at its left end.</summary>
        public Image RowPicture(Sprite? picture, float size) =>
            parent
                .Backing(Plates.Well, Place.Left(size, size, x: 24, y: 3))
                .Entity.Icon(picture, Place.Fill(size * 0.08f));
    }

    /// <summary>Shows a gamepad button that the page reads by itself.</summary>
    public static Button Hint(this Button button, GamepadButtonType type) =>
        button.Gamepad(type, UIGamepadButtonTag.None);

    /// <summary>The A on a row's button, for the row to show while it is selected.</summary>
    public static Image PressHint(this Component button) =>
        button.Entity.Icon(Icons.PadA, Place.TopLeft(72, 72, x: -30, y: -8));

    /// <summary>The place of a row. Lists scroll by a row's top edge.</summary>
    public static RectTransform ListRow(float height) => Place.Top(0, height);
}
