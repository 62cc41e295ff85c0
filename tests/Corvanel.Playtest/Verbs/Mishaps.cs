namespace Corvanel.Playtest;

/// <summary>The relaunches and deaths that befall a playthrough, at moments drawn from its seed.</summary>
internal sealed class Mishaps
{
    private static readonly DuoFloat SecondsBetweenRelaunches = new(20, 300);
    private static readonly DuoFloat SecondsFromArrivalToDeath = new(20, 600);

    private readonly Session session;
    private readonly Rng dice;
    private readonly bool die;

    /// <summary>When the player is to die in each world that has been seen.</summary>
    private readonly Dictionary<string, double> deaths = [];
    private double nextRelaunch;

    public Mishaps(Session session, int seed, bool relaunch, bool die)
    {
        (this.session, this.die, dice) = (session, die, new Rng(seed));
        nextRelaunch = relaunch ? SecondsBetweenRelaunches.Random(dice) : double.MaxValue;
    }

    public int Relaunches { get; private set; }

    /// <summary>Call between frames.</summary>
    public void Strike()
    {
        if (die && session.Bot.Mind is not null)
            PlanDeath(WorldController.CurrentWorld.ID);
        if (session.Seconds < nextRelaunch)
            return;

        session.Relaunch();
        Relaunches++;
        nextRelaunch = session.Seconds + SecondsBetweenRelaunches.Random(dice);
    }

    private void PlanDeath(string world)
    {
        if (!deaths.TryGetValue(world, out var moment))
            deaths[world] = moment = session.Seconds + SecondsFromArrivalToDeath.Random(dice);

        // However quickly a world is played, it is not left without its death.
        var isDue = session.Seconds >= moment || MissionsController.ActiveMission is WorldChangeMission;
        if (!isDue || double.IsPositiveInfinity(moment))
            return;

        deaths[world] = double.PositiveInfinity;
        session.Bot.WantsToDie = true;
    }
}
