/*
 * Builds the deer's clips from poses of its rig, each on first read and then kept. Every clip
 * starts from Stand, Rearing or Fallen and changes them through Trunk, Stare and Leg, which
 * replace a bone's whole turn instead of adding to it. Take turns the poses into tracks, with keys
 * and events timed as shares of the clip's length. EnemyAnimators puts the clips into states, and
 * the event names come from EnemyAnimationEventType through nameof.
 */
using static Corvanel.Content.DeerRig;
using static Corvanel.EnemyAnimationEventType;

namespace Corvanel.Content;

/// <summary>How the deer moves.</summary>
[Retained]
public static class DeerClips
{
    /// <summary>
    /// The waves complete whole turns within the cycle, so the last sample equals the first and the
    /// loop has no seam.
    /// </summary>
    public static AnimationClip Idle =>
        field ??= Take.Cycle(
            "Idle",
            2.4f,
            beat => Stand.Trunk(up: 0.012f * beat.Wave()).Stare(8 + 4 * beat.Wave(0.2f), roll: 14 * beat.Wave(0.4f))
        );

    /// <summary>
    /// The front pair swings against the hind pair. Within each pair the second leg runs 0.08 of a
    /// cycle ahead, about 0.04 s, in thigh and knee alike; shift both lags together or the knee
    /// bends out of step with its thigh. Leg 0 swings between -27 and 57 degrees.
    /// </summary>
    public static AnimationClip Run =>
        field ??= Take.Cycle(
            "Run",
            0.55f,
            beat =>
                Stand
                    .Trunk(up: 0.16f * beat.Swell(0.1f) - 0.04f, pitch: -9 * beat.Wave(0.2f))
                    .Stare(22 + 9 * beat.Wave(0.2f))
                    .Leg(0, 15 + 42 * beat.Wave(), 75 * beat.Swell(0.25f))
                    .Leg(1, 15 + 42 * beat.Wave(-0.08f), 75 * beat.Swell(0.17f))
                    .Leg(2, -38 * beat.Wave(0.05f) - 8, 50 * beat.Swell(-0.2f))
                    .Leg(3, -38 * beat.Wave(-0.03f) - 8, 50 * beat.Swell(-0.28f))
        );

    /// <summary>Steps out of thin air, rears, and paws the ground at its prey: the moment to make for the fire.</summary>
    public static AnimationClip Spawn =>
        field ??= Take.Once("Spawn", 2.4f)
            .Key(0, Stand.Trunk(up: -0.6f).Scale(Body, 0, 0, 0))
            .Key(0.16f, Rearing, KeyEase.Out)
            .Key(0.33f, Rearing.Stare(-10).Leg(0, 40, 60).Leg(1, 85, 100))
            .Key(0.45f, Stand.Trunk(up: -0.08f, pitch: 5).Stare(25), KeyEase.In)
            .Key(0.58f, Stand.Stare(25))
            .Key(0.68f, Stand.Stare(25).Leg(0, 35, 50))
            .Key(0.78f, Stand.Stare(25))
            .Key(0.88f, Stand.Stare(25).Leg(0, 35, 50))
            .Key(1, Stand)
            .Event(0.01f, nameof(PlaySpawnParticle))
            .Event(0.97f, nameof(SpawnEnded));

    /// <summary>
    /// Hit shares its time, 0.54, with the key where the lowered head arrives, so move the two
    /// together.
    /// </summary>
    public static AnimationClip Attack =>
        field ??= Take.Once("Attack", 1f)
            .Key(0, Stand)
            .Key(0.4f, Rearing)
            .Key(
                0.54f,
                Stand
                    .Trunk(up: -0.14f, forward: 0.2f, pitch: 12)
                    .Stare(58, nod: 55)
                    .Leg(0, 38)
                    .Leg(1, 30)
                    .Leg(2, -18)
                    .Leg(3, -24),
                KeyEase.In
            )
            .Key(0.72f, Stand.Trunk(forward: 0.1f).Stare(0, roll: 20, nod: -20), KeyEase.Out)
            .Key(1, Stand)
            .Event(0.54f, nameof(Hit))
            .Event(0.9f, nameof(HitEnded));

    /// <summary>Shies from the light and shakes its head.</summary>
    public static AnimationClip Blind =>
        field ??= Take.Once("Blind", 1.5f)
            .Key(0, Stand)
            .Key(0.15f, Rearing.Stare(-20, turn: 50), KeyEase.Out)
            .Key(0.38f, Stand.Trunk(up: -0.1f, forward: -0.25f).Stare(50, turn: -45, roll: -25, nod: 20), KeyEase.In)
            .Key(0.54f, Stand.Trunk(forward: -0.25f).Stare(50, turn: 45, roll: 25, nod: 20))
            .Key(0.7f, Stand.Trunk(forward: -0.2f).Stare(45, turn: -35, roll: -20, nod: 20))
            .Key(0.85f, Stand.Trunk(forward: -0.1f).Stare(35, turn: 20))
            .Key(1, Stand);

    /// <summary>
    /// The second Fallen key at 0.85 holds the body still after the bounce; without it the
    /// shrinking would begin at 0.58. The particle starts at 1.6 s, just as the body begins to
    /// shrink. The clip does not loop, so the deer stays at scale 0.
    /// </summary>
    public static AnimationClip Die =>
        field ??= Take.Once("Die", 1.9f)
            .Key(0, Stand)
            .Key(0.15f, Rearing, KeyEase.Out)
            .Key(0.42f, Fallen, KeyEase.In)
            .Key(0.5f, Fallen.Move(Body, y: -0.58f), KeyEase.Out)
            .Key(0.58f, Fallen, KeyEase.In)
            .Key(0.85f, Fallen)
            .Key(1, Fallen.Scale(Body, 0, 0, 0), KeyEase.In)
            .Event(0.85f, nameof(PlayDeathParticle))
            .Event(0.87f, nameof(DropResourcesOnDeath));

    /// <summary>
    /// Trunk and Scale are called with rest values so that clips built on this pose carry tracks
    /// for the body's offset, turn and scale even where they don't change them.
    /// </summary>
    private static Pose Stand =>
        Pose.Rest.Trunk().Scale(Body).Stare(5).Leg(0, 2).Leg(1, -2).Leg(2, -12, -14).Leg(3, -8, -12);

    /// <summary>
    /// Front legs 0 and 1 fold up while hind legs 2 and 3 reach back to carry the body.
    /// </summary>
    private static Pose Rearing =>
        Stand
            .Trunk(up: 0.28f, forward: -0.15f, pitch: -38)
            .Stare(20)
            .Leg(0, 70, 105)
            .Leg(1, 45, 85)
            .Leg(2, -34, -8)
            .Leg(3, -42, -8);

    /// <summary>
    /// To shift this pose, use Move on the body, as Die does for its bounce: another Trunk call
    /// would reset the roll to 0 and stand the deer upright.
    /// </summary>
    private static Pose Fallen => Stand.Trunk(up: -0.7f, roll: 82).Stare(55).Leg(0, 30, 40).Leg(2, -30);

    extension(Pose pose)
    {
        // Sets offset and turn together, so an argument left out goes back to 0 and does not keep
        // the pose's earlier value.
        private Pose Trunk(float up = 0, float forward = 0, float pitch = 0, float roll = 0) =>
            pose.Move(Body, 0, up, forward).Turn(Body, pitch, 0, roll);

        /// <summary>Lowers the neck while the head stays level, unless it nods.</summary>
        private Pose Stare(float lowered, float turn = 0, float roll = 0, float nod = 0) =>
            pose.Turn(Neck, lowered, turn).Turn(Head, nod - lowered, 0, roll);

        // The raise is negated because a positive x turn tips a bone's top forward, which would
        // swing the hanging leg back. A knee left out is set to 0, not kept from Stand.
        private Pose Leg(int leg, float raise, float knee = 0) => pose.Turn(Thighs[leg], -raise).Turn(Shins[leg], knee);
    }
}
