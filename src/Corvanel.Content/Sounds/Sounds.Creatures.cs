/*
 * Synthesises the sounds of the player and the enemies by adding simple layers, which At delays
 * and a factor balances, inside lambdas passed to Clip or Loop. The properties have static
 * initialisers, so the set is made when the class is initialised, not one by one on demand. C#
 * fixes no order between the initialisers of a partial class's separate parts, so an initialiser
 * must not read a property set in another part; calling shared helper methods, as Drowning does
 * with Splash, is fine.
 */
using static Corvanel.Content.Instruments;
using static Corvanel.Content.Synth;

namespace Corvanel.Content;

// The player and the enemies.
public static partial class Sounds
{
    /// <summary>
    /// The seeds and pitches differ so that a walk doesn't repeat one identical sound.
    /// </summary>
    public static AudioClip[] Steps { get; } = [Step(1, 520), Step(2, 640), Step(3, 570), Step(4, 720)];

    /// <summary>
    /// The flutter rate of 1.25 a second over 4 seconds makes exactly 5 cycles, so the swell meets
    /// itself at the seam. Change the length and the rate must still give a whole number.
    /// </summary>
    public static AudioClip Swimming { get; } =
        Loop(
            4f,
            0.5f,
            seconds =>
                Bed(seconds, noise => noise.BandPass(650, 0.8f).LowPass(2500)).Fluttered(1.25f, 0.8f)
                + Scatter(30, seconds, dice => Bubble(dice.Range(0.05f, 0.11f), dice.Range(260f, 750f))) * 0.2f
        );

    public static AudioClip Punch { get; } =
        Clip(0.25f, 0.62f, () => Thud(0.22f, 125) + Scuff(0.08f, (1300, 500)) * 2.2f);

    /// <summary>
    /// Five notes 0.2 seconds apart, starting at 0.1, put the last one at 0.9. The rest of the 2
    /// seconds leaves space for it and the room to die away.
    /// </summary>
    public static AudioClip Death { get; } =
        Clip(
            2f,
            0.5f,
            () => (Thud(0.35f, 90) + Run(Kalimba, "E5 C5 B4 A4 A3", 0.2f).At(0.1f) * 0.7f).InRoom(1.4f, 0.3f)
        );

    /// <summary>
    /// The bubbles fade as 0.9 - t / 2, with t in seconds: 0.8 when they begin at 0.2 and 0.05 at
    /// the clip's end. The line reaches zero at 1.8, so a clip longer than that would need another
    /// slope.
    /// </summary>
    public static AudioClip Drowning { get; } =
        Clip(
            1.7f,
            0.5f,
            () =>
                Splash(0.5f)
                + Scatter(14, 1.2f, dice => Bubble(0.13f, dice.Range(150f, 420f))).At(0.2f).Shaped(t => 0.9f - t / 2f)
        );

    /// <summary>An eerie bugle from the dark.</summary>
    public static AudioClip DeerSpawn { get; } =
        Clip(1.9f, 0.45f, () => Cry(1f, (210, 390, 250), (600, 1100, 650)).Swelled(0.3f).InRoom(1.5f, 0.45f));

    /// <summary>
    /// The cry comes 0.03 seconds after the thud, so the blow is heard first and the voice as its
    /// answer.
    /// </summary>
    public static AudioClip DeerHit { get; } =
        Clip(
            0.35f,
            0.6f,
            () => Thud(0.14f, 140) + Cry(0.24f, (400, 440, 290), (1200, 800)).Swelled(0.2f).At(0.03f) * 0.6f
        );

    public static AudioClip SkeletonSpawn { get; } =
        Clip(0.9f, 0.45f, () => Noise(0.7f).LowPass(260).Swelled(0.3f) * 4f + Bones(13, 0.65f).At(0.08f));

    public static AudioClip SkeletonHit { get; } =
        Clip(
            0.35f,
            0.58f,
            () => Ring(0.09f, 620, (2.6f, 0.6f)) + Scuff(0.03f, 2200) + Bones(5, 0.18f).At(0.04f) * 0.6f
        );

    public static AudioClip BruteSpawn { get; } =
        Clip(
            1.5f,
            0.6f,
            () => Cry(0.95f, (62, 92, 55), (300, 620, 280)).Fluttered(26, 0.6f).Swelled(0.3f).InRoom(1.2f, 0.3f)
        );

    public static AudioClip BruteHit { get; } =
        Clip(
            0.4f,
            0.66f,
            () =>
                Thud(0.2f, 95)
                + Scuff(0.06f, 800) * 1.5f
                + Cry(0.28f, (120, 72), (560, 320)).Fluttered(30, 0.4f).Swelled(0.2f).At(0.03f) * 0.8f
        );

    /// <summary>
    /// One pitch steers all three layers. For 520 the scrape glides from 780 down to 520, the thud
    /// sits at 104 and the late, faint grit at 2080. The name is passed in because four clips come
    /// from this one helper, and the seed tells them apart.
    /// </summary>
    private static AudioClip Step(int seed, float hertz) =>
        Clip(
            0.15f,
            0.2f,
            () =>
                Noise(0.11f, seed).BandPass((hertz * 1.5f, hertz)).Struck(0.008f) * 3f
                + Thud(0.07f, hertz / 5f) * 0.45f
                + Noise(0.09f, seed).BandPass(hertz * 4f, 1.5f).LowPass(5000).Swelled(0.3f).At(0.025f) * 0.2f,
            $"Step{seed}"
        );

    /// <summary>A voice: a throat at one pitch, through a mouth that opens and closes.</summary>
    private static Wave Cry(float seconds, Glide throat, Glide mouth) =>
        (Buzz(seconds, throat, vibrato: 0.015f) + Noise(seconds) * 0.35f).BandPass(mouth, 2f).LowPass(2600);

    /// <summary>
    /// Each knock gets its own random pitch from the dice. More knocks over a longer time sound
    /// like a skeleton assembling (13 in 0.65 seconds), fewer like a rattle (5 in 0.18).
    /// </summary>
    private static Wave Bones(int count, float seconds) =>
        Scatter(count, seconds, dice => Ring(0.06f, dice.Range(700f, 1500f), (2.7f, 0.4f)));
}
