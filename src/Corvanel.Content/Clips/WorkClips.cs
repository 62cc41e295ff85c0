/*
 * Builds looping work animations on first use and keeps each in its property's backing field, so
 * later reads return the same clip. Most strokes go through Blow, which sets shared key times from
 * three poses; Sweep computes those poses for the sickle clips, and Angling does the same for the
 * fishing keys. The other clips set their own keys, or compute a pose for each beat. Key and event
 * times are fractions of the clip's length, so a new duration moves the hit in seconds but not
 * within the motion. Throughout then applies the prop or a hand turn to the poses.
 */
using static Corvanel.Content.HumanoidBones;
using static Corvanel.Content.HumanoidPoses;

namespace Corvanel.Content;

/// <summary>A loop for each kind of work: wind-up, impact with its "OnHit", recovery. Each brings its own prop.</summary>
[Retained]
public static class WorkClips
{
    /// <summary>
    /// Each clip here raises this event once per loop, at or close to the moment of impact. It is
    /// matched by text, so a change here must be made wherever the event is handled.
    /// </summary>
    private const string Hit = "OnHit";
    /// <summary>
    /// Carries a string argument that tells one use from another; Fish sends two of them through
    /// this one name.
    /// </summary>
    private const string Custom = "OnCustomInteractionEvent";

    /// <summary>Swings whatever is in the hand, from the side, where the head does not hide it.</summary>
    public static AnimationClip Chop =>
        field ??= Blow(
                "Chop",
                0.72f,
                ready: Stand.Crouch(10).Torso(4, 15).Look(-6, -12).RightArm(50, 38, 30).Tool(50).LeftArm(25, 20, 50),
                raised: Stand
                    .Crouch(6, -0.08f)
                    .Torso(-10, 48, 10)
                    .Look(0, -45)
                    .RightArm(100, 58, 12)
                    .Tool(28)
                    .LeftArm(70, 10, 35),
                struck: Stand
                    .Crouch(22, 0.14f)
                    .Torso(16, -28, -6)
                    .Look(-14, 24)
                    .RightArm(84, 26, 6)
                    .Tool(62)
                    .LeftArm(-35, 30, 45)
            )
            .Throughout(pose => pose.Turn(ToolHand, y: -55));

    /// <summary>
    /// Blow puts the hit at 0.52, so 0.85 s gives an impact at about 0.44 s. The raised pose sets
    /// arms and tool separately, while the first and struck poses use Grip.
    /// </summary>
    public static AnimationClip Mine =>
        field ??= Blow(
                "Mine",
                0.85f,
                ready: Stand.Crouch(10).Torso(6).Look(-4).Grip(55, 30),
                raised: Stand
                    .Crouch(3, -0.08f)
                    .Torso(-18, 26)
                    .Look(4, -22, 12)
                    .RightArm(150, 36, 15)
                    .Tool(-45)
                    .LeftArm(110, -25, 40),
                struck: Stand.Crouch(28, 0.1f).Torso(30).Look(-18).Grip(78, 58)
            )
            .Throughout(pose => pose.Holding(Pickaxe));

    /// <summary>
    /// The shortest of the clips: the hammer lands after about 0.29 s. Tool swings from -25 raised
    /// to 62 struck, which gives the tap its snap while the body moves little.
    /// </summary>
    public static AnimationClip Build =>
        field ??= Blow(
                "Build",
                0.55f,
                ready: Stand.Crouch(26).Torso(18).Look(-4).RightArm(60, 16, 50).Tool(5).LeftArm(55, 0, 25),
                raised: Stand.Crouch(18).Torso(2, 24).Look(4, -18).RightArm(125, 42, 25).Tool(-25).LeftArm(50, 0, 25),
                struck: Stand
                    .Crouch(34, 0.06f)
                    .Torso(28, -14)
                    .Look(-10, 10)
                    .RightArm(68, 6, 14)
                    .Tool(62)
                    .LeftArm(45, 12, 30)
            )
            .Throughout(pose => pose.Holding(Hammer));

    /// <summary>A low, level sweep from right to left.</summary>
    public static AnimationClip Cut => field ??= Sweep("Cut", 0.62f, bend: 30, raise: 58);

    /// <summary>Slashing through a thicket at chest height.</summary>
    public static AnimationClip Clear => field ??= Sweep("Clear", 0.58f, bend: 12, raise: 88);

    /// <summary>
    /// Does not use Blow because the hit comes mid-motion: the blade bites at 0.38 (about 0.4 s),
    /// sinks further until 0.58, and the load is thrown aside at 0.76 with a twist of -42. The last
    /// quarter leads back to the first pose, so no key at 1 is needed.
    /// </summary>
    public static AnimationClip Dig =>
        field ??= Take.Loop("Dig", 1.05f)
            .Key(0, Stand.Crouch(10).Torso(10).Look(4).Grip(45, 125))
            .Key(0.24f, Stand.Crouch(4, -0.05f).Torso(-4).Look(16).Grip(85, 160))
            .Key(0.38f, Stand.Crouch(30, 0.14f).Torso(28).Look(-6).Grip(62, 112), KeyEase.In)
            .Key(0.58f, Stand.Crouch(40, 0.04f).Torso(22).Look(-6).Grip(34, 88))
            .Key(0.76f, Stand.Crouch(8).Torso(-12, -42).Look(-4, 10).Grip(88, 52), KeyEase.Out)
            .Event(0.38f, Hit)
            .Throughout(pose => pose.Holding(Shovel));

    /// <summary>
    /// Strains backwards from 0.25 to 0.5 with the eyes shut at the end, then gives way within a
    /// tenth of the loop. The hit at 0.58 falls just before the key at 0.6, while the body is still
    /// snapping back, so move both together.
    /// </summary>
    public static AnimationClip Pull =>
        field ??= Take.Loop("Pull", 0.9f)
            .Key(0, Stand.Crouch(18).Torso(16).Arms(45, 10, 30))
            .Key(0.25f, Stand.Crouch(46, 0.12f).Torso(46).Look(-22).Arms(88, -12, 6))
            .Key(0.5f, Stand.Crouch(44, -0.04f).Torso(22).Look(-26).Arms(58, -14, 0).EyesOpen(0))
            .Key(0.6f, Stand.Crouch(16, -0.2f).Torso(-22).Look(-6).Arms(62, 4, 70), KeyEase.In)
            .Key(0.72f, Stand.Crouch(12, -0.22f).Torso(-26).Look(0).Arms(80, 20, 70), KeyEase.Out)
            .Event(0.58f, Hit)
            .Throughout(pose => pose.Holding());

    /// <summary>
    /// Computed from waves rather than keys, so the end of the loop meets its start. Holding is
    /// called inside the pose function, which is why no Throughout follows.
    /// </summary>
    public static AnimationClip Shake =>
        field ??= Take.Cycle(
                "Shake",
                0.75f,
                beat =>
                {
                    // Two tugs per loop, weighted so that they differ in strength: a Swell of 0
                    // leaves 0.6 of the wave and a Swell of 1 all of it. A tug of 1 gives a torso
                    // of 28 and arms of 66, -4, 60; a tug of -1 gives 0 and 78, -4, 4.
                    var tug = beat.Wave(waves: 2) * (0.6f + 0.4f * beat.Swell(0.375f));
                    return Stand
                        .Crouch(18, 0.08f + 0.08f * tug)
                        .Torso(14 + 14 * tug, roll: 6 * beat.Wave())
                        .Look(-12 - 10 * beat.Wave(0.1f, 2))
                        .Arms(72 - 6 * tug, -4, 32 + 28 * tug)
                        .Holding();
                }
            )
            .Event(0.62f, Hit);

    /// <summary>Casts, waits for a bite, and strikes.</summary>
    public static AnimationClip Fish =>
        field ??= Take.Loop("Fish", 2.3f)
            .Key(0, Angling(55, 35))
            .Key(
                0.13f,
                Stand.Crouch(5, -0.06f).Torso(-14, 30).Look(0, -24).RightArm(135, 35, 35).Tool(-55).LeftArm(60, 5, 40)
            )
            .Key(0.21f, Angling(75, 62, lean: 16), KeyEase.In)
            .Key(0.34f, Angling(52, 56))
            .Key(0.55f, Angling(54, 52))
            .Key(0.6f, Angling(50, 66, lean: 8), KeyEase.In)
            .Key(0.66f, Angling(54, 54))
            .Key(0.73f, Angling(52, 68, lean: 16), KeyEase.In)
            .Key(0.82f, Angling(88, 22, lean: -20), KeyEase.Out)
            .Event(0.22f, Custom, "EnableFishingFloat")
            .Event(0.79f, Custom, "DisableFishingFloat")
            .Event(0.8f, Hit)
            .Throughout(pose => pose.Holding(Rod));

    /// <summary>Bends down and heaves with both hands: a chest's lid, or anything without a clip of its own.</summary>
    public static AnimationClip Reach =>
        field ??= Take.Loop("Reach", 0.8f)
            .Key(0, Stand.Crouch(8).Arms(20, 14, 30))
            .Key(0.35f, Stand.Crouch(36, 0.1f).Torso(34).Look(-14).Arms(72, 6, 12))
            .Key(0.6f, Stand.Crouch(4, 0.04f).Torso(-8).Look(-12).Arms(120, 30, 20), KeyEase.Out)
            .Event(0.42f, Hit)
            .Throughout(pose => pose.Holding());

    /// <summary>A slow wind-up, a fast stroke that lands at 0.52 of the length, a moment's bite, and the way back.</summary>
    public static Take Blow(string name, float seconds, Pose ready, Pose raised, Pose struck) =>
        Take.Loop(name, seconds)
            .Key(0, ready)
            .Key(0.38f, raised)
            .Key(0.52f, struck, KeyEase.In)
            .Key(0.66f, struck.Torso(struck[Chest].X - 3, struck[Chest].Y * 1.15f, struck[Chest].Z), KeyEase.Out)
            .Event(0.52f, Hit);

    /// <summary>
    /// Feeds Blow one pose function at three twists, 15, 62 and -48, so Cut and Clear differ only
    /// in length, stoop and arm height. Timing and hit come from Blow.
    /// </summary>
    private static Take Sweep(string name, float seconds, float bend, float raise)
    {
        return Blow(name, seconds, Swung(15, 30, 50), Swung(62, 62, 30), Swung(-48, -8, 8))
            .Throughout(pose => pose.Turn(Sickle, y: -90).Holding(Sickle));

        // Derives the whole body from the twist, so that head, free arm and weight counter the
        // swing. For Cut (bend 30, raise 58) the struck pose, with twist -48, spread -8 and elbow
        // 8, gives a torso of 18, -48, a look of -10, 33.6, a right arm of 54, -8, 8 and a left
        // arm raised to -8.8.
        Pose Swung(float twist, float spread, float elbow) =>
            Stand
                .Crouch(bend, 0.04f - twist / 700)
                .Torso(bend * 0.6f, twist)
                .Look(-10, -twist * 0.7f)
                .RightArm(raise - elbow / 2, spread, elbow)
                .Tool(82 - bend * 0.5f)
                .LeftArm(20 + twist * 0.6f, 30, 40);
    }

    /// <summary>
    /// One number leans the body, shifts its weight and tips the head the other way to keep the
    /// eyes on the water. A lean of 16 gives a shift of 0.064 and a look of -12; the strike's -20
    /// gives -0.08 and 6.
    /// </summary>
    private static Pose Angling(float raise, float pitch, float lean = 2) =>
        Stand.Crouch(10, lean / 250).Torso(lean).Look(-4 - lean / 2).Grip(raise, pitch);
}
