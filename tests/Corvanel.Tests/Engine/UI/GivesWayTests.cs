/*
 * Checks in a headless host that an element with GivesWay drops its group's alpha to 0 while it
 * lies over an active Keepout, and returns to 1 once that panel is inactive.
 */
namespace Corvanel.Tests;

public sealed class GivesWayTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Entity screen = Elements.Screen("Screen");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_follower_fades_under_a_keepout_and_comes_back_once_clear_of_it()
    {
        var corner = screen.Panel(null, Place.TopLeft(400, 300)).Entity;
        corner.Add<Keepout>();
        var follower = screen.Panel(null, Place.Center(200, 100)).Entity;
        follower.Add<GivesWay>();
        var group = follower.Require<CanvasGroup>();

        Assert.Equal(1, AlphaAfterAWhile());
        // The centred follower starts clear of the corner, so it has to be moved over it.
        follower.RectTransform.AnchoredPosition = new(-1500, 800);
        Assert.Equal(0, AlphaAfterAWhile());
        corner.SetActive(false);
        Assert.Equal(1, AlphaAfterAWhile());

        float AlphaAfterAWhile()
        {
            host.Step(20);
            return group.Alpha;
        }
    }
}
