using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvanel.Content;

/// <summary>Paints in the game's sticker style: cel-shaded shapes inside one thick ink outline.</summary>
public sealed class Painter
{
    private const float InkWidth = 9.5f;

    private readonly SKCanvas canvas;

    /// <summary>A drawing runs twice: first only its solids, fattened and in ink, then everything in colour.</summary>
    private bool isInking;
    private float zoom = 1;

    private Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>An icon drawn on a grid of 100 by 100. Keep 6 clear of the edges, for the outline.</summary>
    public static Sprite Icon(Action<Painter> draw, [CallerMemberName] string name = "") =>
        Picture(100, 100, draw, name: name);

    /// <param name="border">The rim that does not stretch, for panels and buttons.</param>
    public static Sprite Picture(
        float width,
        float height,
        Action<Painter> draw,
        Insets border = default,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            new(width, height),
            canvas =>
            {
                draw(new(canvas) { isInking = true });
                draw(new(canvas));
            }
        )
        {
            Border = border,
        };

    /// <summary>A part of the silhouette, lit from the top left and edged in a darker tone.</summary>
    public void Solid(SKPath shape, Color color)
    {
        if (isInking)
        {
            Draw(shape, Pen(Palette.Ink, InkWidth / zoom));
            return;
        }

        Draw(shape, Pen(Color.Lerp(color.Shade(0.6f), Palette.Ink, 0.45f), 3 / zoom));
        var depth = Math.Clamp(MathF.Min(shape.TightBounds.Width, shape.TightBounds.Height) / 11, 1, 4.5f);
        var state = canvas.Save();
        Draw(shape, Brush(Color.Lerp(color.Shade(0.84f), Palette.Night, 0.06f)));
        canvas.ClipPath(shape, antialias: true);
        canvas.Translate(-depth * 0.7f, -depth);
        Draw(shape, Brush(Color.Lerp(color, Color.White, 0.35f)));
        canvas.ClipPath(shape, antialias: true);
        canvas.Translate(depth * 1.1f, depth * 1.6f);
        Draw(shape, Brush(color));
        canvas.RestoreToCount(state);
    }

    /// <summary>A patch of plain colour.</summary>
    public void Flat(SKPath shape, Color color)
    {
        if (!isInking)
            Draw(shape, Brush(color));
    }

    /// <summary>A patch that blends from its top to its bottom.</summary>
    public void Blend(SKPath shape, Color top, Color bottom)
    {
        if (isInking)
            return;
        var (box, brush) = (shape.TightBounds, Brush(Color.White));
        brush.Shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        Draw(shape, brush);
    }

    /// <summary>A patch with a soft edge, for glows and shadows.</summary>
    public void Haze(SKPath shape, Color color, float softness)
    {
        if (isInking)
            return;
        var brush = Brush(color);
        brush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(shape, brush);
    }

    public void Line(string data, Color color, float width = 3)
    {
        if (!isInking)
            Draw(Shapes.Path(data), Pen(color, width));
    }

    /// <summary>A streak of reflected light.</summary>
    public void Glint(string data, float width = 4) => Line(data, Color.White.WithAlpha(0.7f), width);

    /// <summary>Draws a 100 by 100 drawing with its centre at a point, scaled, and turned clockwise.</summary>
    public void Place(Action<Painter> draw, float x = 50, float y = 50, float scale = 1, float degrees = 0)
    {
        var (state, outerZoom) = (canvas.Save(), zoom);
        zoom *= scale;
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        draw(this);
        canvas.RestoreToCount(state);
        zoom = outerZoom;
    }

    /// <summary>Lays a finished sprite on top, with its own outline.</summary>
    public void Stamp(Sprite sprite, float x, float y, float size)
    {
        if (!isInking)
            sprite.Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
    }

    internal static SKPaint Pen(Color color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = ToSkia(color),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = ToSkia(color) };

    private static SKColor ToSkia(Color color) => new((color with { R = color.B, B = color.R }).Pack());

    private void Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(shape, paint);
    }
}
