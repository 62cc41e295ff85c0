namespace Corvanel.Playtest;

/// <summary>
/// Plays as a person does: it reads the game's state, but acts only through the input devices. It keeps no plan. Several
/// times a second it decides afresh from what it sees, so it carries on after any interruption.
/// </summary>
internal sealed class Bot
{
    private const float SecondsPerThought = 0.15f;

    private readonly Hand hand = new();
    private readonly Legs legs = new();
    private float sinceThought;

    /// <summary>Raised when the reason for what it does has changed.</summary>
    public event Action<Move>? MindChanged;

    public Encounters Encounters { get; } = new();

    /// <summary>None outside a world.</summary>
    public Mind? Mind { get; private set; }
    public Move Move { get; private set; } = new("start");

    /// <summary>Comes before the missions for as long as it gives a move, but after staying alive.</summary>
    public Func<Mind, Move?>? Errand { get; set; }

    /// <summary>Has it swim out to sea. Cleared by the death.</summary>
    public bool WantsToDie { get; set; }

    /// <summary>Has its hands off the controls, as somebody who has turned to another window or stepped away.</summary>
    public bool IsAway { get; set; }

    /// <summary>Feeds the devices for the next frame.</summary>
    public void Act()
    {
        var player = NavMeshController.IsNavMeshCalculated ? PlayerBehavior.GetBehavior() : null;
        WantsToDie &= player is not { IsDead: true };
        sinceThought += Time.UnscaledDelta;
        if (player != Mind?.Player)
            (Mind, sinceThought) = (player is null ? null : new Mind(player, Encounters), SecondsPerThought);
        if (IsAway)
        {
            legs.Stand();
            hand.Follow(null);
            return;
        }

        if (sinceThought >= SecondsPerThought)
            Think();

        var hasArrived = Mind is null ? legs.Stand() : legs.Follow(Move, Mind.Island);
        hand.Follow(
            legs.WantsToJump ? Interface.Jump() : Interface.Take(Move.Tool) ?? (hasArrived ? Move.Click : null)
        );
    }

    /// <summary>Takes the thumb off the stick, before somebody else steps the game.</summary>
    public void LetGo() => legs.Stand();

    public override string ToString() =>
        Mind is null ? Move.Why : $"{Move.Why}{(Move.Place is { } place ? $" at {place:0.0}" : "")} | {Mind}";

    private void Think()
    {
        var (before, wish) = (Move.Why, Decide());
        (Move, sinceThought) = (Interface.ClearTheWayFor(wish) ?? wish, 0);
        if (Move.Why != before)
            MindChanged?.Invoke(Move);
    }

    private Move Decide()
    {
        if (Mind is not { Player: { IsDead: false, Enabled: true } } mind)
            return new("wait");

        Encounters.Observe(mind);
        return mind.Island.ByWayOfDoors(
            WantsToDie
                ? mind.Survival.Drown()
                : mind.Survival.StayAlive()
                    ?? Errand?.Invoke(mind)
                    ?? mind.Leisure.Indulge()
                    ?? mind.Outings.Explore()
                    ?? mind.Survival.GetBackAshore()
                    ?? mind.Missions.Pursue()
        );
    }
}
