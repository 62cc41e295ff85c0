namespace Corvanel.Tests;

public class SaveControllerTests
{
    [Fact]
    public void Autosave_and_focus_loss_write_only_what_was_marked()
    {
        using var host = new SaveHost(autoSaveDelay: 5);
        SaveHost.Score = 1;
        host.Run(6);
        Assert.Equal(0, host.StoredScore);

        SaveController.MarkAsSaveIsRequired();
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
        host.Relaunch();
        Assert.Equal(4, SaveHost.Score);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("rename")]
    public void A_failed_write_leaves_the_old_save_whole_and_is_tried_again(string step)
    {
        using var host = new SaveHost();
        host.ExpectError("could not be saved");
        host.Store(1, useThreads: false);
        var (temporary, kept) = (host.SavePath + ".tmp", host.SavePath);
        if (step == "write" && File.Exists("/dev/full"))
        {
            File.CreateSymbolicLink(temporary, "/dev/full");
        }
        else if (step == "rename")
        {
            File.Move(host.SavePath, kept += ".old");
            Directory.CreateDirectory(host.SavePath);
        }
        else
        {
            Directory.CreateDirectory(temporary);
        }

        host.Store(2);
        SaveController.WaitForWrites();
        Assert.Equal("""{"value":1}""", ReferenceFormatter.Read(kept).JsonOf("score"));
        Assert.Single(host.Messages, SaveHost.Saved);
        // Only a folder in the temporary file's place outlasts the failure.
        Assert.Equal(step == "create", Path.Exists(temporary));

        foreach (var obstacle in new DirectoryInfo(host.DataPath).GetFileSystemInfos("save*"))
            obstacle.Delete();
        SaveController.Save();
        Assert.Equal(2, host.StoredScore);
    }

    [Fact]
    public void A_disk_that_keeps_failing_is_reported_once_until_a_write_succeeds()
    {
        using var host = new SaveHost();
        host.ExpectError("could not be saved");
        var obstacle = host.SavePath + ".tmp";
        for (var round = 1; round <= 2; round++)
        {
            Directory.CreateDirectory(obstacle);
            for (var score = 1; score <= 3; score++)
                host.Store(score);
            SaveController.WaitForWrites();
            Directory.Delete(obstacle);
            host.Store(4, useThreads: false);
        }

        Assert.Equal(2, host.Messages.Count(message => message.Contains("could not be saved")));
        Assert.Equal(2, host.Messages.Count(message => message == SaveHost.Saved));
    }

    [Fact]
    public void Writes_go_in_order_from_snapshots_and_never_undo_a_deletion()
    {
        using var host = new SaveHost();
        var disk = new SlowDisk();
        BaseSaveWrapper.ActiveWrapper = disk;
        for (var score = 1; score <= 3; score++)
            host.Store(score);
        Assert.DoesNotContain(SaveHost.Saved, host.Messages);

        disk.Ready.Set();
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
        SaveController.UnloadStatic();
        Assert.Null(SaveController.GetSaveObject<SimpleIntSave>("score"));

        SaveController.OnSaveLoaded += () => Assert.Fail("Nothing was loaded.");
        SaveController.InitClear(0);
        Assert.Equal(0, SaveHost.Score);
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
            Ready.Wait(TimeSpan.FromSeconds(5));
            Written.Add(globalSave.SaveObjects[0].Json);
            base.Save(globalSave, fileName);
        }
    }

    private sealed class Faulty : ISaveObject
    {
        public void Flush() => throw new InvalidOperationException();
    }
}
