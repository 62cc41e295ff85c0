namespace Corvanel.Content;

/// <summary>Builds the parts of a screen that answer the pointer.</summary>
public static class Controls
{
    extension(Entity parent)
    {
        /// <summary>A button with an icon, a text, or both side by side. <see cref="Caption"/> finds the text again.</summary>
        public Button Button(
            Sprite plate,
            RectTransform place,
            Sprite? icon = null,
            string? text = null,
            TextStyle? style = null
        )
        {
            var face = parent.Panel(plate, place.Centered()).Entity;
            face.Name = $"{(string.IsNullOrEmpty(text) ? icon?.Name : text)} Button";

            var margin = MathF.Min(place.Size.Y * 0.14f, 24);
            var inside = new Insets(margin, margin, margin, margin + Plates.Lip);
            var iconSize = MathF.Min(place.Size.Y - inside.Total.Y, 96);
            if (text is null)
                face.Icon(icon, Place.Fill(inside)).Enabled = icon is not null;
            else if (icon is null)
                face.Text(text, style ?? TextStyle.Bold, Place.Fill(inside with { Top = 4, Bottom = Plates.Lip + 4 }));
            else
            {
                var row = face.Row(Place.Fill(inside), spacing: 12).Entity;
                row.Icon(icon, Place.Center(iconSize, iconSize));
                row.Text(text, (style ?? TextStyle.Bold) with { FitWidth = true }, Place.Center(0, place.Size.Y));
            }
            return face.Add(new Button { PressedScale = 0.93f });
        }

        /// <summary>The red cross on a panel's top right corner.</summary>
        public Button CloseButton() => parent.Button(Plates.Red, Place.TopRight(132, 140, x: -14, y: -50), Icons.Close);

        public Slider Slider(RectTransform place)
        {
            // The whole place takes the pointer, though the track is thinner.
            var root = parent.Panel(null, place, Color.Clear).Entity;
            root.Name = "Slider";
            root.Backing(Plates.BarTrack, RectTransform.Between(Anchor.Left, Anchor.Right, new(12, -22)));
            var track = root.Area("Track", RectTransform.Between(Anchor.Left, Anchor.Right, new(38, -15)));
            var fill = track.Backing(Plates.BarFill, Place.Fill(new(-19, 0)), Palette.Coin);
            var handle = track.Icon(Plates.Knob, Place.Center(80, 80));
            return root.Add(
                new Slider
                {
                    Handle = handle.RectTransform,
                    Fill = fill.RectTransform,
                    PressedTint = Color.White,
                }
            );
        }

        public Toggle Toggle(RectTransform place)
        {
            var box = parent.Panel(Plates.Cream, place).Entity;
            return box.Add(
                new Toggle { Checkmark = box.Icon(Icons.Check, Place.Fill(new(12, 12, 6, 18))), PressedScale = 0.93f }
            );
        }

        public TextInput TextInput(RectTransform place)
        {
            var box = parent.Panel(Plates.Well, place).Entity;
            box.Add<RectMask>();
            return box.Add(
                new TextInput { Label = box.Text("", TextStyle.Heading.Left.Sized(44), Place.Fill(new(24, 4))) }
            );
        }

        /// <summary>A scrolling column. Its content has a <see cref="VerticalLayout"/> that widens the rows to fit.</summary>
        /// <param name="fit">False when a page sets the content's height itself.</param>
        public ScrollView List(RectTransform place, float spacing = 16, Insets padding = default, bool fit = true)
        {
            var viewport = parent.Panel(null, place, Color.Clear).Entity;
            viewport.Name = "Viewport";
            viewport.Add<RectMask>();
            var content = viewport.Area("Content", Place.TopBand(0));
            content.Add(
                new VerticalLayout
                {
                    Spacing = spacing,
                    Padding = padding,
                    Alignment = Anchor.Top,
                    StretchChildren = true,
                    FitHeight = fit,
                }
            );
            return viewport.Add(new ScrollView { Viewport = viewport.RectTransform, Content = content.RectTransform });
        }
    }

    /// <summary>The text on a button that was made with one.</summary>
    public static Label Caption(this Button button) =>
        button.GetInChildren<Label>(includeInactive: true)
        ?? throw new InvalidOperationException($"{button} has no text.");
}
