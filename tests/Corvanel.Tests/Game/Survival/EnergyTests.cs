/*
 * Covers hunger from both ends: what an empty player suffers and what eating gives back. Tests set
 * the energy directly, hand over food or let the player take it from a storage, then run the game
 * and compare energy, health and the floating texts. Energy drains while time runs, so most
 * comparisons allow some tolerance.
 */
namespace Corvanel.Tests;

public sealed class EnergyTests
{
    [Fact]
    public void Starving_hurts_at_once_and_then_at_its_rate_until_the_player_eats()
    {
        using var game = TestGame.Launch();
        var (health, data) = (TestGame.Player.Health, EnergyController.Data);
        EnergyController.EnergyPoints = 0f;

        game.Step();
        Assert.Equal(health.MaxHealth - data.HealthHit, health.CurrentHealth);
        // The second hit is due 1 / rate seconds after the first, and the extra tenth makes sure
        // that it has fallen but no third.
        game.Run(1f / data.HealthDecreaseRate + 0.1f);
        Assert.Equal(health.MaxHealth - 2 * data.HealthHit, health.CurrentHealth);

        TestGame.Give(CurrencyType.Jam);
        game.Run(4f);
        Assert.Equal(health.MaxHealth - 2 * data.HealthHit, health.CurrentHealth);
        Assert.Equal(0, CurrencyController.Get(CurrencyType.Jam));
    }

    [Fact]
    public void Mouthfuls_in_quick_succession_add_up_in_one_text()
    {
        using var game = TestGame.Launch();
        EnergyController.EnergyPoints = 10f;

        TestGame.Give(CurrencyType.Berries);
        var showsFor = Entity.FindFirst<FloatingTextBehavior>()!.Time;
        // Two waits of 0.7 make 1.4 times the text's life. The text is still up at the second
        // mouthful, and can be there at the end only if that mouthful extends it.
        game.Run(showsFor * 0.7f);
        TestGame.Give(CurrencyType.Berries);
        game.Run(showsFor * 0.7f);

        // Each berry gives 8, so 10 + 8 + 8 = 26, less a little drain.
        Assert.Equal(26f, EnergyController.EnergyPoints, 1f);
        Assert.Single(Entity.FindAll<Label>(), label => label.Text.Contains("ENERGY <"));
        Assert.Contains(Entity.FindAll<Label>(), label => label.Text == "+16 ENERGY <sprite name=Berries>");
    }

    [Fact]
    public void Every_item_eaten_counts_for_its_worth()
    {
        using var game = TestGame.Launch();
        EnergyController.EnergyPoints = 10f;

        TestGame.Give(new Resource(CurrencyType.Berries, 3));
        game.Step();

        // Three berries at 8 make 24 on top of 10. They are eaten within one frame and shown in
        // one text.
        Assert.Equal(34f, EnergyController.EnergyPoints, 0.1f);
        Assert.Equal(0, CurrencyController.Get(CurrencyType.Berries));
        Assert.Contains(Entity.FindAll<Label>(), label => label.Text == "+24 ENERGY <sprite name=Berries>");
    }

    [Fact]
    public void A_player_stops_taking_food_when_full_and_takes_it_again_when_not()
    {
        SimpleResourceStorageBehavior larder = null!;
        using var game = TestGame.Launch(isle =>
        {
            var root = isle.Place(0, 3);
            larder = root.Add(
                new SimpleResourceStorageBehavior { ResourceGivingPoint = Pads.Giving(root, Vector3.Zero, Icons.Jam) }
            );
        });
        // No building does this here, so the storage must be told its kinds and capacity before it
        // can be stocked.
        larder.Init("larder", [CurrencyType.Jam], 10);
        larder.AddResources(new Resource(CurrencyType.Jam, 1));

        // Food off the ground was never in flight, and must not be credited against food that is.
        TestGame.Give(CurrencyType.BigJam);
        game.WalkTo(larder.Transform.Position);
        game.Run(2f);
        larder.AddResources(new Resource(CurrencyType.Jam, 1));

        // Enough to refuse more while it flies, yet short of full once it lands.
        EnergyController.EnergyPoints = 70.03f;
        game.Run(2f);

        // The upper bound keeps the player short of full, which is why jam must be among the
        // wanted goods again.
        Assert.InRange(EnergyController.EnergyPoints, 99f, 99.99f);
        Assert.Contains(CurrencyType.Jam, TestGame.Player.RequiredResources);
    }

    [Fact]
    public void Nothing_fails_in_the_main_menu_without_energy()
    {
        using var game = TestGame.Launch();
        GameController.OpenMainMenu();
        game.Run(1f);

        // Tries both ends of the scale, since 0 is what starts hurting the player in the world.
        foreach (var points in new[] { 100f, 0f })
        {
            EnergyController.EnergyPoints = points;
            game.Run(1f);
        }

        Assert.Empty(game.UnexpectedErrors);
    }

    [Fact]
    public void With_the_system_off_nothing_drains_and_nothing_is_eaten()
    {
        using var game = TestGame.Launch();
        // Otherwise the first controller would go on draining beside the one that is switched off.
        Entity.FindFirst<EnergyController>()!.Enabled = false;
        new Entity("Energy")
            .Add(new EnergyController { IsEnergyEnabled = false, EnergySystemDatabase = SurvivalTables.Energy })
            .Initialise();
        // So little that any drain would soon empty it and hurt the player, and the 5 seconds
        // leave time for that.
        EnergyController.EnergyPoints = 0.1f;

        TestGame.Give(CurrencyType.Jam);
        game.Run(5f);

        Assert.Equal(
            (0.1f, 1, true),
            (EnergyController.EnergyPoints, CurrencyController.Get(CurrencyType.Jam), TestGame.Player.Health.IsFull)
        );
    }
}
