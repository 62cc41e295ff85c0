/*
 * Follows preferences from memory to disk and back, through damage, loss, links and failed writes.
 * Preferences is static and works in the data folder of the running host, so the tests change
 * values through it and then look at the files beside it: the file itself, its .backup and its
 * .corrupt. Relaunch quits, which writes what is pending, then runs the given action, then starts
 * again; that gap is where a test spoils the files. FinishWrite must come before a look at the
 * disk while the host still runs, and ExpectError before the step that logs the error.
 */
using System.Text;

namespace Corvanel.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(host.DataPath, Preferences.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_reach_the_disk_now_and_then_and_at_exit()
    {
        host.Step();
        Preferences.SetFloat("fuel", 0.1f);
        Preferences.SetString("name", "Åsa");
        // One second after the change nothing may be on disk yet; FinishWrite rules out that a
        // write is merely still under way. The five seconds after it must bring the write without
        // a call to Save.
        host.Run(1);
        Preferences.FinishWrite();
        Assert.False(File.Exists(FilePath));

        host.Run(5);
        Preferences.FinishWrite();
        Assert.Contains("fuel", File.ReadAllText(FilePath));

        // No time passes after this change, so only the write at exit can save it.
        Preferences.SetInt("count", int.MaxValue);
        host.Relaunch();
        Assert.Equal(
            (0.1f, "Åsa", int.MaxValue),
            (Preferences.GetFloat("fuel"), Preferences.GetString("name"), Preferences.GetInt("count"))
        );
    }

    /// <summary>
    /// An empty file, one cut short, a root that is not an object and a value of null all count as
    /// damage to the whole file when no value in it can be kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("[1]")]
    [InlineData("{\"a\": null}")]
    public void A_damaged_file_is_set_aside_and_the_game_starts(string content)
    {
        host.ExpectError("damaged");

        host.Relaunch(() => File.WriteAllText(FilePath, content));

        Assert.False(Preferences.HasKey("a"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".corrupt"));
    }

    [Fact]
    public void Without_a_good_copy_a_damaged_file_keeps_each_value_that_reads_whole()
    {
        host.ExpectError("damaged");
        // Four members but three names: the repeated name counts as one value and is dropped,
        // since neither 1 nor 2 can be preferred, and null is no value. That leaves 1 of 3, and
        // the file is written anew with just that one.
        host.Relaunch(() => File.WriteAllText(FilePath, "{\"count\": 3, \"twice\": 1, \"none\": null, \"twice\": 2}"));

        Assert.Equal(
            (3, false, false),
            (Preferences.GetInt("count"), Preferences.HasKey("twice"), Preferences.HasKey("none"))
        );
        Assert.StartsWith(
            "Your preferences, which keep the game's counters, were damaged and no good copy of them was left, so the game kept the 1 of their 3 values that read whole",
            Preferences.DamageNotice
        );
        Assert.Equal("{\"count\":3}", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_file_that_is_gone_comes_back_from_its_copy_and_a_damaged_copy_is_told_of()
    {
        Preferences.SetInt("count", 3);
        // The quit writes both the file and its copy before the file is deleted, so the start has
        // the copy to go back to, and it puts the file back too.
        host.Relaunch(() => File.Delete(FilePath));
        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Equal("{\"count\":3}", File.ReadAllText(FilePath));
        Assert.EndsWith("were missing, so the game went back to their last good copy.", Preferences.DamageNotice);

        host.ExpectError("The last good copy is damaged too");
        host.Relaunch(() =>
        {
            File.Delete(FilePath);
            // The closing brace is missing, so the copy does not parse. With the file gone as well
            // there is nothing to go back to, and the copy itself is set aside under
            // .backup.corrupt.
            File.WriteAllText(FilePath + ".backup", "{\"count\": 3");
        });
        Assert.False(Preferences.HasKey("count"));
        Assert.EndsWith(
            $"were missing and their last good copy was damaged, so they start afresh; the damaged copy is kept as {FilePath}.backup.corrupt.",
            Preferences.DamageNotice
        );
    }

    [Fact]
    public void A_byte_order_mark_is_read_and_an_oversized_file_is_set_aside_as_damaged()
    {
        host.Relaunch(() => File.WriteAllText(FilePath, "{\"count\": 3}", new UTF8Encoding(true)));
        Assert.Equal(3, Preferences.GetInt("count"));

        host.ExpectError("damaged");
        // The text is valid JSON, but its padding alone is 1,048,576 characters, so its size is
        // what makes it damaged. That the count is then absent, not 3, shows that the earlier
        // launch left no copy by merely reading the file.
        host.Relaunch(() => File.WriteAllText(FilePath, $"{{\"count\": 4, \"pad\": \"{new string(' ', 1 << 20)}\"}}"));
        Assert.False(Preferences.HasKey("count"));
        Assert.True(File.Exists(FilePath + ".corrupt"));
    }

    [Fact]
    public void A_file_behind_a_link_is_read_and_written_where_the_link_leads()
    {
        using var elsewhere = new TemporaryFolder();
        var target = Path.Join(elsewhere.Path, "counts.json");
        host.Relaunch(() =>
        {
            File.WriteAllText(target, "{\"count\": 3}");
            File.CreateSymbolicLink(FilePath, target);
        });
        Assert.Equal(3, Preferences.GetInt("count"));

        Preferences.SetInt("count", 4);
        host.Relaunch();
        // Both halves matter: a write that replaced the link by a plain file would leave the old
        // count in the target and no link target here.
        Assert.Equal(("{\"count\":4}", target), (File.ReadAllText(target), new FileInfo(FilePath).LinkTarget));
    }

    [Fact]
    public void The_last_good_copy_takes_only_a_file_that_has_landed_and_reads_back_whole()
    {
        PreferenceSchema counts = new("counts", new Dictionary<string, PreferenceBound> { ["count"] = new(0, 9) });
        // This second host takes over the static Preferences, so the paths below come from its
        // data folder and not from FilePath.
        using var bounded = new HeadlessHost(() => new GameDefinition([], Preferences: counts));
        var file = Path.Combine(bounded.DataPath, Preferences.FileName);
        bounded.ExpectError("The last good copy could not be renewed");

        Preferences.SetInt("count", 3);
        bounded.Relaunch();
        Assert.Equal("{\"count\":3}", File.ReadAllText(file + ".backup"));

        // A value that the file may not hold lands, but reads back as damage.
        Preferences.SetInt("count", 12);
        // 12 is outside the schema's 0 to 9. The write itself succeeds, but the check that reads
        // it back fails, so the copy keeps the 3.
        Preferences.Save();
        Preferences.FinishWrite();
        Assert.Equal(("{\"count\":12}", "{\"count\":3}"), (File.ReadAllText(file), File.ReadAllText(file + ".backup")));

        // A write that does not land leaves the copy as it was.
        File.Delete(file);
        // A folder at the file's path makes the write fail.
        Directory.CreateDirectory(file);
        bounded.ExpectError("Could not write");
        Preferences.SetInt("count", 4);
        Preferences.Save();
        Preferences.FinishWrite();
        Assert.Equal("{\"count\":3}", File.ReadAllText(file + ".backup"));

        Directory.Delete(file);
        Preferences.SetInt("count", 5);
        bounded.Relaunch();
        Assert.Equal("{\"count\":5}", File.ReadAllText(file + ".backup"));
    }

    [Theory]
    [MemberData(nameof(Obstacles.Kinds), MemberType = typeof(Obstacles))]
    public void A_file_that_cannot_be_opened_is_left_as_it_is_and_never_written_over(string obstacle)
    {
        host.ExpectError($"[Preferences]: {FilePath} cannot be read");
        // The obstacle is placed between quit and start, so the start is the first to meet it. The
        // second relaunch then has a changed value to write at its quit and must still leave the
        // obstacle alone.
        Obstacles.Quickly(() => host.Relaunch(() => Obstacles.Place(obstacle, FilePath)));

        Preferences.SetInt("count", 2);
        Obstacles.Quickly(() => host.Relaunch());
        Assert.True(Obstacles.StillStands(obstacle, FilePath));
        // The pattern would also match a .corrupt, a .backup or any other file named after this
        // one, so none may have been made.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(host.DataPath, Preferences.FileName + "*"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_until_it_succeeds()
    {
        host.ExpectError("Could not write");
        // Each round fails three times and then succeeds. Two reports in all show that repeated
        // failures stay silent and that a success makes the next failure worth reporting again.
        for (var round = 1; round <= 2; round++)
        {
            // After the first round a real file stands here, and a folder cannot be created over
            // it. In the first round there is none, which File.Delete accepts.
            File.Delete(FilePath);
            var blocker = Directory.CreateDirectory(FilePath);
            for (var count = 1; count <= 3; count++)
            {
                Preferences.SetInt("count", count);
                Preferences.Save();
                Preferences.FinishWrite();
            }

            blocker.Delete();
            // Nothing is set again before this Save, so the value must have stayed pending through
            // the failures.
            Preferences.Save();
            Preferences.FinishWrite();
        }

        Assert.Equal(2, host.Messages.Count(message => message.Contains("Could not write")));
        host.Relaunch();
        Assert.Equal(3, Preferences.GetInt("count"));
    }
}
