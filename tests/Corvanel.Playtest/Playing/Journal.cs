namespace Corvanel.Playtest;

/// <summary>The record of a playthrough: its missions, how long each took, and the deaths. It outlives relaunches.</summary>
internal sealed class Journal
{
    private readonly Dictionary<(string World, string Mission), Entry> entries = [];
    private Entry? current;
    private Mission? watched;
    private float waited;
    private bool wasDead;
    private bool isWorldDone;
    private bool isLastChainDone;

    /// <summary>Raised with a line for the reader when a mission is done or the player dies.</summary>
    public event Action<string>? Noted;

    public IEnumerable<Entry> Missions => entries.Values;
    public int Deaths { get; private set; }

    /// <summary>The most seconds for which the player has neither walked nor worked.</summary>
    public float LongestWait { get; private set; }

    /// <summary>Pine Reach's chain is done, and the player is back on Hearth Isle.</summary>
    public bool IsGameCompleted { get; private set; }
    public float SecondsWithoutProgress { get; private set; }

    public void Observe(float seconds)
    {
        // A world whose chain is done has nothing to make progress on, however long one stays.
        if (!IsGameCompleted && !isWorldDone)
            SecondsWithoutProgress += seconds;
        current?.Seconds += seconds;
        if (watched is { MissionStage: Mission.Stage.Collected })
            Close();

        // A world that has been left, or a launch that is over, is not to be kept from the collector.
        if (!watched.Exists())
            watched = null;
        if (PlayerBehavior.GetBehavior() is not { } player || !NavMeshController.IsNavMeshCalculated)
            return;

        if (player.IsDead && !wasDead)
            NoteDeath();
        wasDead = player.IsDead;
        waited = PlayerBehavior.IsRunning || player.IsHitting ? 0 : waited + seconds;
        LongestWait = MathF.Max(LongestWait, waited);

        var world = WorldController.CurrentWorld.ID;
        if (!wasDead && MissionsController.ActiveMission is { } mission && mission != watched)
            Watch(world, mission);
        isWorldDone =
            WorldController.WorldBehavior.MissionsHolder?.Missions is [.., { MissionStage: Mission.Stage.Collected }];
        isLastChainDone |= world == PineReach.ID && isWorldDone;
        IsGameCompleted |= isLastChainDone && world == HearthIsle.ID;
    }

    private void Watch(string world, Mission mission)
    {
        if (!entries.TryGetValue((world, mission.ID), out current))
            entries[(world, mission.ID)] = current = new Entry(mission.Title);
        watched = mission;
    }

    private void Close()
    {
        if (current is null)
            return;

        if (!current.IsDone || current.Seconds >= 1)
            Noted?.Invoke($"{current.Seconds, 4:0} s  {current.Title}");
        current.IsDone = true;
        current.LongestSeconds = MathF.Max(current.LongestSeconds, current.Seconds);
        current.Seconds = SecondsWithoutProgress = 0;
        current = null;
    }

    // The chain starts again, so the attempt under way is over.
    private void NoteDeath()
    {
        Deaths++;
        current?.Seconds = 0;
        (current, watched) = (null, null);
        Noted?.Invoke("        (died)");
    }

    /// <summary>One mission, which a death may have the player do again.</summary>
    public sealed class Entry(string title)
    {
        public string Title => title;
        public bool IsDone { get; set; }

        /// <summary>Spent on the attempt under way.</summary>
        public float Seconds { get; set; }
        public float LongestSeconds { get; set; }
    }
}
