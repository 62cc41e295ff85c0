using System.Diagnostics;
using Corvanel.Desktop;

namespace Corvanel.Playtest;

/// <summary>
/// Brings the shipped game to the scene that the bench times: a fully built Hearth Isle at night, in the rain, with
/// enemies out and the helpers at work. The bot plays there to Hearth Isle's last mission, in quick frames, and then
/// keeps busy.
/// </summary>
internal sealed class Stage : IDisposable
{
    private const float SecondsToLoad = 30;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly GameWindow? window;

    /// <summary>Launches, and waits in real time for the main menu.</summary>
    public Stage(GameWindow? window)
    {
        this.window = window;
        Session = new Session(
            1,
            () =>
            {
                window?.ReportToScreen();
                return GameSetup.Create();
            }
        );
        Live(() => IsMenuUp, playing: false);
    }

    public Session Session { get; }

    private static UIMainMenu? Menu => UIController.GetPage<UIMainMenu>();

    /// <summary>Shown, and no longer behind the loading screen.</summary>
    private static bool IsMenuUp =>
        Menu is { TakesInput: true } && !Scenes.Persistent.Roots.Any(root => root.Get<LoadingGraphics>() is not null);

    private static bool IsPlayable => NavMeshController.IsNavMeshCalculated && PlayerBehavior.GetBehavior() is not null;

    private static bool IsBuilt =>
        WorldController.CurrentWorld?.ID == HearthIsle.ID
        && MissionsController.ActiveMission is WorldChangeMission
        && ClosedSite() is null;

    /// <summary>
    /// Enters the new game's world, builds it up, relaunches and enters it again, and tells how long the waits were:
    /// from the start of the process to the main menu, and from leaving the menu to a world that can be played.
    /// </summary>
    public Launch Open()
    {
        var menu = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        var first = EnterWorld();
        Build();
        Relaunch();
        return new(Math.Round(menu, 2), Math.Round(first, 2), Math.Round(EnterWorld(), 2));
    }

    /// <summary>Plays until night falls, and holds it, in the rain, with every pack of enemies out.</summary>
    public void BringNight()
    {
        Session.PlayUntil(() => EnvironmentController.CurrentPartOfDay?.DayPart == PartOfDay.Night, 600);
        EnvironmentController.DayNightEnabled = false;
        var rain = EnvironmentController.CurrentPreset!.Weather.First(weather =>
            weather.WeatherPreset.Weather == WeatherType.Rain
        );
        EnvironmentController.ApplyWeatherDev(rain.WeatherPreset);
        ReleaseEnemies();
    }

    /// <summary>Wakes every pack, so that enemies come wherever the player goes.</summary>
    public static void ReleaseEnemies()
    {
        var story = DayNightStoryController.Instance;
        foreach (var pack in story.DeerRoots.Concat(story.MobsRoots))
        {
            pack.SetActive(true);
            pack.GetAllInChildren<EnemySpawnPoint>().ForEach(point => point.ForceSpawn());
        }
    }

    /// <summary>Heals a badly wounded player, since a death would end the night and start the missions over.</summary>
    public static void Spare()
    {
        if (PlayerBehavior.GetBehavior()?.Health is { } health && health.CurrentHealth < health.MaxHealth / 2)
            health.Restore();
    }

    public void Dispose() => Session.Dispose();

    /// <summary>Has the bot press Play, and gives the seconds from the menu's going to a world that can be played.</summary>
    private double EnterWorld()
    {
        Live(() => Menu is not { IsPageDisplayed: true });
        var start = clock.Elapsed;
        Live(() => IsPlayable);
        return (clock.Elapsed - start).TotalSeconds;
    }

    /// <summary>Plays on until every tile and building of Hearth Isle stands, and has the bot stay there.</summary>
    private void Build()
    {
        Session.Bot.Errand = mind =>
            MissionsController.ActiveMission is WorldChangeMission && ClosedSite() is { } site
                ? mind.Missions.Unlock(site)
                : null;
        Session.PlayUntil(() => IsBuilt);
        Session.Bot.Errand = mind => mind.Supplies.Earn(int.MaxValue, "keep busy");
    }

    /// <summary>Quits, and comes back to the menu in real time.</summary>
    private void Relaunch()
    {
        Session.Bot.LetGo();
        Session.Relaunch();
        Live(() => IsMenuUp, playing: false);
    }

    /// <summary>Steps frames as long as they take, with or without the bot, and draws each if there is a window.</summary>
    private void Live(Func<bool> until, bool playing = true)
    {
        var (start, last) = (clock.Elapsed, clock.Elapsed);
        while (!until())
        {
            if ((clock.Elapsed - start).TotalSeconds > SecondsToLoad)
                throw new PlaytestException($"Waited {SecondsToLoad} s to load");
            var now = clock.Elapsed;
            var seconds = (float)(now - last).TotalSeconds;
            if (playing)
                Session.Play(seconds);
            else
                Session.Step(1, seconds);
            last = now;
            window?.Draw();
            window?.Present();
        }
    }

    private static Component? ClosedSite() =>
        WorldController
            .WorldBehavior.GetAllInChildren<GroundTileComplexBehavior>()
            .Concat<Component>(WorldController.WorldBehavior.GetAllInChildren<BuildingComplexBehavior>())
            .FirstOrDefault(site =>
                site is GroundTileComplexBehavior { IsOpen: false } or BuildingComplexBehavior { IsOpen: false }
            );
}
