/*
 * Looks for what a world leaves behind once the player has sailed away. One test compares a census
 * of entities, tweens and event subscribers after one round trip with the same census after five
 * more; another holds just a weak reference to the old world and asks the garbage collector. The
 * third checks that texts and counters still disappear on time when the world goes while they are
 * showing.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvanel.Tests;

public sealed class WorldLeakTests
{
    [Fact]
    public void Ten_world_switches_leave_no_more_behind_than_one()
    {
        using var game = TestGame.LaunchShipped();
        var (home, away) = (WorldList.All[0].Id, WorldList.All[1].Id);
        ToolsManager.Instance.SelectTool("tool_axe");

        // The baseline is taken after a first trip, so whatever is created once and then kept does
        // not count as a leak. The five trips that follow make the ten switches.
        SailThereAndBack();
        var afterOne = Census();
        for (var trip = 0; trip < 5; trip++)
            SailThereAndBack();

        // Each count may fall but not rise. A key missing from the baseline is allowed 0, so a new
        // entity name or subscriber fails as well.
        Assert.All(Census(), entry => Assert.InRange(entry.Value, 0, afterOne.GetValueOrDefault(entry.Key)));

        void SailThereAndBack()
        {
            game.SwitchWorld(away);
            game.Run(1f);
            game.SwitchWorld(home);
            game.Run(4f);
        }
    }

    [Fact]
    public void Texts_toasts_and_emptied_counters_still_go_away_when_the_world_is_left_under_them()
    {
        using var game = TestGame.Launch();
        // Wood is given and then set to 0, so that its counter is on display but due to vanish
        // when the world is left.
        TestGame.Give(CurrencyType.Wood);
        CurrencyController.Set(CurrencyType.Wood, 0);
        FloatingTextController.SpawnFloatingText("Floating", "Left behind", Vector3.Up);
        SystemMessage.ShowMessage("Left behind");

        game.SwitchWorld("isle");
        game.Run(6f);

        Assert.DoesNotContain(Entity.FindAll<Label>(), label => label.Text == "Left behind");
        Assert.DoesNotContain(Entity.FindAll<CurrencyUI>(), panel => panel.Currency.CurrencyType == CurrencyType.Wood);
    }

    [Fact]
    public void A_world_that_has_been_left_is_let_go_of_by_all_that_outlives_it()
    {
        using var game = TestGame.LaunchShipped();
        // The journey is kept in a method of its own, so that no local of this one holds the old
        // world.
        var left = PickUpCoinsAndSail(game);
        game.Run(1f);

        // The first collection may find objects with finalizers, which keep what they refer to
        // until they have run; the second can then free it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Coins come from a pool and raise a text from another, and the question of the journey is the game page's:
    /// all of them outlive the world, and so do the missions' saves and the mission panel.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PickUpCoinsAndSail(TestGame game)
    {
        var drop = ResourceDropBehavior.Take(new(CurrencyType.Coins, 1));
        drop.Transform.Position = PlayerBehavior.Position;
        // The drop goes inactive once it has been picked up, which also raises its text.
        game.RunUntil(() => !drop.Entity.ActiveSelf);

        var (home, boat) = (WorldController.WorldBehavior, Entity.FindFirst<WorldChangeZoneBehavior>(true)!);
        // The boat's trigger is called directly, so the player need not walk to it.
        boat.OnTriggerEnter(TestGame.Player.Require<Collider>());
        game.Run(1f);
        game.Click(UIController.GetPage<UIGame>().WorldTransitionPopUp.ConfirmButton);
        // The world changes before its navigation mesh is ready, so both are awaited.
        game.RunUntil(() => WorldController.WorldBehavior != home && NavMeshController.IsNavMeshCalculated);
        return new WeakReference(home);
    }

    /// <summary>Entities by name, running tweens, and the subscribers of everything that outlives a world.</summary>
    private static Dictionary<string, int> Census()
    {
        // An event declared without accessors keeps its subscribers in a private field.
        // DeclaredOnly leaves out inherited fields, and callers add Static or Instance.
        const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var counts = Entity.FindAll<Transform>(includeInactive: true).CountBy(found => found.Name).ToDictionary();
        counts["tweens"] = Tween.Tweens.Sum(holder => holder.Tweens.Count(tween => tween is { IsActive: true }));

        var types = new[] { typeof(Entity), typeof(Tween), typeof(PlayerBehavior) }.SelectMany(type =>
            type.Assembly.GetTypes()
        );
        // Fields of open generic types have no value to read, so those types are passed over.
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
            CountSubscribers(type.GetFields(Hidden | BindingFlags.Static), null);
        // The events of all currencies add up under one key, since the key names the field and not
        // its owner.
        foreach (var currency in CurrencyController.Currencies)
            CountSubscribers(typeof(Currency).GetFields(Hidden | BindingFlags.Instance), currency);
        return counts;

        void CountSubscribers(FieldInfo[] fields, object? owner)
        {
            foreach (var field in fields.Where(field => field.FieldType.IsSubclassOf(typeof(Delegate))))
            {
                var key = $"{field.DeclaringType}.{field.Name}";
                // An event without subscribers is null and adds 0, but still gets its key.
                counts[key] =
                    counts.GetValueOrDefault(key)
                    + (((Delegate?)field.GetValue(owner))?.GetInvocationList().Length ?? 0);
            }
        }
    }
}
