/*
 * Tests what is sent to the analytics file and what is read from the remote configuration file,
 * both in the host's data folder. The host registers the two file services and starts through
 * Bootstrap, which does its work only as frames are stepped, so a test steps before it sends
 * events that must arrive. Results are read back from disk through Lines and Events. Remote values
 * come through Fetch, which runs the host until the configuration is reported ready.
 */
using System.Text;
using System.Text.Json.Nodes;
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The services are registered before the definition is returned, so they are in place when the
    /// Bootstrap methods run.
    /// </summary>
    private readonly HeadlessHost host = new(() =>
    {
        Services.Register<IAnalyticsService>(new AnalyticsFile(Application.DataPath));
        Services.Register<IRemoteConfigService>(new RemoteConfigFile(Application.DataPath));
        return new GameDefinition([new SceneDefinition("Start", Bootstrap.AddServices)], Bootstrap.BeforeFirstScene);
    });

    /// <summary>
    /// Reads the file anew on each enumeration, so two uses can differ if events were written
    /// between them. The file must exist by then, or the read throws.
    /// </summary>
    private IEnumerable<JsonNode> Lines =>
        File.ReadLines(Path.Combine(host.DataPath, AnalyticsFile.FileName)).Select(line => JsonNode.Parse(line)!);

    /// <summary>
    /// Joins the name and the value's JSON, such as kinds{"a":"x"}; an event without a value gives
    /// its name alone.
    /// </summary>
    private IEnumerable<string> Events =>
        Lines
            .Where(line => $"{line["kind"]}" == "event")
            .Select(line => $"{line["name"]}{line["value"]?.ToJsonString()}");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Early_events_are_lost_but_early_memory_warnings_are_reported_once()
    {
        // No frame has run yet, so this event is dropped, while the two warnings after it are
        // remembered and merged into one.
        MonitoringActions.EventAchieved("too_early");
        Application.ReportLowMemory();
        Application.ReportLowMemory();
        host.Step(3);
        Assert.Equal(["action_on_low_memory"], Events);

        Application.ReportLowMemory();
        // These lines are not of the event kind, or they would have shown in the list above. The
        // two early warnings left one line and the late one adds another.
        Assert.Equal(2, Lines.Count(line => $"{line["value"]}" == "OnLowMemory"));
    }

    [Fact]
    public void Launches_are_counted_and_only_the_first_is_stamped()
    {
        host.Step();
        (GameConstants.GameOverCount, GameConstants.GamePlayStartCount) = (3, 4);
        // The relaunch raises the session count to 2 and sets the other two back to 0. The
        // analytics file is kept, so a second first_launch line would be seen.
        host.Relaunch();
        host.Step();

        Assert.Equal(
            (2, 0, 0),
            (GameConstants.SessionsCount, GameConstants.GameOverCount, GameConstants.GamePlayStartCount)
        );
        Assert.Single(Lines, line => $"{line["name"]}" == "first_launch");
    }

    [Fact]
    public void The_network_is_reported_every_second_changed_or_not()
    {
        List<bool> polls = [];
        // Added before the first frame so that the poll at the start is caught. Polls at about 0
        // and 1 second find no network, and the one at 2 finds it.
        AppInitializer.OnInternetConnectionChanged += polls.Add;
        host.Run(1.5f);
        Application.IsNetworkReachable = true;
        host.Run(1f);
        Assert.Equal([false, false, true], polls);
    }

    [Fact]
    public void Events_reach_the_service_under_their_names_with_typed_parameters()
    {
        host.Step();
        // "shop" gets the scr_ prefix, but "my_scr_map" already contains it and stays as it is.
        // The previous screen is then reported as scr_shop, from the record of opened screens and
        // not from the argument.
        MonitoringActions.ScreenOpened("shop");
        MonitoringActions.ScreenOpened("my_scr_map");
        MonitoringActions.PreviousScreenOpened(MonitoringScreen.splash);
        MonitoringActions.EventCoinsAchieved("coins", 999);
        // Amounts in the thousands are cut down, not rounded: 2999 becomes 2k, while 999 is
        // written in full.
        MonitoringActions.EventCoinsAchieved("coins", 2999);
        MonitoringActions.ReportPickupSuccess();
        // Text, long and double keep their type in the JSON. A null is not left out but becomes
        // the text "wrong type".
        MonitoringActions.EventAchieved(
            "kinds",
            new Dictionary<string, object?>
            {
                ["a"] = "x",
                ["b"] = 2L,
                ["c"] = 0.5,
                ["d"] = null,
            }
        );

        Assert.Equal(
            [
                "scr_shop",
                "my_scr_map",
                "scr_shop",
                "coins_999",
                "coins_2k",
                "action_any_item_auto_pick_2",
                """action_any_item_auto_pick{"amount":"wrong type"}""",
                """kinds{"a":"x","b":2,"c":0.5,"d":"wrong type"}""",
            ],
            Events
        );
        // Being a multiple of 5 or of 100 is not enough: 105 and 1100 are held back.
        Assert.Equal(
            [5, 10, 100, 200, 1000],
            new[] { 5, 6, 10, 100, 101, 105, 200, 1000, 1100 }.Where(MonitoringActions.CanBeReported)
        );
    }

    [Fact]
    public void Trackers_report_their_screen_its_buttons_and_its_toggles()
    {
        var screen = Elements
            .ScreenTemplate(
                "Splash",
                0,
                root =>
                {
                    // The first showing is skipped, so the single scr_splash expected below comes
                    // from switching the screen off and on again.
                    root.Add(
                        new AnalyticScreen { ScreenType = MonitoringScreen.splash, IsSkipSendAnalyticsFirstTime = true }
                    );
                    root.Button(Plates.Red, Place.Center(100, 100))
                        .Entity.Add(new AnalyticButton { ButtonType = MonitoringButtons._close });
                    root.Toggle(Place.Top(100, 100))
                        .Entity.Add(new AnalyticToggle { ToggleOn = MonitoringToggles._music_on });
                }
            )
            .Instantiate();
        host.Step(3);
        screen.SetActive(false);
        screen.SetActive(true);
        host.Step(2);
        // The names combine the enclosing screen's type with the element's own: splash and _close
        // give btn_splash_close. Toggles use the btn_ prefix as well.
        screen.GetInChildren<Button>()!.Click();
        screen.GetInChildren<Toggle>()!.IsOn = true;

        Assert.Equal(["scr_splash", "btn_splash_close", "btn_splash_music_on"], Events);
    }

    [Fact]
    public void Remote_values_are_read_as_the_kind_that_is_asked_for()
    {
        var remote = Fetch(
            """{ "speed": 1.5, "coins": 40, "on": true, "name": "Kit", "rate": { "in_app_review_levels": [2, 5] } }"""
        );

        Assert.Equal(
            (1.5f, 40, true, "Kit"),
            (
                remote.GetFloat("speed"),
                remote.GetInt("coins"),
                remote.GetBooleanValue("on"),
                remote.GetStringValue("name")
            )
        );
        Assert.Equal([2, 5], remote.GetJSON<ReviewController.ReviewData>("rate")!.in_app_review_levels);
        // "name" holds plain text and no object, which gives null and not an exception.
        Assert.Null(remote.GetJSON<ReviewController.ReviewData>("name"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void A_missing_remote_file_is_empty_and_a_malformed_one_is_a_failed_fetch(string? content)
    {
        // With null no file is written, which is a normal empty configuration. The other three,
        // including the valid JSON of "[1]" and "null", are not objects and count as failures.
        if (content is not null)
            host.ExpectError("Performance FetchComplete was unsuccessful\nLastFetchStatus: Failure");
        Assert.Equal(0, Fetch(content).GetInt("coins"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("oversized file")]
    public void A_remote_file_that_is_no_plain_file_or_too_large_is_a_failed_fetch(string obstacle)
    {
        host.ExpectError("Performance FetchComplete was unsuccessful");
        Obstacles.Place(obstacle, Path.Combine(host.DataPath, RemoteConfigFile.FileName));
        // Null keeps Fetch from writing over the obstacle. The failed fetch still has to finish
        // and give 0.
        Assert.Equal(0, Obstacles.Quickly(() => Fetch(null)).GetInt("coins"));
        Assert.Contains(host.Messages, message => message.StartsWith("[Remote Config]: Can't read"));
    }

    [Fact]
    public void A_remote_file_with_a_byte_order_mark_is_read()
    {
        // UTF8Encoding(true) puts the mark at the start of the file, ahead of the JSON.
        File.WriteAllText(
            Path.Combine(host.DataPath, RemoteConfigFile.FileName),
            "{\"coins\": 4}",
            new UTF8Encoding(true)
        );
        Assert.Equal(4, Fetch(null).GetInt("coins"));
    }

    [Fact]
    public void A_pipe_in_place_of_the_analytics_file_drops_events_with_one_warning_until_it_goes()
    {
        var path = Path.Combine(host.DataPath, AnalyticsFile.FileName);
        var file = new AnalyticsFile(host.DataPath);
        Obstacles.Place("pipe", path);
        Obstacles.Quickly(() =>
        {
            file.LogEvent("lost");
            file.LogEvent("lost too");
        });
        Assert.Single(host.Messages, message => message.StartsWith("[Analytics]: Events are being dropped"));

        // The same AnalyticsFile object must write again once the path is free, without being made
        // anew.
        File.Delete(path);
        file.LogEvent("kept");
        Assert.Equal(["kept"], Events);
    }

    [Fact]
    public void The_analytics_file_stays_small_and_whole_under_many_threads()
    {
        var file = new AnalyticsFile(host.DataPath, maxBytes: 4000);
        // A raw line break would split the record over two lines, and NaN is no JSON number, so
        // the first must be escaped and the second written as text.
        Parallel.For(0, 500, number => file.LogEvent("line\nbreak", new AnalyticsParameter("n", double.NaN)));

        Assert.All(Events, line => Assert.Equal("line\nbreak{\"n\":\"NaN\"}", line));
        // The upper bound leaves room for two files of 4000 bytes each.
        Assert.InRange(new DirectoryInfo(host.DataPath).GetFiles("analytics*").Sum(each => each.Length), 3900, 8000);
    }

    /// <summary>
    /// Call it before any frame is stepped, because the ready event may otherwise have passed
    /// before the handler is added. Null content leaves whatever is already at the path. The event
    /// also comes after a failed fetch, so the wait ends either way.
    /// </summary>
    private FirebaseController Fetch(string? content)
    {
        if (content is not null)
            File.WriteAllText(Path.Combine(host.DataPath, RemoteConfigFile.FileName), content);
        var isReady = false;
        FirebaseController.OnRemoteConfigInitialized += () => isReady = true;
        host.RunUntil(() => isReady);
        return FirebaseController.AppController!;
    }
}
