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
        host.Run(1);
        Preferences.FinishWrite();
        Assert.False(File.Exists(FilePath));

        host.Run(5);
        Preferences.FinishWrite();
        Assert.Contains("fuel", File.ReadAllText(FilePath));

        Preferences.SetInt("count", int.MaxValue);
        host.Relaunch();
        Assert.Equal(
            (0.1f, "Åsa", int.MaxValue),
            (Preferences.GetFloat("fuel"), Preferences.GetString("name"), Preferences.GetInt("count"))
        );
    }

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
    public void A_failed_write_is_tried_again()
    {
        host.ExpectError("Could not write");
        var blocker = Directory.CreateDirectory(FilePath + ".tmp");
        Preferences.SetInt("count", 2);
        Preferences.Save();
        Preferences.FinishWrite();

        blocker.Delete();
        host.Relaunch();

        Assert.Equal(2, Preferences.GetInt("count"));
    }
}
