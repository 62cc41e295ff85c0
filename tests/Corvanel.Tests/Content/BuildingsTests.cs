/*
 * Builds small test worlds around one building or boat, walks the player onto its zones and checks
 * what comes of it. The workshop test follows goods from the input pad to the output pad, and the
 * boat test follows a voyage from confirmation to arrival. Each building is placed by the callback
 * given to TestGame.Launch, so the variables it fills can be used only after the launch.
 */
namespace Corvanel.Tests;

public sealed class BuildingsTests
{
    /// <summary>
    /// Keyed by product; the makers share one signature, so a single test body serves them all.
    /// </summary>
    private static readonly Dictionary<
        CurrencyType,
        Func<Entity, string, ResourcesList, int, BuildingComplexBehavior>
    > Workshops = new()
    {
        [CurrencyType.Planks] = Converters.Sawmill,
        [CurrencyType.Rope] = Converters.Ropewalk,
        [CurrencyType.Bricks] = Converters.Kiln,
    };

    [Theory]
    [InlineData(CurrencyType.Planks)]
    [InlineData(CurrencyType.Rope)]
    [InlineData(CurrencyType.Bricks)]
    public void A_workshop_is_fed_on_one_pad_moves_while_it_works_and_pays_out_on_the_other(CurrencyType product)
    {
        BuildingComplexBehavior site = null!;
        using var game = TestGame.Launch(isle =>
            site = Workshops[product](isle.Place(0, 6), "workshop", [], 0).Placed()
        );
        var workshop = site.GetInChildren<ResourceConverterBuildingBehavior>()!;
        var part = site.GetInChildren<Workings>()!.Parts[0].Transform;
        var atRest = part.LocalToWorld;
        // Twice the recipe makes two batches, and the test expects one product from each, hence
        // the 2 below.
        TestGame.Give([.. (ResourcesList)workshop.Recipe * 2]);

        game.StandOn(workshop.InStorage.ResourceTakingPoint!, seconds: 10);
        game.StandOn(workshop.OutStorage.ResourceGivingPoint!, seconds: 3);

        Assert.Equal(2, CurrencyController.Get(product));
        Assert.NotEqual(atRest, part.LocalToWorld);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boat_carries_the_player_to_the_other_world(bool raft)
    {
        WorldChangeZoneBehavior zone = null!;
        using var game = TestGame.Launch([
            TestIsle.Define(
                "here",
                isle => zone = raft ? Boats.Raft(isle.Place(0, 4), 1, bearing: 0).Placed() : Rowboat(isle)
            ),
            TestIsle.Define("there", null),
        ]);

        game.StandOn(zone, seconds: 1);
        game.Click(UIController.GetPage<UIGame>().WorldTransitionPopUp.ConfirmButton);
        game.Run(1.5f);
        // Checked in mid-voyage: the boat was placed at 4, so a Z above 8 shows that the player is
        // carried off before the world changes.
        Assert.True(PlayerBehavior.Position.Z > 8f);

        game.Run(3f);
        Assert.Equal("there", WorldController.WorldBehavior.WorldSaveName);
    }

    /// <summary>
    /// Places the site but returns its zone, so that both boats fit the one expression in the test.
    /// </summary>
    private static WorldChangeZoneBehavior Rowboat(TestIsle isle)
    {
        var (site, zone) = Boats.Rowboat(isle.Place(0, 4), "boat", [], 0, 1, bearing: 0);
        site.Placed();
        return zone;
    }
}
