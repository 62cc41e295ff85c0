/*
 * Builds small element trees under one screen and checks their layout, text and drawn quads.
 * Layout tests change an element, step the host once and read the resulting rectangles; drawing
 * tests build a UIDrawList and inspect its quads, without a step. The screen is created after the
 * host, as field initialisers run in the order they are written.
 */
namespace Corvanel.Tests;

public sealed class CanvasLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Entity screen = Elements.Screen("Screen");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each scale is the smaller of width / 1080 and height / 1920; for 1280 by 720 that is 720 /
    /// 1920 = 0.375. The margin of 20 adds to the corner's own 20 and 60, so it sits 40 and 80
    /// scaled units from the edges, here at 1265 and 690.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.375f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(270, 960, 0.25f)]
    public void An_anchored_element_keeps_to_its_corner_when_the_window_is_resized(int width, int height, float scale)
    {
        var corner = screen.Area("Margin", Place.Fill(20)).Area("Corner", Place.TopRight(100, 100, x: 20, y: 60));

        Screen.Resize(width, height);
        host.Step();

        Assert.Equal(width - 40 * scale, corner.Transform.Position.X, 0.01f);
        Assert.Equal(height - 80 * scale, corner.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_column_follows_its_members_as_they_hide_shrink_and_swap()
    {
        var column = screen.Column(Place.Top(300, 0), spacing: 10, padding: 5, fit: true).Entity;
        var rows = "abc".Select(name => column.Area($"{name}", Place.Top(100, 100))).ToArray();

        // Three rows of 100, two gaps of 10 and padding of 5 at both ends make 330; the last row
        // starts below the padding, two rows and two gaps, at 225. A hidden row gives up its gap
        // as well, which leaves 220 and 115.
        AssertColumn(height: 330, lastFromTop: 225);
        rows[0].SetActive(false);
        AssertColumn(height: 220, lastFromTop: 115);
        rows[1].Add<LayoutElement>().PreferredHeight = 40;
        // 5 + 40 + 10 + 100 + 5 = 160, with the last row at 5 + 40 + 10 = 55.
        AssertColumn(height: 160, lastFromTop: 55);
        rows[2].Transform.SetAsFirstSibling();
        AssertColumn(height: 160, lastFromTop: 5);

        void AssertColumn(float height, float lastFromTop)
        {
            host.Step();
            Assert.Equal(
                (height, -lastFromTop),
                (column.RectTransform.Size.Y, rows[2].RectTransform.AnchoredPosition.Y)
            );
        }
    }

    [Fact]
    public void A_longer_text_widens_the_rows_around_it_in_the_same_frame()
    {
        var outer = screen.Row(Place.Center(0, 100), padding: 10, fit: true).Entity;
        var label = outer
            .Row(Place.Center(0, 100), padding: 5, fit: true)
            .Entity.Text("1", TextStyle.Bold with { FitWidth = true }, Place.Center(0, 80));
        host.Step();

        // The first step has settled the layout for the short text, so one more step must carry
        // the new width through both rows. Their paddings add 2 * 5 and 2 * 10, the 30 below.
        label.Text = "1000";
        host.Step();

        Assert.Equal(label.PreferredWidth + 30, outer.RectTransform.Size.X, 0.01f);
    }

    [Fact]
    public void Text_wraps_at_blanks_and_shrinks_to_fit_but_not_below_its_smallest_size()
    {
        var label = screen.Text("Open the quarry", TextStyle.Body, Place.Center(260, 200));
        // The bounds are read without a step, so they must be worked out on demand. The first of
        // the two lines is the wider one and sets the width.
        Assert.Equal(new(label.MeasureWidth("Open the"), 110), label.ShownBounds);

        label.RectTransform.Size = new(320, 60);
        Assert.InRange(label.ShownBounds.X, 300, 320);

        // Nothing fits in this space, so the text keeps its smallest size and overflows.
        label.RectTransform.Size = new(1, 1);
        Assert.Equal(TextStyle.SmallestSize, label.ShownFontSize);
    }

    [Fact]
    public void Tags_colour_text_and_show_icons_while_other_brackets_stay_as_written()
    {
        screen.Add(new CanvasGroup { Alpha = 0.5f });
        screen.Text("<color=#FF0000>1</color>2 <sprite name=Wood><b><", TextStyle.Heading);

        var quads = new UIDrawList().Build(CanvasMode.Screen).ToArray();

        // The blank after the 2 draws no quad, and the unknown tag comes out as its three
        // characters. The group's alpha of 0.5 reaches text and icon alike, while the icon keeps
        // white instead of the ink colour.
        Assert.Equal(["1", "2", "Wood", "<", "b", ">", "<"], quads.Select(quad => quad.Sprite!.Name));
        Assert.Equal(
            [new(1, 0, 0, 0.5f), Palette.Ink.WithAlpha(0.5f), new(1, 1, 1, 0.5f)],
            quads[..3].Select(quad => quad.Color)
        );
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.3f)]
    [InlineData(FillMethod.BottomToTop, 0.9f)]
    [InlineData(FillMethod.Radial, 0.625f)]
    [InlineData(FillMethod.Radial, 0f)]
    public void A_filled_image_covers_its_share_of_the_rectangle(FillMethod fill, float amount)
    {
        screen.Add(
            new Image
            {
                Sprite = Plates.Green,
                Fill = fill,
                FillAmount = amount,
            }
        );

        // Half the cross product of its diagonals is the area of a flat four-sided shape, even
        // when a corner collapses and leaves a triangle. Summing allows for a fill made of several
        // quads. The image covers the whole screen, so its share of the screen's area must equal
        // the amount.
        var area = new UIDrawList()
            .Build(CanvasMode.Screen)
            .ToArray()
            .Sum(quad => Vector3.Cross(quad.Points.C - quad.Points.A, quad.Points.D - quad.Points.B).Length() / 2);

        Assert.Equal(amount, area / (Screen.Width * Screen.Height), 0.001f);
    }

    [Fact]
    public void An_idle_screen_allocates_nothing_to_step_or_to_draw()
    {
        var content = screen.List(Place.Center(600, 400)).Content.Entity;
        content.Button(Plates.Green, Place.Center(400, 140), Icons.Play, "5 <sprite name=Coins>");
        content.Slider(Place.Center(400, 80));
        var list = new UIDrawList();
        // These steps and the first build do the one-time work of layout and of growing the list,
        // so the count below sees only the idle state.
        host.Step(3);
        list.Build(CanvasMode.Screen);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(10);
        list.Build(CanvasMode.Screen);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
