/*
 * Builds one blow per material from a common recipe: a Ring for a body that resonates, a Thud for
 * weight, a Scuff for the contact, and Splinters or Leaves for what comes loose. The loose parts
 * are delayed with At, so they follow the blow instead of blurring it. Soft materials such as
 * fibre leave out the ring. The three private helpers at the end supply the debris and the water,
 * and Splash also serves Drowning in another part of this class.
 */
using static Corvanel.Content.Instruments;
using static Corvanel.Content.Synth;

namespace Corvanel.Content;

// A blow on each material.
public static partial class Sounds
{
    /// <summary>
    /// The pairs after the base pitch are overtones, given as a multiple and a level: 1.9 times 235
    /// is about 447. Multiples that aren't whole numbers make it knock like a block instead of
    /// singing like a string.
    /// </summary>
    public static AudioClip HitWood { get; } =
        Clip(
            0.3f,
            0.6f,
            () =>
                Ring(0.17f, 235, (1.9f, 0.7f), (3.1f, 0.5f), (4.7f, 0.3f))
                + Thud(0.12f, 120) * 0.7f
                + Scuff(0.07f, (2200, 900), 1.5f) * 2f
                + Splinters(4, 0.12f, 1900).At(0.04f) * 0.5f
        );

    /// <summary>Hollower than other wood.</summary>
    public static AudioClip HitPalm { get; } =
        Clip(
            0.4f,
            0.55f,
            () =>
                Ring(0.22f, 330, (1.5f, 0.5f), (2.8f, 0.4f))
                + Scuff(0.05f, 1500, 1.5f) * 1.6f
                + Leaves(0.3f).At(0.05f) * 0.3f
        );

    /// <summary>
    /// The base pitch is nearly six times that of wood, for a hard clink, so the ring is turned
    /// down to 0.55 and the thud carries the weight. The chips start at 0.06 and are spread over
    /// 0.22, which ends them within the clip.
    /// </summary>
    public static AudioClip HitStone { get; } =
        Clip(
            0.4f,
            0.55f,
            () =>
                Ring(0.2f, 1380, (1.47f, 0.6f), (2.31f, 0.4f), (3.2f, 0.15f)) * 0.55f
                + Thud(0.1f, 150) * 0.8f
                + Scuff(0.06f, 2400) * 1.3f
                + Splinters(7, 0.22f, 1300).At(0.06f) * 0.7f
        );

    /// <summary>A blade through stalks.</summary>
    public static AudioClip HitFibre { get; } =
        Clip(
            0.3f,
            0.36f,
            () => Noise(0.16f).BandPass((1300, 3800), 2.5f).LowPass(6000).Swelled(0.35f) + Leaves(0.2f).At(0.07f) * 0.6f
        );

    /// <summary>A shaken bush, and something picked off it.</summary>
    public static AudioClip HitBush { get; } =
        Clip(0.35f, 0.36f, () => Leaves(0.3f) + Bubble(0.08f, 380).At(0.07f) * 0.5f);

    /// <summary>A pumpkin, or anything else ripe and heavy.</summary>
    public static AudioClip HitFruit { get; } =
        Clip(0.3f, 0.48f, () => Thud(0.2f, 190) + Scuff(0.08f, 700, 2f) * 1.5f + Leaves(0.2f).At(0.03f) * 0.3f);

    /// <summary>
    /// The scoop comes first, gliding from 1500 down to 450, and the loose earth falls from 0.16
    /// on. Splinters at 650 give dull crumbs between 390 and 1040.
    /// </summary>
    public static AudioClip Dig { get; } =
        Clip(
            0.5f,
            0.6f,
            () =>
                Noise(0.22f).BandPass((1500, 450), 1.3f).Struck(0.02f) * 3f
                + Thud(0.16f, 100).At(0.02f) * 0.7f
                + Splinters(9, 0.25f, 650).At(0.16f) * 1.1f
        );

    /// <summary>
    /// Two rings stand for two bodies: the struck wood at 410, and the hammer's head at 2150, kept
    /// to a quarter so that it just colours the blow.
    /// </summary>
    public static AudioClip Hammer { get; } =
        Clip(
            0.25f,
            0.52f,
            () =>
                Ring(0.13f, 410, (1.7f, 0.7f), (2.9f, 0.4f))
                + Ring(0.09f, 2150, (1.4f, 0.4f)) * 0.25f
                + Thud(0.1f, 140) * 0.6f
                + Scuff(0.025f, 1800) * 1.2f
        );

    /// <summary>A fish is pulled out.</summary>
    public static AudioClip Catch { get; } =
        Clip(0.9f, 0.45f, () => Splash(0.5f) + Run(Marimba, "G5 C6", 0.09f).At(0.2f) * 0.35f);

    /// <summary>
    /// A splinter's pitch is drawn between 0.6 and 1.6 times the one given, so 1900 spreads over
    /// 1140 to 3040. The level falls in a line from 1 to 0.4 at the full length, which must not be
    /// zero because it is the divisor. The drawn seed gives a splinter its own noise.
    /// </summary>
    private static Wave Splinters(int count, float seconds, float hertz) =>
        Scatter(count, seconds, dice => Scuff(0.03f, hertz * dice.Range(0.6f, 1.6f), 4f, dice.Range(1, 99)))
            .Shaped(t => 1f - 0.6f * t / seconds);

    /// <summary>
    /// The count stays at 22 whatever the length, so a shorter rustle is denser: about 73 grains a
    /// second over 0.3 seconds, but 110 over 0.2. The outer swell rounds off the whole, on top of
    /// the one on a single grain.
    /// </summary>
    private static Wave Leaves(float seconds) =>
        Scatter(
                22,
                seconds,
                dice => Noise(0.04f, dice.Range(1, 99)).BandPass(dice.Range(1800f, 4500f), 1.5f).Swelled(0.25f)
            )
            .LowPass(6000)
            .Swelled(0.2f);

    /// <summary>
    /// A burst of falling noise, one deep bubble and then seven small ones. These are spread over
    /// 0.8 of the length from 0.06 on: for 0.5 seconds that is a window from 0.06 to 0.46, so they
    /// begin before the burst is over.
    /// </summary>
    private static Wave Splash(float seconds) =>
        Noise(seconds).BandPass((2200, 700)).LowPass(5000).Struck(0.02f) * 2f
        + Bubble(0.14f, 210) * 0.7f
        + Scatter(7, seconds * 0.8f, dice => Bubble(0.06f, dice.Range(450f, 1100f))).At(0.06f) * 0.3f;
}
