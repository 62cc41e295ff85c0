namespace Corvanel.Tests;

/// <summary>A save that fails in play, in the shipped game: the screen says so, once, and again when saving works.</summary>
/// <remarks>
/// Errors are expected only once the screen has shown them, so that a test that fails says where, rather than what
/// its host missed; and the data folder is put back whatever happens, so that the host can go.
/// </remarks>
public sealed class FailingSaveTests
{
    private static string? Toast => SaveRecoveryTests.Toast;

    [Theory]
    [InlineData("the data folder replaced by a file")]
    [InlineData("the save a link to a pipe")]
    public void The_player_is_told_once_that_play_is_not_kept_kept_from_quitting_once_and_told_when_it_is_kept_again(
        string fault
    )
    {
        using var game = TestGame.LaunchToMenu();
        using var elsewhere = new TemporaryFolder();
        game.Play();
        game.PlayChain(until: "planks");
        var save = Path.Join(game.DataPath, SaveController.SAVE_FILE_NAME);
        var (away, pipe) = (Path.Join(elsewhere.Path, "away"), Path.Join(elsewhere.Path, "pipe"));
        SaveController.Save(forceSave: true, useThreads: false);
        var (kept, coins) = (File.ReadAllBytes(save), CurrencyController.Get(CurrencyType.Coins));
        var isFolder = fault == "the data folder replaced by a file";
        var reason = isFolder
            ? $"A file stands where the folder {game.DataPath} should be."
            : $"{save} is a link to '{pipe}', which is not a plain file, and is left as it is.";

        if (isFolder)
        {
            Directory.Move(game.DataPath, away);
            File.WriteAllText(game.DataPath, "notes");
        }
        else
        {
            Obstacles.Place("pipe", pipe);
            File.Move(save, away);
            File.CreateSymbolicLink(save, pipe);
        }

        try
        {
            TestGame.Give(new Resource(CurrencyType.Coins, 7));
            Obstacles.Quickly(() => SaveUntilWritten(game));
            Assert.StartsWith($"The game could not be saved: {reason}", Toast);
            Assert.EndsWith("It plays on and tries again.", Toast);
            game.ExpectError("could not be saved");
            if (isFolder)
                game.ExpectError("[Preferences]: Could not write");

            // Once is enough while it keeps failing.
            game.Run(16f);
            Obstacles.Quickly(() => SaveUntilWritten(game));
            Assert.Null(Toast);

            // A quit now would lose the coins: the game stays, and says so, for the one click that the window reports
            // twice.
            Obstacles.Quickly(() =>
            {
                Application.Quit();
                Application.Quit();
            });
            Assert.False(Application.IsQuitRequested);
            Assert.StartsWith($"The game could not be saved, so it has not quit: {reason}", Toast);
            Assert.EndsWith("Quit again to leave all the same, without what was played since the last save.", Toast);

            // What stands in the way is left as it is.
            if (isFolder)
            {
                Assert.Equal("notes", File.ReadAllText(game.DataPath));
                Assert.Equal(kept, File.ReadAllBytes(Path.Join(away, "save")));
            }
            else
            {
                Assert.True(Obstacles.StillStands("pipe", pipe));
                Assert.Equal(pipe, new FileInfo(save).LinkTarget);
                Assert.Equal(kept, File.ReadAllBytes(away));
            }
        }
        finally
        {
            if (isFolder)
            {
                File.Delete(game.DataPath);
                Directory.Move(away, game.DataPath);
            }
            else
                File.Delete(save);
        }

        SaveUntilWritten(game);
        Assert.Equal(SaveController.WorksAgainNotice, Toast);
        game.Run(0.5f);
        Application.Quit();
        Assert.True(Application.IsQuitRequested);

        game.Relaunch();
        game.Play();
        Assert.Equal(coins + 7, CurrencyController.Get(CurrencyType.Coins));
        string[] outside = isFolder ? [] : ["away", "pipe"];
        Assert.Equal(outside, Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_player_who_quits_again_while_saving_fails_leaves_and_the_log_says_so()
    {
        using var game = TestGame.LaunchToMenu();
        game.Play();
        var away = game.DataPath + ".away";
        Directory.Move(game.DataPath, away);
        File.WriteAllText(game.DataPath, "notes");
        try
        {
            Application.Quit();
            Assert.False(Application.IsQuitRequested);
            game.Run(0.5f);
            Application.Quit();
            Assert.True(Application.IsQuitRequested);
            game.ExpectError("could not be saved");

            game.Relaunch(() =>
            {
                Assert.Equal("notes", File.ReadAllText(game.DataPath));
                File.Delete(game.DataPath);
                Directory.Move(away, game.DataPath);
            });
            Assert.Contains(
                game.Messages,
                message => message.StartsWith("[Save Controller]: The game quits without its last save: A file stands")
            );
        }
        finally
        {
            if (File.Exists(game.DataPath))
            {
                File.Delete(game.DataPath);
                Directory.Move(away, game.DataPath);
            }
        }
    }

    /// <summary>Forces a save on the writing thread, as play does, and lets the next frame tell what came of it.</summary>
    private static void SaveUntilWritten(TestGame game)
    {
        SaveController.Save(forceSave: true);
        SaveController.WaitForWrites();
        game.Step();
    }
}
