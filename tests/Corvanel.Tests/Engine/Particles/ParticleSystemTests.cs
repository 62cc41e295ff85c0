/*
 * Plays particle systems on a headless host and judges them by the motes they hold and whether
 * they still count as alive. Both tests move the emitting entity between frames, because where and
 * when motes appear depends on its position at the step.
 */
namespace Corvanel.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// An empty mesh is enough, since motes are counted and located but never looked at as shapes.
    /// </summary>
    private static Emitter Speck => new() { Mesh = new Mesh([], []), Material = Material.Default };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pooled_burst_appears_where_it_was_placed_after_playing_and_retires_after_its_children()
    {
        var effect = new Entity("Effect").Add(
            new ParticleSystem { Emitters = [Speck with { Burst = 5 }], DeactivatesWhenDone = true }
        );
        effect.Entity.Child("Smoke").Add(new ParticleSystem { Emitters = [Speck with { Burst = 1, Lifetime = 2f }] });

        effect.Play();
        // Moved after Play but before the first step, as a pool would do; the burst has to appear
        // at the new place.
        effect.Transform.Position = new Vector3(7f, 0f, 0f);
        host.Run(0.5f);
        Assert.Equal(Enumerable.Repeat(7f, 5), effect.Motes.ToArray().Select(mote => mote.Position.X));

        host.Run(1f);
        // After 1.5 s the effect's own motes are gone, but the child's live for 2 s and keep the
        // whole effect alive. By 2.5 s those are gone too and the entity is switched off.
        Assert.True(effect.IsAlive && effect.Motes.IsEmpty);

        host.Run(1f);
        Assert.False(effect.Entity.ActiveSelf);
        Assert.True(ParticleSystem.Live.IsEmpty);
    }

    [Fact]
    public void A_trail_follows_the_distance_walked_but_not_a_teleport_and_outlives_its_stop()
    {
        var trail = new Entity("Trail").Add(
            new ParticleSystem
            {
                Emitters = [Speck with { RateOverDistance = 2f }],
                Loops = true,
                PlaysOnEnable = true,
            }
        );
        foreach (var x in new[] { 0f, 1f, 2f, 50f })
        {
            trail.Transform.Position = new Vector3(x, 0f, 0f);
            host.Step();
        }

        trail.Stop();
        trail.Transform.Position += Vector3.UnitX;
        host.Step();
        // Two units walked at two motes per unit give four. The jump from 2 to 50 adds none, and
        // neither does the unit walked after Stop, while the motes already out remain.
        Assert.Equal(4, trail.Motes.Length);

        trail.Stop(ParticleStop.StopAndClear);
        Assert.False(trail.IsAlive);
    }
}
