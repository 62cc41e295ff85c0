/*
 * Checks pages, overlays, safe areas, world buttons and pop-up animations on a KitHost. A test
 * builds its pages under the shared screen, calls KitHost.StartPages and then goes through the
 * static UIController or Overlay. Callbacks add words to the events list, so one comparison covers
 * both what happened and in which order. SlowPage, which closes with a delay, gives the tests time
 * to act in the middle of a closing.
 */
using Corvanel.Content;

namespace Corvanel.Tests;

public sealed class UIControllerTests : IDisposable
{
    private readonly KitHost host = new();
    private readonly Entity screen = KitHost.NewScreen();
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_page_takes_clicks_only_from_its_showing_until_it_begins_to_close()
    {
        var button = screen.Page("Slow").Add<SlowPage>().Entity.Button(Plates.Green, Place.Center(300, 300));
        button.Clicked += () => events.Add("click");
        UIController.PageOpened += (_, _) => events.Add("opened");
        UIController.PageClosed += (_, _) => events.Add("closed");
        KitHost.StartPages(screen);

        // The page is not showing yet, so this click must leave no event.
        host.Click(button);
        // Hiding a page that is not showing runs the callback at once.
        UIController.HidePage<SlowPage>(() => events.Add("was hidden"));
        UIController.ShowPage<SlowPage>();
        // Showing an open page again must not announce it twice: "opened" is expected once.
        UIController.ShowPage<SlowPage>();
        host.Click(button);
        UIController.HidePage<SlowPage>(() => events.Add("replaced"));
        // A second request during the closing takes over the callback, so "replaced" is not heard.
        // The click that follows is ignored, although the page counts as displayed until its half
        // second is over.
        UIController.HidePage<SlowPage>(() => events.Add("callback"));
        host.Click(button);
        Assert.True(UIController.IsDisplayed<SlowPage>());
        host.Run(1);

        Assert.Equal(["was hidden", "opened", "click", "closed", "callback"], events);
        Assert.False(UIController.IsDisplayed<SlowPage>());
    }

    [Fact]
    public void A_second_page_of_a_class_is_refused_and_a_closing_callback_may_close_a_page_again()
    {
        host.ExpectError("[UI Controller] Page SlowPage is already added");
        var first = screen.Page("First").Add<SlowPage>();
        screen.Page("Second").Add<SlowPage>();
        KitHost.StartPages(screen);
        Assert.Same(first, UIController.GetPage<SlowPage>());

        UIController.ShowPage<SlowPage>();
        // This callback sets a new one while it is itself being run. The controller must not clear
        // the new one afterwards, or "closed again" would be lost. Both closings take half a
        // second and fit in the two seconds run.
        UIController.HidePage<SlowPage>(() =>
        {
            UIController.ShowPage<SlowPage>();
            UIController.HidePage<SlowPage>(() => events.Add("closed again"));
        });
        host.Run(2);

        Assert.Equal(["closed again"], events);
    }

    /// <summary>
    /// The fallback case adds no overlay panel, so blocking and callbacks must work without one.
    /// </summary>
    [Theory]
    [InlineData("fallback")]
    [InlineData("fade")]
    [InlineData("wipe")]
    public void An_overlay_blocks_the_pages_while_it_is_up_even_in_a_pause(string kind)
    {
        var button = screen.Page("Slow").Add<SlowPage>().Entity.Button(Plates.Green, Place.Center(300, 300));
        button.Clicked += () => events.Add("click");
        if (kind == "fade")
            SystemScreens.FadeOverlay(screen);
        if (kind == "wipe")
            Wipe(0.25f, 0.75f);
        KitHost.StartPages(screen);
        UIController.ShowPage<SlowPage>();
        // Overlays must run on unscaled time, or neither callback would come in a pause.
        Time.Scale = 0;

        Overlay.Show(0.3f, () => events.Add("covered"));
        host.Run(0.4f);
        host.Click(button);
        Overlay.Hide(0.3f, () => events.Add("gone"));
        host.Run(0.4f);
        host.Click(button);

        Assert.Equal(["covered", "gone", "click"], events);
    }

    /// <summary>
    /// The opaque part of the strip must be as tall as the screen: 1920 / (0.75 - 0.25) = 3840 and
    /// 1920 / (0.9 - 0.5) = 4800.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.75f, 3840)]
    [InlineData(0.5f, 0.9f, 4800)]
    public void A_wipe_stops_with_its_opaque_band_over_the_screen(float from, float to, float height)
    {
        var strip = Wipe(from, to).Image.RectTransform;
        KitHost.StartPages(screen);
        Screen.Resize(1080, 1920);

        Overlay.Show(0.3f);
        host.Run(0.4f);

        Assert.Equal(1090, strip.Size.X, 0.1);
        Assert.Equal(height, strip.Size.Y, 0.1);
        // The lower edge of the band lies on the lower edge of the screen. In the first case 3840
        // × (0.25 - 0.5) is -960, so the strip must stand at 960.
        Assert.Equal(0, strip.Position.Y + height * (from - 0.5f), 0.1);
    }

    [Fact]
    public void A_safe_panel_keeps_out_of_the_notch_as_the_screen_changes()
    {
        var panel = screen.Area("Safe").RectTransform;
        KitHost.StartPages(screen);
        NotchSaveArea.RegisterRectTransform(panel);

        Screen.Resize(1000, 2000);
        Screen.SafeArea = new Rect(100, 0, 900, 1800);
        host.Step();

        // Anchors are fractions of the screen: the left edge is 100 / 1000 = 0.1 and the top is
        // 1800 / 2000 = 0.9.
        Assert.Equal((new Vector2(0.1f, 0), new Vector2(1, 0.9f)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void Of_two_world_buttons_under_the_pointer_the_nearer_is_clicked()
    {
        // The farther sign is made first, so the result must come from distance and not from
        // taking the first one found.
        foreach (var distance in (float[])[9, 5])
        {
            var sign = new Entity("Sign").WorldCanvas("Canvas", new Vector3(0, 0, distance));
            sign.Button(Plates.Green, Place.Center(200, 200))
                .Entity.Add<WorldSpaceButton>()
                .AddOnClickListener(() => events.Add($"{distance}"));
        }
        var middle = new PointerEvent(Screen.Size / 2);

        Assert.False(WorldSpaceRaycaster.Raycast(Vector2.Zero));
        Assert.True(WorldSpaceRaycaster.Raycast(middle));
        // A cast with a pointer event finds the button but does not click it yet.
        Assert.Empty(events);
        WorldSpaceRaycaster.OnPointerUp(middle);
        WorldSpaceRaycaster.Raycast(middle.Position);
        host.Step(2);

        Assert.Equal(["5", "5"], events);
    }

    [Fact]
    public void A_pop_up_swells_past_its_size_while_it_fades_in_and_reports_when_it_is_gone()
    {
        var panel = screen.Area("Pop-up");
        var (scale, fade) = (new UIScaleAnimation(panel), new UIFadeAnimation(panel));
        scale.Show(1.1f, 0.5f);
        fade.Show(0.64f);

        host.Run(0.32f);
        // At 0.32 of 0.5 seconds the scale is at its peak of 1.1, and the fade of 0.64 seconds is
        // halfway.
        Assert.Equal(1.1f, panel.Transform.LocalScale.X, 0.01f);
        Assert.Equal(0.5f, panel.Require<CanvasGroup>().Alpha, 0.03f);

        scale.Hide(onCompleted: () => events.Add("shrunk"));
        // Asked for second but reported first, because an immediate hide does not wait for the
        // shrinking.
        fade.Hide(immediately: true, onCompleted: () => events.Add("faded"));
        host.Run(0.6f);
        Assert.Equal((0f, 0f), (panel.Transform.LocalScale.X, panel.Require<CanvasGroup>().Alpha));
        Assert.Equal(["faded", "shrunk"], events);
    }

    /// <summary>
    /// Adds a strip that is clear at both ends and black between the two given fractions. It must
    /// be called before StartPages, like any other page.
    /// </summary>
    private SwapOverlayPanel Wipe(float opaqueFrom, float opaqueTo)
    {
        var page = screen.Page("Wipe");
        return page.Add(
            new SwapOverlayPanel
            {
                Image = page.Area("Strip", Place.Center(0, 0)).Add<RawImage>(),
                Gradient = new Gradient(
                    (0, Color.Clear),
                    (opaqueFrom, Color.Black),
                    (opaqueTo, Color.Black),
                    (1, Color.Clear)
                ),
            }
        );
    }

    /// <summary>Opens at once, and takes half a second to close.</summary>
    private sealed class SlowPage : UIPage
    {
        private TweenCase? closing;

        public override void Init() { }

        public override void PlayShowAnimation() => UIController.OnPageOpened(this);

        public override void PlayHideAnimation()
        {
            // Drops a delayed call still pending from an earlier closing, which could otherwise
            // end the new one too soon.
            closing.KillActive();
            closing = Tween.DelayedCall(0.5f, () => UIController.OnPageClosed(this));
        }
    }
}
