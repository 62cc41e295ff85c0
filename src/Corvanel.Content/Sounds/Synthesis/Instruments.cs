/*
 * Builds each note from Synth's tones, rings and noise, and returns it as a finished wave. Struck
 * instruments ignore the held seconds and ring for a fixed time, while Bass, Flute and Pad last as
 * long as the note plus a tail. Score renders equal notes once and reuses the wave, so a result
 * must depend on the two arguments alone.
 */
using static Corvanel.Content.Synth;

namespace Corvanel.Content;

/// <summary>Sounds one note that is held so many seconds. It may ring on afterwards.</summary>
public delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band. All of it is soft-edged, and about equally loud.</summary>
public static class Instruments
{
    public static Wave Marimba(float hertz, float seconds) => Ring(1f, hertz, (4f, 0.22f), (9.2f, 0.03f));

    public static Wave Kalimba(float hertz, float seconds) => Ring(1.9f, hertz, (2f, 0.14f), (5.9f, 0.07f));

    public static Wave Bell(float hertz, float seconds) => Ring(2.8f, hertz, (2f, 0.28f), (3f, 0.08f), (4.2f, 0.05f));

    public static Wave Chime(float hertz, float seconds) => Ring(0.7f, hertz, (2f, 0.25f), (3f, 0.1f));

    /// <summary>
    /// Ring shortens higher modes: the one at twice the pitch lasts 2.2 / 2^0.7, about 1.35 s, and
    /// the sixth about 0.63 s.
    /// </summary>
    public static Wave Harp(float hertz, float seconds) =>
        Ring(2.2f, hertz, (2f, 0.45f), (3f, 0.22f), (4f, 0.12f), (5f, 0.05f), (6f, 0.03f)) * 0.7f;

    /// <summary>
    /// The release begins 0.1 s before the held time ends and finishes 0.1 s after it, so
    /// successive notes overlap.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) =>
        Tone(seconds + 0.1f, hertz, [0.45f, 0.18f, 0.05f]).Shaped(t => MathF.Exp(-1.3f * t)).Faded(0.012f, 0.2f);

    public static Wave Flute(float hertz, float seconds) =>
        (
            Tone(seconds + 0.08f, hertz, [0.2f, 0.09f, 0.02f], vibrato: 0.004f)
            + Noise(seconds + 0.08f).BandPass(hertz * 2f, 8f) * 0.12f
        )
            .Shaped(t => 0.4f + 0.15f * MathF.Exp(-1.5f * t))
            .Faded(0.07f, 0.16f);

    /// <summary>Two voices a hair apart, which makes a slow shimmer.</summary>
    public static Wave Pad(float hertz, float seconds) =>
        (
            Tone(seconds + 0.9f, hertz * 0.998f, [0.3f, 0.1f])
            + Tone(seconds + 0.9f, hertz * 1.002f, [0.2f, 0.12f]) * 0.5f
        ).Faded(0.9f, 0.9f) * 0.5f;

    /// <summary>
    /// Both arguments go unused, so the written note sets only when it sounds.
    /// </summary>
    public static Wave Shaker(float hertz, float seconds) =>
        Noise(0.12f).BandPass(5200f, 1.5f).LowPass(8000f).Struck(attack: 0.02f);

    public static Wave Drip(float hertz, float seconds) => Bubble(0.1f, hertz);
}
