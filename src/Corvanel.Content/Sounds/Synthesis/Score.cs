using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvanel.Content;

/// <summary>A piece of music over one chord a bar, written part by part and rendered as a seamless stereo loop.</summary>
public sealed class Score(float tempo, int beatsPerBar, string chords)
{
    private const float Peak = 0.5f;
    private const float LongestRing = 4f;

    private readonly string[] bars = Words(chords);
    private readonly List<Note> notes = [];

    /// <summary>Semitones by which the piece sounds higher than written.</summary>
    public int Transposition { get; init; }

    /// <summary>Seconds that the room rings, and how much of that is heard.</summary>
    public (float Seconds, float Wetness) Room { get; init; } = (1.8f, 0.3f);

    private float SecondsPerBeat => 60f / tempo;
    private float Seconds => bars.Length * beatsPerBar * SecondsPerBeat;

    /// <summary>Bars such as "E5:1.5 C5:.5 r:2 | A4:1 C5 D5 E5": r rests, and a length in beats holds until the next.</summary>
    public Score Melody(Instrument instrument, int fromBar, string tune, float gain = 1f, float pan = 0.1f)
    {
        var length = 1f;
        foreach (var (index, bar) in tune.Split('|').Index())
        {
            var beat = 0f;
            foreach (var parts in Words(bar).Select(word => word.Split(':')))
            {
                if (parts.Length > 1)
                    length = float.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "r")
                    Add(instrument, Notes.Key(parts[0]), fromBar + index, beat, length, gain, pan);
                beat += length;
            }

            if (beat != beatsPerBar)
                throw new FormatException($"The bar \"{bar}\" has {beat} beats.");
        }

        return this;
    }

    /// <summary>
    /// Plays the same figure over each chord. It divides the bar evenly: 1, 3, 5 and 8 are those notes of the chord,
    /// T the tenth, a dash holds the note before and a dot rests.
    /// </summary>
    public Score Figure(
        Instrument instrument,
        string figure,
        string lowest,
        float gain,
        float pan = 0f,
        Range? over = null
    )
    {
        var step = (float)beatsPerBar / figure.Length;
        var (first, count) = (over ?? ..).GetOffsetAndLength(bars.Length);
        foreach (var bar in Enumerable.Range(first, count))
        {
            var (root, third) = Notes.Chord(bars[bar], Notes.Key(lowest));
            foreach (var (index, degree) in figure.Index().Where(mark => mark.Item is not ('.' or '-')))
            {
                var interval = degree switch
                {
                    '3' => third,
                    '5' => 7,
                    '8' => 12,
                    'T' => 12 + third,
                    _ => 0,
                };
                var steps = 1 + figure.Skip(index + 1).TakeWhile(mark => mark == '-').Count();
                Add(instrument, root + interval, bar, index * step, steps * step, gain, pan);
            }
        }

        return this;
    }

    /// <summary>Holds each chord, spread from left to right and kept in one octave so that its voices barely move.</summary>
    public Score Chords(Instrument instrument, string lowest, float gain)
    {
        foreach (var (bar, name) in bars.Index())
        {
            var (root, third) = Notes.Chord(name, 0);
            foreach (var (interval, pan) in ((int, float)[])[(0, 0f), (third, 0.6f), (7, -0.6f)])
                Add(instrument, Notes.Above(root + interval, Notes.Key(lowest)), bar, 0f, beatsPerBar, gain, pan);
        }

        return this;
    }

    public AudioClip ToClip([CallerMemberName] string name = "") => new(name, Seconds, Render, channels: 2);

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private void Add(Instrument instrument, int key, int bar, float beat, float beats, float gain, float pan)
    {
        var accent = beat == 0f ? 1f : (float.IsInteger(beat) ? 0.88f : 0.76f);
        var start = (bar * beatsPerBar + beat) * SecondsPerBeat;
        notes.Add(new Note(instrument, key + Transposition, start, beats * SecondsPerBeat, gain * accent, pan));
    }

    private float[] Render()
    {
        var left = new float[Wave.Count(Seconds + LongestRing)];
        var right = new float[left.Length];

        // No player is exactly on time or twice equally loud.
        var hand = new Rng(notes.Count);
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Key, note.Seconds)))
        {
            var wave = alike.Key.Instrument(Notes.Hertz(alike.Key.Key), alike.Key.Seconds);
            foreach (var note in alike)
            {
                var start = Wave.Count(note.Start + hand.Range(0f, 0.012f));
                var gain = note.Gain * hand.Range(0.88f, 1f);
                wave.AddTo(left, start, gain * MathF.Sqrt(1f - note.Pan));
                wave.AddTo(right, start, gain * MathF.Sqrt(1f + note.Pan));
            }
        }

        var stereo = new float[2 * Wave.Count(Seconds)];
        FoldInto(stereo, channel: 0, new Wave(left), roomSize: 1f);
        FoldInto(stereo, channel: 1, new Wave(right), roomSize: 1.13f);
        return Synth.Normalised(stereo, Peak);
    }

    /// <summary>What rings past the end lands on the start, so that the loop has no seam.</summary>
    private void FoldInto(float[] stereo, int channel, Wave dry, float roomSize)
    {
        var ring = Reverb.Of(dry, Room.Seconds, roomSize).Samples;
        for (var i = 0; i < ring.Length; i++)
            stereo[(2 * i + channel) % stereo.Length] +=
                ring[i] * Room.Wetness + (i < dry.Samples.Length ? dry.Samples[i] : 0f);
    }

    private readonly record struct Note(
        Instrument Instrument,
        int Key,
        float Start,
        float Seconds,
        float Gain,
        float Pan
    );
}
