namespace Corvanel.Engine;

public enum FillMethod
{
    None,
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, or a plain colour without one. A sprite with a border is sliced to fit.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; init; }

    /// <summary>Canvas units per unit of a sliced sprite's border.</summary>
    public float BorderScale { get; init; } = 1;

    public FillMethod Fill { get; init; }

    /// <summary>How much of the picture shows, given a <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    internal override void Draw(UIDrawList list)
    {
        var (min, size) = (RectTransform.Rect.Min, RectTransform.Size);
        if (PreserveAspect && Sprite is not null)
        {
            var fitted = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);
            (min, size) = (min + (size - fitted) / 2, fitted);
        }
        if (size.X <= 0 || size.Y <= 0)
            return;

        var shown = Fill switch
        {
            FillMethod.LeftToRight => size with { X = size.X * FillAmount },
            FillMethod.BottomToTop => size with { Y = size.Y * FillAmount },
            _ => size,
        };
        if (Fill == FillMethod.Radial)
            DrawRadial(list, min, size);
        else if (Sprite is not null && Sprite.Border != default)
            DrawSliced(list, Sprite, min, size, shown);
        else
            list.Add(Sprite, Magnification(size), min, min + shown, Vector2.Zero, shown / size, Color);
    }

    private float Magnification(Vector2 size) =>
        Sprite is null ? 1 : MathF.Max(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

    private void DrawSliced(UIDrawList list, Sprite sprite, Vector2 min, Vector2 size, Vector2 shown)
    {
        // The rim shrinks as a whole when it does not fit, so that round corners stay round.
        var fit = size / sprite.Border.Total;
        var scale = MathF.Min(BorderScale, MathF.Min(fit.X, fit.Y));
        var (low, high) = (
            new Vector2(sprite.Border.Left, sprite.Border.Bottom),
            new Vector2(sprite.Border.Right, sprite.Border.Top)
        );
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low * scale, size - high * scale, size];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (from, to) = (
                new Vector2(cuts[column].X, cuts[row].Y),
                new Vector2(cuts[column + 1].X, cuts[row + 1].Y)
            );
            var end = Vector2.Min(to, shown);
            if (end.X <= from.X || end.Y <= from.Y)
                continue;
            var (uvFrom, uvTo) = (
                new Vector2(uvs[column].X, uvs[row].Y),
                new Vector2(uvs[column + 1].X, uvs[row + 1].Y)
            );
            list.Add(
                sprite,
                scale,
                min + from,
                min + end,
                uvFrom,
                uvFrom + (uvTo - uvFrom) * (end - from) / (to - from),
                Color
            );
        }
    }

    private void DrawRadial(UIDrawList list, Vector2 min, Vector2 size)
    {
        // One wedge a quarter: from the centre, by way of the quarter's corner once the sweep has passed it.
        for (var start = 0f; start < FillAmount; start += 0.25f)
        {
            var end = MathF.Min(start + 0.25f, FillAmount);
            var uv = new Corners<Vector2>(
                Anchor.Center,
                OnEdge(start),
                OnEdge(MathF.Min(start + 0.125f, end)),
                OnEdge(end)
            );
            var points = new Corners<Vector2>(
                min + size * uv.A,
                min + size * uv.B,
                min + size * uv.C,
                min + size * uv.D
            );
            list.Add(Sprite, Magnification(size), points, uv, Color);
        }

        static Vector2 OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
