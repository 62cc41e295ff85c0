namespace Corvanel;

/// <summary>What became of a save that was found damaged, missing or unreadable at loading, in the player's words and the log's.</summary>
/// <param name="Trouble">What was wrong with the save, as the end of "Your save …": "was damaged".</param>
/// <param name="DamagedCopy">Where the damaged file is now; null when there is none.</param>
/// <param name="IsKept">Whether it was set aside there; otherwise it stays in place and is not written over.</param>
/// <param name="BackupTime">When the last good copy, which the game goes on from, was saved; null for none.</param>
public sealed record SaveRecovery(string Trouble, string? DamagedCopy, bool IsKept, DateTime? BackupTime)
{
    /// <summary>Why no good copy served, as the end of "and …": "no good copy of it was left".</summary>
    public string NoCopy { get; init; } = "no good copy of it was left";

    /// <summary>Without a good copy: how many records were kept, and how many the damaged save, or its damaged copy, held, if that is known.</summary>
    public (int Kept, int? Total) Records { get; init; }

    /// <summary>What is said of the save itself, once the game goes on; empty for nothing.</summary>
    public string? Afterword { get; init; }

    /// <summary>The one sentence for the screen.</summary>
    public string Sentence(DateTime now)
    {
        var copy =
            DamagedCopy is null ? ""
            : IsKept ? $"; the damaged save is kept as {DamagedCopy}"
            : $"; the damaged save stays at {DamagedCopy}";
        var after = Afterword is null ? "" : $"; {Afterword}";
        return BackupTime is { } saved
            ? $"Your save {Trouble}, so the game went back to its last good copy, saved {When(saved, now)}{copy}{after}."
            : $"Your save {Trouble} and {NoCopy}, so the game {Kept}{copy}{after}.";
    }

    /// <summary>The end of the log's line, after the reason.</summary>
    public string Outcome
    {
        get
        {
            var game =
                DamagedCopy is null ? "The game"
                : IsKept ? $"It is kept as {DamagedCopy}, and the game"
                : "It stays untouched, and the game";
            return BackupTime is { } saved
                ? $"{game} goes on from the last good copy, of {saved:yyyy-MM-dd HH:mm}."
                : $"{game} {Kept}.";
        }
    }

    private string Kept =>
        Records switch
        {
            (0, _) => "starts afresh",
            (var kept, null) => $"kept the {kept} of its records that could be read whole, and any others start afresh",
            var (kept, total) when kept >= total => $"kept all {kept} of its records, each read within its bounds",
            var (kept, total) => $"kept the {kept} of its {total} records that read whole, and the others start afresh",
        };

    private static string When(DateTime saved, DateTime now)
    {
        var age = now - saved;
        return age.TotalMinutes switch
        {
            // A clock that was set back since.
            < 0 => $"on {saved:d MMMM yyyy} at {saved:HH:mm}",
            < 1 => "less than a minute ago",
            < 2 => "a minute ago",
            < 60 => $"{(int)age.TotalMinutes} minutes ago",
            < 120 => "an hour ago",
            < 48 * 60 => $"{(int)age.TotalHours} hours ago",
            _ => $"{(int)age.TotalDays} days ago",
        };
    }
}
