/*
 * Tests how a death reads to the player: which bars, sound and words tell of it, and whether they
 * can be seen. One test starves a swimmer and watches both bars until the end, the other kills a
 * player who holds the stick and inspects the order in which the fade's words are drawn. Both try
 * the sizes in LayoutCheck.Windows while the game goes on, so the window's own size is put back
 * afterwards. AssertDeathTold must be called while the sound of the death is still playing.
 */
using static Corvanel.Tests.TestGame;

namespace Corvanel.Tests;

public sealed class DeathInTheWaterTests
{
    [Fact]
    public void A_starving_newcomer_who_wades_out_sees_health_fall_beside_the_air_and_dies_of_hunger_not_water()
    {
        using var game = LaunchShipped();
        game.Run(5f);
        Player.Warp(Solids.Polar(10, 7f));
        EnergyController.EnergyPoints = 0;
        // Health is brought low on land first, so that hunger can finish the player while there is
        // still air left.
        game.RunUntil(() => Player.Health.CurrentHealth <= 30f, 60f);

        Gamepad.SetConnected(true);
        game.RunUntil(
            () =>
            {
                // The direction is worked out again at each check, since the player moves, and
                // points further out along the bearing the walk began on.
                Gamepad.SetLeftStick((Solids.Polar(10, 25f) - PlayerBehavior.Position).XZ.Normalized);
                return Player.IsSwimming;
            },
            10f
        );
        Gamepad.SetLeftStick(Vector2.Zero);

        List<string> unseen = [];
        // The condition doubles as a probe that runs as the game advances. Death is tested first,
        // so the bars are judged only while the player lives, and only once some health is
        // missing.
        game.RunUntil(
            () =>
            {
                if (Player.IsDead)
                    return true;
                if (!Player.Health.IsFull)
                    unseen.AddRange(Unseen(Player.Health.Healthbar, Player.SwimmingEnergy.Healthbar));
                return false;
            },
            30f
        );
        Assert.Empty(unseen.Distinct());
        // Still swimming with air to spare, so the water can't be what killed the player.
        Assert.True(Player.IsSwimming && !Player.SwimmingEnergy.IsDepleted);
        AssertDeathTold(
            AudioController.AudioClips.PlayerDeathSound,
            "You starved",
            not: AudioController.AudioClips.PlayerDrowningSound
        );
    }

    [Fact]
    public void The_words_of_a_death_stand_whole_above_the_stick_and_every_control_from_early_in_the_fade()
    {
        using var game = LaunchShipped();
        game.RunUntil(() => Joystick.Instance!.IsActiveAndEnabled, what: "the stick");
        // The press is never released, so the stick is still held when the player dies; the last
        // assertion depends on that.
        Pointers.Press(Screen.Size / 2);
        Pointers.Move(Screen.Size / 2 + new Vector2(0, 150));
        game.Run(0.5f);
        Player.TakeDamage(new DamageSource(10_000, null), default);
        game.Run(0.4f);

        var overlay = Entity.FindAll<FadeOverlayPanel>().Single();
        var window = Screen.Size;
        List<string> faults = [];
        foreach (var (width, height) in LayoutCheck.Windows)
        {
            Screen.Resize(width, height);
            game.Step();
            // Quads come in the order they are drawn, so a later one covers an earlier one.
            var quads = new UIDrawList().Build(CanvasMode.Screen).ToArray();
            var words = Array.FindAll(
                quads,
                quad => quad.Source == overlay.MessageText || quad.Source == overlay.DetailText
            );
            // The first quad of the words must come after the last quad from outside the overlay.
            // With words from 40 on, another control's quad at 35 is fine, but one at 45 is a
            // fault. The overlay's own quads may come anywhere.
            var firstWord = Array.FindIndex(quads, quad => words.Contains(quad));
            var lastOther = Array.FindLastIndex(quads, quad => !quad.Source.Transform.IsChildOf(overlay.Transform));
            if (words.Length == 0 || words.Any(quad => quad.Color.A < 0.95f))
                faults.Add(
                    $"{width}x{height}: the words are drawn at {words.Min(quad => quad.Color.A):0.00} of their strength"
                );
            if (firstWord < lastOther)
                faults.Add($"{width}x{height}: {quads[lastOther].Source.Name} is drawn over the words");
        }
        Screen.Resize((int)window.X, (int)window.Y);
        Assert.Empty(faults);
        Assert.True(
            Player.IsDead && Joystick.Instance!.IsMovementInputNonZero,
            "The stick is not held through the fade."
        );
    }

    /// <summary>What a player could not make out of the two bars, in each shape of window.</summary>
    private static IEnumerable<string> Unseen(HealthbarBehaviour health, HealthbarBehaviour air)
    {
        // This is an iterator, so nothing here runs until the caller enumerates it, and the size
        // is put back only if it is enumerated to the end, as AddRange does.
        var window = Screen.Size;
        foreach (var (width, height) in LayoutCheck.Windows)
        {
            Screen.Resize(width, height);
            var (heart, breath) = (Bounds(health), Bounds(air));
            // The missing bounds are ruled out first, which lets the later branches read their
            // values. Each window yields one fault at most, and a health bar that is only partly
            // outside still passes.
            if (health.IsDisabled || air.IsDisabled || heart is null || breath is null)
                yield return $"{width}x{height}: a bar is hidden";
            else if (heart.Value.Overlaps(breath.Value))
                yield return $"{width}x{height}: the bars overlap at {heart} and {breath}";
            else if (!new Rect(0, 0, width, height).Overlaps(heart.Value))
                yield return $"{width}x{height}: the health bar is off the window at {heart}";
        }
        Screen.Resize((int)window.X, (int)window.Y);
    }

    private static Rect? Bounds(HealthbarBehaviour bar) => ScreenBounds.Of(bar.HealthBarTransform, Camera.Main);

    internal static void AssertDeathTold(AudioClip? sound, string detail, AudioClip? not)
    {
        // The query runs anew for each of the two assertions below; no frame passes between them,
        // so both see the same sources.
        var playing = Entity.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip);
        Assert.Contains(sound, playing);
        Assert.DoesNotContain(not, playing);
        Assert.Equal(
            ("YOU DIED!", detail),
            Entity.FindAll<FadeOverlayPanel>().Single() is var overlay
                ? (overlay.MessageText.Text, overlay.DetailText!.Text)
                : default
        );
    }
}
