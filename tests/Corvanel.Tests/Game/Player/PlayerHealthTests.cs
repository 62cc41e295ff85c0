/*
 * Follows the player's health from a wound through healing, and from death to a restarted game.
 * Every test gets its own launched game, wounds the player through Hurt or the surroundings, and
 * lets game time run. The expected values follow from the time elapsed, so changing one Run shifts
 * the later ones.
 */
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

public sealed class PlayerHealthTests : IDisposable
{
    private readonly TestGame game = Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wounds_heal_by_four_a_second_after_five_quiet_seconds()
    {
        Hurt(99.9f);
        game.Run(4.9f);
        Assert.Equal(0.1f, Player.Health.CurrentHealth, 0.001f);
        Assert.False(Player.Health.Healthbar.IsDisabled);

        game.Run(10.1f);
        // 15 seconds have passed since the wound, 10 of them healing at 4 a second: 0.1 + 40 =
        // 40.1.
        Assert.Equal(40.1f, Player.Health.CurrentHealth, 0.2f);
        game.Run(16f);
        Assert.True(Player.Health.IsFull && Player.Health.Healthbar.IsDisabled);
    }

    [Theory]
    [InlineData("blow", "You were struck down")]
    [InlineData("hunger", "You starved")]
    [InlineData("drowning", "You drowned")]
    public void Death_tells_its_cause_and_restarts_a_playable_game_with_empty_pockets(string cause, string told)
    {
        Give(new(CurrencyType.Wood, 5), new(CurrencyType.Coins, 50));
        // Drowning needs a spot 4 beyond the isle's southern edge; the other causes die at z = -4,
        // away from the origin where the restart is checked.
        game.WalkTo(new(0, 0, cause == "drowning" ? -TestIsle.HalfSize - 4 : -4));
        if (cause == "blow")
            Hurt(100);
        if (cause == "hunger")
            EnergyController.EnergyPoints = 0;
        game.RunUntil(() => Player.IsDead, timeoutSeconds: 300);
        var (death, drowning) = (
            AudioController.AudioClips.PlayerDeathSound,
            AudioController.AudioClips.PlayerDrowningSound
        );
        DeathInTheWaterTests.AssertDeathTold(
            cause == "drowning" ? drowning : death,
            told,
            not: cause == "drowning" ? death : drowning
        );

        var grave = PlayerBehavior.Position;
        Keyboard.Set(Key.D, true);
        game.Run(1.8f);
        // A dead player must ignore both the held key and further damage.
        Hurt(10);
        Assert.Equal((0f, grave.XZ), (Player.Health.CurrentHealth, PlayerBehavior.Position.XZ));
        Assert.Equal("Die", Player.PlayerGraphics.Animator.GetStateName());

        game.RunUntil(() => !Player.IsDead, timeoutSeconds: 0.5f);
        Assert.InRange(PlayerBehavior.Position.Length(), 0, 0.1f);
        Assert.True(Player.Health.IsFull && Player.SwimmingEnergy.IsFull);
        Assert.Equal((0, 0), (Player.Inventory.CurrentCapacity, CurrencyController.Get(CurrencyType.Coins)));

        // The key held through the death walks on only once pressed again.
        Keyboard.Set(Key.D, false);
        game.Step();
        Keyboard.Set(Key.D, true);
        game.Run(3f);
        // About 5 units a second for 3 seconds, the pace of walking on land.
        Assert.InRange(PlayerBehavior.Position.X, 14, 15);
        Assert.Equal(("Move", false), (Player.PlayerGraphics.Animator.GetStateName(), Player.IsSwimming));
    }

    private static void Hurt(float damage) => Player.TakeDamage(new(damage, null), default, shouldFlash: true);
}
