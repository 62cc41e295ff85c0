namespace Corvanel.Tests;

/// <summary>
/// Looks at the interface as it is drawn, in pixels, and tells what a player would find wrong with it: text too small
/// to read or too long for its place, pieces that run into each other or off the window, labels in the world that pass
/// under the game screen, and buttons in the world that stay up behind a page.
/// </summary>
/// <remarks>
/// A piece is the first element below a canvas that does more than hold others: a button, a card, a readout, a panel in
/// the world. A piece that dims the whole window stands over everything else on its canvas, as a pop-up does.
/// </remarks>
internal static class LayoutCheck
{
    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (540, 960)];

    private const float SmallestText = 12;

    /// <summary>Pixels by which two pieces may touch, or a piece may reach past the edge, without a fault.</summary>
    private const float Slack = 2;

    /// <summary>As solid as this, and a player sees nothing behind it.</summary>
    private const float Opaque = 0.95f;

    /// <summary>Fainter than this, and a player sees nothing there.</summary>
    private const float Unseen = 0.1f;

    /// <summary>Everything wrong with the interface as it is now, in the window's present size.</summary>
    public static List<string> Faults()
    {
        Canvas.ForceLayout();
        var onScreen = Pieces(CanvasMode.Screen);
        var inWorld = Pieces(CanvasMode.World);
        var hud = onScreen
            .Where(piece =>
                piece.Owner.Get<UIGame>() is not null && piece is { DimsTheWindow: false, IsScenery: false }
            )
            .ToList();
        var page = onScreen.FirstOrDefault(piece => piece.Owner.Get<UIPage>() is { } shown && shown is not UIGame);
        List<string> faults = [];

        foreach (var piece in onScreen.Where(piece => !piece.IsScenery))
        {
            if (piece.Outside() is { } outside)
                faults.Add($"{piece} leaves the window at {outside}");
            if (piece.DimsTheWindow)
                continue;
            foreach (var other in onScreen.Where(other => other.Owner == piece.Owner && other.Order > piece.Order))
                if (
                    other is { DimsTheWindow: false, IsScenery: false }
                    && piece.Overlap(other) is { } where
                    && !other.SitsOn(piece)
                )
                    faults.Add($"{piece} and {other} overlap: {where}");
        }

        // The day and the energy run on behind a page, so they are left in sight unless the page hides the world. The
        // goods change only by the page's own doing, and a page that sells or spends shows what it takes.
        var readouts = hud.Where(piece =>
            piece.Root.Get<EnergyUIPanel>() is not null || piece.Root.Get<UIDayNightController>() is not null
        );
        if (page is not null && !onScreen.Exists(piece => piece.Owner == page.Owner && piece.HidesTheWindow))
            foreach (var readout in readouts)
            foreach (var piece in onScreen.Where(piece => piece.Owner == page.Owner && !piece.IsScenery))
                if (!piece.DimsTheWindow && piece.Overlap(readout) is { } where && !piece.Covers(readout))
                    faults.Add($"{piece} covers part of {readout}: {where}");

        foreach (var label in inWorld)
        {
            foreach (var under in hud.Where(piece => piece.Overlap(label) is not null))
                faults.Add($"{label} passes under {under}");
            if (page is not null && label.Root.GetInChildren<Button>() is not null)
                faults.Add($"{label} offers its button behind {page.Owner}");
        }

        var rising = inWorld.Where(label => label.Root.GetInParent<FloatingTextBaseBehavior>() is not null).ToList();
        for (var i = 0; i < rising.Count; i++)
        for (var j = i + 1; j < rising.Count; j++)
            if (rising[i].Overlap(rising[j]) is { } where)
                faults.Add($"{rising[i].Words} and {rising[j].Words} rise over each other: {where}");

        faults.AddRange(TextFaults(onScreen));
        return faults;
    }

    private static IEnumerable<string> TextFaults(List<Piece> pieces)
    {
        foreach (var label in pieces.SelectMany(piece => piece.Labels).Where(label => label.Text != ""))
        {
            if (label.ShownFontSize * label.Transform.LossyScale.X < SmallestText)
                yield return $"\"{label.Text}\" is too small in {label.Entity}";
            if (Vector2.GreaterThanAny(label.ShownBounds, label.RectTransform.Size + Vector2.One))
                yield return $"\"{label.Text}\" overflows {label.Entity}";
        }
    }

    private static List<Piece> Pieces(CanvasMode mode)
    {
        var camera = Camera.Main!;
        Dictionary<Entity, Piece> pieces = [];
        foreach (var quad in new UIDrawList().Build(mode, camera.Transform.Position))
        {
            if (
                quad.Color.A < Unseen
                || (mode == CanvasMode.World ? Projected(quad, camera) : OnScreen(quad)) is not { } ink
            )
                continue;
            if (IsInFlight(quad.Source.Entity))
                continue;
            var (owner, root) = PieceOf(quad.Source.Entity);
            if (!pieces.TryGetValue(root, out var piece))
                pieces[root] = piece = new(owner, root, pieces.Count);
            piece.Add(ink, quad.Source, quad.Color.A);
        }
        return [.. pieces.Values];
    }

    /// <summary>Flying across the screen, as coins do to their counter, and so in no place of its own.</summary>
    private static bool IsInFlight(Entity element) => element.GetInParent<LayoutElement>() is { Ignored: true };

    /// <summary>The canvas above an element, and the piece of it that the element belongs to.</summary>
    private static (Entity Owner, Entity Root) PieceOf(Entity element)
    {
        var root = element;
        for (var above = element; above.Parent is { } parent; above = parent)
        {
            if (above.Get<Canvas>() is { Mode: CanvasMode.World })
                return (above, above);
            if (above.Components.Length > 0)
                root = above;
            if (parent.Get<Canvas>() is not null)
                return (parent, root);
        }
        return (element, root);
    }

    private static Rect? OnScreen(in UIQuad quad)
    {
        var points = quad.Points;
        var ink = Bounds(points.A.XY, points.B.XY, points.C.XY, points.D.XY);
        return quad.Clip is { } clip ? Overlap(ink, clip) : ink;
    }

    private static Rect? Projected(in UIQuad quad, Camera camera)
    {
        var (a, b, c, d) = (
            camera.WorldToScreenPoint(quad.Points.A),
            camera.WorldToScreenPoint(quad.Points.B),
            camera.WorldToScreenPoint(quad.Points.C),
            camera.WorldToScreenPoint(quad.Points.D)
        );
        return MathF.Min(MathF.Min(a.Z, b.Z), MathF.Min(c.Z, d.Z)) > 0 ? Bounds(a.XY, b.XY, c.XY, d.XY) : null;
    }

    private static Rect Bounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Rect.FromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );

    private static Rect? Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : null;
    }

    private static Rect Window => new(0, 0, Screen.Width, Screen.Height);

    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    private sealed class Piece(Entity owner, Entity root, int order)
    {
        public Entity Owner => owner;
        public Entity Root => root;

        /// <summary>Drawn after the pieces of lower order.</summary>
        public int Order => order;

        public List<(Rect Area, Graphic Source)> Ink { get; } = [];
        public HashSet<Label> Labels { get; } = [];
        public bool DimsTheWindow { get; private set; }

        /// <summary>Leaves nothing of what is behind it to be seen.</summary>
        public bool HidesTheWindow { get; private set; }

        /// <summary>What the piece says, to name it by.</summary>
        public string Words => string.Join(" ", Labels.Select(label => $"\"{label.Text}\""));

        /// <summary>
        /// Pictures that let the pointer through and say nothing, such as a glow or an awning, may run on past the edge
        /// and behind what is near.
        /// </summary>
        public bool IsScenery => Ink.TrueForAll(ink => ink.Source is Image { TakesInput: false });

        private Rect Bounds =>
            Ink.Aggregate(
                Ink[0].Area,
                (all, ink) => Rect.FromMinMax(Vector2.Min(all.Min, ink.Area.Min), Vector2.Max(all.Max, ink.Area.Max))
            );

        public void Add(Rect ink, Graphic source, float alpha)
        {
            if (Within(Window, ink))
                (DimsTheWindow, HidesTheWindow) = (true, HidesTheWindow || alpha >= Opaque);
            else
                Ink.Add((ink, source));
            if (source is Label label)
                Labels.Add(label);
        }

        /// <summary>Where the window's edge cuts the piece. What lies wholly outside shows nothing to cut.</summary>
        public string? Outside() =>
            Ink.Find(ink => ink.Area.Overlaps(Window) && !Within(ink.Area, Window)) is { Source: { } source } outside
                ? $"{outside.Area} by {source.Entity}"
                : null;

        public bool Covers(Piece other) =>
            Rect.FromMinMax(Vector2.Min(Bounds.Min, other.Bounds.Min), Vector2.Max(Bounds.Max, other.Bounds.Max))
            == Bounds;

        /// <summary>Where this piece runs into the other, if it does.</summary>
        public string? Overlap(Piece other)
        {
            foreach (var (area, source) in Ink)
            foreach (var (theirs, their) in other.Ink)
                if (LayoutCheck.Overlap(area, theirs) is { Width: > Slack, Height: > Slack } both)
                    return $"{source.Entity} on {their.Entity} at {both}";
            return null;
        }

        /// <summary>
        /// On a page, what stands in the middle of a panel drawn before it is a part of that panel. The game screen has
        /// no such panel: its pieces come and go by themselves.
        /// </summary>
        public bool SitsOn(Piece below) => owner.Get<UIGame>() is null && below.Bounds.Contains(Bounds.Center);

        public override string ToString() => root.ToString();
    }
}
