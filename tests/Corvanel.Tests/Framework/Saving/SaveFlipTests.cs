using System.Text;
using Xunit.Abstractions;

namespace Corvanel.Tests;

/// <summary>Single flipped bits in a save of the shipped game, as a failing disk or a careless copy leaves them.</summary>
public sealed class SaveFlipTests(ITestOutputHelper output)
{
    private enum Outcome
    {
        DamagedFile,
        DamagedText,
        Harmless,
        Lost,
    }

    /// <remarks>
    /// Damage is what the game sees as such, and goes back to the last good copy for: a file that does not read
    /// whole, or a record whose text is no JSON. Harmless
    /// leaves every record, the play time and the time of leaving as they were. A flip inside one of those values can
    /// change it unseen, since the file holds no checksum; anywhere else, it must not.
    /// </remarks>
    [Fact]
    public void No_flipped_bit_in_the_list_of_records_or_outside_the_values_that_it_holds_is_lost_unseen()
    {
        var whole = PlayedSave();
        var original = Read(whole);
        var (header, values) = Layout(whole, original);
        var dice = new Rng(20);
        var random = Enumerable.Range(0, 40).Select(_ => dice.Range(0, whole.Length * 8)).ToList();

        var outcomes = header.Concat(random).Distinct().ToDictionary(bit => bit, bit => Classify(Flip(whole, bit)));
        foreach (var (name, bits) in new[] { ("the list's header", header), ("40 at random", random) })
            output.WriteLine(
                $"{name}: {bits.Count} bits, "
                    + string.Join(
                        ", ",
                        Enum.GetValues<Outcome>().Select(o => $"{bits.Count(b => outcomes[b] == o)} {o}")
                    )
            );

        Assert.DoesNotContain(header, bit => outcomes[bit] == Outcome.Lost);
        var lost = random.Where(bit => outcomes[bit] == Outcome.Lost).ToList();
        Assert.All(lost, bit => Assert.Contains(bit / 8, (IDictionary<int, string>)values));
        output.WriteLine(
            "lost, by what the bit was in: "
                + string.Join(", ", lost.CountBy(bit => values[bit / 8]).Select(kind => $"{kind.Value} in {kind.Key}"))
        );

        Outcome Classify(byte[] flipped)
        {
            try
            {
                return Same(Read(flipped), original) ? Outcome.Harmless : Outcome.Lost;
            }
            catch (DamagedTextException)
            {
                return Outcome.DamagedText;
            }
            catch (Exception)
            {
                return Outcome.DamagedFile;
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

    /// <summary>The bits of the records that give the list, and the bytes of the values that the game reads.</summary>
    private static (List<int> Header, Dictionary<int, string> Values) Layout(byte[] whole, GlobalSave save)
    {
        // The array is object 3 and the list object 4, its items object 5; the containers begin at object 6.
        int array = Find(0, 0x07, 3, 0, 0, 0),
            firstItem = Find(array, 0x09, 6, 0, 0, 0),
            list = Find(firstItem, 0x04, 4, 0, 0, 0),
            items = Find(list, 0x07, 5, 0, 0, 0),
            itemsEnd = Find(items, 0x09, 6, 0, 0, 0);
        List<int> header = [.. Bits(array, firstItem), .. Bits(list, itemsEnd)];

        // The play time and the time of leaving follow the root's references to the array and the list.
        var times = Find(0, 0x09, 3, 0, 0, 0, 0x09, 4, 0, 0, 0) + 10;
        var values = Enumerable.Range(times, 4 + 8).ToDictionary(at => at, _ => "the times");
        foreach (var container in save.SaveObjects)
        {
            Mark(BitConverter.GetBytes(container.Hash), "a key's hash");
            if (container.Json is not null)
                Mark(Encoding.UTF8.GetBytes(container.Json), "a text");
        }
        return (header, values);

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
