namespace Corvanel.Playtest;

/// <summary>A moment of play that is worth a picture.</summary>
/// <param name="Name">Names the file.</param>
/// <param name="IsDue">Whether the moment is there, now.</param>
internal sealed record Shot(string Name, Func<bool> IsDue)
{
    /// <summary>How long the moment must have lasted, so that a fade or the weather has set in.</summary>
    public float After { get; init; }

    /// <summary>Spent with the hands off the controls before the picture, so that a page has slid in.</summary>
    public float Settle { get; init; } = 0.8f;

    /// <summary>What the bot does to bring the moment about, while that is all it can do; null when nothing helps now.</summary>
    public Func<Mind, Move?>? Errand { get; init; }

    /// <summary>Its errand waits until every moment before it has been pictured, since it would undo them.</summary>
    public bool ComesLast { get; init; }
}
