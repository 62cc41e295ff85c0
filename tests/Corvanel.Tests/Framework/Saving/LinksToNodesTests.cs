/*
 * Puts a link to something other than a plain file in place of each file the game keeps, then
 * makes the game write it. Cases pairs the file names with the kinds of node, and the one test
 * runs a pair: it writes all files once, swaps one for a link, writes again with new values, and
 * looks at the node, the link and the messages. The node lies in a folder of its own, outside the
 * data folder, so that anything added beside it shows.
 */
using System.Text.Json.Nodes;
using Corvanel.Desktop;

namespace Corvanel.Tests;

/// <summary>
/// A file of the data folder that is a link to what is no plain file: the game never replaces, deletes or writes
/// through what the link leads to, and says so.
/// </summary>
public sealed class LinksToNodesTests
{
    /// <summary>
    /// Yields each file with each node. Text after a comma is no part of the file name but picks a
    /// variant of the test, which cuts it off again: "save.backup, at a death" links save.backup
    /// and also deletes the save.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        string[] files =
        [
            "save",
            "save.backup",
            "save.backup, at a death",
            "save.tmp",
            "save.backup.tmp",
            "preferences.json",
            "preferences.json.tmp",
            "analytics.old.jsonl",
        ];
        var cases = new TheoryData<string, string>();
        foreach (var file in files)
        {
            foreach (var node in Obstacles.Nodes)
                cases.Add(file, node);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void What_a_link_leads_to_is_left_as_it_is_unless_it_is_a_plain_file(string file, string node)
    {
        using var host = new SaveHost();
        using var elsewhere = new TemporaryFolder();
        var fileName = file.Split(',')[0];
        var link = Path.Join(host.DataPath, fileName);
        var target = Path.Join(elsewhere.Path, "node");
        // A first round of writes, so that the swapped file had its chance to exist and the second
        // round has something to replace.
        host.Store(1, useThreads: false);
        Preferences.SetInt("launches", 1);
        WritePreferences();

        Obstacles.Place(node, target);
        // Delete passes over a path that is not there, as a temporary file need not be after a
        // finished write.
        File.Delete(link);
        File.CreateSymbolicLink(link, target);
        // The temporary files expect no error, since their link is simply removed. The analytics
        // file expects none either: its refusal is an ordinary message, checked at the end.
        string[] refusals = file switch
        {
            "save" =>
            [
                $"could not be saved: {link} is a link to '{target}', which is not a plain file, and is left as it is.",
            ],
            "save.backup" => ["The last good copy of the save could not be renewed"],
            "save.backup, at a death" =>
            [
                "The last good copy of the save could not be renewed",
                $"{target} is not a plain file, and is left as it is.",
            ],
            "preferences.json" => ["[Preferences]: Could not write"],
            _ => [],
        };
        foreach (var refusal in refusals)
            host.ExpectError(refusal);

        Obstacles.Quickly(() =>
        {
            if (file == "save.backup, at a death")
                SaveController.DeleteSaveFile();
            host.Store(2, useThreads: false);
            Preferences.SetInt("launches", 2);
            WritePreferences();
            if (file == "analytics.old.jsonl")
                FillAnalytics(host);
        });

        Assert.True(Obstacles.StillStands(node, target), $"{target} was replaced or written through");
        Assert.Equal(["node"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName));
        // Holds for save.tmp, save.backup.tmp and preferences.json.tmp. In the other cases the
        // link itself must still be there, leading to the same target.
        if (fileName.EndsWith(".tmp"))
        {
            // A link at the temporary path is ours to remove, and the write goes on.
            Assert.False(Path.Exists(link));
            Assert.Equal(2, host.StoredScore);
            Assert.Equal(2, ReadPreferences(host).GetValue<int>());
        }
        else
            Assert.Equal(target, new FileInfo(link).LinkTarget);

        if (file == "analytics.old.jsonl")
            Assert.Contains(
                host.Messages,
                message => message.StartsWith("[Analytics]: Events are being dropped") && message.Contains(target)
            );
    }

    /// <summary>
    /// FinishWrite waits for the write that Save began, so that the file can be checked or swapped
    /// straight afterwards.
    /// </summary>
    private static void WritePreferences()
    {
        Preferences.Save();
        Preferences.FinishWrite();
    }

    private static JsonNode ReadPreferences(SaveHost host) =>
        JsonNode.Parse(File.ReadAllText(Path.Join(host.DataPath, Preferences.FileName)))!["launches"]!;

    /// <summary>Enough events to fill a small analytics file twice, so that it rolls over.</summary>
    private static void FillAnalytics(SaveHost host)
    {
        // Twenty events fill 400 bytes twice over as long as each takes at least 40 bytes: 20 × 40
        // = 800.
        var analytics = new AnalyticsFile(host.DataPath, maxBytes: 400);
        for (var i = 0; i < 20; i++)
            analytics.LogEvent("event");
    }
}
