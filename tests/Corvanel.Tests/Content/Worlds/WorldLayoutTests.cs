/*
 * Checks the shipped worlds as laid out: that save keys do not collide, and that a player can buy
 * and reach everything. The second test buys whatever is on offer until nothing more is, each
 * purchase possibly opening land or works that put further things on offer, and then looks for
 * what stayed unsold or out of reach. IsOnOffer, IsRenewed and CanWalkTo decide what counts as
 * obtainable.
 */
using Corvanel.Content;

namespace Corvanel.Tests;

public sealed class WorldLayoutTests
{
    /// <summary>
    /// Filled anew by each CanWalkTo call, so its corners hold only for the latest query.
    /// </summary>
    private readonly NavMeshPath path = new();

    [Fact]
    public void No_two_saved_things_share_a_key_or_its_hash()
    {
        using var game = TestGame.LaunchShipped();
        List<string> keys = [];
        foreach (var (id, _) in WorldList.All)
        {
            game.SwitchWorld(id);
            // Each complex takes three keys, its ID and two suffixed forms, so an ID that itself
            // ends in one of the suffixes could clash with another's.
            keys.AddRange(
                All<IUnlockableComplex>()
                    .SelectMany(complex =>
                        new[] { complex.ID, complex.ID + "_purchase_point", complex.ID + "_building_point" }
                    )
            );
            keys.AddRange(All<HelperBehavior>().Select(helper => "helper_" + helper.ID));
            keys.AddRange(All<ChestBehavior>().Select(chest => chest.UniqueSaveID));
            keys.AddRange(All<ChestSpawner>().Select(spawner => spawner.UniqueSaveID));
            keys.AddRange(All<DiggingSpawnPoint>().Select(point => point.UniqueSaveID));
        }

        // Equal keys have equal hashes, so comparing the hashes catches both faults at once. Keys
        // of all worlds are in one list, and empty ones are left out.
        Assert.Distinct(keys.Where(key => key != "").Select(key => NameHash.Of(key)));
    }

    [Theory]
    [InlineData(HearthIsle.ID)]
    [InlineData(PineReach.ID)]
    public void Everything_can_be_bought_in_turn_with_what_the_open_land_renews_and_then_walked_to(string world)
    {
        using var game = TestGame.LaunchShipped();
        game.SwitchWorld(world);
        game.Run(1f);
        // The search starts over after each purchase because the offer changes with it. The loop
        // ends when nothing purchasable passes IsOnOffer, which may also mean being stuck; the
        // assertion below tells the two apart.
        while (
            Entity.FindAll<IUnlockableComplex>().Find(complex => complex.CanBePurchased && IsOnOffer(complex))
                is { } next
        )
        {
            next.Purchase();
            next.Construct();
            game.Run(1.5f);
        }

        Assert.Empty(
            All<IUnlockableComplex>()
                .Where(complex => complex.CanBePurchased || !((Component)complex).Entity.ActiveInHierarchy)
                .Select(complex => complex.ID)
        );

        Component[] pads =
        [
            .. All<ResourceTakingPointBehavior>(),
            .. All<ResourceGivingPointBehavior>(),
            .. All<SubworldEntrance>(),
            .. All<WorldChangeZoneBehavior>(),
            .. All<FishingPlaceBehavior>(),
            .. All<DiggingSpawnPoint>(),
            .. All<HelperBehavior>(),
            .. All<EnemySpawnPoint>(),
        ];
        // Pads inside a subworld are skipped, since the walk is measured from the world's own
        // spawn point.
        Assert.Empty(
            pads.Where(pad => pad.GetInParent<SubworldBehavior>() is null && !CanWalkTo(pad, within: 0.7f))
                .Select(pad => pad.ToString())
        );
        // Sources on the islet are exempt from the walking rule.
        var sources = All<ResourceSourceBehavior>().Where(source => !source.ToString().Contains("islet"));
        Assert.Empty(
            sources.Where(source => !CanWalkTo(source, within: 2f)).Select(source => $"{source} {source.Position}")
        );
    }

    private static List<T> All<T>()
        where T : class => Entity.FindAll<T>(includeInactive: true);

    /// <summary>The scissors are the one thing that a chest may supply: a death does not take them.</summary>
    private static bool IsRenewed(CurrencyType kind) =>
        Entity
            .FindAll<ResourceSourceBehavior>()
            .Exists(source => source.IsHelperTaskActive && source.Drop.AmountOf(kind) > 0)
        || Entity
            .FindAll<BuildingComplexBehavior>()
            .Exists(site =>
                site is { IsOpen: true, Unlockable: ResourceConverterBuildingBehavior works }
                && works.Recipe.ResultResourceType == kind
                && ((ResourcesList)works.Recipe).All(part => IsRenewed(part.currency))
            )
        || (
            kind == CurrencyType.Scissors
            && Entity
                .FindFirst<SubworldEntrance>()
                ?.SubworldBehavior!.GetInChildren<ChestBehavior>()!
                .Drop.Any(item => item == kind) == true
        );

    /// <summary>
    /// A price is judged by kind, not amount. IsRenewed follows recipes down: a product counts if
    /// its open building's ingredients each count in turn, ending at sources that are being worked.
    /// </summary>
    private bool IsOnOffer(IUnlockableComplex complex) =>
        All<PurchasePoint>().Find(pad => pad.UnlockableComplex == complex) is { Entity.ActiveInHierarchy: true } pad
        && CanWalkTo(pad, within: 0.7f)
        && complex.Cost.All(price => IsRenewed(price.currency));

    /// <summary>
    /// The path's last corner is measured too, so a path that stops short fails: with a limit of
    /// 0.7, an end 0.5 away passes and one 1.0 away does not.
    /// </summary>
    private bool CanWalkTo(Component thing, float within) =>
        NavMesh.CalculatePath(
            WorldController.WorldBehavior.SpawnPoint.Position,
            thing.Transform.Position,
            NavMesh.Ground,
            path
        )
        && Vector3.Distance(path.Corners[^1], thing.Transform.Position) <= within;
}
