namespace Corvanel.Engine;

/// <summary>File operations that never lose what was there before.</summary>
public static class SafeFile
{
    /// <summary>Whenever this fails or the process dies, the path holds the old content or the new, whole.</summary>
    /// <remarks>A link is written through: its target is replaced, by way of a temporary file beside it.</remarks>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var target = DataFile.Target(path);
        var temporary = target + ".tmp";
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
    /// What a crash or a stranger left at the temporary path in our own folder, of any kind, is ours to remove. Beside
    /// a link's target, in the player's own folder, a folder of that name is theirs and is left alone.
    /// </summary>
    private static void Clear(string temporary, bool ours)
    {
        if (Directory.Exists(temporary) && new DirectoryInfo(temporary).LinkTarget is null)
        {
            if (!ours)
                throw new IOException(
                    $"A folder stands at {temporary}, where the save is written first. Move it away."
                );
            Directory.Delete(temporary, recursive: true);
        }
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
