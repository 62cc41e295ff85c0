/*
 * Tries DataFile on a path in a fresh temporary folder, first with things there that are not plain
 * files, then with a file it builds up itself. Calls that could block on a pipe go through
 * Obstacles.Quickly, which turns a hang into a failure.
 */
namespace Corvanel.Tests;

public sealed class DataFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvanel-");

    private string FilePath => Path.Combine(folder.FullName, "file");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("folder", "it is a folder")]
    [InlineData("pipe", "it is not a plain file")]
    [InlineData("endless device", "it is not a plain file")]
    [InlineData("socket", "it is not a plain file")]
    public void Only_a_plain_file_is_read_or_written_and_nothing_waits_on_a_pipe(string obstacle, string reason)
    {
        Obstacles.Place(obstacle, FilePath);

        var unread = Obstacles.Quickly(() => Assert.Throws<UnreadableFileException>(() => DataFile.Read(FilePath, 9)));
        Assert.Equal((FilePath, reason), (unread.Path, unread.Reason));
        Obstacles.Quickly(() => Assert.Throws<UnreadableFileException>(() => DataFile.CheckReadable(FilePath)));
        Obstacles.Quickly(() => Assert.ThrowsAny<IOException>(() => DataFile.Append(FilePath, "x"u8)));
        Assert.True(Obstacles.StillStands(obstacle, FilePath));
    }

    [Fact]
    public void A_read_has_a_bound_a_missing_file_is_none_and_a_byte_order_mark_is_passed_over()
    {
        Assert.Null(DataFile.Read(FilePath, 9));
        DataFile.CheckReadable(FilePath);

        // The mark takes 3 bytes, the opening 5 and the rest 2, so the file is 10 bytes long. Read
        // counts the mark and returns it, so a bound of 10 just suffices and 9 throws; ReadJson
        // skips it.
        DataFile.Append(FilePath, "\uFEFF{\"a\":"u8);
        DataFile.Append(FilePath, "1}"u8);
        Assert.Equal(10, DataFile.Read(FilePath, 10)!.Length);
        Assert.Throws<InvalidDataException>(() => DataFile.Read(FilePath, 9));
        using var json = DataFile.ReadJson(FilePath, 10)!;
        Assert.Equal(1, json.RootElement.GetProperty("a").GetInt32());
    }
}
