using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Corvanel.Engine;

/// <summary>
/// Opens the files of the data folder, where anything may stand in a file's place: a folder, a pipe that would hold
/// the game at its open for ever, a device without end. Only a regular file is read or written, and a read has a bound.
/// </summary>
/// <remarks>
/// A player may keep a file elsewhere, behind a link of the same name. The link then stands for its target: the game
/// reads, writes, sets aside and deletes the file that it leads to, and the link stays as it is.
/// </remarks>
public static class DataFile
{
    /// <summary>Where the content of the file lives: the file that a link leads to, whether it is there or not.</summary>
    /// <exception cref="IOException">The links go round in a loop.</exception>
    public static string Target(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    /// <summary>The whole file, or null when nothing is there.</summary>
    /// <exception cref="InvalidDataException">It holds more than maxBytes, which none of ours does.</exception>
    /// <exception cref="UnreadableFileException">It is no regular file, or it can't be read.</exception>
    public static byte[]? Read(string path, int maxBytes)
    {
        using var stream = Open(path, FileMode.Open, FileAccess.Read);
        if (stream is null)
            return null;

        try
        {
            if (stream.Length > maxBytes)
                throw TooLarge(path, maxBytes);

            // The file may grow while it is read, so the bound holds for what is read, not for the length.
            var content = new byte[stream.Length + 1];
            var length = 0;
            for (int count; (count = stream.Read(content, length, content.Length - length)) > 0; )
            {
                length += count;
                if (length > maxBytes)
                    throw TooLarge(path, maxBytes);
                if (length == content.Length)
                    Array.Resize(ref content, Math.Min(2 * content.Length, maxBytes + 1));
            }

            return content[..length];
        }
        catch (IOException failure) when (failure is not UnreadableFileException)
        {
            throw new UnreadableFileException(path, failure.Message);
        }
    }

    /// <summary>The file as JSON, or null when nothing is there. A byte-order mark is skipped.</summary>
    /// <exception cref="JsonException">The content is not JSON.</exception>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static JsonDocument? ReadJson(string path, int maxBytes)
    {
        if (Read(path, maxBytes) is not { } content)
            return null;

        // Some editors begin a file with one, and the JSON reader refuses it.
        var mark = Encoding.UTF8.Preamble;
        return JsonDocument.Parse(content.AsMemory(content.AsSpan().StartsWith(mark) ? mark.Length : 0));
    }

    /// <summary>Adds to the end of the file, which is created when nothing is there.</summary>
    /// <exception cref="IOException">Something else than a regular file is there, or it may not be written.</exception>
    public static void Append(string path, ReadOnlySpan<byte> content)
    {
        using var stream = Open(path, FileMode.Append, FileAccess.Write)!;
        stream.Write(content);
    }

    /// <summary>
    /// Whether what stands at the path, or at the end of its links, may be replaced by a file: a plain file, or nothing.
    /// A folder, a pipe, a socket or a device is not the game's to replace.
    /// </summary>
    public static bool IsPlainOrNothing(string path) => KindAt(path) is null or Kind.Regular;

    /// <summary>Proves that the file, if there is one, can be opened for reading.</summary>
    /// <exception cref="UnreadableFileException">It cannot.</exception>
    public static void CheckReadable(string path) => Open(path, FileMode.Open, FileAccess.Read)?.Dispose();

    private static IOException Refusal(string path, FileAccess access, string reason) =>
        access == FileAccess.Read
            ? new UnreadableFileException(path, reason)
            : new IOException($"{path} cannot be written: {reason}.");

    private static InvalidDataException TooLarge(string path, int maxBytes) =>
        new($"{path} holds more than the {maxBytes} bytes that it may.");

    private static FileStream? Open(string path, FileMode mode, FileAccess access)
    {
        var stream = OperatingSystem.IsLinux() ? OpenOnLinux(path, mode, access) : OpenElsewhere(path, mode, access);

        // A link that leads into a folder that has gone, such as one on a disk that is not there now: the file may
        // well be whole where it was.
        if (stream is null && Target(path) is var target && target != path)
        {
            var folder = Path.GetDirectoryName(target)!;
            if (!Directory.Exists(folder))
                throw Refusal(path, access, $"it is a link to '{target}', and the folder '{folder}' is not there");
        }

        return stream;
    }

    /// <summary>Windows has no pipes or devices among the files of a folder.</summary>
    private static FileStream? OpenElsewhere(string path, FileMode mode, FileAccess access)
    {
        try
        {
            return new FileStream(path, mode, access, FileShare.Read);
        }
        catch (Exception failure)
            when (failure is FileNotFoundException or DirectoryNotFoundException && mode == FileMode.Open)
        {
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            throw Refusal(path, access, failure.Message);
        }
    }

    /// <summary>Opened without waiting, so that a pipe cannot block; only then is the type of the file asked.</summary>
    private static FileStream? OpenOnLinux(string path, FileMode mode, FileAccess access)
    {
        const int writeOnly = 0x1,
            create = 0x40,
            noTerminal = 0x100,
            append = 0x400,
            noWait = 0x800;
        const int closeOnExec = 0x80000,
            noSuchFile = 2,
            noDevice = 6,
            asTheUmaskAllows = 0b110_110_110;
        var flags = noWait | noTerminal | closeOnExec | (mode == FileMode.Append ? writeOnly | create | append : 0);

        var descriptor = open(path, flags, asTheUmaskAllows);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error switch
            {
                noSuchFile when mode == FileMode.Open => null,
                // A socket, a device with nothing behind it, or a pipe that nobody reads.
                noDevice => throw Refusal(path, access, "it is not a plain file"),
                _ => throw Refusal(path, access, Marshal.GetPInvokeErrorMessage(error).ToLowerInvariant()),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            var reason = KindOf(descriptor) switch
            {
                Kind.Regular => null,
                Kind.Folder => "it is a folder",
                _ => "it is not a plain file",
            };
            return reason is null ? new FileStream(handle, access) : throw Refusal(path, access, reason);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Kind KindOf(int descriptor)
    {
        const int emptyPath = 0x1000;
        // Where the call is barred, the file still cannot block, since it was opened without waiting, nor flood
        // memory, since reads are bounded: it may only be taken for damaged when it is no file at all.
        return Status(descriptor, "", emptyPath, out var kind) == 0 ? kind : Kind.Regular;
    }

    /// <summary>The kind at the end of the path's links; null when nothing is there.</summary>
    private static Kind? KindAt(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? Kind.Folder
                : File.Exists(path) ? Kind.Regular
                : null;

        const int currentFolder = -100,
            followLinks = 0,
            noSuchFile = 2,
            notAFolder = 20;
        // A kind that cannot be asked, such as behind a folder that may not be entered, is left to the write, which
        // then fails with the system's own reason.
        return Status(currentFolder, path, followLinks, out var kind) == 0 ? kind
            : Marshal.GetLastPInvokeError() is noSuchFile or notAFolder ? null
            : Kind.Regular;
    }

    private static int Status(int directory, string path, int flags, out Kind kind)
    {
        // struct statx is the same on every Linux architecture: its 16-bit mode lies at byte 28.
        const int typeOnly = 0x1,
            modeOffset = 28,
            typeMask = 0xF000;
        var status = new byte[256];
        var result = statx(directory, path, flags, typeOnly, status);
        kind = (BitConverter.ToUInt16(status, modeOffset) & typeMask) switch
        {
            0x8000 => Kind.Regular,
            0x4000 => Kind.Folder,
            _ => Kind.Other,
        };
        return result;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(
        int directory,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] status
    );

    private enum Kind
    {
        Regular,
        Folder,
        Other,
    }
}
