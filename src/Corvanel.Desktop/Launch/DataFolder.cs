using System.Text;

namespace Corvanel.Desktop;

/// <summary>The folder of the save and the preferences, made ready before anything of the game starts.</summary>
internal static class DataFolder
{
    private const string ChooseAnother = "Choose another folder with --data-dir PATH.";
    private const string OrChooseAnother = "or choose another folder with --data-dir PATH.";

    // As Linux counts them: a name has at most 255 bytes.
    private const int LongestName = 255;

    // A path too long for the system would fill the box with lines of itself; the lettering of the box has no ellipsis.
    private const int LongestShownPath = 80;

    /// <summary>
    /// Creates the folder, proves that it takes a file and that the game may read its own there, and gives its full
    /// path.
    /// </summary>
    /// <exception cref="LaunchException">The game can't keep its data there; the message says why.</exception>
    public static string Prepare(string path)
    {
        string folder;
        try
        {
            folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var (cause, advice) = Explain(path, failure);
            throw new LaunchException($"Cannot keep the game's data in '{Shown(path)}': {cause}. {advice}");
        }

        // Starting afresh would write over a save that may be whole, so the player has to decide.
        CheckReadable(
            folder,
            SaveController.SAVE_FILE_NAME,
            "move it away, and the game goes back to its last good copy, or starts a new game without one"
        );
        CheckReadable(
            folder,
            Preferences.FileName,
            "delete it, and the count of days and nights and the campfire that it keeps come back from their last good copy or start afresh"
        );

        // Read only when the save is damaged, but written at every save: what stands there would be written over.
        CheckReplaceable(folder, SaveController.BACKUP_FILE_NAME);
        return folder;
    }

    /// <summary>What stands in the way, in words that point at the cure, rather than the system's one word for it.</summary>
    private static (string Cause, string Advice) Explain(string path, Exception failure)
    {
        const int noSpace = 28,
            readOnly = 30,
            overQuota = 122;
        if (path.Length == 0)
            return ("the path is empty", ChooseAnother);
        if (failure is PathTooLongException)
            return TooLongName(path) is { } name
                ? ($"the name '{name[..24]}...' in it is longer than a name may be", ChooseAnother)
                : ("it is longer than a path may be", ChooseAnother);

        var nearest = Path.GetFullPath(path);
        while (!Directory.Exists(nearest))
        {
            var here = nearest == Path.GetFullPath(path) ? "it" : $"'{nearest}'";
            if (
                new FileInfo(nearest).LinkTarget is not null
                && File.ResolveLinkTarget(nearest, returnFinalTarget: true) is { Exists: false } target
            )
                return ($"{here} is a link to '{target.FullName}', where nothing is", ChooseAnother);
            if (File.Exists(nearest))
                return ($"{here} is no folder", ChooseAnother);
            nearest = Path.GetDirectoryName(nearest)!;
        }

        // On Linux the runtime gives the system's error number as the HResult where it has no exception of its own.
        return failure switch
        {
            UnauthorizedAccessException => (
                $"you may not write in '{nearest}'",
                $"Make it writable, {OrChooseAnother}"
            ),
            IOException { HResult: noSpace } => (
                "the disk has no room for another file",
                $"Make room on it, {OrChooseAnother}"
            ),
            IOException { HResult: readOnly } => ("the disk is read-only", ChooseAnother),
            IOException { HResult: overQuota } => (
                "your share of the disk is used up",
                $"Make room in it, {OrChooseAnother}"
            ),
            // The parent is there, and yet nothing in it can be found: a folder of the system such as /proc.
            FileNotFoundException or DirectoryNotFoundException => (
                $"nothing can be made in '{nearest}'",
                ChooseAnother
            ),
            _ => (failure.Message.TrimEnd('.'), ChooseAnother),
        };
    }

    private static string Shown(string path) =>
        path.Length <= LongestShownPath
            ? path
            : $"{path[..(LongestShownPath / 2)]}...{path[^(LongestShownPath / 2)..]}";

    private static string? TooLongName(string path) =>
        Path.GetFullPath(path)
            .Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar)
            .FirstOrDefault(name => Encoding.UTF8.GetByteCount(name) > LongestName);

    private static void CheckReplaceable(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        try
        {
            SafeFile.CheckReplaceable(path, DataFile.Target(path));
        }
        catch (IOException failure)
        {
            throw new LaunchException(
                $"Cannot keep the last good copy of the save: {failure.Message} Move it away, and the game keeps its copy there; then start the game again."
            );
        }
    }

    private static void CheckReadable(string folder, string fileName, string otherwise)
    {
        try
        {
            DataFile.CheckReadable(Path.Combine(folder, fileName));
        }
        catch (UnreadableFileException failure)
        {
            throw new LaunchException(
                $"Cannot read '{failure.Path}': {failure.Reason}. It is left as it is. Make it a file that you may read, or {otherwise}; then start the game again."
            );
        }
    }
}
