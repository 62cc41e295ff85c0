/*
 * Covers when the save controller writes, what it does when writing fails, and how it starts and
 * deletes. Most tests set a score through SaveHost, let the controller store it, and compare the
 * score in memory with the one in the file. Writes may run on a thread of their own, so a test
 * calls WaitForWrites before it looks at their outcome or changes the disk under them. Two tests
 * swap ActiveWrapper for a disk that stalls or fails, to control the moment of each write.
 */
namespace Corvanel.Tests;

public class SaveControllerTests
{
    [Fact]
    public void Autosave_and_focus_loss_write_only_what_was_marked()
    {
        using var host = new SaveHost(autoSaveDelay: 5);
        // Nothing is marked yet, so six seconds pass the autosave delay of five without a write.
        SaveHost.Score = 1;
        host.Run(6);
        Assert.Equal(0, host.StoredScore);

        SaveController.MarkAsSaveIsRequired();
        // The autosave delay runs on game time: with the scale at 0, ten seconds bring no write
        // although one is due. Losing focus writes at once, without waiting for the delay.
        Time.Scale = 0;
        host.Run(10);
        Assert.Equal(0, host.StoredScore);
        Application.SetFocus(false);
        Assert.Equal(1, host.StoredScore);

        SaveHost.Score = 2;
        SaveController.MarkAsSaveIsRequired();
        Time.Scale = 1;
        host.Run(5);
        Assert.Equal(2, host.StoredScore);
        Assert.False(SaveController.IsSaveRequired);
    }

    [Fact]
    public void Quitting_saves_even_what_nobody_marked()
    {
        using var host = new SaveHost();
        SaveHost.Score = 4;
        // The score was neither stored nor marked, so the 4 can only have come from the save made
        // on quitting.
        host.Relaunch();
        Assert.Equal(4, SaveHost.Score);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("full device")]
    [InlineData("dangling link")]
    [InlineData("half-written file")]
    public void Whatever_was_left_as_the_temporary_file_never_blocks_a_save(string leftover)
    {
        using var host = new SaveHost();
        host.Store(1, useThreads: false);
        // The leftover is put down between the two runs, so the new run meets it both when it
        // loads and when it saves.
        host.Relaunch(() => Obstacles.Place(leftover, host.SavePath + ".tmp"));

        Assert.Equal(1, SaveHost.Score);
        Obstacles.Quickly(() => host.Store(2, useThreads: false));
        Assert.Equal(2, host.StoredScore);
        Assert.False(Path.Exists(host.SavePath + ".tmp"));
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("renamed")]
    [InlineData("replaced by a file")]
    public void A_data_folder_that_has_gone_is_made_again_at_the_next_save(string fate)
    {
        using var host = new SaveHost();
        host.Store(1, useThreads: false);
        var away = host.DataPath + ".away";
        // Deleting leaves nothing at the path, and so does moving the folder away. The third fate
        // starts from the moved folder and then puts a file in its place.
        if (fate == "deleted")
            Directory.Delete(host.DataPath, recursive: true);
        else
            Directory.Move(host.DataPath, away);

        if (fate == "replaced by a file")
        {
            host.ExpectError($"could not be saved: A file stands where the folder {host.DataPath} should be.");
            File.WriteAllText(host.DataPath, "notes");
            host.Store(2);
            SaveController.WaitForWrites();
            Assert.Contains($"There is no earlier save at {host.SavePath}.", host.Messages.Last());
            Assert.Equal("notes", File.ReadAllText(host.DataPath));
            // Only the test clears the file away. The game must have left its "notes" alone, and
            // can make the folder again once the path is free.
            File.Delete(host.DataPath);
        }

        host.Store(3);
        Assert.Equal(3, host.StoredScore);
        Assert.Contains($"The folder {host.DataPath} had gone, and was made again.", host.Messages);
        // The moved folder still holds score 1: later saves went to the path, and did not follow
        // the folder to its new name.
        if (fate != "deleted")
        {
            Assert.Equal("""{"value":1}""", ReferenceFormatter.Read(Path.Join(away, "save")).JsonOf("score"));
            Directory.Delete(away, recursive: true);
        }
    }

    [Fact]
    public void A_failed_write_leaves_the_old_save_whole_says_so_and_is_tried_again()
    {
        using var host = new SaveHost();
        host.ExpectError("could not be saved");
        host.Store(1, useThreads: false);
        var kept = host.SavePath + ".old";
        File.Move(host.SavePath, kept);
        // A folder at the save's own path makes the write fail, while the earlier save stays
        // readable under another name.
        Directory.CreateDirectory(host.SavePath);

        host.Store(2);
        SaveController.WaitForWrites();
        Assert.Equal("""{"value":1}""", ReferenceFormatter.Read(kept).JsonOf("score"));
        // The one success is the first store; the failed write must not be announced as saved.
        Assert.Single(host.Messages, SaveHost.Saved);
        Assert.EndsWith(
            $"There is no earlier save at {host.SavePath}. It plays on and tries again.",
            host.Messages.Last()
        );
        Assert.False(Path.Exists(host.SavePath + ".tmp"));

        Directory.Delete(host.SavePath);
        // Nothing is forced here: the save still counts as due after the failure, so a plain Save
        // writes the 2.
        SaveController.Save();
        Assert.Equal(2, host.StoredScore);
    }

    [Fact]
    public void A_disk_that_keeps_failing_is_reported_once_until_a_write_succeeds()
    {
        using var host = new SaveHost();
        host.ExpectError("could not be saved");
        var disk = new FailingDisk();
        BaseSaveWrapper.ActiveWrapper = disk;
        for (var round = 1; round <= 2; round++)
        {
            disk.IsFailing = true;
            for (var score = 1; score <= 3; score++)
                host.Store(score);
            // Without this wait, a write still in the queue could run after the disk recovers,
            // succeed, and upset the counts.
            SaveController.WaitForWrites();
            disk.IsFailing = false;
            host.Store(4, useThreads: false);
        }

        // Six writes fail, three in each round, but the success between the rounds ends the first
        // run of failures, which makes two reports and two notices of success.
        Assert.Equal(2, host.Messages.Count(message => message.Contains("could not be saved")));
        Assert.Equal(2, host.Messages.Count(message => message == SaveHost.Saved));
    }

    [Fact]
    public void Writes_go_in_order_from_snapshots_and_never_undo_a_deletion()
    {
        using var host = new SaveHost();
        var disk = new SlowDisk();
        BaseSaveWrapper.ActiveWrapper = disk;
        // The disk stalls until Ready is set, so the three stores pile up behind it. Each must
        // keep the score it had when stored, even though the score has moved on by the time it is
        // written.
        for (var score = 1; score <= 3; score++)
            host.Store(score);
        Assert.DoesNotContain(SaveHost.Saved, host.Messages);

        disk.Ready.Set();
        // Asked for while writes are still under way: the file must stay gone once they have
        // finished, while the score in memory remains 3.
        SaveController.DeleteSaveFile();
        SaveController.WaitForWrites();
        Assert.Equal(["""{"value":1}""", """{"value":2}""", """{"value":3}"""], disk.Written);
        Assert.False(File.Exists(host.SavePath));
        Assert.Equal(3, SaveHost.Score);
    }

    [Fact]
    public void An_object_that_fails_to_flush_does_not_cost_the_others_their_save()
    {
        using var host = new SaveHost();
        host.ExpectError("could not be stored");
        // Fetching an object registers it with the controller, so the next save tries to flush it
        // and meets its exception.
        SaveController.GetSaveObject<Faulty>("faulty");
        host.Store(6);
        Assert.Equal(6, host.StoredScore);
    }

    [Fact]
    public void A_clean_start_ignores_the_file_and_fetching_before_any_start_is_an_error()
    {
        using var host = new SaveHost();
        host.ExpectError("Save controller has not been initialized");
        host.Store(6);
        // From here until InitClear there is no controller state, so a fetch reports an error and
        // gives null. The file with score 6 exists all the while, which is what makes the 0 below
        // telling.
        SaveController.UnloadStatic();
        Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("score"));

        SaveController.OnSaveLoaded += () => Assert.Fail("Nothing was loaded.");
        SaveController.InitClear(0);
        Assert.Equal(0, SaveHost.Score);
        // The key already belongs to an integer save, and asking for it as another type throws
        // instead of replacing it.
        Assert.Throws<InvalidCastException>(() => SaveController.GetSaveObject<SimpleBoolSave>("score"));
    }

    [Fact]
    public void Presets_are_found_by_id_and_cannot_leave_their_folder()
    {
        using var host = new SaveHost();
        SavePresets.SetId("day two", "Custom", "id-1");
        SaveController.PresetsSave("SavePresets/Custom/day two");
        Assert.True(SavePresets.IsSaveExistById("id-1"));
        SavePresets.RemoveSaveById("id-1");
        Assert.Empty(Directory.GetFiles(SavePresets.GetDirectoryPath("Custom")));

        // The pairs try to climb out through the tab, through the name and through a backslash, to
        // jump away with an absolute path, and to name no tab at all.
        foreach (
            var (name, tab) in new[]
            {
                ("save", ".."),
                ("../../save", "Custom"),
                ("save", host.DataPath),
                ("..\\save", "Custom"),
                ("save", ""),
            }
        )
            Assert.Throws<ArgumentException>(() => SavePresets.RemoveSave(name, tab));
    }

    private sealed class SlowDisk : DefaultSaveWrapper
    {
        public ManualResetEventSlim Ready { get; } = new();
        public List<string?> Written { get; } = [];

        public override void Save(GlobalSave globalSave, string fileName)
        {
            // The limit of five seconds keeps a test that never sets Ready from hanging.
            Ready.Wait(TimeSpan.FromSeconds(5));
            // Called on the writing thread with no lock around the list, so it is read only after
            // WaitForWrites.
            Written.Add(globalSave.SaveObjects[0].Json);
            base.Save(globalSave, fileName);
        }
    }

    private sealed class FailingDisk : DefaultSaveWrapper
    {
        /// <summary>
        /// Set by the test and read by the writing thread, hence volatile.
        /// </summary>
        public volatile bool IsFailing;

        public override void Save(GlobalSave globalSave, string fileName)
        {
            if (IsFailing)
                throw new IOException("No space left on device.");
            base.Save(globalSave, fileName);
        }
    }

    private sealed class Faulty : ISaveObject
    {
        public void Flush() => throw new InvalidOperationException();
    }
}
