/*
 * Builds the pause page as a panel with a column of four rows: three switches and an exit. Row and
 * Fill give all four the same look, and Build then adds to each the item component that gives it
 * its behaviour. UIPause receives the items, the column and the panel, along with the heights
 * between which the panel moves.
 */
namespace Corvanel.Content;

/// <summary>The pause page: three switches and the way back to the menu.</summary>
public static class PauseScreen
{
    private const float RowHeight = 180;

    public static UIPause Build(Entity uiRoot)
    {
        var page = uiRoot.ModalPage("Pause", UIGamepadButtonTag.Popup);
        var fade = page.Dimmer(alpha: 0);
        // The panel starts with no height. UIPause is given both the panel and its column, which
        // fits itself to its rows: 4 * 180 + 3 * 20 = 780.
        var panel = page.Panel(Plates.Panel, Place.Center(920, 0)).Entity;
        panel.Header("PAUSED", width: 520);
        var column = panel.Column(Place.TopBand(0, y: 114, left: 44, right: 44), spacing: 20, fit: true);
        // The rows stack in the order they are made, and Items below lists them in that same
        // order; keep the two alike.
        var (music, sound, vibration) = (
            Row(column, "Music", Icons.Music),
            Row(column, "Sounds", Icons.Sound),
            Row(column, "Vibration", Icons.Vibration)
        );
        // 832 is the column's width, 920 - 2 * 44, as for the other rows.
        var exit = column.Entity.Panel(Plates.Blue, Place.Center(832, RowHeight)).Entity;
        Fill(exit, "Main menu", Icons.House, TextStyle.Bold);

        return page.Add(
            new UIPause
            {
                BlackFade = fade,
                PanelRect = panel.RectTransform,
                PanelHiddenY = PageParts.BelowScreen,
                PanelShownY = 0,
                Content = column,
                CloseButton = panel.CloseButton().Hint(GamepadButtonType.B),
                Items =
                [
                    music.Add(
                        new PauseMusicItem
                        {
                            Outline = music.Selection(),
                            ImageRef = Switch(music),
                            ActiveSprite = Icons.SwitchOn,
                            DisableSprite = Icons.SwitchOff,
                        }
                    ),
                    sound.Add(
                        new PauseSoundItem
                        {
                            Outline = sound.Selection(),
                            ImageRef = Switch(sound),
                            ActiveSprite = Icons.SwitchOn,
                            DisableSprite = Icons.SwitchOff,
                        }
                    ),
                    vibration.Add(
                        new PauseVibrationItem
                        {
                            Outline = vibration.Selection(),
                            ImageRef = Switch(vibration),
                            ActiveSprite = Icons.SwitchOn,
                            DisableSprite = Icons.SwitchOff,
                        }
                    ),
                    exit.Add(new PauseExitItem { Outline = exit.Selection() }),
                ],
            }
        );
    }

    private static Entity Row(VerticalLayout column, string title, Sprite icon) =>
        Fill(column.Entity.Panel(Plates.Card, Place.Center(832, RowHeight)).Entity, title, icon, TextStyle.Heading);

    /// <summary>
    /// Of the style only the look survives, as alignment and size are set here. The right inset of
    /// 260 clears the switch, which takes 30 + 220 = 250; the exit row keeps it too, though it has
    /// no switch.
    /// </summary>
    private static Entity Fill(Entity row, string title, Sprite icon, TextStyle style)
    {
        row.Name = title;
        row.Icon(icon, Place.Left(120, 120, x: 34, y: 5));
        row.Text(title, style.Left.Sized(64), Place.Fill(new(184, 260, 0, 10)));
        row.Add(new Pressable { PressedScale = 0.97f });
        return row;
    }

    /// <summary>
    /// Shows the on sprite at first; the item holds both sprites to change it.
    /// </summary>
    private static Image Switch(Entity row) => row.Icon(Icons.SwitchOn, Place.Right(220, 116, x: 30, y: 3));
}
