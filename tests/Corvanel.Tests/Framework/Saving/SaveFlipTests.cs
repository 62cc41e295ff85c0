using System.Text;
using Xunit.Abstractions;

namespace Corvanel.Tests;

/// <summary>Single flipped bits in a save of the shipped game, as a failing disk or a careless copy leaves them.</summary>
public sealed class SaveFlipTests(ITestOutputHelper output)
{
    /// <summary>What a flipped bit leaves the player without a good copy; with one, all but the first two go back to it.</summary>
    private enum Outcome
    {
        Harmless,
        Lost,
        EveryRecordKept,
        OneRecordChanged,
        SomeRecordsKept,
        Afresh,
    }

    /// <remarks>
    /// Damage is what the game sees as such, and goes back to the last good copy for: a file that does not read
    /// whole, a record whose text is no JSON, or content that does not match the save's seal. Without a good copy it
    /// keeps the records that read whole, each read within its bounds. Harmless leaves every record, the play time and
    /// the time of leaving as they were.
    /// </remarks>
    [Fact]
    public void No_flipped_bit_of_a_played_save_is_lost_unseen()
    {
        var whole = PlayedSave();
        var original = Read(whole);
        var (header, seal, values) = Layout(whole, original);
        var dice = new Rng(20);
        var random = Enumerable.Range(0, 40).Select(_ => dice.Range(0, whole.Length * 8)).ToList();

        var groups = new[] { ("the list's header", header), ("the seal", seal), ("40 at random", random) };
        var outcomes = groups
            .SelectMany(group => group.Item2)
            .Distinct()
            .ToDictionary(bit => bit, bit => Classify(Flip(whole, bit)));
        foreach (var (name, bits) in groups)
            output.WriteLine(
                $"{name}: {bits.Count} bits, "
                    + string.Join(
                        ", ",
                        Enum.GetValues<Outcome>().Select(o => $"{bits.Count(b => outcomes[b] == o)} {o}")
                    )
            );

        var lost = outcomes.Keys.Where(bit => outcomes[bit] == Outcome.Lost).ToList();
        Assert.True(
            lost.Count == 0,
            "Lost unseen, by what the bit was in: "
                + string.Join(
                    ", ",
                    lost.CountBy(bit => values.GetValueOrDefault(bit / 8, "elsewhere"))
                        .Select(kind => $"{kind.Value} in {kind.Key}")
                )
        );

        // Without a good copy, a flipped bit in the middle of a played save costs no more than one record.
        Assert.DoesNotContain(Outcome.SomeRecordsKept, random.Select(bit => outcomes[bit]));

        Outcome Classify(byte[] flipped)
        {
            try
            {
                return Same(Read(flipped), original) ? Outcome.Harmless : Outcome.Lost;
            }
            catch (DamagedSaveException damage)
            {
                var kept = damage.Salvage.Save.SaveObjects.Select(container => (container.Hash, container.Json));
                var same = kept.Intersect(original.SaveObjects.Select(container => (container.Hash, container.Json)));
                return (original.SaveObjects.Length - same.Count()) switch
                {
                    0 => Outcome.EveryRecordKept,
                    1 => Outcome.OneRecordChanged,
                    _ when same.Any() => Outcome.SomeRecordsKept,
                    _ => Outcome.Afresh,
                };
            }
            catch (Exception)
            {
                return Outcome.Afresh;
            }
        }
    }

    /// <summary>The file as the game leaves it, at the mouth of a cave in Pine Reach.</summary>
    private static byte[] PlayedSave()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        game.SailToPineReach(until: "cave");
        game.Relaunch();
        return File.ReadAllBytes(Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME));
    }

    /// <summary>
    /// The bits of the records that give the list, those of the seal's record from its key to the end of its text,
    /// and the bytes of the values that the game reads.
    /// </summary>
    private static (List<int> Header, List<int> Seal, Dictionary<int, string> Values) Layout(
        byte[] whole,
        GlobalSave save
    )
    {
        // The array is object 3 and the list object 4, its items object 5; the containers begin at object 6.
        int array = Find(0, 0x07, 3, 0, 0, 0),
            firstItem = Find(array, 0x09, 6, 0, 0, 0),
            list = Find(firstItem, 0x04, 4, 0, 0, 0),
            items = Find(list, 0x07, 5, 0, 0, 0),
            itemsEnd = Find(items, 0x09, 6, 0, 0, 0);
        List<int> header = [.. Bits(array, firstItem), .. Bits(list, itemsEnd)];

        // The key, the string record's type and id, the text's length in one byte, and the text.
        // A save without a seal has no bits of it to flip, and the others show what is lost without one.
        var sealAt = whole.AsSpan().IndexOf(BitConverter.GetBytes(SaveSeal.Hash));
        List<int> seal = sealAt < 0 ? [] : [.. Bits(sealAt, sealAt + 4 + 5 + 1 + """{"value":""}""".Length + 64)];

        // The play time and the time of leaving follow the root's references to the array and the list.
        var times = Find(0, 0x09, 3, 0, 0, 0, 0x09, 4, 0, 0, 0) + 10;
        var values = Enumerable.Range(times, 4 + 8).ToDictionary(at => at, _ => "the times");
        foreach (var container in save.SaveObjects)
        {
            Mark(BitConverter.GetBytes(container.Hash), "a key's hash");
            if (container.Json is not null)
                Mark(Encoding.UTF8.GetBytes(container.Json), "a text");
        }
        return (header, seal, values);

        void Mark(byte[] value, string kind)
        {
            for (int from = 0, at; (at = whole.AsSpan(from).IndexOf(value)) >= 0; from += at + 1)
            {
                foreach (var index in Enumerable.Range(from + at, value.Length))
                    values.TryAdd(index, kind);
            }
        }

        int Find(int from, params byte[] pattern) => whole.AsSpan(from).IndexOf(pattern) + from;

        static IEnumerable<int> Bits(int from, int to) => Enumerable.Range(from * 8, (to - from) * 8);
    }

    private static byte[] Flip(byte[] whole, int bit)
    {
        var flipped = whole.ToArray();
        flipped[bit / 8] ^= (byte)(1 << (bit % 8));
        return flipped;
    }

    private static GlobalSave Read(byte[] bytes) => SaveFileReader.Read(new MemoryStream(bytes, writable: false));

    private static bool Same(GlobalSave read, GlobalSave original) =>
        read.SaveObjects.Select(container => (container.Hash, container.Json))
            .SequenceEqual(original.SaveObjects.Select(container => (container.Hash, container.Json)))
        && BitConverter.SingleToInt32Bits(read.FlushedGameTime)
            == BitConverter.SingleToInt32Bits(original.FlushedGameTime)
        && read.LastExitTime.Ticks == original.LastExitTime.Ticks
        && read.LastExitTime.Kind == original.LastExitTime.Kind;
}
