/*
 * Makes the clips for the monsters from the poses of HumanoidPoses, and borrows Gait and Collapse
 * from HumanoidClips for running and dying. Each call builds a new clip; EnemyAnimators keeps the
 * controllers that hold them. Lengths are divided by pace, which must be above 0, and since keys
 * and events are shares of the length, they stretch along with it.
 */
using static Corvanel.Content.HumanoidPoses;
using static Corvanel.EnemyAnimationEventType;

namespace Corvanel.Content;

/// <summary>How the skeleton and the brute move. The brute plays the same, more slowly.</summary>
public static class MonsterClips
{
    /// <summary>
    /// At a pace of 0.7 the cycle takes about 2.3 s. Torso and Look replace those of Hunched, while
    /// its crouch and arms remain.
    /// </summary>
    public static AnimationClip Idle(float pace) =>
        Take.Cycle(
            "Idle",
            1.6f / pace,
            beat => Hunched.Torso(14 + 3 * beat.Wave(), 6 * beat.Wave(0.3f)).Look(-22, roll: 10 * beat.Wave(0.2f))
        );

    /// <summary>
    /// Keeps the gait's chest twist, legs and left arm but freezes the right arm, weapon held
    /// ready. The "Step" events stay, as Throughout touches only poses.
    /// </summary>
    public static AnimationClip Run(float pace) =>
        HumanoidClips
            .Gait("Run", 0.6f / pace, vigour: 0.75f)
            .Throughout(pose => pose.Torso(14, pose[HumanoidBones.Chest].Y).Look(-24).RightArm(55, 25, 50).Tool(25));

    /// <summary>Claws its way out of the ground.</summary>
    public static AnimationClip Spawn(float pace) =>
        Take.Once("Spawn", 1.4f / pace)
            .Key(0, Stand.Body(up: -2f).Arms(165, 20))
            .Key(0.3f, Stand.Body(up: -0.95f).Torso(8, 15).Look(-25).RightArm(160, 25).LeftArm(90, 40, 40), KeyEase.Out)
            .Key(0.55f, Stand.Body(up: -0.62f).Torso(30, -12).Look(-30).Arms(60, 45, 45))
            .Key(0.78f, Stand.Body(up: 0.18f).Torso(-12).Look(-18).Arms(20, 100, 30).Legs(25, 50), KeyEase.Out)
            .Key(1, Hunched, KeyEase.In)
            .Event(0.01f, nameof(PlaySpawnParticle))
            .Event(0.95f, nameof(SpawnEnded));

    /// <summary>
    /// Hit falls on the key where the blow lands: 0.51 s at pace 1 and 0.73 s at 0.7. Tool follows
    /// RightArm in each pose because it reads the arm's angles.
    /// </summary>
    public static AnimationClip Attack(float pace) =>
        Take.Once("Attack", 0.95f / pace)
            .Key(0, Hunched)
            .Key(
                0.42f,
                Stand.Crouch(4, -0.12f).Torso(-18, 35).Look(0, -28).RightArm(160, 30, 25).Tool(-50).LeftArm(60, 25, 40),
                KeyEase.Out
            )
            .Key(
                0.54f,
                Stand.Crouch(26, 0.12f).Torso(28, -20).Look(-28, 16).RightArm(62, 10, 6).Tool(75).LeftArm(-30, 35, 40),
                KeyEase.In
            )
            .Key(
                0.72f,
                Stand.Crouch(22, 0.1f).Torso(26, -16).Look(-26, 12).RightArm(55, 10, 8).Tool(80).LeftArm(-20, 30, 40)
            )
            .Key(1, Hunched)
            .Event(0.54f, nameof(Hit))
            .Event(0.9f, nameof(HitEnded));

    /// <summary>Falls, lies a moment and is gone, within the two seconds that a body stays.</summary>
    public static AnimationClip Die() =>
        HumanoidClips
            .Collapse("Die", 1.5f)
            .Key(1, HumanoidClips.Lying.Body(-0.38f, -0.36f, -84).Scale(HumanoidBones.Hips, 0, 0, 0), KeyEase.In)
            .Event(0.92f, nameof(PlayDeathParticle))
            .Event(0.94f, nameof(DropResourcesOnDeath));

    /// <summary>
    /// Idle is built on this pose, Spawn ends in it, and Attack starts and ends in it, so the clips
    /// meet without a jolt. The head is tipped up by 22 to look ahead over the stooped chest.
    /// </summary>
    private static Pose Hunched =>
        Stand.Crouch(14).Torso(14).Look(-22).RightArm(30, 22, 55).Tool(45).LeftArm(20, 24, 40);
}
