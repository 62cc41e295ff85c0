/*
 * Exercises pools of cloned templates inside a headless host, which is built afresh for each test
 * and shut down by Dispose. A test makes a pool from a template, asks it for clones and checks
 * their names, since the number at the end tells which clone came back. Errors that a test
 * provokes are announced to the host before the step that raises them.
 */
namespace Corvanel.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Template log = new("Log", _ => { });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_reuses_inactive_clones_and_stops_at_its_cap()
    {
        var shelf = new Entity("Shelf").Transform;
        var pool = new Pool(log, shelf) { CapSize = true, MaxSize = 3 };
        var first = pool.GetPooledObject();
        Assert.Equal(("Log e0", true), (first.Name, first.ActiveSelf));
        first.SetActive(false);
        Assert.Same(first, pool.GetPooledObject());

        // The cap counts clones in use as well: e0 is active, so asking for 3 adds e1 and e2,
        // asking for 2 adds nothing, and the third request below gets null.
        pool.CreatePoolObjects(3);
        pool.CreatePoolObjects(2);
        Assert.Equal(["Log e1", "Log e2", null], Enumerable.Range(0, 3).Select(_ => pool.GetPooledObject()?.Name));

        first.SetParent(null);
        PoolManager.ReturnToPool();
        Assert.Equal((shelf, false), (first.Transform.Parent, first.ActiveSelf));
    }

    [Fact]
    public void A_refused_duplicate_gives_nothing_and_destroying_it_spares_its_namesake()
    {
        host.ExpectError("A pool with the name 'Log' already exists");
        var original = new Pool(log);
        var duplicate = new Pool(log);
        Assert.Null(duplicate.GetPooledObject());
        duplicate.Destroy();
        Assert.Same(original, log.GetPool());

        var clone = original.GetPooledObject();
        original.Destroy();
        host.Step();
        Assert.False(clone.Exists() || PoolManager.HasPool("Log"));
    }

    [Fact]
    public void Destroyed_clones_and_missing_components_are_reported()
    {
        host.ExpectError("(Log) was destroyed externally");
        host.ExpectError("no attached component (Tween) to prefab at pool: Typed");
        var pool = new Pool(log);
        pool.GetPooledObject().Destroy();
        host.Step();
        pool.ReturnToPoolEverything(resetParent: true);
        // Clone e0 is gone, so the pool makes a new one, and the numbering goes on to e1.
        Assert.Equal("Log e1", pool.GetPooledObject().Name);
        Assert.Null(new PoolGeneric<Tween>(log, "Typed").GetPooledComponent());
    }

    [Fact]
    public void Several_templates_come_up_by_weight()
    {
        var pool = new PoolMultiple(
            new[] { 1, 0, 3 }.Select(weight => new PoolMultiple.MultiPoolTemplate(
                new("Kind", root => root.Tag = $"{weight}"),
                weight
            )),
            "Mixed"
        );
        var tags = Enumerable.Range(0, 800).Select(_ => pool.GetPooledObject().Tag).ToList();
        Assert.DoesNotContain("0", tags);
        // Weight 1 out of 1 + 0 + 3 is a quarter: 200 of 800 draws are expected, and 40 either way
        // are left to chance.
        Assert.InRange(tags.Count(tag => tag == "1"), 160, 240);
    }
}
