/*
 * Checks the three kinds of short-lived feedback: system messages, floating texts and particle
 * effects. Each test runs on a fresh KitHost, creates the controller it needs, calls that
 * controller's static methods and then moves time on to see when things appear, fade and return
 * for reuse. Reuse is judged by object identity, since a copy that is still in use must not be
 * handed out and a finished one must be.
 */
using Corvanel.Content;

namespace Corvanel.Tests;

public sealed class FeedbackTests : IDisposable
{
    private readonly KitHost host = new();

    /// <summary>
    /// Each read builds a new template. Its particles live one second and the system then switches
    /// its entity off, which is the sign the tests wait for.
    /// </summary>
    private static Template Puff =>
        new(
            "Puff",
            root =>
                root.Add(
                    new ParticleSystem
                    {
                        Emitters =
                        [
                            new()
                            {
                                Mesh = new Mesh([], []),
                                Material = Material.Default,
                                Burst = 3,
                                Lifetime = 1,
                            },
                        ],
                        DeactivatesWhenDone = true,
                    }
                )
        );

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_toast_restarts_the_wait_and_the_busy_panel_shows_after_one_has_faded()
    {
        var messages = SystemScreens.Messages.Instantiate().Require<SystemMessage>();
        var toast = messages.MessagePanelRectTransform.Entity;
        host.Step();
        // With game time stopped, the waits and fades below can finish only if messages run on
        // unscaled time.
        Time.Scale = 0;

        SystemMessage.ShowMessage("First", 2);
        host.Run(1);
        SystemMessage.ShowMessage("Second", 2);
        // By now 2.9 seconds have passed since the first message, whose two-second wait would have
        // hidden the toast. The second is 1.9 seconds old, so full alpha shows that its own wait
        // counts.
        host.Run(1.9f);
        Assert.Equal(("Second", 1), (messages.MessageText.Text, toast.Require<CanvasGroup>().Alpha));
        host.Run(0.7f);
        Assert.False(toast.ActiveSelf);

        SystemMessage.ShowLoadingPanel();
        // A message sent while the loading panel is up must not bring the toast out.
        SystemMessage.ShowMessage("Unseen", 2);
        Assert.True(messages.LoadingPanelObject.ActiveSelf && !toast.ActiveSelf);
        // The toast has just faded to nothing, so a canvas group above the loading panel could
        // have been left transparent. Without such a group the panel counts as fully visible.
        Assert.Equal(1, messages.LoadingPanelObject.GetInParent<CanvasGroup>()?.Alpha ?? 1);

        SystemMessage.HideLoadingPanel();
        // The wait of 60 seconds is far longer than the 0.4 seconds run below, so it must be the
        // tap that closes the toast.
        SystemMessage.ShowMessage("Tap me", 60);
        host.Step();
        host.Click(messages.MessageText);
        host.Run(0.4f);
        Assert.False(toast.ActiveSelf);
    }

    [Fact]
    public void Every_kind_of_floating_text_shows_its_text_and_then_goes_back_to_its_pool()
    {
        FloatingTextCase[] kinds =
        [
            Kind(
                "rising",
                label => new FloatingTextBehavior
                {
                    TextRef = label,
                    Offset = Vector3.Up,
                    Time = 1,
                    ScaleTime = 0.3f,
                    ScaleAnimationCurve = Curve.Constant(1),
                }
            ),
            Kind(
                "hit",
                label => new FloatingTextHitBehavior
                {
                    TextRef = label,
                    Delay = 0.1f,
                    Time = 0.2f,
                    ScaleTime = 0.2f,
                    DisableDelay = 0.5f,
                }
            ),
            Kind(
                "notice",
                label => new FloatingTextUpgradesBehavior
                {
                    TextRef = label,
                    ContainerTransform = label.Transform,
                    ContainerCanvasGroup = label.Entity.Add<CanvasGroup>(),
                    IconImage = label.Entity.Icon(null),
                    Offset = Vector3.Up,
                    Time = 1,
                    ScaleTime = 0.3f,
                    ScaleAnimationCurve = Curve.Constant(1),
                    FadeTime = 1,
                }
            ),
        ];
        // The controller is set up once for all kinds, and each is then found by the name given to
        // its case.
        new Entity("Texts").Add(new FloatingTextController { FloatingTextCases = kinds }).Init();
        Assert.Null(FloatingTextController.SpawnFloatingText("unknown", Vector3.Zero));

        Assert.All(
            kinds,
            kind =>
            {
                var text = FloatingTextController.SpawnFloatingText(
                    kind.Name,
                    "+3",
                    new Vector3(0, 0, 9),
                    color: Palette.Go
                )!;
                host.Run(0.2f);
                Assert.Equal(
                    ("+3", Palette.Go, true),
                    (text.TextRef.Text, text.TextRef.Color, text.Transform.LocalScale.X > 0)
                );

                // Going inactive marks the end of a text. The next spawn of that kind must then
                // return the same object, which shows that it went back to its pool.
                host.RunUntil(() => !text.Entity.ActiveSelf, 5);
                Assert.Same(text, FloatingTextController.SpawnFloatingText(kind.Name, Vector3.Zero));
            }
        );

        // Builds a case whose template puts a label on a world canvas and hands it to make, so
        // each behaviour can be wired to its own label.
        static FloatingTextCase Kind(string name, Func<Label, FloatingTextBaseBehavior> make) =>
            new(name, new Template(name, root => root.Add(make(root.WorldCanvas("Canvas").Text("", TextStyle.Bold)))));
    }

    [Fact]
    public void A_delayed_effect_keeps_its_copy_plays_late_and_is_retired_once()
    {
        StartParticles();
        var (carrier, retired) = (new Entity("Carrier").Transform, 0);

        var late = ParticlesController
            .PlayParticle("Puff", delay: 1)!
            .SetTarget(carrier, Vector3.Up)
            .SetOnDisabled(() => retired++);
        // Still 0.1 seconds short of the delay: the effect is silent but has already claimed its
        // copy, so a second effect must get another.
        host.Run(0.9f);
        Assert.False(late.ParticleSystem.IsAlive);
        Assert.NotSame(late.ParticleSystem, ParticlesController.PlayParticle("Puff")!.ParticleSystem);

        host.Run(0.3f);
        Assert.True(late.ParticleSystem.IsAlive);
        // The effect starts at 1 second and lives for 1, so at 3.2 seconds it is over. It must
        // have reported that once and left the carrier without children.
        host.Run(2);
        Assert.Equal((1, false, 0), (retired, late.ParticleSystem.Entity.ActiveSelf, carrier.ChildCount));
    }

    [Fact]
    public void An_effect_stopped_by_force_frees_its_copy_and_does_not_stop_the_next_user()
    {
        StartParticles();
        var first = ParticlesController.PlayParticle("Puff")!;
        host.Step();
        // Stopping early must free the copy without leaving behind an end-of-effect action that
        // would later hit whoever uses it next.
        first.ForceDisable(ParticleStop.StopAndClear);
        host.Step(2);

        var second = ParticlesController.PlayParticle("Puff")!;
        // Half a second is within the particles' one-second life, so the second effect must still
        // be alive on the reused copy.
        host.Run(0.5f);

        Assert.Same(first.ParticleSystem, second.ParticleSystem);
        Assert.True(second.ParticleSystem.IsAlive);
    }

    [Fact]
    public void A_repeated_or_unknown_effect_name_is_logged_and_refused()
    {
        host.ExpectError("Particle with name Puff already register!");
        host.ExpectError("Particle with type Bang is missing!");
        StartParticles();

        // StartParticles has already registered this name, so the repeat is turned down with -1
        // and the first registration stays.
        Assert.Equal(-1, ParticlesController.RegisterParticle("Puff", Puff));
        Assert.Null(ParticlesController.PlayParticle("Bang"));
    }

    private static void StartParticles() =>
        new Entity("Particles").Add(new ParticlesController { Particles = [new("Puff", Puff)] }).Init();
}
