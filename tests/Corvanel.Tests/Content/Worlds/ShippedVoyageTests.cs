/*
 * Plays Hearth Isle until the raft mission is active, then sets a death against the departure in
 * both orders. Once seated, the player must keep full claim to the health they boarded with and
 * arrive; if the fatal blow falls before the voyage is confirmed, they must stay and start over.
 * BoardingTime prepares both tests, while Board takes the player through the offer to the seat.
 */
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

/// <summary>The raft off Hearth Isle, from the moment the player steps onto its pad.</summary>
public sealed class ShippedVoyageTests
{
    private static Mission Raft => MissionsController.GetMissionById("raft")!;

    /// <summary>
    /// False while there is no player, as may happen between the two worlds.
    /// </summary>
    private static bool IsDying => PlayerBehavior.GetBehavior() is { IsDead: true };

    [Theory]
    [InlineData("a killing blow")]
    [InlineData("the last pang of hunger")]
    public void A_player_seated_in_a_leaving_boat_cannot_be_hurt_and_arrives_whole(string harm)
    {
        using var game = LaunchShipped();
        BoardingTime(game);
        if (harm == "the last pang of hunger")
        {
            // Hunger strikes every two seconds: one lands within the voyage's first second.
            EnergyController.EnergyPoints = 0;
            game.RunUntil(() => !Player.Health.IsFull, what: "hunger to strike");
            // Leaves exactly 1 health. The run of 1.2 seconds then puts the next strike about 0.8
            // seconds away, and Board spends at least 0.6 of those before it confirms.
            Player.Health.Subtract(Player.Health.CurrentHealth - 1f);
            game.Run(1.2f);
        }
        // Both are taken before boarding, so that the same mission object is asked for its stage
        // after the world has changed.
        var (health, raft) = (Player.Health.CurrentHealth, Raft);

        Board(game);
        if (harm == "a killing blow")
            Player.TakeDamage(new DamageSource(Player.MaxHealth, null), PlayerBehavior.Position, shouldFlash: true);
        // Watched throughout the voyage, because a brief death or loss of health could be over by
        // the arrival. The lowest health is kept, and only while seated.
        var (dying, seatedHealth) = (false, health);
        game.RunUntil(
            () =>
            {
                dying |= IsDying;
                if (PlayerBehavior.GetBehavior() is { } seated && IsSeated(seated))
                    seatedHealth = Math.Min(seatedHealth, seated.Health.CurrentHealth);
                return WorldController.CurrentWorld.ID == PineReach.ID && NavMeshController.IsNavMeshCalculated;
            },
            what: "the raft to reach Pine Reach"
        );

        Assert.Equal((false, health, Mission.Stage.Collected), (dying, seatedHealth, raft.MissionStage));
    }

    [Fact]
    public void A_player_who_is_dying_when_the_boat_is_asked_for_stays_and_starts_over()
    {
        using var game = LaunchShipped();
        BoardingTime(game);
        Player.Warp(Raft.GetPreviewPosition());
        game.RunUntil(() => Hud.WorldTransitionPopUp.PanelObject.ActiveSelf, what: "the raft to be offered");
        // The blow must fall while the offer is open and before Enter, so that the answer comes
        // from a dying player.
        Player.TakeDamage(new DamageSource(Player.MaxHealth, null), PlayerBehavior.Position);
        game.Tap(Key.Enter);

        game.RunUntil(() => !IsDying, what: "the restart");
        game.Run(3f);
        // No coins and the first mission show a real restart, given that BoardingTime made sure
        // there were coins to lose.
        Assert.Equal(
            (HearthIsle.ID, "first_logs", 0),
            (WorldController.CurrentWorld.ID, MissionsController.ActiveMission?.ID, Works.Held(CurrencyType.Coins))
        );
        Assert.Equal(
            0f,
            Vector3.Distance(PlayerBehavior.Position, WorldController.WorldBehavior!.SpawnPoint.Position),
            0.5f
        );
    }

    private static bool IsSeated(PlayerBehavior player) => player.Transform.Parent?.Name == "Seat";

    private static UIGame Hud => UIController.GetPage<UIGame>();

    /// <summary>Plays Hearth Isle's chain up to its last mission, with coins in the purse.</summary>
    private static void BoardingTime(TestGame game)
    {
        game.PlayChain(until: "open_world01_dock");
        game.RunUntil(() => Raft.MissionStage == Mission.Stage.Active);
        game.RunUntil(() => !PreviewCamera.IsActive);
        Assert.True(Works.Held(CurrencyType.Coins) > 0);
    }

    /// <summary>
    /// Stands the player on the pad, waits for the offer and a further 0.6 seconds, then confirms.
    /// It returns once the player is seated, which must happen within a second.
    /// </summary>
    private static void Board(TestGame game)
    {
        Player.Warp(Raft.GetPreviewPosition());
        game.RunUntil(() => Hud.WorldTransitionPopUp.PanelObject.ActiveSelf, what: "the raft to be offered");
        game.Run(0.6f);
        game.Click(Hud.WorldTransitionPopUp.ConfirmButton);
        game.RunUntil(() => IsSeated(Player), 1f, "the player to sit down");
    }
}
