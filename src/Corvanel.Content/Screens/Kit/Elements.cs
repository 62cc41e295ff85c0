namespace Corvanel.Content;

/// <summary>Builds the passive parts of a screen under a parent. Without a place, an element fills its parent.</summary>
public static class Elements
{
    /// <summary>Canvas units to one unit of the world, on a world canvas.</summary>
    public const float UnitsPerMetre = 170;

    /// <summary>A template whose root is an interface element.</summary>
    public static Template Template(string name, float width, float height, Action<Entity> build) =>
        new(name, build) { RootTransform = () => Place.Center(width, height) };

    /// <summary>A template whose root is a whole screen canvas.</summary>
    public static Template ScreenTemplate(string name, int sortOrder, Action<Entity> build) =>
        Template(name, 0, 0, root => build(root.AsScreen(sortOrder)));

    /// <summary>A root canvas 1920 units high and at least 1080 wide.</summary>
    public static Entity Screen(string name, int sortOrder = 0, Entity? parent = null) =>
        new Entity(name, parent, new RectTransform()).AsScreen(sortOrder);

    extension(Entity parent)
    {
        /// <summary>An empty rectangle.</summary>
        public Entity Area(string name, RectTransform? place = null) => new(name, parent, place ?? Place.Fill());

        /// <summary>A full-screen child with its own canvas and input switch, as a page needs.</summary>
        /// <param name="sortOrder">Lifts it out of its place among its siblings.</param>
        public Entity Page(string name, int? sortOrder = null)
        {
            var page = parent.Area(name);
            page.Add(new Canvas { OverrideSorting = sortOrder.HasValue, SortOrder = sortOrder ?? 0 });
            page.Add<GraphicRaycaster>();
            return page;
        }

        /// <summary>
        /// A canvas in the world, on which the sizes of the screen's kit look right. It gives way to the game screen's
        /// corners.
        /// </summary>
        public Entity WorldCanvas(string name, Vector3 at = default, bool depthTested = false)
        {
            var canvas = parent.Area(name, new() { LocalScale = new(1 / UnitsPerMetre) });
            canvas.Transform.LocalPosition = at;
            canvas.Add(new Canvas { Mode = CanvasMode.World, DepthTested = depthTested });
            canvas.Add<GivesWay>();
            return canvas;
        }

        /// <summary>One of the <see cref="Plates"/>, or plain colour. It stops the pointer.</summary>
        public Image Panel(Sprite? plate, RectTransform? place = null, Color? tint = null) =>
            parent.Area(plate?.Name ?? "Colour", place).Add(new Image { Sprite = plate, Color = tint ?? Color.White });

        /// <summary>A plate that the pointer goes through.</summary>
        public Image Backing(Sprite? plate, RectTransform? place = null, Color? tint = null)
        {
            var image = parent.Panel(plate, place, tint);
            image.TakesInput = false;
            return image;
        }

        /// <summary>Darkens and blocks everything behind a page.</summary>
        public Image Dimmer(float alpha = 0.6f) => parent.Panel(null, tint: Palette.Night.WithAlpha(alpha));

        public Image Icon(Sprite? icon, RectTransform? place = null, Color? tint = null) =>
            parent
                .Area(icon?.Name ?? "Icon", place)
                .Add(
                    new Image
                    {
                        Sprite = icon,
                        Color = tint ?? Color.White,
                        PreserveAspect = true,
                        TakesInput = false,
                    }
                );

        /// <summary>Text that shrinks to fit its place, though never below a readable size.</summary>
        public Label Text(string text, TextStyle style, RectTransform? place = null) =>
            parent.Area("Text", place).Add(style.ToLabel(text));

        /// <summary>A title on a wooden sign across the top edge of a panel.</summary>
        public Label Header(string title, float width = 640) =>
            parent
                .Panel(Plates.Wood, Place.Top(width, 150, y: -PageParts.SignOverhang))
                .Entity.Text(title, TextStyle.Title, Place.Fill(new(30, 30, 8, Plates.Lip + 8)));

        /// <summary>The frame around a selected row or button, slightly larger than it.</summary>
        public Image Selection() => parent.Backing(Plates.Selection, Place.Fill(-10));

        /// <returns>The filled image, whose parent is the track.</returns>
        public Image Bar(Color color, RectTransform? place = null) =>
            parent.Backing(Plates.BarTrack, place).Entity.BarFill(color);

        /// <summary>A further fill in a bar's track.</summary>
        public Image BarFill(Color color) =>
            parent
                .Area("Fill", Place.Fill(7))
                .Add(
                    new Image
                    {
                        Sprite = Plates.BarFill,
                        Color = color,
                        Fill = FillMethod.LeftToRight,
                        TakesInput = false,
                    }
                );

        /// <summary>Lines its children up, left to right.</summary>
        public HorizontalLayout Row(
            RectTransform? place = null,
            float spacing = 16,
            Vector2? alignment = null,
            Insets padding = default,
            bool fit = false
        ) =>
            parent
                .Area("Row", place)
                .Add(
                    new HorizontalLayout
                    {
                        Spacing = spacing,
                        Alignment = alignment ?? Anchor.Center,
                        Padding = padding,
                        FitWidth = fit,
                    }
                );

        /// <summary>Lines its children up, top to bottom.</summary>
        public VerticalLayout Column(
            RectTransform? place = null,
            float spacing = 16,
            Vector2? alignment = null,
            Insets padding = default,
            bool fit = false
        ) =>
            parent
                .Area("Column", place)
                .Add(
                    new VerticalLayout
                    {
                        Spacing = spacing,
                        Alignment = alignment ?? Anchor.Top,
                        Padding = padding,
                        FitHeight = fit,
                    }
                );

        private Entity AsScreen(int sortOrder)
        {
            parent.Layer = Layers.UI;
            parent.Add<CanvasScaler>();
            parent.Add(new Canvas { SortOrder = sortOrder });
            return parent;
        }
    }

    /// <summary>Switches an element's entity off, for what starts hidden.</summary>
    public static T Hidden<T>(this T element)
        where T : Component
    {
        element.Entity.SetActive(false);
        return element;
    }
}
