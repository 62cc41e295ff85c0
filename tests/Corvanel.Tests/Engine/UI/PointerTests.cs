/*
 * Feeds simulated pointers, scrolling and keys to a headless host and checks which elements react.
 * xUnit makes a new instance for each case, so host, screen and click count start fresh. A test
 * builds its elements, sends input through Pointers or the host, steps frames and then reads the
 * outcome. Buttons from CountingButton share the one clicks field, so an assertion sees the total
 * and not which button was hit.
 */
namespace Corvanel.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Entity screen = Elements.Screen("Screen");
    private int clicks;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_press_and_release_inside_one_frame_is_a_click_but_letting_go_elsewhere_is_not()
    {
        var at = Middle(CountingButton(screen));

        Pointers.Press(at);
        Pointers.Release(at);
        host.Step();
        Assert.Equal(1, clicks);

        // The button is 300 wide, so its edge is 150 from the middle and a shift of 300 lets go
        // outside it.
        Drag(at, by: new(300, 0));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("covered", 0)]
    [InlineData("covered, but sorted in front", 1)]
    [InlineData("covered by a hidden page", 1)]
    [InlineData("covered by a group that lets input through", 1)]
    [InlineData("page takes no input", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("scaled to nothing", 0)]
    public void A_click_reaches_a_button_only_when_nothing_is_in_the_way(string situation, int expected)
    {
        // The situation text itself sets up the scene, so a new case must reuse these words.
        // "covered by a hidden page", for example, turns the dimmer on but the cover's canvas off,
        // and the click gets through.
        var page = screen.Page("Page", sortOrder: situation.Contains("in front") ? 5 : null);
        var button = CountingButton(page);
        var cover = screen.Page("Cover");
        cover.Dimmer().Enabled = situation.StartsWith("covered");
        cover.Require<Canvas>().Enabled = !situation.Contains("hidden");
        cover.Add(new CanvasGroup { BlocksInput = !situation.Contains("through") });
        page.Require<GraphicRaycaster>().Enabled = situation != "page takes no input";
        page.Add(new CanvasGroup { Interactable = situation != "group not interactable" });
        page.Transform.LocalScale = new(situation == "scaled to nothing" ? 0 : 1);
        button.Interactable = situation != "not interactable";

        host.Click(Middle(button));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_second_finger_clicks_while_the_first_drags_a_slider_past_its_end()
    {
        var slider = screen.Slider(Place.Bottom(600, 80));
        var button = CountingButton(screen);

        Pointers.Press(Middle(slider), id: 1);
        host.Click(Middle(button));
        Assert.Equal(0.5f, slider.Value, 0.001f);

        // The far corner of the screen lies beyond the end of the slider, so the value must stop
        // at 1.
        Pointers.Move(Screen.Size, id: 1);
        host.Step();
        Assert.Equal((1f, 1), (slider.Value, clicks));
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_within_bounds_and_does_not_click_it()
    {
        var list = screen.List(Place.Center(600, 400), spacing: 0);
        // Five rows of 200 make 1000 of content in a viewport of 400, so the list can scroll by
        // 600 at most. The middle of the third row is 500 down, out of view.
        var rows = Enumerable.Range(0, 5).Select(_ => CountingButton(list.Content.Entity)).ToList();
        host.Step();

        host.Click(Middle(rows[2]));
        Assert.Equal(0, clicks); // It lies outside the viewport.

        Drag(Middle(rows[1]), by: new(0, 30));
        host.Run(3);
        Assert.Equal(0, clicks);
        Assert.InRange(list.Content.AnchoredPosition.Y, 80, 600);

        Pointers.AddScroll(-50);
        host.Step();
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.01f);

        // One row of 200 is shorter than the viewport, so the list has to return to 0.
        rows.Skip(1).ToList().ForEach(row => row.Hidden());
        host.Step(2);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_text_input_takes_typing_from_a_click_until_a_click_elsewhere()
    {
        var input = screen.TextInput(Place.Center(400, 100));
        var toggle = screen.Toggle(Place.Top(100, 100));

        host.Click(Middle(input));
        Keyboard.Type("123");
        // Backspace leaves "12". The click on the toggle both flips it and ends the typing, so the
        // "9" goes nowhere.
        host.Tap(Key.Backspace);
        host.Click(Middle(toggle));
        Keyboard.Type("9");
        host.Step();

        Assert.Equal(("12", "12", true), (input.Text, input.Label.Text, toggle.IsOn));
    }

    private static Vector2 Middle(Component element) => element.RectTransform.WorldCenter.AsVector2();

    private Button CountingButton(Entity parent)
    {
        var button = parent.Button(Plates.Green, Place.Center(300, 200), Icons.Play, "Go");
        button.Clicked += () => clicks++;
        return button;
    }

    /// <summary>
    /// Steps after each event, so that press, move and release fall in separate frames.
    /// </summary>
    private void Drag(Vector2 from, Vector2 by)
    {
        Pointers.Press(from);
        host.Step();
        Pointers.Move(from + by);
        host.Step();
        Pointers.Release(from + by);
        host.Step();
    }
}
