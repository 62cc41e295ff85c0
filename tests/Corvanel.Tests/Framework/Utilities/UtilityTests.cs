/*
 * Checks the small helpers for random choice, text, curves, meshes, drawing and scrolling against
 * values that can be worked out by hand. The tests share nothing but the headless host, which is
 * renewed for each of them and which also takes the errors a test announces beforehand. Random
 * helpers are judged by many draws, with bounds wide enough that a fair result almost never fails.
 */
namespace Corvanel.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Random_choices_are_fair_distinct_and_end()
    {
        var swaps = Enumerable
            .Range(0, 1000)
            .Count(_ =>
            {
                int[] pair = [0, 1];
                pair.Shuffle();
                return pair[0] == 1;
            });
        // A fair shuffle swaps about 500 of 1000 pairs with a standard deviation near 16, so the
        // bounds lie almost four deviations out.
        Assert.InRange(swaps, 440, 560);

        string[] items = ["a", "b", "c"];
        Assert.Equal(items, items.GetUniqueRandomObjects(3).Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => items.GetUniqueRandomObjectIDs(4));

        var centre = new Vector3(1, 2, 3);
        // The helper yields 360 distinct points. With 6000 draws the chance of missing a given one
        // is about e^-16.7, so the exact count below is dependable.
        var points = Enumerable.Range(0, 6000).Select(_ => centre.GetRandomPositionAroundObject(5)).Distinct().ToList();
        Assert.Equal(360, points.Count);
        Assert.All(
            points,
            point => Assert.True(point.Y == 2 && MathF.Abs(Vector3.Distance(point, centre) - 5) < 1e-4f)
        );
    }

    [Fact]
    public void Text_conversions_give_their_known_values()
    {
        // Channels are clamped to 0..1 and then cut, not rounded: 0.5 * 255 = 127.5 becomes 7F,
        // while 2 becomes FF and -1 becomes 00.
        Assert.Equal(("#FF7F00", "#FF007F"), (new Color(1, 0.5f, 0).ToHex(), new Color(2, -1, 0.5f).ToHex()));
        Assert.Equal("Max Value Too", "MaxValue Too".AddSpaces());
        // The input is in minutes: 90.5 is 5430 seconds. Single letters give the parts of a clock
        // reading, double letters the whole span in that unit.
        Assert.Equal("1:30:30 90 5430", TimeUtils.GetFormatedTime(90.5, "{h}:{m}:{s} {mm} {ss}"));
        Assert.Equal(CurrencyType.BigJam, "bigjam".ToEnum<CurrencyType>());
        host.ExpectError("Gold");
        Assert.Equal(CurrencyType.Wood, "Gold".ToEnum(defaultValue: CurrencyType.Wood));
    }

    [Fact]
    public void Bezier_curves_clamp_and_measure()
    {
        // Evenly spaced control points on a straight line make X equal to 3t, so 0.5 gives 1.5,
        // and -1 and 2 show the clamping to both ends.
        Vector3[] line = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        Assert.Equal(3, Bezier.AproximateLength(line));
        Assert.Equal(
            [0, 1.5f, 3],
            new[] { -1, 0.5f, 2 }.Select(t => Bezier.EvaluateCubic(line[0], line[1], line[2], line[3], t).X)
        );
    }

    [Fact]
    public void A_ring_closes_on_itself_and_faces_up()
    {
        var renderer = new Entity("Ring").Add<MeshRenderer>();
        renderer.Entity.Add<CircleSegmentGenerator>().GenerateSegment(1, 2);
        var (vertices, indices) = (renderer.Mesh!.Vertices, renderer.Mesh.Indices);

        // 32 quads of six indices make 192, and 33 pairs of vertices make 66. The last pair
        // repeats the first position because its U has run on to 2 * tau instead of returning to
        // zero.
        Assert.Equal((66, 192), (vertices.Length, indices.Length));
        Assert.True(Vector3.Distance(vertices[0].Position, vertices[64].Position) < 1e-5f);
        Assert.Equal(2 * MathF.Tau, vertices[64].Uv.X, 3);
        Assert.All(
            indices.Select(index => vertices[index].Position).Chunk(3),
            corners => Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y > 0)
        );
    }

    /// <summary>
    /// The cases cover a line drawn backwards in X, one of no length, and a start that is not a
    /// number; the end pixel is found by cutting its coordinates, so 6.05 and 3.95 mean pixel (6,
    /// 3).
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.1f, 6.05f, 3.95f)]
    [InlineData(2f, 2f, 2f, 2f)]
    [InlineData(float.NaN, 0f, 3f, 3f)]
    public void A_line_always_ends_at_its_last_pixel(float x1, float y1, float x2, float y2)
    {
        var texture = new Texture(8, 8);
        texture.DrawLine(new(x1, y1), new(x2, y2), Color.White);
        Assert.Equal(Color.White, texture.GetPixel((int)x2, (int)y2));
    }

    [Fact]
    public void A_list_snaps_a_row_into_view_from_either_side()
    {
        var list = Elements.Screen("Page").List(Place.Center(400, 300), spacing: 0);
        var rows = Enumerable
            .Range(0, 10)
            .Select(_ => list.Content.Entity.Area("Row", Place.Center(400, 100)).RectTransform)
            .ToList();
        host.Step();

        Assert.True(list.IsTargetLowerThanViewport(rows[6]));
        // Row 6 spans 600 to 700 in a view 300 high, so its bottom edge meets the view's at 700 -
        // 300 = 400. Row 2, from 200 to 300, then lies above the view and snaps to 200.
        list.SnapTargetBottom(rows[6]);
        Assert.Equal(400, list.Content.AnchoredPosition.Y, 1);
        Assert.True(list.IsTargetHigherThanViewport(rows[2]));
        list.SnapTargetTop(rows[2]);
        Assert.Equal(200, list.Content.AnchoredPosition.Y, 1);
    }
}
