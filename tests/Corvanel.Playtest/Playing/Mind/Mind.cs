/*
 * Wires the bot's faculties together for one player and the world that is current when the
 * constructor runs. They share a single Island and a single Gathering, so they judge by the same
 * sights and distances. Since Island keeps the world it was given, another world needs a new Mind.
 */
namespace Corvanel.Playtest;

/// <summary>All that the bot knows during one visit to a world. Each faculty offers the next move towards its own end.</summary>
internal sealed class Mind
{
    public Mind(PlayerBehavior player, Encounters encounters)
    {
        Player = player;
        // The order matters: each faculty is handed properties set above it, and one moved up too
        // far would receive null.
        Island = new Island(WorldController.WorldBehavior);
        Gathering = new Gathering(player, Island);
        Supplies = new Supplies(player.Inventory, Island, Gathering);
        Survival = new Survival(player, Island, Gathering, Supplies);
        Missions = new Missions(Island, Gathering, Supplies);
        Leisure = new Leisure(player, Island, Gathering);
        Outings = new Outings(player, Island, Gathering, Missions, encounters);
    }

    public PlayerBehavior Player { get; }
    public Island Island { get; }
    public Gathering Gathering { get; }
    public Supplies Supplies { get; }
    public Survival Survival { get; }
    public Missions Missions { get; }
    public Leisure Leisure { get; }
    public Outings Outings { get; }

    public override string ToString()
    {
        // Currencies at zero are left out, so the list may be empty.
        var held = CurrencyController
            .Currencies.Where(currency => currency.Amount > 0)
            .Select(currency => $"{currency.Amount} {currency.CurrencyType}");
        return $"{WorldController.CurrentWorld.ID} {PlayerBehavior.Position:0.0}, {EnvironmentController.CurrentPartOfDay?.DayPart}, "
            + $"health {Player.Health.CurrentHealth:0}, energy {EnergyController.EnergyPoints:0}, holds {string.Join(", ", held)}";
    }
}
