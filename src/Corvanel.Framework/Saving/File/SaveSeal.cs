using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Corvanel;

/// <summary>
/// A digest of all that a reader takes from a save, stored as one more record after the others, so that a value
/// changed into another valid value is seen. The live save never holds it: it is made at writing and taken out at
/// reading.
/// </summary>
internal static class SaveSeal
{
    /// <summary>No save object uses this key, and a record under it is only ever the last one.</summary>
    public const string Key = "[Save Controller] seal";

    public static readonly int Hash = NameHash.Of(Key);

    // {"value":"…"} around 64 hexadecimal digits.
    private const int TextLength = 76;

    /// <summary>The seal's record for these containers and times.</summary>
    public static SavedDataContainer Of(SavedDataContainer[] containers, float gameTime, DateTime lastExitTime) =>
        new(Hash, Text(containers, gameTime, lastExitTime));

    /// <summary>
    /// The containers without their seal, or all of them when the save has none, as older saves do. A last record
    /// that seals the others is taken for the seal even when a flipped bit has changed its key.
    /// </summary>
    /// <exception cref="InvalidDataException">The seal is misplaced, or does not match.</exception>
    public static SavedDataContainer[] Open(SavedDataContainer[] containers, float gameTime, DateTime lastExitTime)
    {
        var at = Array.FindIndex(containers, container => container.Hash == Hash);
        if (at < 0)
            return IsSealWithChangedKey(containers, gameTime, lastExitTime) ? containers[..^1] : containers;
        if (at != containers.Length - 1)
            throw new InvalidDataException($"The save's seal is at {at} of {containers.Length} records, not last.");

        var sealedOnes = containers[..at];
        if (containers[at].Json != Text(sealedOnes, gameTime, lastExitTime))
            throw new InvalidDataException("The save's content does not match its seal.");
        return sealedOnes;
    }

    /// <summary>Whether the last record is a whole seal of the others, whose own key alone was changed.</summary>
    private static bool IsSealWithChangedKey(SavedDataContainer[] containers, float gameTime, DateTime lastExitTime) =>
        containers is [.., { Json.Length: TextLength } last]
        && last.Json == Text(containers[..^1], gameTime, lastExitTime);

    private static string Text(SavedDataContainer[] containers, float gameTime, DateTime lastExitTime)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var number = new byte[8];
        var text = Array.Empty<byte>();
        Add(containers.Length);
        foreach (var container in containers)
        {
            Add(container.Hash);
            // A null text counts as length -1, so that it differs from an empty one.
            if (container.Json is not { } json)
            {
                Add(-1);
                continue;
            }
            var length = Encoding.UTF8.GetMaxByteCount(json.Length);
            if (text.Length < length)
                text = new byte[Math.Max(length, text.Length * 2)];
            length = Encoding.UTF8.GetBytes(json, text);
            Add(length);
            digest.AppendData(text, 0, length);
        }
        Add(BitConverter.SingleToInt32Bits(gameTime));
        BinaryPrimitives.WriteInt64LittleEndian(number, lastExitTime.Ticks | (long)lastExitTime.Kind << 62);
        digest.AppendData(number);

        return $$"""{"value":"{{Convert.ToHexStringLower(digest.GetHashAndReset())}}"}""";

        void Add(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(number, value);
            digest.AppendData(number, 0, 4);
        }
    }
}
