/*
 * Checks the guides that lead a player to a goal: the line along the ground, the marker over a
 * position and the tutorial canvas that lifts a button. Each test moves the player or the mission
 * chain and then reads what is really in the scene. Shown finds the pointers in use by name, so
 * the tests can also tell that none is left over.
 */
using static Corvanel.Tests.MissionFixtures;

namespace Corvanel.Tests;

public class MissionPointerTests
{
    /// <summary>
    /// Matches names that go on with a space and an "e" after the pool's name, so an object bearing
    /// only the pool's name is not counted.
    /// </summary>
    internal static List<Transform> Shown(string pool) =>
        Entity.FindAll<Transform>().FindAll(found => found.Name.StartsWith($"{pool} e"));

    [Fact]
    public void The_line_fades_at_its_target_returns_away_from_it_and_goes_back_to_its_pool()
    {
        using var game = TestGame.Launch();
        var line = NavigationHelper.CreateGuidingLine(new(4, 0, 0));
        var renderer = Assert.Single(Shown("Arrow Line Pointer")).Require<LineRenderer>();
        var arrivals = 0;
        line.OnTargetReached += () => arrivals++;

        // At x = 4 the player stands on the target: one arrival and alpha 0. Back at x = 0 the
        // line returns to 0.5, and the arrival count stays 1.
        foreach (var (x, alpha) in new[] { (4, 0), (0, 0.5f) })
        {
            game.WalkTo(new(x, 0, 0));
            game.Run(0.6f);
            Assert.Equal((1, alpha), (arrivals, renderer.Overrides!.GetFloat(ShaderIds.Alpha)));
        }
        // The far end stays on the target at 4 although the player has gone back to 0.
        Assert.Equal(4, renderer.Transform.TransformPoint(renderer.GetPosition(1)).X, 1);

        line.Disable();
        game.Run(0.5f);
        NavigationHelper.CreateGuidingLine(new(9, 0, 0));
        // The old handle is disabled again after a new line was created. That must not hide the
        // new line, which has to be the same pooled object as before.
        line.Disable();
        game.Run(0.5f);
        Assert.Equal([renderer.Transform], Shown("Arrow Line Pointer"));
    }

    [Fact]
    public void Pointers_lead_through_the_door_to_a_target_inside_and_back_out_to_one_outside()
    {
        using var game = Launch(
            (isle, chain) =>
            {
                // The first target lies inside the cave at x = 304 and the second outside, so the
                // marker has to choose a door once in each direction.
                chain.Collect("inside", Goods.Wood(1), "Inside").At(new(304, 0, 2)).Behind(Cave(isle));
                chain.Collect("outside", Goods.Stone(1), "Outside").At(new(-7, 0, 1));
            }
        );
        Assert.Equal(new(0, 6), Marked());
        WalkInto<SubworldEntrance>(game);
        Assert.Equal(new(304, 2), Marked());

        TestGame.Give(Goods.Wood(1));
        // Gives the chain time to move on. The player is still inside, so the exit at (300, -5) is
        // marked before the target at (-7, 1).
        game.Run(2);
        Assert.Equal(new(300, -5), Marked());
        WalkInto<SubworldExit>(game);
        Assert.Equal(new(-7, 1), Marked());

        // Assert.Single also fails when an old marker stays beside the new one.
        static Vector2 Marked() => Assert.Single(Shown("Position Pointer")).Position.XZ;
    }

    [Fact]
    public void A_lifted_element_returns_to_its_place()
    {
        using var game = TestGame.Launch();
        var button = Page.UpgradesButton.RectTransform;
        var before = Place();

        // Lifting moves the button under the tutorial canvas, so its parent changes until the
        // reset.
        TutorialCanvasController.ActivateTutorialCanvas(button, fadeBackground: true);
        game.Run(0.5f);
        Assert.Equal(
            (Page.TutorialCanvasController.Transform, 1),
            (button.Parent, Page.TutorialCanvasController.FadeCanvasGroup.Alpha)
        );
        TutorialCanvasController.ResetTutorialCanvas();
        game.Step();
        Assert.Equal(before, Place());

        // The tuple is compared by value. The parent's child count is part of it, so a placeholder
        // left behind would show even if the button itself were back in place.
        object Place() => (button.Parent, button.SiblingIndex, button.Parent!.ChildCount, button.Position, button.Size);
    }
}
