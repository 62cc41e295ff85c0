using System.Runtime.InteropServices;

namespace Corvanel.Tests;

/// <summary>What a player, another program or a crash may leave where the game expects a file of its own.</summary>
internal static class Obstacles
{
    /// <summary>Each kind that <see cref="Place"/> knows, for tables of cases.</summary>
    public static TheoryData<string> Kinds => ["folder", "pipe", "endless device"];

    public static void Place(string kind, string path)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "mine");
                break;
            case "pipe":
                Assert.Equal(0, mkfifo(path, 0b110_100_100));
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "full device":
                File.CreateSymbolicLink(path, "/dev/full");
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, path + ".nowhere");
                break;
            case "half-written file":
                File.WriteAllText(path, "half of it");
                break;
            case "oversized file":
                File.WriteAllBytes(path, new byte[(16 << 20) + 1]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>Whether the obstacle is still there, as it was put: never moved, replaced or written through.</summary>
    public static bool StillStands(string kind, string path) =>
        kind switch
        {
            "folder" => File.ReadAllText(Path.Combine(path, "inside")) == "mine",
            "endless device" => new FileInfo(path).LinkTarget == "/dev/zero",
            "pipe" => Throws(() => DataFile.CheckReadable(path)) && !Directory.Exists(path),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };

    /// <summary>Runs what might block for ever on a pipe, and fails rather than hang.</summary>
    public static T Quickly<T>(Func<T> action)
    {
        var run = Task.Run(action);
        Assert.True(run.Wait(TimeSpan.FromSeconds(5)), "It waited on the obstacle.");
        return run.Result;
    }

    /// <inheritdoc cref="Quickly{T}"/>
    public static void Quickly(Action action) =>
        Quickly(() =>
        {
            action();
            return true;
        });

    private static bool Throws(Action action)
    {
        try
        {
            action();
            return false;
        }
        catch (UnreadableFileException)
        {
            return true;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
