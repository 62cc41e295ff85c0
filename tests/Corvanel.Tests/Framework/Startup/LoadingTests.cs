/*
 * Follows start-up from the Start scene, which builds the loading screen, through the queued
 * loading tasks to the Game scene and the removal of the screen. Launch sets up the scenes, then
 * each test moves the host's time on in steps and looks at what has changed. The times add up over
 * a test, and tasks must be queued before the run that would open the next scene. The last test
 * stands apart and checks only how the target frame rate is chosen.
 */
using static Corvanel.LoadingTask.CompleteStatus;

namespace Corvanel.Tests;

public class LoadingTests
{
    private static bool IsScreenUp => Entity.FindFirst<LoadingGraphics>() is not null;

    [Fact]
    public void The_screen_stays_two_seconds_of_real_time_then_fades_away()
    {
        using var host = Launch();
        // With scaled time frozen, the screen can only go away if both its wait and its fade use
        // unscaled time.
        Time.Scale = 0;
        var finishedAt = 0f;
        GameLoading.OnLoadingFinished += () => finishedAt = Time.UnscaledNow;

        host.Run(0.2f);
        Assert.Equal("Game", Scenes.Active.Name);
        host.Run(2.2f);
        Assert.InRange(finishedAt, 2f, 2.1f);
        // At 2.4 seconds the wait is over but the fade is not, so the screen must still be found.
        // At 2.8 seconds it must be gone.
        Assert.Equal("Done", Entity.FindFirst<LoadingGraphics>()!.LoadingText.Text);
        host.Run(0.4f);
        Assert.False(IsScreenUp);
    }

    [Fact]
    public void In_manual_mode_the_screen_waits_for_the_game_and_complains_after_ten_seconds()
    {
        using var host = Launch(manual: true);
        host.Run(11.5f);
        Assert.Empty(host.UnexpectedErrors);
        // Nothing may be logged in the first 11.5 seconds, so the complaint has to fall within the
        // five that follow. It does not hide the screen; only the call below does.
        host.ExpectError("forget to call MarkAsReadyToHide");
        host.Run(5);
        Assert.True(IsScreenUp);

        GameLoading.MarkAsReadyToHide();
        host.Run(0.8f);
        Assert.False(IsScreenUp);
    }

    [Fact]
    public void Tasks_run_one_after_another_before_the_scene_and_complete_once()
    {
        using var host = Launch();
        // The three steps cover a task that stays active until the test completes it, one that
        // throws on activation and one that completes itself during activation.
        Step slow = new(_ => { }),
            faulty = new(_ => throw new IOException()),
            late = new(task => task.CompleteTask(Completed));
        List<LoadingTask.CompleteStatus> heard = [];
        slow.OnTaskCompleted += heard.Add;
        GameLoading.AddTask(slow);
        GameLoading.AddTask(faulty);

        host.Run(3);
        // After three seconds the unfinished first task still holds back both the next task and
        // the scene change.
        Assert.Equal((true, false, "Start"), (slow.IsActive, faulty.IsActive, Scenes.Active.Name));

        GameLoading.AddTask(late);
        slow.CompleteTask(Skipped);
        // A completed task ignores further calls, so listeners hear Skipped once and never
        // Completed.
        slow.CompleteTask(Completed);
        host.Run(0.2f);
        Assert.Equal([Skipped], heard);
        // An exception during activation marks the task as Failed, and the queue still goes on to
        // the late task and the scene.
        Assert.Equal((Failed, Completed, "Game"), (faulty.Status, late.Status, Scenes.Active.Name));
    }

    [Fact]
    public void Without_a_next_scene_the_screen_stays_up()
    {
        using var host = Launch(sceneCount: 1);
        host.ExpectError("[Loading]: First scene is missing!");
        host.Run(4);
        Assert.True(IsScreenUp);
    }

    [Fact]
    public void The_frame_rate_follows_the_display_when_that_is_known()
    {
        using var host = new HeadlessHost();
        var settings = new ScreenSettings
        {
            SetFrameRateAutomatically = true,
            DefaultFrameRate = ScreenSettings.AllowedFrameRates.Rate30,
        };
        settings.CreateComponent();
        Assert.Equal(30, Application.TargetFrameRate);
        // 60000 / 1001 is about 59.94, which is cut down to 59 and not rounded to 60. Before this
        // line the default of 30 applies.
        Screen.RefreshRate = (60000, 1001);
        settings.CreateComponent();
        Assert.Equal(59, Application.TargetFrameRate);
    }

    private static HeadlessHost Launch(bool manual = false, int sceneCount = 2)
    {
        SceneDefinition[] scenes =
        [
            new(
                "Start",
                () =>
                {
                    // The null entry puts an empty slot in the module list, which start-up has to
                    // step over.
                    AddInitializer(
                        new InitializerInitModule { ManualControlMode = manual },
                        null,
                        new TweenInitModule()
                    );
                    LoadingScreen.Build();
                }
            ),
            // A second initializer must start nothing: this module would log an error.
            new(
                "Game",
                () => AddInitializer(new InitializerInitModule { SystemMessagesTemplate = new("Empty", _ => { }) })
            ),
        ];
        // A count of 1 keeps only Start, which leaves no scene to go on to.
        return new(() => new(scenes[..sceneCount]));
    }

    private static void AddInitializer(params InitModule?[] modules) =>
        new Entity("Initializer").Add(new Initializer { Settings = new() { Modules = modules } });

    private sealed class Step(Action<LoadingTask> work) : LoadingTask
    {
        protected override void OnTaskActivated() => work(this);
    }
}
