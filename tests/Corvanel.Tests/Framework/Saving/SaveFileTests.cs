/*
 * Drives the save controller through a SaveHost against real files, and checks what lands on disk
 * with ReferenceFormatter, which reads and writes the same format. A typical test stores a score,
 * calls Relaunch with a callback that damages, replaces or links the file between two launches,
 * then compares the records, the files beside the save and the logged errors. The controller is
 * static, so one launch's state has to be unloaded before the next load can show what the file
 * holds. Three names recur: the save, its last good copy in .backup, and a damaged file set aside
 * in .corrupt.
 */
using System.Text.Json.Serialization;

namespace Corvanel.Tests;

public class SaveFileTests
{
    /// <summary>
    /// The letters take two and three bytes in UTF-8 and the quotes need escaping, so a length
    /// counted in characters or a missing escape shows up in the round trip.
    /// </summary>
    private const string Text = "Ærø 島 \"quoted\"";

    /// <summary>
    /// The hashes are written out as numbers rather than computed with NameHash, because records
    /// are stored under them: a change to the hashing would leave existing saves with records that
    /// no key finds.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    [InlineData("currency:0", -1172237503)]
    public void The_standard_formatter_reads_what_we_write(string key, int hash)
    {
        using var host = new SaveHost();
        SaveController.GetSaveObject<SimpleStringSave>(key).Value = Text;
        // The time is set before the store, so that 12.5 is what the save has to flush into the
        // file.
        SaveController.UpdateTime(12.5f);
        host.Store(3, useThreads: false);

        var root = ReferenceFormatter.Read(host.SavePath);
        // Records stand in the order in which they were first asked for: the key above, then the
        // score that Store fetches. The seal comes last.
        Assert.Equal(
            [hash, NameHash.Of("score"), SaveSeal.Hash],
            root.saveObjects!.Select(container => container.hash)
        );
        Assert.Equal("""{"value":"Ærø 島 \"quoted\""}""", root.JsonOf(key));
        Assert.Equal("""{"value":3}""", root.JsonOf("score"));
        // The format holds the records twice, as an array and as a list, and both must give the
        // same ones in the same order.
        Assert.Equal(root.saveObjects!, root.saveObjectsList!);
        Assert.True(root.saveObjects![0].Restored);
        Assert.Equal((12.5f, 12.5f, 12.5f), (root.gameTime, root.lastFlushTime, root.Time));
        // The kind is compared apart from the time, because two DateTime values are equal when
        // their ticks are, whatever their kinds.
        Assert.Equal((WallClock.Now, DateTimeKind.Local), (root.lastExitTime, root.lastExitTime.Kind));
    }

    [Fact]
    public void We_read_what_the_standard_formatter_writes_and_keep_unfetched_keys_exactly()
    {
        // One string stands under two keys, so the formatter can write it once and let the second
        // key refer back to it; the reader has to resolve that.
        const string shared = """{"value":7}""";
        // Decoding and encoding this text again would lose its spaces, its line break and the
        // trailing zero of 1.50, so it comes back equal only if it is carried over as text.
        const string unfetched = "{ \"größe\" : 1.50,\n\"odd\":[ ] }";
        var root = ReferenceFormatter.RootOf(
            ("score", shared),
            ("twin", shared),
            ("blank", null),
            ("text", """{"value":"島"}"""),
            ("other world", unfetched),
            ("never", null)
        );
        (root.gameTime, root.lastFlushTime, root.Time) = (90, 5, 500);
        root.lastExitTime = new DateTime(2024, 2, 29, 8, 30, 0, DateTimeKind.Local);

        using var host = new SaveHost();
        host.Relaunch(() => ReferenceFormatter.Write(host.SavePath, root));
        // The root's three times differ, so this shows that play goes on from gameTime, 90, and
        // not from 5 or 500.
        Assert.Equal((90f, root.lastExitTime), (SaveController.GameTime, SaveController.LastExitTime));
        // A record whose text is null decodes to a default object, hence the 0 for "blank".
        Assert.Equal(
            [7, 7, 0],
            new[] { "score", "twin", "blank" }.Select(key => SaveController.GetSaveObject<SimpleIntSave>(key).Value)
        );
        Assert.Equal("島", SaveController.GetSaveObject<SimpleStringSave>("text").Value);

        // Only the score changes here. The twin was fetched but not touched, so its text has to
        // come out as it went in.
        host.Store(8, useThreads: false);
        var written = ReferenceFormatter.Read(host.SavePath);
        Assert.Equal([unfetched, null, shared], new[] { "other world", "never", "twin" }.Select(written.JsonOf));
    }

    [Fact]
    public void Json_holds_only_fields_with_the_base_class_first()
    {
        // The base class's value leads, and the enum is written as its number, 2 for Tuesday. The
        // private field marked JsonInclude is there, while the NonSerialized field and both
        // properties are not.
        Assert.Equal("""{"value":0,"stage":2,"ratio":0.1,"names":["a"],"hidden":4}""", SaveJson.Encode(new Sample()));

        // Text that has not changed is kept, so that saving what stands still makes no garbage.
        var sample = new Sample();
        var text = SaveJson.Encode(sample);
        // Assert.Same compares references: given the previous text, Encode must hand back that
        // very string and not an equal one.
        Assert.Same(text, SaveJson.Encode(sample, text));
        sample.ratio = 0.5f;
        Assert.Equal(text.Replace("0.1", "0.5"), SaveJson.Encode(sample, text));

        // A field that is missing (ratio) or null (names) keeps the value from its initializer, an
        // unknown name is skipped, and "Shown" is ignored because it names a property, so it stays
        // 1.
        var decoded = SaveJson.Decode<Sample>("""{"hidden":9,"unknown":1,"names":null,"Shown":5}""");
        Assert.Equal((9, 0.1f, 1), (decoded.Hidden, decoded.ratio, decoded.Shown));
        Assert.Equal(["a"], decoded.names);
    }

    [Fact]
    public void No_cut_or_changed_byte_crashes_the_start_or_loses_the_file()
    {
        using var host = new SaveHost();
        host.ExpectError("damaged");
        SaveController.GetSaveObject<SimpleStringSave>("text").Value = Text;
        host.Store(3, useThreads: false);
        var whole = File.ReadAllBytes(host.SavePath);

        // The cuts run from the empty file to the file short of its last byte, and each of them
        // must be seen as damage. For a changed byte either verdict will do, so the result is
        // dropped and the checks inside Survives are what counts.
        for (var i = 0; i < whole.Length; i++)
        {
            Assert.False(Survives(whole[..i]));
            // The masks flip the lowest bit, all bits but the top one, and all eight.
            foreach (var mask in new byte[] { 0x01, 0x7F, 0xFF })
                Survives([.. whole[..i], (byte)(whole[i] ^ mask), .. whole[(i + 1)..]]);
        }

        // Loads the given bytes as the save and tells whether they were left in place. In both
        // cases the damaged bytes must still exist unchanged, under the save's own name or under
        // .corrupt.
        bool Survives(byte[] damaged)
        {
            // Without the unload, the records of the round before would still be in memory and the
            // load would prove nothing about these bytes.
            SaveController.UnloadStatic();
            File.WriteAllBytes(host.SavePath, damaged);
            SaveController.Load(0);
            // Fetching the score makes the controller decode a record, so an exception there fails
            // the test too.
            _ = SaveHost.Score;

            // A damaged file is moved aside, and the last good copy takes its place.
            var stayed = !File.Exists(host.SavePath + ".corrupt");
            Assert.Equal(damaged, File.ReadAllBytes(stayed ? host.SavePath : host.SavePath + ".corrupt"));
            // A .corrupt file left over from this round would make the next one look damaged.
            // Deleting a file that does not exist does nothing.
            File.Delete(host.SavePath + ".corrupt");
            return stayed;
        }
    }

    [Theory]
    [InlineData("the top bit of the array's length flipped")]
    [InlineData("the array's length at 0")]
    [InlineData("no array")]
    [InlineData("the list's size at 0")]
    [InlineData("every length one less")]
    [InlineData("bytes after the end")]
    [InlineData("a text that is no JSON")]
    public void A_save_that_a_flipped_bit_has_shortened_or_garbled_is_damage_and_every_record_comes_back(string damage)
    {
        // As many as a game well into Pine Reach keeps: the length's top bit then halves the list.
        const int count = 194;
        using var host = new SaveHost();
        host.ExpectError("The save file is damaged");
        // With the score and the seal the list has 196 entries, so flipping the top bit of the
        // length's low byte gives 196 - 128 = 68.
        for (var i = 0; i < count; i++)
            SaveController.GetSaveObject<SimpleIntSave>($"record {i}").Value = i;
        host.Store(count, useThreads: false);

        var damaged = Damage(File.ReadAllBytes(host.SavePath), damage);
        host.Relaunch(() => File.WriteAllBytes(host.SavePath, damaged));
        // The file set aside must equal the damaged bytes exactly, so nothing may have been
        // repaired or rewritten on the way.
        Assert.Equal(damaged, File.ReadAllBytes(host.SavePath + ".corrupt"));
        Assert.Equal(
            Enumerable.Range(0, count),
            Enumerable.Range(0, count).Select(i => SaveController.GetSaveObject<SimpleIntSave>($"record {i}").Value)
        );
    }

    [Theory]
    [MemberData(nameof(Obstacles.Kinds), MemberType = typeof(Obstacles))]
    public void A_save_that_cannot_be_opened_is_no_damage_and_is_never_moved_or_written_over(string obstacle)
    {
        using var host = new SaveHost();
        // Two errors are expected, one from reading at launch and one from the store that is
        // refused. Both have to speak of the file, not of damage.
        host.ExpectError($"The save file {host.SavePath} cannot be read: ");
        host.ExpectError("could not be saved: The save file");
        Obstacles.Quickly(() =>
            host.Relaunch(() =>
            {
                File.Delete(host.SavePath);
                Obstacles.Place(obstacle, host.SavePath);
            })
        );

        // This score lives in memory alone, as the save path is blocked. After the next launch it
        // has to be 0 again.
        Obstacles.Quickly(() => host.Store(5, useThreads: false));
        Obstacles.Quickly(() => host.Relaunch());
        Assert.Equal(0, SaveHost.Score);
        Assert.True(Obstacles.StillStands(obstacle, host.SavePath));
        // Entries are listed rather than files, because an obstacle can be a folder. The list also
        // shows that neither a .corrupt nor a temporary file was left behind.
        Assert.Equal(
            [host.SavePath, host.SavePath + ".backup"],
            Directory.GetFileSystemEntries(host.DataPath, "save*").Order()
        );
        Assert.DoesNotContain(host.Messages, message => message.Contains("damaged"));
    }

    [Fact]
    public void A_save_behind_a_link_is_read_written_cleared_and_set_aside_where_the_link_leads()
    {
        using var host = new SaveHost();
        using var elsewhere = new TemporaryFolder();
        var target = Path.Join(elsewhere.Path, "my save");
        // The message must name the target's path, as that is where the player will find the file
        // that was set aside.
        host.ExpectError($"It is kept as {target}.corrupt");
        host.Store(1, useThreads: false);
        host.Relaunch(() =>
        {
            File.Move(host.SavePath, target);
            File.CreateSymbolicLink(host.SavePath, target);
        });
        Assert.Equal(1, SaveHost.Score);

        host.Store(2, useThreads: false);
        // The link is checked after each write, because putting a new file in place by renaming it
        // onto the link would replace the link with a plain file.
        Assert.Equal(("""{"value":2}""", target), (ReferenceFormatter.Read(target).JsonOf("score"), LinkOf(host)));

        // As a death does: the next save makes the file again, behind the same link.
        SaveController.DeleteSaveFile();
        // The target is gone but the link still stands, pointing at nothing, so the next save
        // knows where to go.
        Assert.Equal((false, target), (File.Exists(target), LinkOf(host)));
        host.Store(3, useThreads: false);
        Assert.Equal(3, host.StoredScore);

        // The last good copy stands in for the damaged file, behind the same link.
        host.Relaunch(() => File.WriteAllText(target, "half of it"));
        // The first 3 is what the game holds and the second what the file holds: the copy has been
        // written back through the link, not just loaded.
        Assert.Equal((3, 3), (SaveHost.Score, host.StoredScore));
        host.Store(4, useThreads: false);
        Assert.Equal("half of it", File.ReadAllText(target + ".corrupt"));
        Assert.Equal(("""{"value":4}""", target), (ReferenceFormatter.Read(target).JsonOf("score"), LinkOf(host)));

        // Beside the target is the player's own folder: a folder in the way there is theirs, and the save waits.
        var notes = Path.Join(target + ".tmp", "notes");
        // The folder takes the name target.tmp, which the save needs for itself. The store must
        // fail without emptying it, and the file keeps its 4.
        Directory.CreateDirectory(target + ".tmp");
        File.WriteAllText(notes, "mine");
        host.ExpectError("could not be saved");
        host.Store(5, useThreads: false);
        Assert.Equal(("mine", 4), (File.ReadAllText(notes), host.StoredScore));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_to_no_save_starts_afresh_there_unless_its_folder_is_gone(bool folderIsThere)
    {
        using var host = new SaveHost();
        using var elsewhere = new TemporaryFolder();
        // An empty part adds nothing to the joined path, so the target lies directly in the
        // temporary folder in one case and in a folder that was never made in the other.
        var target = Path.Join(elsewhere.Path, folderIsThere ? "" : "unplugged", "save");
        if (!folderIsThere)
        {
            host.ExpectError(
                $"it is a link to '{target}', and the folder '{Path.GetDirectoryName(target)}' is not there"
            );
            host.ExpectError("could not be saved");
        }
        host.Relaunch(() =>
        {
            File.Delete(host.SavePath);
            File.CreateSymbolicLink(host.SavePath, target);
        });

        host.Store(5, useThreads: false);
        host.Relaunch();
        // With the folder there, the store creates the file through the dangling link and the 5
        // comes back. Without it, the folder is not created and the score is lost with the launch.
        Assert.Equal((folderIsThere ? 5 : 0, folderIsThere), (SaveHost.Score, File.Exists(target)));
        Assert.Equal(target, LinkOf(host));
    }

    [Fact]
    public void Foreign_and_oversized_files_are_moved_aside_and_only_the_newest_is_kept()
    {
        using var host = new SaveHost();
        host.ExpectError("save.corrupt");
        // A serialized Version is a well-formed stream with the wrong root, so it is the type and
        // not the format that has to be refused.
        host.Relaunch(() => ReferenceFormatter.Write(host.SavePath, new Version(1, 2)));
        // The appended bytes alone reach the limit, so together with the save already there the
        // file exceeds it.
        host.Relaunch(() => File.AppendAllBytes(host.SavePath, new byte[SaveFileReader.MaxFileBytes]));

        host.Store(5);
        Assert.Equal(5, host.StoredScore);
        // The size tells which of the two files was kept: the second one is past the limit, the
        // Version far below it.
        Assert.True(new FileInfo(host.SavePath + ".corrupt").Length > SaveFileReader.MaxFileBytes);
        Assert.Equal(
            [host.SavePath, host.SavePath + ".backup", host.SavePath + ".corrupt"],
            Directory.GetFiles(host.DataPath, "save*").Order()
        );
    }

    [Theory]
    [InlineData("{\"value\":\"three\"}")]
    [InlineData("null")]
    public void Without_a_good_copy_one_undecodable_object_starts_afresh_and_a_copy_of_the_file_is_kept(string json)
    {
        using var host = new SaveHost();
        host.ExpectError("save.corrupt");
        host.Relaunch(() =>
        {
            // With the copy still there, the game would go back to it, and the handling of single
            // records would not be reached.
            File.Delete(host.SavePath + ".backup");
            ReferenceFormatter.Write(
                host.SavePath,
                ReferenceFormatter.RootOf(("score", json), ("sound", """{"value":2}"""), ("elsewhere", json))
            );
        });

        Assert.Equal(0, SaveHost.Score);
        Assert.Equal(2, SaveController.GetSaveObject<SimpleIntSave>("sound").Value);
        // This overwrites the save, so the copy in .corrupt must have been made by the time the
        // score was found undecodable.
        host.Store(1, useThreads: false);
        Assert.Equal(json, ReferenceFormatter.Read(host.SavePath + ".corrupt").JsonOf("score"));

        // What nobody asked for is kept as it was, and the save with it is still a good copy.
        Assert.Equal(json, ReferenceFormatter.Read(host.SavePath).JsonOf("elsewhere"));
        Assert.Equal(File.ReadAllBytes(host.SavePath), File.ReadAllBytes(host.SavePath + ".backup"));
    }

    [Fact]
    public void Without_a_good_copy_a_text_that_is_no_json_is_set_aside_once_and_never_written_back()
    {
        using var host = new SaveHost();
        host.ExpectError("The save file is damaged");
        host.Relaunch(() =>
        {
            File.Delete(host.SavePath + ".backup");
            // Unlike a text of the wrong type, a text that is no JSON counts as damage even when
            // nobody asks for the record, which is why "elsewhere" is broken too.
            ReferenceFormatter.Write(
                host.SavePath,
                ReferenceFormatter.RootOf(("score", "{\"value\":"), ("sound", """{"value":2}"""), ("elsewhere", "{"))
            );
        });
        Assert.Equal((0, 2), (SaveHost.Score, SaveController.GetSaveObject<SimpleIntSave>("sound").Value));
        var corrupt = File.ReadAllBytes(host.SavePath + ".corrupt");

        host.Store(1, useThreads: false);
        // The save was written without the broken records, so two more launches must find nothing
        // wrong. If either did, it would replace the .corrupt file compared below.
        host.Relaunch();
        host.Relaunch();
        Assert.Equal((1, 2), (SaveHost.Score, SaveController.GetSaveObject<SimpleIntSave>("sound").Value));
        Assert.Equal(corrupt, File.ReadAllBytes(host.SavePath + ".corrupt"));
        Assert.Equal(File.ReadAllBytes(host.SavePath), File.ReadAllBytes(host.SavePath + ".backup"));
        // The sound was kept at load and so comes first. The score was dropped and made anew, so
        // it follows, and "elsewhere" is gone.
        Assert.Equal(
            [NameHash.Of("sound"), NameHash.Of("score"), SaveSeal.Hash],
            ReferenceFormatter.Read(host.SavePath).saveObjects!.Select(container => container.hash)
        );
    }

    [Fact]
    public void Without_a_good_copy_a_save_cut_in_half_keeps_the_records_of_its_first_half()
    {
        const int count = 100;
        using var host = new SaveHost();
        host.ExpectError("The save file is damaged");
        // Values start at 1, so a record that came back can be told from one that started afresh
        // at 0.
        for (var i = 0; i < count; i++)
            SaveController.GetSaveObject<SimpleIntSave>($"record {i}").Value = i + 1;
        host.Store(count, useThreads: false);
        host.Relaunch(() =>
        {
            File.Delete(host.SavePath + ".backup");
            File.WriteAllBytes(
                host.SavePath,
                File.ReadAllBytes(host.SavePath)[..(int)(new FileInfo(host.SavePath).Length / 2)]
            );
        });

        // The list of records comes first, so the half that is left holds a fifth of them or so, the first ones.
        var kept = Enumerable
            .Range(0, count)
            .TakeWhile(i => SaveController.GetSaveObject<SimpleIntSave>($"record {i}").Value == i + 1)
            .Count();
        Assert.InRange(kept, count / 5, count / 2);
        // The record at index kept is left out, as TakeWhile has already found that it lacks its
        // value. With 21 kept, the check covers 22 to 99.
        Assert.All(
            Enumerable.Range(kept + 1, count - kept - 1),
            i => Assert.Equal(0, SaveController.GetSaveObject<SimpleIntSave>($"record {i}").Value)
        );
        Assert.Contains(
            $"so the game kept the {kept} of its records that could be read whole",
            SaveController.DamageNotice
        );
    }

    [Fact]
    public void A_save_that_does_not_read_back_whole_never_becomes_the_last_good_copy()
    {
        using var host = new SaveHost();
        host.ExpectError("does not read back whole");
        host.ExpectError("The save file is damaged");
        host.Store(1, useThreads: false);

        // Past the bound of what the reader takes: the file lands, but could never be read again.
        SaveController.GetSaveObject<SimpleStringSave>("notes").Value = new string('n', SaveFileReader.MaxFileBytes);
        host.Store(2, useThreads: false);
        host.Relaunch();
        Assert.Equal(1, SaveHost.Score);
    }

    /// <summary>Changes the lengths that a save file gives for its list of records, or a text, as a flipped bit would.</summary>
    private static byte[] Damage(byte[] whole, string damage)
    {
        // The root refers to the array as object 3; the list holds its size after a reference to its items, object 5.
        byte[] arrayRecord = [0x07, 3, 0, 0, 0, 0, 1, 0, 0, 0],
            itemsRecord = [0x07, 5, 0, 0, 0, 0, 1, 0, 0, 0],
            arrayReference = [0x09, 3, 0, 0, 0],
            itemsReference = [0x09, 5, 0, 0, 0];
        // A list, because two of the cases change the file's length.
        var bytes = whole.ToList();
        // Each position is just past its pattern, at the low byte of a length or size stored low
        // byte first. All are found in the untouched bytes.
        var (array, items, size) = (
            whole.AsSpan().IndexOf(arrayRecord) + arrayRecord.Length,
            whole.AsSpan().IndexOf(itemsRecord) + itemsRecord.Length,
            whole.AsSpan().IndexOf(itemsReference) + itemsReference.Length
        );
        switch (damage)
        {
            case "the top bit of the array's length flipped":
                bytes[array] ^= 0x80;
                break;
            case "the array's length at 0":
                // Clearing two bytes brings any length below 65,536 to zero, while the entries
                // still follow it.
                bytes[array] = bytes[array + 1] = 0;
                break;
            case "no array":
                var reference = whole.AsSpan().IndexOf(arrayReference);
                // The five-byte reference gives way to a single byte that stands for null, so the
                // root has no array although the array's record is still in the file.
                bytes.RemoveRange(reference, arrayReference.Length);
                bytes.Insert(reference, 0x0A);
                break;
            case "the list's size at 0":
                bytes[size] = bytes[size + 1] = 0;
                break;
            case "every length one less":
                // All three are lowered together, so comparing them with each other would reveal
                // nothing.
                foreach (var at in new[] { array, items, size })
                    bytes[at]--;
                break;
            case "bytes after the end":
                bytes.AddRange(whole[^40..]);
                break;
            case "a text that is no JSON":
                // The match is ten bytes long with its brace at offset 9. It is record 0, and the
                // brace becomes a bar, so the file's structure still reads and just the text is
                // broken.
                bytes[whole.AsSpan().IndexOf("\"value\":0}"u8) + 9] = (byte)'|';
                break;
        }
        return [.. bytes];
    }

    /// <summary>
    /// Null when the path is not a link, so comparing it with the target also proves that the link
    /// is still there.
    /// </summary>
    private static string? LinkOf(SaveHost host) => new FileInfo(host.SavePath).LinkTarget;

    /// <summary>
    /// Each member stands for one rule of the encoding, and the base class supplies "value". The
    /// expected text in the test follows the order of declaration.
    /// </summary>
    private sealed class Sample() : SimpleSave<int>(0)
    {
        public DayOfWeek stage = DayOfWeek.Tuesday;
        public float ratio = 0.1f;
        public List<string> names = ["a"];

        [NonSerialized]
        public int cache = 3;

        [JsonInclude]
        private int hidden = 4;

        public int Shown { get; set; } = 1;
        public int Hidden => hidden;
    }
}
