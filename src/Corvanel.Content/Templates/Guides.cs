using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The three pointers that lead to a mission's target: a marker, an arrow and a line of chevrons.</summary>
public static class Guides
{
    private static Template Marker =>
        new(
            "Position Pointer",
            root =>
            {
                var arrow = root.Child("Arrow");
                arrow.Add(new MeshRenderer { Mesh = Art.Marker, CastsShadows = false });
                arrow.Add(Motions.Bob(height: 0.35f, seconds: 1));
                arrow.Add<WorldMarker>();
            }
        );

    private static Template Arrow =>
        new(
            "Arrow Pointer",
            root =>
                root.Child("Arrow", at: new(0, 0.22f, 1.6f))
                    .Add(new MeshRenderer { Mesh = Art.Arrow, CastsShadows = false })
        );

    private static Template Line =>
        new(
            "Arrow Line Pointer",
            root =>
                root.Add(
                    new LineRenderer
                    {
                        WidthMultiplier = 0.8f,
                        LiesFlat = true,
                        TilesTexture = true,
                        Material = new()
                        {
                            Shading = Shading.Unlit,
                            Transparency = Transparency.Blended,
                            DoubleSided = true,
                            MainTexture = Art.Chevron,
                            MainTextureScroll = new(-1.2f, 0),
                        },
                    }
                )
        );

    public static NavigationHelper Helper() =>
        new()
        {
            PositionPointerTemplate = Marker,
            DirectionPointersController = new()
            {
                ArrowDirectionPointerTemplate = Arrow,
                ArrowsLineDirectionPointerTemplate = Line,

                // The arrow lies 1.6 m ahead of the feet, and a marker stands over its target, so that it shows about
                // its height nearer the camera: from about 2.5 m the two would be drawn one on the other. The arrow
                // takes 0.3 s to shrink away, which a runner covers in 1.5 m.
                ArrowStepsAsideWithin = 4.5f,
            },
        };

    [Retained]
    private static class Art
    {
        /// <summary>Leans back to face the camera, with its tip at the origin.</summary>
        public static Mesh Marker => field ??= Gilded(stem: 0.55f).Scale(0.8f).Turn(x: 30).ToMesh();

        /// <summary>Lies flat and points along z.</summary>
        public static Mesh Arrow => field ??= Gilded(stem: 0.5f).Centred().Scale(0.7f).Turn(x: -90).ToMesh();

        public static Texture Chevron => field ??= PaintChevron();

        private static Shape Gilded(float stem) =>
            Extrude(0.24f, 0.06f, Silhouette(stem, rim: 0)).Paint(Palette.Fire, Palette.Coin).Glow(0.7f)
            + Extrude(0.1f, Silhouette(stem, rim: 0.07f)).Paint(Palette.Ink);

        /// <summary>An arrow that points down, grown all round by the rim.</summary>
        private static (float, float)[] Silhouette(float stem, float rim)
        {
            var (barb, neck) = (0.62f + rim * 2.2f, 0.27f + rim);
            var (shoulder, top) = (0.72f + rim, 0.72f + stem + rim);
            return
            [
                (0, -rim * 1.5f),
                (barb, shoulder),
                (neck, shoulder),
                (neck, top),
                (-neck, top),
                (-neck, shoulder),
                (-barb, shoulder),
            ];
        }

        private static Texture PaintChevron()
        {
            const int size = 64;
            var texture = new Texture(size, size) { Repeats = true, Mipmapped = true };
            for (var x = 0; x < size; x++)
            for (var y = 0; y < size; y++)
            {
                var (along, across) = ((x + 0.5f) / size, MathF.Abs((y + 0.5f) / size - 0.5f));
                var depth = MathF.Min(0.22f - MathF.Abs(along + across * 0.8f - 0.68f), 0.48f - across);
                var color = Color.Lerp(Palette.Ink, Color.White, Scalar.SmoothStep(0.04f, 0.07f, depth));
                texture.SetPixel(x, y, color.WithAlpha(Scalar.SmoothStep(0, 0.02f, depth)));
            }
            texture.Apply();
            return texture;
        }
    }
}
