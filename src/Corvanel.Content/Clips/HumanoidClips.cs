/*
 * Makes the clips for people's everyday movement, falls and deaths, from the poses of
 * HumanoidPoses. Cycle samples a pose function around a loop, and Once strings keyed poses
 * together; the finished Take becomes a clip on assignment, and each property keeps it. Gait and
 * Collapse return the Take itself, so that MonsterClips can alter or extend it. Order matters: a
 * pose call replaces what an earlier one set on the same joint, Tool must follow the arms, and
 * Throughout changes only the keys added before it.
 */
using static Corvanel.Content.HumanoidPoses;

namespace Corvanel.Content;

/// <summary>How people stand and get about.</summary>
[Retained]
public static class HumanoidClips
{
    /// <summary>
    /// The blink needs a sample exactly at phase 0.75, which 40 samples give at i = 30; with 30
    /// samples there would be none and the eyes would stay open. Samples lie 0.1 s apart, so the
    /// eyes close and reopen within 0.2 s.
    /// </summary>
    public static AnimationClip Idle =>
        field ??= Take.Cycle(
            "Idle",
            4f,
            beat =>
                Stand
                    .Body(up: -0.012f * beat.Swell(waves: 2), roll: beat.Wave())
                    .Torso(lean: 2 * beat.Wave(0.1f, 2), twist: 3 * beat.Wave(0.2f))
                    .Look(down: -8 + 2 * beat.Wave(0.25f, 2), right: 14 * beat.Wave(0.1f), roll: 2 * beat.Wave(0.3f))
                    .Arms(2 * beat.Wave(0.3f, 2), 14 + 2 * beat.Wave(0.2f, 2), 20)
                    .Tool(62)
                    .Turn(HumanoidBones.Wrist, y: 35)
                    .Legs(0, 0, 4)
                    .EyesOpen(beat.Phase == 0.75f ? 0 : 1),
            samples: 40
        );

    /// <summary>
    /// Tool comes after Arms because it works the wrist out from them: at a raise of 28 and an
    /// elbow of 6 the hand turns 29 degrees. The handle thus keeps its 85 while the arms heave with
    /// the breath.
    /// </summary>
    public static AnimationClip Tired =>
        field ??= Take.Cycle(
            "Tired",
            1.3f,
            beat =>
                Stand
                    .Crouch(16 + 3 * beat.Wave(), stride: 3)
                    .Torso(lean: 26 + 5 * beat.Wave(0.1f))
                    .Look(down: 2 + 6 * beat.Wave(0.25f))
                    .Arms(28 + 5 * beat.Wave(0.2f), 8, 6)
                    .Tool(85)
                    .EyesOpen(0.5f)
        );

    /// <summary>
    /// Half vigour halves the swing of the legs and arms that Run uses, in a longer cycle.
    /// </summary>
    public static AnimationClip Walk => field ??= Gait("Walk", 0.72f, vigour: 0.5f);

    public static AnimationClip Run => field ??= Gait("Run", 0.52f, vigour: 1);

    /// <summary>
    /// Torso replaces the whole chest turn, so the twist is read back from the pose; otherwise the
    /// shoulders would stop turning with the stride. Arms and head lose their swing on purpose of
    /// these fixed values, while the legs and hips keep the gait.
    /// </summary>
    public static AnimationClip TiredRun =>
        field ??= Gait("Tired Run", 0.6f, vigour: 0.75f)
            .Throughout(pose =>
                pose.Torso(24, pose[HumanoidBones.Chest].Y).Look(4).Arms(18, 14, 10).Tool(95).EyesOpen(0.5f)
            );

    /// <summary>The water's surface lies 0.3 above a swimmer's origin.</summary>
    public static AnimationClip Swim =>
        field ??= Take.Cycle(
            "Swim",
            0.95f,
            beat =>
                Stand
                    .Body(up: -0.27f + 0.025f * beat.Wave(waves: 2), forward: -0.3f, lean: 76)
                    .Torso(lean: -10, twist: 18 * beat.Wave(0.1f))
                    .Look(down: -52, right: -10 * beat.Wave(0.1f))
                    .RightArm(110 + 70 * beat.Wave(), 18 + 42 * beat.Swell(-0.25f), 50 * beat.Swell(0.25f))
                    .LeftArm(110 - 70 * beat.Wave(), 18 + 42 * beat.Swell(0.25f), 50 * beat.Swell(-0.25f))
                    .RightLeg(-12 + 18 * beat.Wave(waves: 2), 45 * beat.Swell(0.25f, 2))
                    .LeftLeg(-12 - 18 * beat.Wave(waves: 2), 45 * beat.Swell(-0.25f, 2))
                    .Holding()
        );

    /// <summary>
    /// Only the arms and the height move: the arms sweep between -5 and 55 degrees at a wide
    /// spread, and the legs stay bent.
    /// </summary>
    public static AnimationClip TreadWater =>
        field ??= Take.Cycle(
            "Tread Water",
            1.4f,
            beat =>
                Stand
                    .Body(up: -0.6f + 0.035f * beat.Wave(), lean: 10)
                    .Look(down: -18)
                    .Arms(25 + 30 * beat.Wave(0.15f), 72, 20 + 25 * beat.Swell(0.3f))
                    .Legs(30, 60)
                    .Holding()
        );

    /// <summary>
    /// Spread trails raise by a quarter wave, so each hand draws a circle, the left half a turn
    /// apart from the right.
    /// </summary>
    public static AnimationClip Fall =>
        field ??= Take.Cycle(
            "Fall",
            0.45f,
            beat =>
                Stand
                    .Torso(lean: 6)
                    .Look(down: 6)
                    .RightArm(15 * beat.Wave(), 115 + 15 * beat.Wave(0.25f), 20)
                    .LeftArm(-15 * beat.Wave(), 115 - 15 * beat.Wave(0.25f), 20)
                    .RightLeg(25 + 22 * beat.Wave(), 55, 10)
                    .LeftLeg(25 - 22 * beat.Wave(), 55, 10)
        );

    /// <summary>
    /// The clip holds its last pose, legs parted for the landing, so a jump longer than 0.7 s stays
    /// there until the animator leaves the state.
    /// </summary>
    public static AnimationClip Jump =>
        field ??= Take.Once("Jump", 0.7f)
            .Key(0, Stand.Look(-14).RightArm(-30, 25, 30).LeftArm(130, 25, 20).RightLeg(30, 40).LeftLeg(-15, 10))
            .Key(
                0.45f,
                Stand.Torso(10).Look(-10).RightArm(-20, 60, 40).LeftArm(70, 55, 40).RightLeg(70, 95).LeftLeg(-5, 75),
                KeyEase.Out
            )
            .Key(1, Stand.Torso(6).Look(4).Arms(10, 95, 20).RightLeg(28, 25, 8).LeftLeg(5, 30, 8));

    /// <summary>
    /// Opposite limbs reach together. At phase 0.25 the right arm is up at 150 with a straight
    /// elbow and the left thigh is up at 75 with its knee at 90, while the left arm is at 80 and
    /// the right thigh at 15. Half a cycle later the sides have swapped.
    /// </summary>
    public static AnimationClip Climb =>
        field ??= Take.Cycle(
            "Climb",
            0.5f,
            beat =>
                Stand
                    .Body(roll: 4 * beat.Wave())
                    .Look(down: -18)
                    .RightArm(115 + 35 * beat.Wave(), 20, 45 * beat.Opposite.Swell())
                    .LeftArm(115 - 35 * beat.Wave(), 20, 45 * beat.Swell())
                    .RightLeg(45 - 30 * beat.Wave(), 20 + 70 * beat.Opposite.Swell())
                    .LeftLeg(45 + 30 * beat.Wave(), 20 + 70 * beat.Swell())
                    .Holding()
        );

    /// <summary>
    /// The legs come unchanged from Seated; only chest and head sway, the head lagging so that they
    /// don't move as one block.
    /// </summary>
    public static AnimationClip Sit =>
        field ??= Take.Cycle(
            "Sit",
            3f,
            beat =>
                Seated
                    .Torso(lean: -12 + 2 * beat.Wave())
                    .Look(down: 2, right: 16 * beat.Wave(0.2f), roll: 3 * beat.Wave(0.3f))
                    .Arms(-28, 22, 4)
                    .Holding()
        );

    /// <summary>Asleep, a stretch toward the camera and a hop round, in the three seconds that the player is held.</summary>
    public static AnimationClip WakeUp =>
        field ??= Take.Once("Wake Up", 2.9f)
            .Key(0, Lying)
            .Key(0.16f, Lying.Torso(4))
            .Key(0.22f, Lying.Look(22, 15).EyesOpen(0.6f))
            .Key(0.34f, Seated.Torso(16).Look(12).Arms(30, 14, 20).EyesOpen(0.5f))
            .Key(0.5f, Seated.Torso(-14, roll: 6).Look(-22).Arms(10, 140, 10).EyesOpen(0))
            .Key(0.58f, Seated.Torso(-16, roll: -6).Look(-24).Arms(10, 146, 4).EyesOpen(0))
            .Key(0.68f, Seated.Torso(10).Look(-5, -25).Arms(-15, 22, 10))
            .Key(0.8f, Stand.Crouch(62, stride: 4).Torso(38).Look(-22).Arms(50, 18, 20))
            .Throughout(pose => pose.Turn(HumanoidBones.Hips, pose[HumanoidBones.Hips].X, y: 155))
            .Key(0.89f, Stand.Body(up: 0.3f, twist: 70).Torso(-5).Look(-14).Arms(0, 50, 20).Legs(20, 45), KeyEase.Out)
            .Key(0.96f, Stand.Crouch(24).Torso(10).Arms(10, 30, 20), KeyEase.In)
            .Key(1, Stand.Look(-8))
            .Throughout(pose => pose.Holding());

    /// <summary>
    /// Lands at about 0.88 s. The last key is at 0.93 of the length, and as the clip does not loop,
    /// no closing key is added and the body stays lying.
    /// </summary>
    public static AnimationClip Die => field ??= Collapse("Die", 1.3f);

    /// <summary>
    /// Starts at the mean depth and arm position of TreadWater, so the change from floating is
    /// small. The arms reach up by turns before the body sinks to -1.7, where it stays. Throughout
    /// comes last so that shut eyes and empty hands reach every key.
    /// </summary>
    public static AnimationClip Drown =>
        field ??= Take.Once("Drown", 1.4f)
            .Key(0, Stand.Body(up: -0.6f).Arms(25, 72))
            .Key(0.18f, Stand.Body(up: -0.35f).Look(-30).RightArm(20, 150).LeftArm(20, 100), KeyEase.Out)
            .Key(0.4f, Stand.Body(up: -0.75f).Look(-40).RightArm(20, 105).LeftArm(20, 150))
            .Key(0.55f, Stand.Body(up: -0.62f).Look(-45).Arms(10, 145))
            .Key(1, Stand.Body(up: -1.7f).Look(-30).Arms(0, 150), KeyEase.In)
            .Throughout(pose => pose.EyesOpen(0).Holding());

    /// <summary>Calling for help, for somebody who waits on closed ground.</summary>
    public static AnimationClip Beckon =>
        field ??= Take.Cycle(
            "Opening",
            1.2f,
            beat =>
                Stand
                    .Body(up: 0.06f * beat.Swell(waves: 2))
                    .Torso(roll: -6 + 4 * beat.Wave(waves: 2))
                    .Look(-16, roll: 6)
                    .LeftArm(15, 128 + 20 * beat.Wave(0.1f, 2), 10)
                    .Holding()
        );

    /// <summary>
    /// Shared by Sit and WakeUp, so a change of height or legs here moves both.
    /// </summary>
    public static Pose Seated => Stand.Body(up: -0.43f).RightLeg(92, 8, 12).LeftLeg(104, 30, 12);

    /// <summary>
    /// On the back, with the hips lowered to the ground. Body sets offset and turn together, so
    /// whoever shifts this pose must pass the height and the lean of about -84 again, as Collapse
    /// does, or the figure stands up.
    /// </summary>
    public static Pose Lying =>
        Stand.Body(up: -0.38f, lean: -84).Look(12, 20).Arms(-6, 58, 18).Tool(140).Legs(-2, 6, 14).EyesOpen(0);

    /// <summary>A walk at a vigour of 0.5, a run at 1. It raises "Step" at each footfall.</summary>
    public static Take Gait(string name, float seconds, float vigour) =>
        Take.Cycle(
                name,
                seconds,
                beat =>
                {
                    // Runs from -vigour to vigour and drives all the swinging parts, so they stay
                    // in step. At vigour 1 and phase 0.25 the right thigh is at 60 and the left at
                    // -36, while the right arm is at -46 and the left at 54: each arm counters the
                    // leg on its side.
                    var swing = beat.Wave() * vigour;
                    // The body bobs with two waves a cycle, one for each step. The knee lags of
                    // -0.32 and 0.18 lie half a cycle apart, so the right knee folds most at phase
                    // 0.93, as its thigh swings forward, and the left at 0.43. Swell never falls
                    // below 0, which keeps the power of 1.5 a real number; that power shortens the
                    // fold.
                    return Stand
                        .Body(up: vigour * (0.11f * beat.Swell(0.15f, 2) - 0.05f), lean: 7 * vigour, twist: -7 * swing)
                        .Torso(lean: 6 * vigour, twist: 20 * swing, roll: 2 * swing)
                        .Look(down: -6 - 10 * vigour + 3 * beat.Wave(0.35f, 2), right: -11 * swing)
                        .RightArm(-46 * swing, 18, vigour * 62 - 14 * swing)
                        .LeftArm(54 * swing, 18, vigour * 68 + 18 * swing)
                        .Turn(HumanoidBones.HandR, 18)
                        .Turn(HumanoidBones.Wrist, y: 22)
                        .RightLeg(12 * vigour + 48 * swing, vigour * (10 + 85 * MathF.Pow(beat.Swell(-0.32f), 1.5f)))
                        .LeftLeg(12 * vigour - 48 * swing, vigour * (10 + 85 * MathF.Pow(beat.Swell(0.18f), 1.5f)));
                }
            )
            .Event(0.35f, "Step")
            .Event(0.85f, "Step");

    /// <summary>Reels, sways, topples backward and bounces once; it lands at 0.68 of its length.</summary>
    public static Take Collapse(string name, float seconds) =>
        Take.Once(name, seconds)
            .Key(0, Stand)
            .Key(0.12f, Stand.Body(up: 0.06f).Torso(-20).Look(-22).Arms(40, 55, 30).EyesOpen(0), KeyEase.Out)
            .Key(0.38f, Stand.Crouch(20).Torso(20, 15).Look(18, roll: 12).Arms(18, 10, 5).EyesOpen(0))
            .Key(0.68f, Lying.Body(-0.38f, -0.3f, -84).Arms(60, 50, 10).Legs(40, 20, 12), KeyEase.In)
            .Key(0.8f, Lying.Body(-0.28f, -0.34f, -78).Arms(25, 60, 10).Legs(55, 15, 14), KeyEase.Out)
            .Key(0.93f, Lying.Body(-0.38f, -0.36f, -84), KeyEase.In);
}
