using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Corvanel.Playtest;

/// <summary>
/// The game with a <see cref="Playtest.Bot"/> at the controls. The Play methods let the bot act; the host's own Step and
/// Run leave the devices to the caller.
/// </summary>
internal sealed class Session : HeadlessHost
{
    private const int FramesPerErrorCheck = 60;
    private const float StuckSeconds = 600;

    /// <param name="define">Called at every launch, so also where a window reports its size. The shipped game by default.</param>
    public Session(long seed, Func<GameDefinition>? define = null)
        : base(define ?? (() => GameSetup.Create()), seed) { }

    /// <summary>Raised after each frame that the bot has played: the moment to draw.</summary>
    public event Action? FramePlayed;

    public Bot Bot { get; } = new();
    public Journal Journal { get; } = new();

    /// <summary>Played by the bot, over all launches.</summary>
    public double Seconds { get; private set; }
    public long Frames { get; private set; }
    public string Timestamp => $"{(int)Seconds / 60, 2}:{(int)Seconds % 60:00}";

    /// <summary>Plays one frame.</summary>
    /// <exception cref="PlaytestException">An error has been logged, or a mission is getting nowhere.</exception>
    public void Play(float seconds = FrameSeconds) => Play(seconds, handsOff: false);

    /// <summary>Plays on with the bot's hands off the controls, as somebody who has stopped to look.</summary>
    /// <inheritdoc cref="Play(float)"/>
    public void LookFor(float seconds)
    {
        Bot.LetGo();
        for (var end = Seconds + seconds; Seconds < end; )
            Play(FrameSeconds, handsOff: true);
    }

    private void Play(float seconds, bool handsOff)
    {
        if (!handsOff)
            Bot.Act();
        Step(1, seconds);

        // A stall beyond the longest frame is time that the game never lives.
        var lived = Time.UnscaledDelta;
        (Seconds, Frames) = (Seconds + lived, Frames + 1);

        // Time away from the controls is none spent on the missions.
        Journal.Observe(Bot.IsAway ? 0 : lived);
        FramePlayed?.Invoke();

        if (Frames % FramesPerErrorCheck == 0 && UnexpectedErrors.FirstOrDefault() is { } error)
            throw Failure($"The game logged an error: {error.Split('\n')[0]}");
        if (Journal.SecondsWithoutProgress > StuckSeconds)
            throw Failure($"Stuck for {StuckSeconds} s");
    }

    public void PlayFor(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; )
            Play();
    }

    public void PlayUntil(
        Func<bool> condition,
        float timeoutSeconds = 3600,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Seconds + timeoutSeconds; !condition(); Play())
        {
            if (Seconds > end)
                throw Failure($"Waited {timeoutSeconds} s for {what}");
        }
    }

    /// <summary>Quits, takes a fingerprint of all that the game keeps, and launches again.</summary>
    public string HashSavedState()
    {
        byte[] kept = [];
        Relaunch(() => kept = [.. Directory.GetFiles(DataPath).Order().SelectMany(File.ReadAllBytes)]);
        return Convert.ToHexStringLower(SHA256.HashData(kept))[..16];
    }

    /// <summary>Says what went wrong, where, and what the bot was about.</summary>
    public PlaytestException Failure(string what) =>
        new($"{what}\n  at {Timestamp}, on \"{MissionsController.ActiveMission?.Title}\"\n  {Bot}");
}
