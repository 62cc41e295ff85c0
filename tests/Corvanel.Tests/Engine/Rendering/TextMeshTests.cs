namespace Corvanel.Tests;

public sealed class TextMeshTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UIDrawList drawn = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_text_in_the_world_is_drawn_on_its_transform_at_its_size_and_colour_and_hides_with_it()
    {
        var sign = new Entity("Sign");
        sign.Transform.Position = new(2, 1, 5);
        var text = sign.Add(new TextMesh { Text = "H", Color = new Color(1, 0, 0) });
        var full = Letters();

        text.FontSize = 50;
        text.Text = "HH";
        var half = Letters();

        // A size of 100 makes an em one unit high, and the capitals are centred on the transform.
        Assert.InRange(full[0].Size.Y, 0.7f, 1);
        Assert.Equal(0.5f, half[0].Size.Y / full[0].Size.Y, 1e-3);
        Assert.InRange(Vector3.Distance(sign.Transform.Position, full[0].At), 0, 0.03f);
        Assert.InRange(Vector3.Distance(sign.Transform.Position, (half[0].At + half[1].At) / 2), 0, 0.01f);

        text.Enabled = false;
        Assert.Empty(Letters());
        text.Enabled = true;
        sign.SetActive(false);
        Assert.Empty(Letters());
    }

    /// <summary>The middle and size of each letter, all of which must be in the text's colour and depth tested.</summary>
    private (Vector3 At, Vector2 Size)[] Letters()
    {
        var quads = drawn.Build(CanvasMode.World).ToArray();
        Assert.All(
            quads,
            quad => Assert.Equal((new Color(1, 0, 0), true, "H"), (quad.Color, quad.DepthTested, quad.Sprite!.Name))
        );
        return [.. quads.Select(quad => ((quad.Points.A + quad.Points.C) / 2, (quad.Points.C - quad.Points.A).XY))];
    }
}
