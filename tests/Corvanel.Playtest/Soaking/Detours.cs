namespace Corvanel.Playtest;

/// <summary>
/// Where a long evening of play strays from the missions: breaks at the pause page, deaths, voyages to the other world,
/// and quitting to come back later. The bot does each through the game's own controls.
/// </summary>
internal sealed class Detours(Session session, Rng dice)
{
    /// <summary>Whatever has kept the bot from starting a detour by then is given up on.</summary>
    private const float SecondsToSetOut = 300;

    private readonly Occasion breaks = new(dice, 180, 900);
    private readonly Occasion deaths = new(dice, 480, 1500);
    private readonly Occasion voyages = new(dice, 600, 1800);
    private readonly Occasion relaunches = new(dice, 300, 1200);
    private double setOutAt;
    private double backAt;
    private string? leftFrom;

    public int Pauses { get; private set; }
    public int Voyages { get; private set; }
    public int Relaunches { get; private set; }

    /// <summary>On a break, with the game paused.</summary>
    public bool IsAway => session.Seconds < backAt;

    private static UIPause PausePage => UIController.GetPage<UIPause>();

    /// <summary>Call between frames, while somebody is at the window.</summary>
    public void Strike()
    {
        var (now, bot) = (session.Seconds, session.Bot);
        if (bot.Errand is not null && (HasArrived() || now - setOutAt > SecondsToSetOut))
            (bot.Errand, leftFrom) = (null, null);

        if (relaunches.IsDue())
        {
            (bot.Errand, leftFrom, backAt) = (null, null, 0);
            session.Relaunch();
            Relaunches++;
            return;
        }
        if (bot.Mind is not { } mind || bot.Errand is not null || IsAway)
            return;

        if (breaks.IsDue())
            SetOut(_ => Interface.On<UIPause>(Move.Press(Interface.Hud.PauseButton, "pause"), _ => null));
        else if (deaths.IsDue())
            bot.WantsToDie = true;
        else if (voyages.IsDue() && mind.Island.All<WorldChangeZoneBehavior>().FirstOrDefault(IsOpen) is { } boat)
        {
            leftFrom = WorldController.CurrentWorld.ID;
            SetOut(mind => mind.Missions.Sail(boat));
        }
    }

    private static bool IsOpen(WorldChangeZoneBehavior zone) => zone.Enabled && zone.Exists();

    private void SetOut(Func<Mind, Move?> errand) => (session.Bot.Errand, setOutAt) = (errand, session.Seconds);

    private bool HasArrived()
    {
        if (leftFrom is not null && WorldController.CurrentWorld.ID != leftFrom)
        {
            (leftFrom, Voyages) = (null, Voyages + 1);
            return true;
        }
        if (leftFrom is not null || !PausePage.TakesInput)
            return false;

        (backAt, Pauses) = (session.Seconds + dice.Range(3f, 120f), Pauses + 1);
        return true;
    }
}
