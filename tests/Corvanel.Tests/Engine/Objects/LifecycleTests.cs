/*
 * Checks the order and timing of entity hooks, scene loading and shutdown. Probes write their
 * hooks into the shared journal, and AssertJournal compares the entries gathered since its last
 * call and then empties it. Most hooks appear only after host.Step, so where a step stands
 * relative to an assertion is part of what is tested. Hosts given a scene list start in its first
 * scene; the others build their entities directly.
 */
namespace Corvanel.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_rehearsed_scene_is_built_but_never_wakes_nor_stays()
    {
        var builds = 0;
        using var host = new HeadlessHost(() =>
            new([
                new SceneDefinition("first", () => { }),
                new SceneDefinition(
                    "second",
                    () =>
                    {
                        builds++;
                        new Entity("a").Child("child").Add(new Probe(journal));
                    }
                ),
            ])
        );

        Scenes.Rehearse("second");
        host.Step();

        Assert.Equal(1, builds);
        Assert.Empty(journal);
        // The first scene builds nothing, so a root found here would be left over from the
        // rehearsal.
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_scene_is_created_whole_in_hierarchy_order_before_anything_starts()
    {
        using var host = new HeadlessHost(() =>
            new([
                new SceneDefinition(
                    "scene",
                    () =>
                    {
                        // Probes are added in the order b, child, a, the reverse of what the
                        // journal must show. The hooks therefore have to follow the hierarchy, not
                        // the order in which components were added.
                        var (a, b) = (new Entity("a"), new Entity("b"));
                        b.Add(new Probe(journal));
                        a.Child("child").Add(new Probe(journal));
                        a.Add(new Probe(journal));
                    }
                ),
            ])
        );
        host.Step();

        AssertJournal(
            "a.create a.enable child.create child.enable b.create b.enable a.start child.start b.start a.update child.update b.update"
        );
    }

    [Fact]
    public void Creation_waits_for_activation_and_switches_stop_updates()
    {
        using var host = new HeadlessHost();
        // Instantiated inactive, the entity must stay silent through a whole frame; create comes
        // with the first activation.
        var entity = new Template("e", root => root.Add(new Probe(journal))).Instantiate(active: false);
        host.Step();
        AssertJournal("");

        entity.SetActive(true);
        host.Step();
        AssertJournal("e.create e.enable e.start e.update");

        entity.Require<Probe>().Enabled = false;
        host.Step();
        entity.Require<Probe>().Enabled = true;
        host.Step();
        // Switching back on brings enable and update, but neither create nor start again. The
        // frame spent disabled leaves no update.
        AssertJournal("e.disable e.enable e.update");
    }

    [Fact]
    public void Destruction_takes_the_whole_tree_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost();
        var parent = new Entity("parent");
        var probe = parent.Child("child").Add(new Probe(journal));
        parent.Destroy();
        // The second call must have no effect of its own: the journal below holds a single disable
        // and a single destroy.
        parent.Destroy();
        Assert.True(probe.Exists());

        host.Step(2);

        Assert.False(parent.Exists() || probe.Exists() || probe.Transform.Exists());
        // Destroy only marks the tree, so the child still starts and updates in the frame at whose
        // end it goes.
        AssertJournal("child.create child.enable child.start child.update child.disable child.destroy");
    }

    [Fact]
    public void A_faulty_hook_is_logged_with_its_entity_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        host.ExpectError("faulty (Probe): System.InvalidOperationException");
        new Entity("faulty").Add(new Probe([]) { WhenUpdated = () => throw new InvalidOperationException() });
        // Created after the faulty entity, so its update is reached only if the exception did not
        // end the frame.
        new Entity("sound").Add(new Probe(journal));

        host.Step();

        Assert.Contains("sound.update", journal);
    }

    [Fact]
    public void A_hook_may_reparent_its_entity_while_its_siblings_wake()
    {
        using var host = new HeadlessHost();
        new Template(
            "root",
            root =>
            {
                var first = root.Child("first");
                // The hook takes an entity out of the child list that is being woken and adds a
                // new one to it. The sibling must be neither skipped nor woken twice.
                first.Add(
                    new Probe([]) { WhenCreated = () => first.Transform.SetParent(root.Child("pivot").Transform) }
                );
                root.Child("second").Add(new Probe(journal));
            }
        ).Instantiate();

        AssertJournal("second.create second.enable");
    }

    [Fact]
    public void A_prototype_never_wakes_and_is_in_no_scene()
    {
        using var host = new HeadlessHost();
        var template = new Template("e", root => root.Add(new Probe(journal)));

        // Even activating the prototype must not run a hook, and the search below must miss it
        // although inactive entities are included.
        template.Prototype.SetActive(true);

        Assert.NotNull(template.Prototype.Get<Probe>());
        Assert.Empty(Entity.FindAll<Probe>(includeInactive: true));
        AssertJournal("");
    }

    [Fact]
    public void An_additive_scene_takes_its_own_with_it_also_when_unparented()
    {
        Entity loose = null!,
            kept = null!;
        using var host = new HeadlessHost(() =>
            new([
                new SceneDefinition("base", () => { }),
                new SceneDefinition(
                    "extra",
                    () => (loose, kept) = (new Entity("a").Child("loose"), new Entity("kept"))
                ),
            ])
        );
        var load = Scenes.LoadAsync("extra", additive: true);
        // Holding back activation parks the load at 0.9 for as long as the flag is off, which the
        // three steps confirm.
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        host.Step();
        // Losing its parent does not move an entity out of the scene that made it, so loose goes
        // with "extra". Only KeepAcrossScenes frees kept, and later was created outside that
        // scene's build.
        loose.Transform.SetParent(null);
        kept.KeepAcrossScenes();
        var later = new Entity("later");
        Scenes.UnloadAsync("extra");
        host.Step();

        Assert.Equal((false, true, true), (loose.Exists(), kept.Exists(), later.Exists()));
    }

    [Fact]
    public void Shutdown_takes_the_focus_first_and_leaves_no_static_behind()
    {
        using var host = new HeadlessHost();
        new Entity("e").Add(new Probe(journal));
        Application.Quitting += () => journal.Add("quitting");
        Services.Register(journal);
        Time.Scale = 3f;
        host.Step();
        // Drops the start-up entries, so what follows comes from the shutdown alone.
        journal.Clear();

        host.Relaunch();
        Assert.Equal((0, 1f, null), (Time.FrameCount, Time.Scale, Services.Find<List<string>>()));
        // Restarting a second time shows that the Quitting handler did not survive the first:
        // "quitting" may stand in the journal only once.
        host.Relaunch();

        AssertJournal("e.blur quitting e.disable e.destroy");
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var probe = new Entity("e").Add(new Spinner());
        void Play()
        {
            for (var i = 0; i < 600; i++)
            {
                // Inactive for one frame in three, so switching on and off is covered as well as
                // plain updating. As 600 is a multiple of 3, both runs go through the same
                // pattern.
                probe.Entity.SetActive(i % 3 > 0);
                host.Step();
            }
        }

        // The first run takes the one-time costs, such as JIT compilation and buffers growing to
        // size, out of the measurement.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Emptying the journal makes each call judge only what has happened since the one before, so a
    /// test can check stage by stage.
    /// </summary>
    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }

    /// <summary>
    /// Used in place of Probe, whose journal strings would themselves allocate; turning the
    /// transform still gives each update some work.
    /// </summary>
    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.Rotate(Transform.Forward);
    }
}
