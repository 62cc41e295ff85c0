/*
 * Each method adds one control to the entity it is given and wires it to the component that drives
 * it, leaving position to the caller in most cases. Creation order matters throughout, because
 * later children lie over earlier ones and rows place their children in that order. Object
 * initializers create children too, so the order of their lines counts as well.
 */
namespace Corvanel.Content;

/// <summary>The parts of the game screen with which the player moves and acts.</summary>
internal static class ControlWidgets
{
    /// <summary>
    /// A template, so UIToolsInventory can make a button for each tool; image and title stay empty
    /// until then.
    /// </summary>
    private static Template ToolButton =>
        Elements.Template(
            "Tool",
            220,
            230,
            root =>
            {
                var button = root.Button(Plates.Cream, Place.Fill());
                var face = button.Entity;
                // Selection is created first so that its gold plate lies behind the picture and
                // the title.
                root.Add(
                    new UIToolsInventoryItem
                    {
                        Button = button,
                        Selection = face.Backing(Plates.Gold),
                        Image = face.Icon(null, Place.Top(150, 150, y: 10)),
                        Title = face.Text(
                            "",
                            TextStyle.Heading.Sized(42),
                            Place.BottomBand(56, y: 22, left: 8, right: 8)
                        ),
                        GamepadButton = button
                            .Gamepad(GamepadButtonType.DLeft, UIGamepadButtonTag.Game)
                            .Require<UIGamepadButton>(),
                    }
                );
            }
        );

    /// <summary>The whole screen is the stick's area. While a preview has it switched off, a drag looks around.</summary>
    public static Joystick Stick(Entity page)
    {
        // Made before the joystick's area, which covers it and takes the drags while it is
        // switched on.
        var look = page.Area("Look Area");
        look.Add<RaycastGraphics>();
        look.Add<FreeLookUIPointerCamera>();

        var area = page.Area("Joystick");
        area.Add<RaycastGraphics>();
        // The knob is a child of this base, so it moves along wherever the base is put.
        var background = area.Icon(Plates.StickBase, Place.Center(340, 340, y: -500));
        return area.Add(
            new Joystick
            {
                BackgroundImage = background,
                HandleImage = background.Entity.Icon(Plates.Knob, Place.Center(160, 160)),
                CanvasGroup = area.Add<CanvasGroup>(),
                BackgroundDisableColor = Color.White.WithAlpha(0.85f),
                HandleRange = 0.75f,
                DeadZone = 0.08f,
            }
        );
    }

    /// <summary>
    /// Gamepad hands back the button, so the jump handler lands on the button's own entity.
    /// </summary>
    public static void Jump(Entity parent, RectTransform place) =>
        HudButton(parent, Plates.Green, place, Icons.Jump, "JUMP")
            .Gamepad(GamepadButtonType.A, UIGamepadButtonTag.Game)
            .Entity.Add<JumpButtonHandler>();

    public static void ToolsBar(Entity parent, RectTransform place)
    {
        var bar = parent.Row(place, spacing: 24).Entity;
        bar.Name = "Tools Bar";
        bar.Add(
            new UIToolsInventory
            {
                Item = ToolButton,
                Container = bar.Transform,
                Shortcuts = [GamepadButtonType.DLeft, GamepadButtonType.DRight],
            }
        );
    }

    /// <summary>Tells a gamepad or keyboard player what Y, or E, would do here.</summary>
    public static GamepadIndicatorUI InteractionHint(Entity parent, RectTransform place)
    {
        // The row fits its contents, so the glass plate widens with the description.
        var row = parent.Row(place, padding: new(24, 0), fit: true).Entity;
        // Takes no input, so a press on the plate goes through to what lies below.
        row.Add(new Image { Sprite = Plates.Glass, TakesInput = false });
        var previous = row.Icon(Icons.PadLB, Place.Center(84, 84));
        var use = row.Icon(Icons.PadY, Place.Center(84, 84));
        // Initializer lines run as written, which puts the description between the Y and RB icons;
        // swapping those two lines would swap them on screen.
        return row.Add(
            new GamepadIndicatorUI
            {
                LbImage = previous,
                UseImage = use,
                DescriptionText = row.Text("", TextStyle.Bold with { FitWidth = true }, Place.Center(0, 84)),
                RbImage = row.Icon(Icons.PadRB, Place.Center(84, 84)),
                PadGlyphs = new(Icons.PadLB, Icons.PadY, Icons.PadRB),
                KeyGlyphs = new(Icons.KeyQ, Icons.KeyE, Icons.KeyR),
            }
        );
    }

    /// <summary>The card of the first day. It starts hidden, and only its cross stops the pointer.</summary>
    public static Entity FirstDayHelp(Entity parent, RectTransform place)
    {
        var card = parent.Backing(Plates.Panel, place).Hidden().Entity;
        card.Name = "First Day Help";
        var help = card.Add<FirstDayHelpCard>();
        // Must be set before the first call to Hint, which adds its lines to this column.
        var lines = card.Column(Place.Fill(new(30, 30, 30, 44)), spacing: 6, Anchor.Left).Entity;
        // The input type is read once, while the card is built, so a later switch leaves the
        // wording as it was.
        Hint(
            Icons.MoveKeys,
            Control.InputType == InputType.UIJoystick
                ? "Walk with these keys, or drag"
                : "Walk with these keys, or a stick"
        );
        // Only Keyboard gets the number keys. With UIJoystick the card says "or drag" and "Click
        // the axe"; any other type reads "or a stick" and "Click the axe".
        var keysAlone = Control.InputType == InputType.Keyboard;
        Hint(Icons.Axe, keysAlone ? "Press 1 for the axe, then go to a tree" : "Click the axe, then go to a tree");
        Hint(Icons.Bag, keysAlone ? "Press 2 for the bag to pick up the logs" : "Click the bag to pick up the logs");

        var close = card.Button(Plates.Red, Place.TopRight(104, 112, x: -16, y: -60), Icons.Close)
            .Gamepad(GamepadButtonType.B, UIGamepadButtonTag.Game);
        // Handlers run in the order they are added, so the feedback plays before the card is
        // dismissed.
        close.Clicked += ButtonFeedback.Play;
        close.Clicked += help.Dismiss;
        return card;

        void Hint(Sprite icon, string text)
        {
            var line = lines.Area("Hint", Place.Center(510, 122));
            line.Icon(icon, Place.Left(122, 122));
            line.Text(text, TextStyle.Body.Left.Sized(40), Place.Fill(new(136, 0, 0, 0)));
        }
    }

    /// <summary>A button with a large icon and its name underneath.</summary>
    public static Button HudButton(
        Entity parent,
        Sprite plate,
        RectTransform place,
        Sprite icon,
        string name,
        int lines = 1
    )
    {
        var button = parent.Button(plate, place);
        // Space for the name is 46 a line, and the icon's bottom inset grows with it: 64 for one
        // line, 110 for two.
        var textHeight = 46 * lines;
        button.Entity.Name = $"{name} Button";
        button.Entity.Icon(icon, Place.Fill(new(14, 14, 12, textHeight + 18)));
        // The cream plate takes the heading style and every other plate the caption style, both
        // brought to size 36.
        var style = plate == Plates.Cream ? TextStyle.Heading : TextStyle.Caption;
        button.Entity.Text(name, style.Sized(36), Place.BottomBand(textHeight, y: 24));
        return button;
    }
}
