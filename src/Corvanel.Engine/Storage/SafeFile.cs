namespace Corvanel.Engine;

/// <summary>File operations that never lose what was there before.</summary>
public static class SafeFile
{
    /// <summary>Whenever this fails or the process dies, the path holds the old content or the new, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsDiskFault(failure))
        {
            // A half-written copy would only take the space that a later try needs.
            Forget(temporary);
            throw;
        }
    }

    /// <summary>Keeps a damaged file as "name.corrupt", numbered if that is taken, and returns the new path.</summary>
    public static string SetAside(string path, bool leaveCopy = false)
    {
        var aside = path + ".corrupt";
        for (var number = 1; Path.Exists(aside); number++)
            aside = $"{path}.corrupt.{number}";

        if (leaveCopy)
            File.Copy(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether the surroundings are to blame: a full disk, a missing folder, no permission.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsDiskFault(failure)) { }
    }
}
