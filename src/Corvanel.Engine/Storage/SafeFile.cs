namespace Corvanel.Engine;

/// <summary>File operations that never lose what was there before.</summary>
public static class SafeFile
{
    /// <summary>Whenever this fails or the process dies, the path holds the old content or the new, whole.</summary>
    /// <remarks>
    /// A link is written through: its target is replaced, by way of a temporary file beside it. Only a plain file is
    /// replaced: a folder, a pipe, a socket or a device, here or where a link leads, is left as it is.
    /// </remarks>
    /// <exception cref="IOException">It was not replaced; the message says why.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var target = DataFile.Target(path);
        var temporary = target + ".tmp";
        CheckReplaceable(path, target);
        try
        {
            MakeFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
            Clear(temporary, ours: target == path);

            // A new file of our own: whatever slips in meanwhile fails this try rather than being written through.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFault(failure))
        {
            // A half-written copy would only take the space that a later try needs.
            Forget(temporary);
            throw;
        }
    }

    /// <summary>As <see cref="Replace"/>, but a failure is logged under the tag and returned as false.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content, string tag)
    {
        try
        {
            Replace(path, content);
            return true;
        }
        catch (Exception failure) when (IsDiskFault(failure))
        {
            Log.Warning($"{tag}: {path} could not be written: {failure.Message}");
            return false;
        }
    }

    /// <summary>Throws unless what stands at the target, which a link at the path leads to, is a plain file or nothing.</summary>
    /// <exception cref="IOException">It is something else, which is left as it is.</exception>
    public static void CheckReplaceable(string path, string target)
    {
        if (DataFile.IsPlainOrNothing(target))
            return;
        throw new IOException(
            target == path
                ? $"{path} is not a plain file, and is left as it is."
                : $"{path} is a link to '{target}', which is not a plain file, and is left as it is."
        );
    }

    /// <summary>
    /// Moves a damaged file to "name.corrupt", in place of the one set aside before, and returns the new path. A move
    /// takes no room on the disk and is whole or not done, whenever the process dies.
    /// </summary>
    /// <remarks>Of a link, the target is kept, beside itself; the link stays, to lead to the next save.</remarks>
    public static string SetAside(string path)
    {
        path = DataFile.Target(path);
        var aside = AsideOf(path);
        File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>Keeps what a damaged file held as "name.corrupt", as <see cref="SetAside"/> does, while it stays.</summary>
    public static string KeepAside(string path, ReadOnlySpan<byte> content)
    {
        var aside = AsideOf(DataFile.Target(path));
        Replace(aside, content);
        return aside;
    }

    /// <summary>
    /// Removes what a kill in the middle of <see cref="KeepAside"/> left: a part-written file as large as the damaged one,
    /// which no write may come to clear for a long time. Only a plain file is removed; what a link leads to stays.
    /// </summary>
    public static void ForgetHalfKept(string path)
    {
        var temporary = AsideOf(DataFile.Target(path)) + ".tmp";
        if (
            new FileInfo(temporary).LinkTarget is null
            && File.Exists(temporary)
            && DataFile.IsPlainOrNothing(temporary)
        )
            Forget(temporary);
    }

    private static string AsideOf(string target) => target + ".corrupt";

    /// <summary>Whether the surroundings are to blame: a full disk, a missing folder, no permission.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The folder may have been deleted or renamed meanwhile; a file in its place stays.</summary>
    private static void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;
        if (Path.Exists(folder))
            throw new IOException(
                $"A file stands where the folder {folder} should be. Move it away, and writes go on."
            );

        Directory.CreateDirectory(folder);
        Log.Warning($"The folder {folder} had gone, and was made again.");
    }

    /// <summary>
    /// What a crash or a stranger left at the temporary path in our own folder, of any kind, is ours to remove: a link
    /// goes, and what it leads to stays. Beside a link's target, in the player's own folder, only a plain file is
    /// ours, as a crash leaves it; anything else of that name is theirs and is left alone.
    /// </summary>
    private static void Clear(string temporary, bool ours)
    {
        var isLink = new FileInfo(temporary).LinkTarget is not null;
        if (!ours && (isLink || !DataFile.IsPlainOrNothing(temporary)))
            throw new IOException(
                $"{temporary}, where the file is written first, is not ours, and is left as it is. Move it away."
            );

        if (!isLink && Directory.Exists(temporary))
            Directory.Delete(temporary, recursive: true);
        else
            File.Delete(temporary);
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsDiskFault(failure)) { }
    }
}
