/*
 * Makes two kinds of outdoor sound. Rain and Fire are loops whose layers are built to the length
 * that Loop passes in, while the bird and night calls are single clips that Call places in a
 * shared room echo. AddAmbience puts a fully spatial AudioSource on an entity and hands it to an
 * AmbientSound on the same entity, so the source has to be created first. The small helpers at the
 * end build phrases out of single tones and noises.
 */
using static Corvanel.Content.Synth;

namespace Corvanel.Content;

// Weather, fire, and the calls that open a day and a night.
public static partial class Sounds
{
    /// <summary>
    /// Two beds of noise, a hiss and a low rumble, lie under two scatters of drops: 330 in 9
    /// seconds is about 37 a second, and 36 rounder ones make 4 a second. The extra seeds keep a
    /// second bed or scatter from repeating the random pattern of the first. A scuff also draws a
    /// seed of its own, so single drops differ.
    /// </summary>
    public static AudioClip Rain { get; } =
        Loop(
            9f,
            0.2f,
            seconds =>
                Bed(seconds, noise => noise.BandPass(1700, 0.5f).LowPass(5200)) * 0.5f
                + Bed(seconds, noise => noise.LowPass(380).HighPass(70), seed: 2) * 0.7f
                + Scatter(330, seconds, dice => Scuff(0.02f, dice.Range(1200f, 4200f), 5f, dice.Range(1, 999))) * 0.9f
                + Scatter(36, seconds, dice => Bubble(0.04f, dice.Range(700f, 1500f)), seed: 3) * 0.12f
        );

    /// <summary>
    /// Dividing 3 by the length gives three whole flutters in a loop of any length, so the roar
    /// closes at the seam. Above it lie 60 light crackles and 11 louder, deeper ones.
    /// </summary>
    public static AudioClip Fire { get; } =
        Loop(
            7f,
            0.36f,
            seconds =>
                Bed(seconds, noise => noise.LowPass(300).HighPass(60)).Fluttered(3f / seconds, 0.3f) * 0.9f
                + Scatter(60, seconds, dice => Crackle(dice, dice.Range(1500f, 4000f))) * 0.5f
                + Scatter(11, seconds, dice => Crackle(dice, dice.Range(600f, 1300f)), seed: 2) * 1.6f
        );

    /// <summary>
    /// A clip must outlast both passes of its phrase and the echo. The warbler's last chirp ends at
    /// 0.5 + 0.225 = 0.725; repeated 1.2 later it ends at 1.925, which leaves almost 0.9 seconds of
    /// the 2.8 for the room.
    /// </summary>
    public static AudioClip[] DayBirds { get; } =
    [
        Call(
            "Warbler",
            2.8f,
            0.2f,
            () => Twice(Chirps(4, 0.11f, (2500, 3500, 2900)) + Chirps(1, 0.3f, (3300, 2300)).At(0.5f), 1.2f)
        ),
        Call(
            "Whistler",
            2.8f,
            0.2f,
            () => Twice(Chirps(1, 0.3f, (1750, 2350)) + Chirps(2, 0.2f, (2100, 1800)).At(0.36f), 1.15f)
        ),
        Call(
            "Triller",
            2.6f,
            0.18f,
            () => Twice(Chirps(2, 0.16f, (2200, 3000)) + Chirps(9, 0.05f, (3400, 2700)).Swelled(0.3f).At(0.36f), 1.1f)
        ),
    ];

    /// <summary>
    /// The owl's hoots start at 0, 0.75, 0.98 and 1.25, and the last ends at 1.85, well inside its
    /// 3 seconds.
    /// </summary>
    public static AudioClip[] NightCalls { get; } =
    [
        Call("Owl", 3f, 0.3f, () => Hoot(0.35f) + Hoot(0.16f).At(0.75f) + Hoot(0.16f).At(0.98f) + Hoot(0.6f).At(1.25f)),
        Call("Howl", 3.8f, 0.24f, () => Tone(2.6f, (300, 520, 370), [0.25f, 0.08f], vibrato: 0.008f).Swelled(0.3f)),
        Call(
            "Crickets",
            3.4f,
            0.1f,
            () => Scatter(9, 2.6f, dice => Tone(0.16f, dice.Pick([3900f, 4300f])).Fluttered(32).Swelled())
        ),
    ];

    /// <summary>A steady sound that is heard near the entity for as long as that is active.</summary>
    public static AmbientSound AddAmbience(this Entity entity, AudioClip clip, float reach = 11f) =>
        entity.Add(
            new AmbientSound
            {
                Source = entity.Add(
                    new AudioSource
                    {
                        Clip = clip,
                        SpatialBlend = 1f,
                        Spread = 180f,
                        MaxDistance = reach,
                    }
                ),
            }
        );

    /// <summary>A call from somewhere out in the open.</summary>
    private static AudioClip Call(string name, float seconds, float peak, Func<Wave> make) =>
        Clip(seconds, peak, () => make().InRoom(1.3f, 0.35f), name);

    /// <summary>
    /// The gap runs from the start of the phrase, not from its end, so a value shorter than the
    /// phrase makes the two overlap. The repeat is quieter, like a bird calling again.
    /// </summary>
    private static Wave Twice(Wave phrase, float apart) => phrase + phrase.At(apart) * 0.7f;

    /// <summary>
    /// A chirp sounds for three quarters of its slot, and the rest is a gap. Four of 0.11 start at
    /// 0, 0.11, 0.22 and 0.33 and last 0.0825 each. The count must be at least 1, because Aggregate
    /// without a starting value throws on an empty sequence.
    /// </summary>
    private static Wave Chirps(int count, float secondsEach, Glide hertz) =>
        Enumerable
            .Range(0, count)
            .Select(index => Tone(secondsEach * 0.75f, hertz, [0.05f]).Swelled(0.35f).At(index * secondsEach))
            .Aggregate((sum, chirp) => sum + chirp);

    /// <summary>
    /// The pitch rises and falls over whatever length is given, so a short hoot bends faster than a
    /// long one.
    /// </summary>
    private static Wave Hoot(float seconds) => Tone(seconds, (370, 405, 350), [0.1f]).Swelled(0.3f);

    /// <summary>
    /// The random delay of up to a quarter second comes on top of the place that Scatter picks. The
    /// draws come from one sequence, so adding or reordering one changes the crackles that follow.
    /// </summary>
    private static Wave Crackle(Rng dice, float hertz) =>
        Scuff(dice.Range(0.012f, 0.035f), hertz, 2f, dice.Range(1, 999)).At(dice.Range(0f, 0.25f));
}
