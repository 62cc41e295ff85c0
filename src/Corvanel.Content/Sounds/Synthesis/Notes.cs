namespace Corvanel.Content;

/// <summary>Note and chord names as keys, counted in semitones with middle C at 60.</summary>
internal static class Notes
{
    private const string Octave = "C D EF G A B";

    public static float Hertz(int key) => 440f * MathF.Pow(2f, (key - 69) / 12f);

    /// <summary>Reads "C4" or "F#5".</summary>
    public static int Key(string note) => Step(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Reads "G" or "Am", and puts the root in the octave that starts at the given key.</summary>
    public static (int Root, int Third) Chord(string name, int lowest) =>
        (Above(Step(name), lowest), name.EndsWith('m') ? 3 : 4);

    public static int Above(int key, int lowest) => lowest + ((key - lowest) % 12 + 12) % 12;

    private static int Step(string name) => Octave.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
