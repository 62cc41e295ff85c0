namespace Corvanel;

/// <summary>Folder helpers.</summary>
public static class IOUtils
{
    /// <summary>Creates every folder along the path that does not exist yet.</summary>
    public static void CreatePath(string path, char separator = '/') =>
        Directory.CreateDirectory(path.Replace(separator, '/'));
}
