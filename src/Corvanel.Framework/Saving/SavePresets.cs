namespace Corvanel;

/// <summary>A developer's named copies of the save file, in a folder for each tab, each with its id in a sidecar.</summary>
public static class SavePresets
{
    public const string DefaultTab = "Custom";
    private const string FolderName = "SavePresets";
    private const string SidecarSuffix = ".meta";

    public static string GetSavePath() => Path.Join(Serializer.GetPersistentDataPath(), SaveController.SAVE_FILE_NAME);

    public static string GetDirectoryPath() => Path.Join(Serializer.GetPersistentDataPath(), FolderName);

    public static string GetDirectoryPath(string tabName) => Path.Join(GetDirectoryPath(), PlainName(tabName));

    public static string GetPresetPath(string saveName, string tabName = DefaultTab) =>
        Path.Join(GetDirectoryPath(tabName), PlainName(saveName));

    public static void SetId(string name, string tabName, string id)
    {
        var path = GetPresetPath(name, tabName);
        Directory.CreateDirectory(GetDirectoryPath(tabName));
        File.WriteAllText(path + SidecarSuffix, id);
    }

    public static string? GetPresetPathById(string id) =>
        !Directory.Exists(GetDirectoryPath())
            ? null
            : Directory
                .EnumerateDirectories(GetDirectoryPath())
                .SelectMany(tab => Directory.EnumerateFiles(tab, "*" + SidecarSuffix))
                .FirstOrDefault(sidecar => File.ReadAllText(sidecar) == id)
                ?[..^SidecarSuffix.Length];

    public static bool IsSaveExist(string saveName, string tabName = DefaultTab) =>
        File.Exists(GetPresetPath(saveName, tabName));

    public static bool IsSaveExistById(string id) => File.Exists(GetPresetPathById(id));

    public static void RemoveSave(string saveName, string tabName = DefaultTab) =>
        Remove(GetPresetPath(saveName, tabName));

    public static void RemoveSaveById(string id)
    {
        if (GetPresetPathById(id) is { } path)
            Remove(path);
    }

    public static void LoadSaveById(string id)
    {
        if (GetPresetPathById(id) is { } path)
            LoadSave(GetFileName(path), GetDirectoryName(path));
        else
            Log.Error($"[Save Presets]: There is no preset with the id {id}.");
    }

    /// <summary>A hook for editing tools; the game never makes a preset.</summary>
    public static void CreateSave(string saveName, string tabName = DefaultTab) { }

    /// <summary>A hook for editing tools; the game never copies a preset over the save.</summary>
    public static void LoadSave(string saveName, string tabName = DefaultTab) { }

    public static string GetFileName(string path) => Path.GetFileName(path);

    /// <summary>The name of the folder that holds the file, which for a preset is its tab.</summary>
    public static string GetDirectoryName(string path) => Path.GetFileName(Path.GetDirectoryName(path)) ?? "";

    private static void Remove(string path)
    {
        Serializer.DeleteFileAtPath(path);
        Serializer.DeleteFileAtPath(path + SidecarSuffix);
    }

    private static string PlainName(string name) =>
        name.Trim('.', ' ') == "" || name.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{name}\" is not a plain name inside the presets folder.", nameof(name))
            : name;
}
