namespace Corvanel.Tests;

public sealed class ToolMessageRaiseTests
{
    /// <summary>Far more than the sums of a few thousand cases take, and far less than a hang.</summary>
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task The_message_is_lifted_clear_of_one_bar_or_a_stack_of_two_wherever_they_stand()
    {
        var task = Task.Run(() =>
        {
            List<string> faults = [];
            for (var i = 0; i < 400; i++)
            for (var j = 0; j < 160; j++)
            {
                // Anywhere in the window, in pixels with fractions, as a camera's projection gives them; the bar
                // somewhere from just under the message to just over its foot.
                var message = new Rect(300 + i * 0.731f, i * 2.4137f - 30, 180.3f, 64.7f);
                var bar = new Rect(320 + j * 0.613f, message.Y - 26.9f + j * 0.2377f, 90.1f, 26.9f);
                var above = bar with { Y = bar.Max.Y + 3.3f + j * 0.071f };
                Check(message, [bar], faults);
                Check(message, [above, bar], faults);
            }
            return faults;
        });

        var ended = await Task.WhenAny(task, Task.Delay(Guard)) == task;
        Assert.True(ended, "Lifting the message never ended for some positions.");
        var faults = await task;
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    private static void Check(Rect message, List<Rect> obstacles, List<string> faults)
    {
        var raise = UnlockableToolFloatingText.Raise(message, obstacles);
        var lifted = message with { Y = message.Y + raise };

        // Rounding may leave it a hair into the bar that it was put on.
        if (obstacles.Exists(bar => bar.Overlaps(lifted) && MathF.Min(bar.Max.Y, lifted.Max.Y) - lifted.Y > 0.01f))
            faults.Add($"{message} raised by {raise} still covers one of {string.Join(", ", obstacles)}");
        else if (!obstacles.Exists(message.Overlaps) && raise != 0)
            faults.Add($"{message} covers nothing, yet is raised by {raise}");
        else if (raise > 0 && !obstacles.Exists(bar => MathF.Abs(bar.Max.Y - lifted.Y) < 0.01f))
            faults.Add($"{message} raised by {raise} stands on no obstacle's top");
    }
}
