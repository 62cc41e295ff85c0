/*
 * Checks on which part of which day ReviewController asks for a review, by counting the "[Review]"
 * lines that LoggingReviewFlow leaves in the host's messages. A registered IAndroidBridge makes
 * the case count as Android, where a second line is expected.
 */
using System.Reflection;
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class ReviewTests
{
    [Theory]
    [InlineData(PartOfDay.Day, 1, true, 0)]
    [InlineData(PartOfDay.Night, 2, true, 0)]
    [InlineData(PartOfDay.Day, 2, false, 1)]
    [InlineData(PartOfDay.Day, 2, true, 2)]
    public void The_second_day_asks_for_a_review_and_only_Android_launches_it(
        PartOfDay part,
        int count,
        bool android,
        int steps
    )
    {
        using var host = new HeadlessHost();
        Services.Register<IReviewService>(new LoggingReviewFlow());
        if (android)
            Services.Register<IAndroidBridge>(new DesktopBridge(new Vibrator((_, _) => { })));
        new Entity("Review").Add<ReviewController>();
        // Lets the controller subscribe first; with no subscriber the event's backing field is
        // null and the call below throws.
        host.Step();

        // Raised by hand: a real second day takes a whole world and minutes of play.
        var started = typeof(EnvironmentController).GetField(
            nameof(EnvironmentController.OnPartOfDayStarted),
            BindingFlags.NonPublic | BindingFlags.Static
        );
        ((EnvironmentController.PartOfDayStartedCallback)started!.GetValue(null)!)(part, count, $"{part}", 60f);
        host.Step(5);

        Assert.Equal(steps, host.Messages.Count(line => line.StartsWith("[Review]")));
    }
}
