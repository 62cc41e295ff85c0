/*
 * Checks what the player is told when a launch cannot go on: a data folder that cannot be made, a
 * save or backup that is no usable file, or a bad window size. Each case expects a LaunchException
 * and compares its wording, and the folder cases also confirm that what stood in the way is
 * untouched. Obstacles are built in a scratch folder that is deleted after each test. The paths
 * and limits used are those of Linux.
 */
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("corvanel-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("", "the path is empty")]
    [InlineData(
        "{scratch}/{300 letters}/data",
        "the name 'aaaaaaaaaaaaaaaaaaaaaaaa...' in it is longer than a name may be"
    )]
    [InlineData("{scratch}/{2100 folders}", "it is longer than a path may be")]
    [InlineData("{scratch}/notes/data", "'{scratch}/notes' is no folder")]
    [InlineData("{scratch}/notes", "it is no folder")]
    [InlineData("/dev/null", "it is no folder")]
    [InlineData("{scratch}/link/data", "'{scratch}/link' is a link to '{scratch}/gone', where nothing is")]
    [InlineData("/proc", "nothing can be made in '/proc'")]
    [InlineData("/proc/corvanel", "nothing can be made in '/proc'")]
    public void A_data_folder_that_cannot_be_made_says_why(string path, string cause)
    {
        // Lays out the two obstacles that the cases name: a plain file where a folder is wanted,
        // and a link whose target does not exist.
        File.WriteAllText(Path.Combine(scratch.FullName, "notes"), "mine");
        File.CreateSymbolicLink(Path.Combine(scratch.FullName, "link"), Path.Combine(scratch.FullName, "gone"));
        // Attribute arguments must be constants, so placeholders are filled in here. 300 letters
        // exceed the usual limit of 255 for a name, and 2100 times "b/" gives 4200 characters,
        // over the limit of 4096 for a path.
        path = path.Replace("{300 letters}", new string('a', 300))
            .Replace("{2100 folders}", string.Concat(Enumerable.Repeat("b/", 2100)))
            .Replace("{scratch}", scratch.FullName);

        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Prepare(path));
        // Paths over 80 characters are expected as their first 40, three dots and their last 40.
        var shown = path.Length <= 80 ? path : $"{path[..40]}...{path[^40..]}";
        Assert.Equal(
            $"Cannot keep the game's data in '{shown}': {cause.Replace("{scratch}", scratch.FullName)}. Choose another folder with --data-dir PATH.",
            refusal.Message
        );
        Assert.Equal("mine", File.ReadAllText(Path.Combine(scratch.FullName, "notes")));
    }

    [Fact]
    public void A_save_behind_a_link_into_a_folder_that_has_gone_is_left_as_it_is()
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch.FullName, "data")).FullName;
        var save = Path.Combine(data, SaveController.SAVE_FILE_NAME);
        var unplugged = Path.Combine(scratch.FullName, "unplugged");
        // The folder "unplugged" is not created, so the link leads into a missing folder and not
        // just to a missing file.
        File.CreateSymbolicLink(save, Path.Combine(unplugged, "save"));

        Assert.StartsWith(
            $"Cannot read '{save}': it is a link to '{unplugged}/save', and the folder '{unplugged}' is not there. It is left as it is.",
            Assert.Throws<LaunchException>(() => DataFolder.Prepare(data)).Message
        );
        // The link must still be there with its old target: replacing it with a new save would cut
        // the player off from the real one.
        Assert.Equal(Path.Combine(unplugged, "save"), new FileInfo(save).LinkTarget);
    }

    [Theory]
    [MemberData(nameof(Obstacles.Nodes), MemberType = typeof(Obstacles))]
    public void A_copy_of_the_save_that_is_or_leads_to_no_plain_file_stops_the_launch_and_is_left_as_it_is(string node)
    {
        var data = Directory.CreateDirectory(Path.Combine(scratch.FullName, "data")).FullName;
        var backup = Path.Combine(data, SaveController.BACKUP_FILE_NAME);
        var target = Path.Combine(scratch.FullName, "node");
        Obstacles.Place(node, target);
        File.CreateSymbolicLink(backup, target);

        Assert.Equal(
            $"Cannot keep the last good copy of the save: {backup} is a link to '{target}', which is not a plain file, and is left as it is. Move it away, and the game keeps its copy there; then start the game again.",
            Assert.Throws<LaunchException>(() => DataFolder.Prepare(data)).Message
        );
        // Deleting the link leaves its target standing. The same kind of node is then put in the
        // backup's own place, to cover the direct case as well as the linked one.
        File.Delete(backup);
        Obstacles.Place(node, backup);
        Assert.StartsWith(
            $"Cannot keep the last good copy of the save: {backup} is not a plain file, and is left as it is.",
            Assert.Throws<LaunchException>(() => DataFolder.Prepare(data)).Message
        );
        Assert.True(Obstacles.StillStands(node, target) && Obstacles.StillStands(node, backup));
        // Nothing else may appear in the folder, so the refusal has to come before any other file
        // is made there.
        Assert.Equal([backup], Directory.GetFileSystemEntries(data));
    }

    [Fact]
    public void A_box_keeps_each_sentence_to_lines_that_fit_the_screen_and_loses_no_word()
    {
        var path = $"/home/{new string('a', 150)}/Corvanel Isles";
        var text =
            $"Cannot keep the game's data in '{path}': the disk has no room for another file. Make room on it, or choose another folder with --data-dir PATH.";

        // The path holds a run of 150 letters, longer than the 100 that a line may have, so it has
        // to be broken inside a word.
        var lines = MessageBox.Lines(text).Split('\n');
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 100));
        Assert.Equal("Make room on it, or choose another folder with --data-dir PATH.", lines[^1]);
        // Breaks may replace spaces or fall within a word, so the texts are compared with spaces
        // removed.
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    /// <summary>
    /// Covers one above the upper bound, one below the lower bound, and a missing height.
    /// </summary>
    [Theory]
    [InlineData("16385x720")]
    [InlineData("0x720")]
    [InlineData("1280")]
    public void A_size_out_of_bounds_is_refused_with_the_bounds(string size) =>
        Assert.StartsWith(
            $"--size takes a width and a height in pixels, each from 1 to 16384, such as 1280x720, not '{size}'.",
            Assert.Throws<LaunchException>(() => LaunchOptions.ParseSize(size)).Message
        );

    [Fact]
    public void A_size_of_a_hundred_thousand_characters_is_refused_in_a_box_of_a_few_lines()
    {
        var message = Assert.Throws<LaunchException>(() => LaunchOptions.ParseSize(new string('9', 100_000))).Message;
        // Only the first 20 characters of the bad value are quoted, which keeps the box to three
        // lines at most.
        Assert.Contains($"not '{new string('9', 20)}...'.", message);
        Assert.InRange(MessageBox.Lines(message).Split('\n').Length, 1, 3);
    }
}
