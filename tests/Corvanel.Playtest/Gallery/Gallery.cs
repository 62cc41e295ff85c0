namespace Corvanel.Playtest;

/// <summary>Plays through the game, and pictures each of the <see cref="Moments"/> once it has come and lasted.</summary>
internal sealed class Gallery
{
    private readonly Session session;
    private readonly Photographer photographer;
    private readonly List<Shot> shots;
    private readonly List<Shot> pending;
    private readonly Dictionary<Shot, double> dueSince = [];

    public Gallery(Session session, Photographer photographer)
    {
        (this.session, this.photographer) = (session, photographer);
        shots = Moments.Of(session);
        pending = [.. shots];
        session.Bot.Errand = Errand;
    }

    public IEnumerable<string> Missing => pending.Select(shot => shot.Name);

    /// <summary>Plays until every moment has been pictured, or the game clock has reached the end given.</summary>
    public void Run(double seconds)
    {
        while (pending.Count > 0 && session.Seconds < seconds)
        {
            session.Play();
            Look();
        }
    }

    /// <summary>Takes one picture at most, since settling for it changes what the others see.</summary>
    private void Look()
    {
        foreach (var shot in pending)
        {
            if (shot.IsDue())
                dueSince.TryAdd(shot, session.Seconds);
            else
                dueSince.Remove(shot);
        }

        var ready = pending.Find(shot =>
            dueSince.TryGetValue(shot, out var since) && session.Seconds - since >= shot.After
        );
        if (ready is null)
            return;

        dueSince.Remove(ready);
        session.LookFor(ready.Settle);
        if (!ready.IsDue())
            return;

        photographer.Take(ready.Name, shots.IndexOf(ready) + 1);
        Console.WriteLine($"{session.Timestamp}  {ready.Name}");
        pending.Remove(ready);
    }

    private Move? Errand(Mind mind)
    {
        foreach (var shot in pending)
        {
            if (shot.ComesLast && shot != pending[0])
                continue;
            if (shot.Errand?.Invoke(mind) is { } move)
                return move;
        }
        return null;
    }
}
