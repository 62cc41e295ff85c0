namespace Corvanel;

/// <summary>What became of a save whose file was found damaged at reading, in the player's words and the log's.</summary>
/// <param name="DamagedCopy">Where the damaged file is now.</param>
/// <param name="IsKept">Whether it was kept there; otherwise it stays in place and is not written over.</param>
/// <param name="BackupTime">When the last good copy, which the game goes on from, was saved; null for a new game.</param>
public sealed record SaveRecovery(string DamagedCopy, bool IsKept, DateTime? BackupTime)
{
    /// <summary>The one sentence for the screen.</summary>
    public string Sentence(DateTime now)
    {
        var copy = IsKept ? $"the damaged save is kept as {DamagedCopy}" : $"the damaged save stays at {DamagedCopy}";
        return BackupTime is { } saved
            ? $"Your save was damaged, so the game went back to its last good copy, saved {When(saved, now)}; {copy}."
            : $"Your save was damaged and no good copy of it was left, so the game starts afresh; {copy}.";
    }

    /// <summary>The end of the log's line, after the reason.</summary>
    public string Outcome =>
        (IsKept ? $"It is kept as {DamagedCopy}" : "It stays untouched")
        + (
            BackupTime is { } saved
                ? $", and the game goes on from the last good copy, of {saved:yyyy-MM-dd HH:mm}."
                : ", and the game starts afresh."
        );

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
