/*
 * Composes loops from text: a property's first read renders a Score to a clip, which the backing
 * field keeps. The chord list gives one chord to a bar and so sets the length: Menu has 16 chords
 * of three beats, 48 beats or about 34 seconds at tempo 84. In melodies a bar line ends a bar, and
 * a note without a length takes the last one given: "E5:1 G5:.5 E5 D5:1 C5" is 1 + .5 + .5 + 1 +
 * 1, four beats. Bars count from 0 and ranges exclude their end, so harps over ..16 and 16.. meet
 * without overlapping.
 */
using static Corvanel.Content.Instruments;

namespace Corvanel.Content;

/// <summary>A calm loop for each place.</summary>
[Retained]
public static class Music
{
    /// <summary>A slow waltz on a music box.</summary>
    public static AudioClip Menu =>
        field ??= new Score(tempo: 84, beatsPerBar: 3, "C G Am Em F C Dm G | C G Am F C G F C") { Transposition = 2 }
            .Melody(
                Bell,
                fromBar: 0,
                """
                G4:1 C5 E5 | D5:2 G4:1 | A4 C5 E5 | G5:2 E5:1 | A5:1.5 G5:.5 F5:1 | E5:2 C5:1 | D5 F5 A4 | B4:3 |
                G4:1 C5 E5 | G5:2 D5:1 | E5 A5 G5 | F5:2 A5:1 | G5:1.5 E5:.5 C5:1 | D5:1.5 E5:.5 D5:1 | C5 A4 F4 | G4:3
                """,
                gain: 0.8f
            )
            .Figure(Harp, "158T85", lowest: "A2", gain: 0.42f, pan: -0.35f)
            .Figure(Bass, "1--", lowest: "C2", gain: 0.3f)
            .Chords(Pad, lowest: "G3", gain: 0.12f)
            .ToClip();

    /// <summary>A sunny stroll: the tune on kalimba, again on marimba, an answer on the flute, then a breather.</summary>
    public static AudioClip HearthIsle =>
        field ??= new Score(
            tempo: 92,
            beatsPerBar: 4,
            "C Am F G C Em F G | C Am F G Am F G C | F G Em Am Dm G F G | C F C F Am F Dm G"
        )
            .Melody(
                Kalimba,
                fromBar: 0,
                """
                E5:1 G5:.5 E5 D5:1 C5 | E5:1.5 C5:.5 A4:2 | r:.5 A4 C5 D5 F5:1 E5:.5 C5 | D5:3 r:1 |
                E5:1 G5:.5 E5 D5:1 C5 | G5:1.5 E5:.5 B4:2 | A4:.5 C5 F5:1 A5 G5:.5 F5 | D5:2 r:1 C5:.5 D5
                """,
                gain: 0.9f
            )
            .Melody(
                Marimba,
                fromBar: 8,
                """
                E5:1 G5:.5 E5 D5:1 C5 | E5:1.5 C5:.5 A4:2 | r:.5 A4 C5 D5 F5:1 E5:.5 C5 | D5:2 G5:1 F5 |
                E5:1.5 C5:.5 A4:1 C5 | A5:1.5 G5:.5 F5:1 C5 | D5:1 E5:.5 D5 B4:1 G4 | C5:3 r:1
                """,
                gain: 1.05f
            )
            .Melody(
                Flute,
                fromBar: 16,
                """
                A4:2 C5:1 F5 | D5:3 B4:1 | G5:2 E5:1 D5 | C5:3 r:1 |
                F5:1.5 E5:.5 D5:1 A4 | B4:1.5 C5:.5 D5:2 | C5:1 F5 A5:2 | G5:3 r:1
                """,
                gain: 0.7f
            )
            .Melody(
                Bell,
                fromBar: 24,
                "r:2 G5:1 E5 | A5:4 | r:2 G5:1 E5 | C5:4 | r:2 E5:1 A5 | F5:4 | r:2 F5:1 E5 | D5:4",
                gain: 0.5f,
                pan: 0.35f
            )
            .Figure(Harp, "1.58.T85", lowest: "A2", gain: 0.45f, pan: -0.35f, over: ..16)
            .Figure(Harp, "158T.85.", lowest: "A2", gain: 0.45f, pan: -0.35f, over: 16..)
            .Figure(Bass, "1--.5-1.", lowest: "C2", gain: 0.3f, over: ..24)
            .Figure(Bass, "1---", lowest: "C2", gain: 0.3f, over: 24..)
            .Figure(Shaker, ".111.111", lowest: "C4", gain: 0.22f, pan: 0.5f, over: 8..24)
            .Chords(Pad, lowest: "G3", gain: 0.1f)
            .ToClip();

    /// <summary>Cooler and wistful: a flute in the minor over a rippling harp.</summary>
    public static AudioClip PineReach =>
        field ??= new Score(
            tempo: 78,
            beatsPerBar: 3,
            "Am Am F G Am C Dm Em | Am Am F G F Em Am Am | C G Dm Am F C Dm Em | Am F C G Am F Em Em"
        )
        {
            Transposition = -2,
            Room = (2.6f, 0.34f),
        }
            .Melody(
                Flute,
                fromBar: 0,
                """
                A4:1 C5 E5 | E5:2 D5:.5 E5 | C5:2 A4:1 | B4:2 G4:1 | A4 C5 E5 | G5:2 E5:1 | F5:1.5 E5:.5 D5:1 | E5:2 r:1 |
                A4:1 C5 E5 | A5:2 G5:.5 E5 | F5:2 C5:1 | D5:2 B4:1 | C5:1.5 B4:.5 A4:1 | G4:1.5 A4:.5 B4:1 | A4:3
                """,
                gain: 0.7f
            )
            .Melody(
                Kalimba,
                fromBar: 16,
                "E5:1 G5 E5 | D5:2 B4:1 | D5 F5 A5 | E5:3 | A5:1 G5 F5 | E5 G5 C5 | D5:1.5 E5:.5 F5:1 | E5:3",
                gain: 0.9f
            )
            .Melody(
                Bell,
                fromBar: 24,
                "r:1 A5 E5 | C5:3 | r:1 G5 E5 | D5:3 | r:1 E5 C5 | A4:3 | r:1 G4 B4 | E5:3",
                gain: 0.5f,
                pan: 0.35f
            )
            .Figure(Harp, "158T85", lowest: "A2", gain: 0.45f, pan: -0.35f, over: ..24)
            .Figure(Harp, "15T...", lowest: "A2", gain: 0.45f, pan: -0.35f, over: 24..)
            .Figure(Bass, "1--", lowest: "D2", gain: 0.3f)
            .Chords(Pad, lowest: "A3", gain: 0.13f)
            .ToClip();

    /// <summary>Far-off bells and dripping water in a great hollow.</summary>
    public static AudioClip Cave =>
        field ??= new Score(tempo: 58, beatsPerBar: 4, "Am Am F F | Dm Dm Am Am | F Dm E E")
        {
            Transposition = -5,
            Room = (4.5f, 0.5f),
        }
            .Melody(
                Bell,
                fromBar: 0,
                """
                E5:1.5 A5:.5 B5:1 C6 | B5:1 E5:3 | A5:1.5 F5:.5 E5:2 | r:2 C5:1 E5 |
                F5:1.5 A5:.5 D6:2 | C6:1 A5:3 | E5:1.5 C5:.5 B4:1 C5 | A4:4 |
                r:1 C5 F5 A5 | A5:2 F5 | E5:1.5 G#5:.5 B5:2 | G#5:4
                """,
                gain: 0.55f
            )
            .Melody(
                Drip,
                fromBar: 1,
                "r:2.5 A5:1.5 | r:4 | r:.75 E6:.5 C6:2.75 | r:4 | r:2.75 D6:1.25 | r:4 | r:1.25 A5:1 E6:1.75 | r:4 | r:4 | r:3.25 B5:.75",
                gain: 0.35f,
                pan: -0.7f
            )
            .Figure(Marimba, "1..5..8.", lowest: "D3", gain: 0.4f, pan: 0.4f)
            .Figure(Pad, "1", lowest: "E2", gain: 0.25f)
            .Chords(Pad, lowest: "A3", gain: 0.16f)
            .ToClip();

    /// <summary>Gives a world's root, or the scripts holder, its music.</summary>
    public static MusicSource AddMusic(this Entity root, AudioClip music)
    {
        // The AudioSource goes on before the MusicSource, which gets no reference to it and so has
        // just its neighbour on the same entity to go by; keep both on one entity and in this
        // order. A second call on the same root would add a second pair, so give a root its music
        // once. The clip is an argument and is ready before this method runs: the first read of a
        // tune renders its score right there in the caller, and later reads reuse the clip. The
        // volume is the same for every tune passed in.
        root.Add(new AudioSource { Clip = music, Volume = 0.55f });
        return root.Add(new MusicSource());
    }
}
