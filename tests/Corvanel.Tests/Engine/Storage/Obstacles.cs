using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Corvanel.Tests;

/// <summary>What a player, another program or a crash may leave where the game expects a file of its own.</summary>
internal static class Obstacles
{
    /// <summary>Each kind that <see cref="Place"/> knows, for tables of cases.</summary>
    public static TheoryData<string> Kinds => ["folder", "pipe", "endless device", "socket"];

    /// <summary>
    /// The kinds that a test makes itself, in a folder of its own, for a link to lead to: a device node only where the
    /// test may make one, as root.
    /// </summary>
    public static TheoryData<string> Nodes =>
        new(Environment.IsPrivilegedProcess ? ["folder", "pipe", "socket", "device"] : ["folder", "pipe", "socket"]);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    // Every pipe placed, to be let go should a guard run out.
    private static readonly ConcurrentQueue<string> pipes = [];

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
                pipes.Enqueue(path);
                break;
            case "socket":
                // The node alone, as a server that has died leaves it.
                Assert.Equal(0, mknod(path, 0xC000 | 0b110_100_100, 0));
                break;
            case "device":
                // A character device like the system's null: nothing is lost by writing to it.
                Assert.Equal(0, mknod(path, 0x2000 | 0b110_100_100, 0x103));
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
            "pipe" or "socket" or "device" => Throws(() => DataFile.CheckReadable(path)) && !Directory.Exists(path),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };

    /// <summary>Runs what might block for ever on a pipe, and fails within seconds rather than hang.</summary>
    /// <remarks>
    /// A blocked thread cannot be stopped, and whatever comes after the failure, such as the quit of a host at its
    /// disposal, would block on the same pipe. So when time runs out, every pipe is opened from its other end, which lets
    /// go of the calls that wait on it, and is taken away.
    /// </remarks>
    public static T Quickly<T>(Func<T> action)
    {
        var run = Task.Factory.StartNew(
            action,
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        if (!run.Wait(Patience))
        {
            LetGoOfPipes();
            Assert.Fail(
                run.Wait(Patience) ? "It waited on a pipe." : "It waited on a pipe, and still waits once it is gone."
            );
        }

        return run.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Quickly{T}"/>
    public static void Quickly(Action action) =>
        Quickly(() =>
        {
            action();
            return true;
        });

    private static void LetGoOfPipes()
    {
        const int readAndWrite = 0x2,
            noWait = 0x800;
        while (pipes.TryDequeue(out var pipe))
        {
            if (!Path.Exists(pipe))
                continue;

            // Open for both, a pipe is the other end of every open that waits on it, and is itself never held.
            var descriptor = open(pipe, readAndWrite | noWait);
            File.Delete(pipe);
            if (descriptor >= 0)
                close(descriptor);
        }
    }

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
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int mknod([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode, ulong device);
}
